namespace Bonkyard.Playtest;

/// <summary>Finds built packages by short names.</summary>
public static class BuiltPackages
{
    /// <summary>The one package whose name ends so, with or without its extension. A name that fits none comes back as it is.</summary>
    /// <exception cref="IOException">Several fit.</exception>
    public static string Resolve(string ending)
    {
        string tail = "/" + ending.ToLowerInvariant();
        var fitting =
            All().Where(name => $"/{name}".EndsWith(tail) || $"/{Path.ChangeExtension(name, null)}".EndsWith(tail)).ToList();
        return fitting switch
        {
            [] => ending,
            [var only] => only,
            _ when fitting.Contains(ending) => ending,
            _ => throw new IOException($"'{ending}' fits several packages: {string.Join(", ", fitting)}"),
        };
    }

    private static IEnumerable<string> All() =>
        FilesIn(PackageNames.PathOf("")).Concat(FilesIn(PackageNames.BuiltIn).Select(name => PackageNames.BuiltIn + name)).Order();

    private static IEnumerable<string> FilesIn(string part)
    {
        string folder = Path.Combine(Folders.BuiltContent, part);
        string[] files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [];
        return files.Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'));
    }
}
