namespace Bonkyard.Platform;

/// <summary>The steps of a durable write, one by one, so that a test can make any of them fail.</summary>
internal class Disk
{
    public static Disk Real { get; } = new();

    /// <summary>
    /// Afterwards, and after a failure or a power cut at any point, the file is whole: the old one or the new. With a backup, the
    /// old file becomes the backup, and at every moment both are there.
    /// </summary>
    /// <param name="path">The file.</param>
    /// <param name="content">Its new content.</param>
    /// <param name="backup">What the old file is to be called, if it is kept.</param>
    /// <param name="setAside">Gets a sentence for the log for each thing that lay where this write puts a file, and was not one, such as a folder.</param>
    public void WriteWhole(string path, ReadOnlySpan<byte> content, string? backup = null, ICollection<string>? setAside = null)
    {
        string draft = path + ".new";
        SetAsideOddities(backup is null ? [path, draft] : [path, draft, backup, backup + ".new"], setAside);
        try
        {
            using (var file = Create(draft))
            {
                Write(file, content);
                Flush(file);
            }

            if (backup != null && File.Exists(path))
                KeepAsBackup(path, backup);
            Rename(draft, path);
        }
        finally
        {
            DeleteDraft(draft);
        }
    }

    /// <inheritdoc cref="RegularFile.ReadAll"/>
    public virtual byte[] Read(string path, int limit) => RegularFile.ReadAll(path, limit);

    /// <summary>Renames a file over another, or something odd, a folder too, to a free name.</summary>
    public virtual void Rename(string from, string to) => RegularFile.Move(from, to, overwrite: true);

    /// <summary>A second name for the same file; where the file system has no such thing, a copy that has reached the disk.</summary>
    protected virtual void Link(string existing, string added)
    {
        if (SystemCalls.TryLink(existing, added))
            return;
        File.Copy(existing, added);
        using var copy = RegularFile.Open(added, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        Flush(copy);
    }

    protected virtual FileStream Create(string path) => RegularFile.Open(path, FileMode.Create, FileAccess.Write, FileShare.None);

    protected virtual void Write(FileStream file, ReadOnlySpan<byte> content) => file.Write(content);

    protected virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    /// <summary>Sets aside what lies in a file's place and is no file, as a folder or a pipe there would fail every write.</summary>
    /// <param name="told">Gets a sentence for the log for each.</param>
    public void SetAsideOddities(ReadOnlySpan<string> names, ICollection<string>? told)
    {
        foreach (string name in names)
        {
            if (RegularFile.Oddity(name) is { } oddity)
            {
                string sentence = RegularFile.SetAside(name, oddity, Rename);
                told?.Add(sentence);
            }
        }
    }

    private static void DeleteDraft(string draft)
    {
        if (File.Exists(draft))
            File.Delete(draft);
    }

    // The file gets a second name first, which then replaces the old backup in one step: so the old backup goes only as the new
    // one comes, and the file itself stays where it is.
    private void KeepAsBackup(string path, string backup)
    {
        string draft = backup + ".new";
        try
        {
            DeleteDraft(draft);
            Link(path, draft);
            Rename(draft, backup);
        }
        finally
        {
            DeleteDraft(draft);
        }
    }
}
