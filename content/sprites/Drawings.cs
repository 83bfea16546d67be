namespace Bonkyard.Content;

/// <summary>The SVG files of this project, which travel inside its assembly. Paths are like <c>sprites/common/coin.svg</c>.</summary>
public static class Drawings
{
    // The build names them with the separator of the system that it runs on.
    private static readonly SortedDictionary<string, string> Resources = new(
        typeof(Drawings).Assembly.GetManifestResourceNames()
            .Where(name => name.EndsWith(".svg", StringComparison.Ordinal))
            .ToDictionary(name => name.Replace('\\', '/')),
        StringComparer.Ordinal);

    public static IEnumerable<string> Under(string folder) =>
        Resources.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal));

    public static string Read(string path)
    {
        if (!Resources.TryGetValue(path, out string? resource))
            throw new FileNotFoundException($"There is no drawing content/{path}.");
        using var reader = new StreamReader(typeof(Drawings).Assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }
}
