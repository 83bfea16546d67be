using System.Buffers;

namespace Bonkyard.Platform;

/// <summary>What packages may be called, and where they lie in the content folder.</summary>
public static class PackageNames
{
    /// <summary>Begins the name of a built-in resource, which always ships with the game and is in no manifest.</summary>
    public const string BuiltIn = "builtin/";

    public const string Manifest = "bundle_resources";

    private const string ListedFolder = "android/bundle_resources/";

    private static readonly SearchValues<char> Forbidden = SearchValues.Create("\\:*?\"<>|%#");

    /// <summary>A relative lower-case path that stays inside its folder on every system.</summary>
    public static bool IsValid(string? name) =>
        name != null && !name.AsSpan().ContainsAny(Forbidden) && !name.Any(c => char.IsControl(c) || char.IsUpper(c))
        && name.Split('/').All(segment => segment is not ("" or [.., '.' or ' ']));

    public static bool IsBuiltIn(string name) => name.StartsWith(BuiltIn, StringComparison.Ordinal);

    public static string MainAssetOf(string name) =>
        name == Manifest ? Platform.Manifest.AssetName : Path.GetFileNameWithoutExtension(name);

    /// <summary>Where the package lies, from the content folder.</summary>
    public static string PathOf(string name) => IsBuiltIn(name) ? name : ListedFolder + name;
}
