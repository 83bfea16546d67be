namespace Bonkyard.Platform;

/// <summary>
/// How the game opens its own files. Only a regular file is opened, as opening a pipe waits for a writer for ever and a device
/// may never end; anything else in a file's place counts as a damaged file, and no read goes beyond its bound.
/// </summary>
public static class RegularFile
{
    /// <summary>What lies at the path if it is neither a regular file nor nothing at all, such as "a pipe"; else null.</summary>
    public static string? Oddity(string path)
    {
        // Where the system can't say what lies there, a folder at least is known.
        if (SystemCalls.TypeOf(path, followLinks: true) is not { } type)
            return SystemCalls.TypeOf(path, followLinks: false) is 0xA000 ? "a link to nothing" : Directory.Exists(path) ? "a folder" : null;
        return type switch
        {
            0x8000 => null,
            0x4000 => "a folder",
            0x1000 => "a pipe",
            0x2000 or 0x6000 => "a device",
            0xC000 => "a socket",
            _ => "not a file",
        };
    }

    /// <summary>Renames whatever lies at the path, a folder or a link to one too, to the first free name "NAME.damagedN".</summary>
    /// <param name="move">Renames; by default as <see cref="Move"/> does.</param>
    /// <returns>A sentence for the log that says what was there, and where it is now.</returns>
    public static string SetAside(string path, string oddity, Action<string, string>? move = null)
    {
        string name = DamagedName(path);
        (move ?? ((from, to) => Move(from, to)))(path, name);
        return $"{path} was {oddity}, so it is set aside as {name}.";
    }

    /// <summary>The first free name of the form "NAME.damagedN", which a damaged file is renamed to.</summary>
    public static string DamagedName(string file) =>
        Enumerable.Range(1, int.MaxValue).Select(i => $"{file}.damaged{i}").First(name => !Path.Exists(name));

    /// <summary>Like <see cref="File.Move(string, string, bool)"/>, but also of a folder, which only ever goes to a free name.</summary>
    public static void Move(string from, string to, bool overwrite = false)
    {
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite);
    }

    /// <exception cref="InvalidDataException">Something other than a regular file lies there.</exception>
    public static void Check(string path)
    {
        if (Oddity(path) is { } oddity)
            throw new InvalidDataException($"{path} is {oddity}, not a file");
    }

    /// <summary>Like <see cref="File.Open(string, FileMode, FileAccess, FileShare)"/>, but never of a pipe or a device.</summary>
    /// <exception cref="InvalidDataException">Something other than a regular file lies there.</exception>
    public static FileStream Open(string path, FileMode mode, FileAccess access, FileShare share, FileOptions options = FileOptions.None)
    {
        Check(path);
        return new FileStream(path, mode, access, share, bufferSize: 0, options);
    }

    /// <exception cref="InvalidDataException">It is not a regular file, or it is larger than the limit.</exception>
    public static byte[] ReadAll(string path, int limit)
    {
        using var file = Open(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        // The length may change under the reader, so the limit is also kept while reading.
        var content = new MemoryStream(checked((int)Math.Min(file.Length, limit)));
        byte[] chunk = new byte[64 << 10];
        while (file.Read(chunk) is > 0 and var length)
        {
            if (content.Length + length > limit)
                throw new InvalidDataException($"{path} is larger than {limit} bytes");
            content.Write(chunk, 0, length);
        }

        return content.ToArray();
    }
}
