using System.CommandLine;

namespace Bonkyard.Playtest;

public sealed class MutateVerb : Verb
{
    private readonly Option<int> _times = new("--times") { Required = true, Description = "For each kind of file." };
    private readonly Option<int> _seed = new("--seed") { Description = "Of the first mutation." };
    private readonly Option<Victim[]> _only = new("--only") { DefaultValueFactory = _ => Enum.GetValues<Victim>() };
    private readonly JobsOption _jobs = new();

    public MutateVerb() : base("mutate", "Starts the game again and again, each time with one of its files damaged.")
    {
        foreach (var option in (Option[])[_times, _seed, _only, _jobs])
            Add(option);
    }

    protected override void Run(ParseResult arguments, Report report)
    {
        int times = arguments.GetValue(_times);
        using var installations = new ThreadLocal<Installation>(() => new Installation(), trackAllValues: true);
        foreach (var victim in arguments.GetRequiredValue(_only))
        {
            _jobs.Share(arguments, Enumerable.Range(arguments.GetValue(_seed), times),
                seed => report.Attempt(() => installations.Value!.StartDamaged(victim, seed)));
            report.Print($"{victim.ToString().ToLowerInvariant()}_mutations", times);
        }

        foreach (var installation in installations.Values)
            installation.Dispose();
    }
}
