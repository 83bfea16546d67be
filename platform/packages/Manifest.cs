namespace Bonkyard.Platform;

/// <summary>Lists a set of packages, with the hash and the direct dependencies of each.</summary>
public sealed class Manifest : Asset
{
    public const string AssetName = "manifest";

    [Saved]
    private Entry[] _entries = [];

    private Dictionary<string, Entry>? _byName;

    public Manifest()
    {
    }

    internal Manifest(IEnumerable<Entry> entries) => _entries = [.. entries];

    public IReadOnlyList<string> PackageNames => field ??= Array.ConvertAll(_entries, entry => entry.Name);

    private Dictionary<string, Entry> ByName => _byName ??= _entries.ToDictionary(entry => entry.Name);

    public bool Lists(string package) => ByName.ContainsKey(package);

    /// <summary>All zero for a package that is not listed.</summary>
    public Hash128 HashOf(string package) => ByName.GetValueOrDefault(package).Hash;

    public IReadOnlyList<string> DependenciesOf(string package) => ByName.GetValueOrDefault(package).Dependencies ?? [];

    /// <summary>The bytes of the package's file, always more than 0; 0 for a package that is not listed.</summary>
    public long SizeOf(string package) => ByName.GetValueOrDefault(package).Size;

    /// <summary>Those who follow a manifest build addresses from its names and recurse along its dependencies.</summary>
    internal void Validate()
    {
        const int LongestChain = 64;
        var chains = new Dictionary<string, int>();
        if (_entries is null || _entries.Any(entry => !Platform.PackageNames.IsValid(entry.Name) || entry.Dependencies is null))
            throw new InvalidDataException("the manifest lists a name that no package may have");
        // The size bounds the package's download; no package is ever empty.
        if (_entries.FirstOrDefault(entry => entry.Size <= 0) is { Name: { } unsized })
            throw new InvalidDataException($"the manifest gives no size for '{unsized}'");
        if (_entries.DistinctBy(entry => entry.Name).Count() != _entries.Length)
            throw new InvalidDataException("the manifest lists a package twice");
        foreach (var entry in _entries)
            ChainFrom(entry.Name, 0);

        int ChainFrom(string? name, int depth)
        {
            if (name is null || !Lists(name))
                throw new InvalidDataException($"the manifest names a dependency '{name}' that it does not list");
            if (!chains.TryGetValue(name, out int length) && depth <= LongestChain)
                chains[name] = length = 1 + DependenciesOf(name).Select(next => ChainFrom(next, depth + 1)).DefaultIfEmpty().Max();
            return depth + length <= LongestChain ? length : throw new InvalidDataException($"the dependencies of '{name}' never end");
        }
    }

    /// <param name="Size">The bytes of the package's file, by which its download is bounded.</param>
    internal readonly record struct Entry(string Name, Hash128 Hash, string[] Dependencies, long Size);
}
