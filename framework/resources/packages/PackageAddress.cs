namespace Tessaro;

/// <summary>Where a package is fetched from.</summary>
internal static class PackageAddress
{
    /// <summary>By how it begins: a folder of this machine may have "http" anywhere in its name.</summary>
    public static bool IsRemote(string root) =>
        root.StartsWith("http://", StringComparison.OrdinalIgnoreCase)
        || root.StartsWith("https://", StringComparison.OrdinalIgnoreCase);

    public static string Of(string root, string shortPath) => IsRemote(root) ? Web.Escape(root + shortPath) : root + shortPath;
}
