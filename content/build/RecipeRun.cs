/*
 * Hands a recipe its packages, files and listings, and notes each with a hash, which PackageJob
 * later compares to decide whether to rebuild.
 */
namespace Bonkyard.Content;

/// <summary>Notes what one recipe takes while it runs.</summary>
internal sealed class RecipeRun(SourceFolder sources, Func<string, PackageJob> use, IEnumerable<Taken> takenBefore)
{
    private readonly List<Taken> _taken = [.. takenBefore];

    public IReadOnlyList<Taken> Taken => _taken;

    public EngineObject Use(string package)
    {
        var job = use(package);
        var main = job.Objects.Main;
        // Noted only after the package has loaded, so a failed one throws before it gets here.
        Note(TakenKind.Package, package, job.Record.Hash);
        return main;
    }

    public byte[] Read(string path)
    {
        byte[] content = sources.Read(path) ?? throw new ContentException($"there is no file {path}");
        Note(TakenKind.File, path, Hash128.Of(content));
        return content;
    }

    public string[] List(string folder, string pattern)
    {
        string[] paths = sources.List($"{folder}/{pattern}");
        // Hashes the paths alone: a file added or removed changes it, an edited one does not.
        Note(TakenKind.Listing, $"{folder}/{pattern}", SourceFolder.HashOf(paths));
        return paths;
    }

    private void Note(TakenKind kind, string name, Hash128 hash)
    {
        var taken = new Taken(kind, name, hash);
        lock (_taken)
        {
            // Repeats are dropped but first-taken order stays, which PackageJob.IsCurrent relies
            // on.
            if (!_taken.Contains(taken))
                _taken.Add(taken);
        }
    }
}
