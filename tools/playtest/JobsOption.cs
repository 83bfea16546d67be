/*
 * Adds a --jobs option and runs a verb's items in parallel, within the limit it gives.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Bonkyard.Playtest;

/// <summary>For a verb that has many games to play.</summary>
public sealed class JobsOption : Option<int>
{
    public JobsOption() : base("--jobs")
    {
        Description = "How many games run side by side.";
        DefaultValueFactory = _ => Environment.ProcessorCount;
    }

    /// <summary>
    /// Threads take one item at a time, so a slow one holds up no others; zero or less counts as 1.
    /// </summary>
    public void Share<X>(ParseResult arguments, IEnumerable<X> items, Action<X> work) => Parallel.ForEach(
        Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering),
        new ParallelOptions { MaxDegreeOfParallelism = Math.Max(arguments.GetValue(this), 1) },
        work);
}
