using System.Formats.Tar;
using System.IO.Compression;

namespace Bonkyard.Release;

/// <summary>Writes archives that depend only on the files' paths, bytes and kinds: every entry has the same time and no
/// owner, and the entries keep the order they are given in. So the same build gives the same archive.</summary>
public static class Archives
{
    /// <summary>A .zip for Windows and macOS, or a .tar.gz for Linux, by the file's name.</summary>
    /// <param name="time">The time of every entry, such as that of the commit built.</param>
    public static void Write(string archive, IReadOnlyList<ReleaseFile> files, DateTimeOffset time)
    {
        using var output = File.Create(archive);
        if (archive.EndsWith(".tar.gz"))
            WriteTarGz(output, files, time);
        else
            WriteZip(output, files, time);
    }

    private static void WriteZip(Stream output, IReadOnlyList<ReleaseFile> files, DateTimeOffset time)
    {
        using var zip = new ZipArchive(output, ZipArchiveMode.Create);
        foreach (var file in files)
        {
            var entry = zip.CreateEntry(file.Path, CompressionLevel.SmallestSize);
            entry.LastWriteTime = time;
            // Unpacked on macOS, the upper half is the file's mode.
            entry.ExternalAttributes = (int)(file.Mode | (UnixFileMode)0x8000) << 16;
            using var into = entry.Open();
            using var from = File.OpenRead(file.Source);
            from.CopyTo(into);
        }
    }

    private static void WriteTarGz(Stream output, IReadOnlyList<ReleaseFile> files, DateTimeOffset time)
    {
        using var packed = new GZipStream(output, CompressionLevel.SmallestSize);
        using var tar = new TarWriter(packed, TarEntryFormat.Ustar, leaveOpen: true);
        var folders = new HashSet<string>();
        foreach (var file in files)
        {
            // Each folder comes before the first file in it, so that an unpacker makes it with its own mode.
            for (int end = file.Path.IndexOf('/'); end >= 0; end = file.Path.IndexOf('/', end + 1))
            {
                string folder = file.Path[..(end + 1)];
                if (folders.Add(folder))
                    tar.WriteEntry(Entry(TarEntryType.Directory, folder, new ReleaseFile(folder, "", IsExecutable: true).Mode, time));
            }

            using var from = File.OpenRead(file.Source);
            var entry = Entry(TarEntryType.RegularFile, file.Path, file.Mode, time);
            entry.DataStream = from;
            tar.WriteEntry(entry);
        }
    }

    private static UstarTarEntry Entry(TarEntryType type, string path, UnixFileMode mode, DateTimeOffset time) =>
        new(type, path) { ModificationTime = time, Mode = mode, Uid = 0, Gid = 0, UserName = "", GroupName = "" };
}
