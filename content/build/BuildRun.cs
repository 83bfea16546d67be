/*
 * Holds what the package jobs of one build share while they run on several threads: the folders,
 * the last record, the jobs, the errors, and which job waits for which. ContentBuilder fills Jobs
 * before the parallel part and only reads it afterwards, so it needs no lock.
 */
using System.Collections.Concurrent;

namespace Bonkyard.Content;

/// <summary>What the jobs of one build share.</summary>
internal sealed class BuildRun(SourceFolder sources, OutputFolder output, ContentTypes types, BuildRecord previous)
{
    private readonly ConcurrentDictionary<EngineObject, ForeignObject> _published = new();
    /// <summary>
    /// Maps a user to the packages it waits for. Touched only inside Use's lock; Reaches relies on
    /// its caller for that.
    /// </summary>
    private readonly Dictionary<string, HashSet<string>> _uses = [];

    public SourceFolder Sources => sources;

    public OutputFolder Output => output;

    public ContentTypes Types => types;

    public BuildRecord Previous => previous;

    public SortedDictionary<string, PackageJob> Jobs { get; } = new(StringComparer.Ordinal);

    public ConcurrentBag<string> Errors { get; } = [];

    public void Report(string where, Exception exception)
    {
        // The base exception is the innermost one, so a failed ingredient is recognised however
        // deeply it is wrapped, and adds no line.
        if (exception.GetBaseException() is not FailedIngredientException)
            Errors.Add($"{where}: {ContentException.Describe(exception)}");
    }

    public PackageJob Find(string package) => Jobs.GetValueOrDefault(package) ?? throw new ContentException($"no recipe makes {package}");

    /// <summary>The job that another one is about to wait for. Refuses a circle, in which they would wait for ever.</summary>
    public PackageJob Use(string user, string package)
    {
        var job = Find(package);
        lock (_uses)
        {
            if (_uses.GetValueOrDefault(user)?.Contains(package) == true)
                return job;
            // Tested and added under one lock, or two threads could each add half a circle. If A
            // already uses B, then B asking for A is refused.
            if (Reaches(package, user))
                throw new ContentException($"it uses {package}, which in turn needs it");
            _uses.TryAdd(user, []);
            _uses[user].Add(package);
        }

        return job;
    }

    public void Publish(string package, PackageObjects objects)
    {
        foreach (var (key, item) in objects.Exports)
            _published[item] = new ForeignObject(package, key);
    }

    public ForeignObject? FindForeign(EngineObject item) => _published.TryGetValue(item, out var foreign) ? foreign : null;

    /// <summary>
    /// Ends because Use keeps circles out of the graph.
    /// </summary>
    private bool Reaches(string from, string to) =>
        from == to || (_uses.TryGetValue(from, out var used) && used.Any(next => Reaches(next, to)));
}
