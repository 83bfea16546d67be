namespace Bonkyard.Platform;

/// <summary>The steps of a durable write, one by one, so that a test can make any of them fail.</summary>
internal class Disk
{
    public static Disk Real { get; } = new();

    /// <summary>Afterwards, and after a failure or a power cut at any point, the file is whole: the old one or the new.</summary>
    /// <param name="path">The file.</param>
    /// <param name="content">Its new content.</param>
    /// <param name="backup">What the old file is to be called, if it is kept.</param>
    public void WriteWhole(string path, ReadOnlySpan<byte> content, string? backup = null)
    {
        string draft = path + ".new";
        try
        {
            using (var file = Create(draft))
            {
                Write(file, content);
                Flush(file);
            }

            Rename(draft, path, backup);
        }
        finally
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
    }

    public virtual void Rename(string from, string to, string? backup = null)
    {
        if (backup != null && File.Exists(to))
            File.Replace(from, to, backup);
        else
            File.Move(from, to, overwrite: true);
    }

    protected virtual FileStream Create(string path) => RegularFile.Open(path, FileMode.Create, FileAccess.Write, FileShare.None);

    protected virtual void Write(FileStream file, ReadOnlySpan<byte> content) => file.Write(content);

    protected virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);
}
