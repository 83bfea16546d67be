/*
 * Starts the game over and over with one file damaged: first by seeded byte changes, then once for
 * each other form and each kind of file that takes it. Run shares the starts out as jobs, wraps
 * each in an attempt of the report, and gives every thread an Installation of its own.
 */
using System.CommandLine;

namespace Bonkyard.Playtest;

public sealed class MutateVerb : Verb
{
    private readonly Option<int> _times = new("--times") { Required = true, Description = "For each kind of file, of changed bytes." };
    private readonly Option<int> _seed = new("--seed") { Description = "Of the first mutation." };
    private readonly Option<Victim[]> _only = new("--only") { DefaultValueFactory = _ => Enum.GetValues<Victim>() };

    private readonly Option<Form[]> _forms = new("--forms")
    {
        DefaultValueFactory = _ => Enum.GetValues<Form>(),
        Description = "Changed bytes, and the rest once for each kind of file, each in a start of the real program.",
    };

    private readonly JobsOption _jobs = new();

    public MutateVerb() : base("mutate", "Starts the game again and again, each time with one of its files damaged.")
    {
        foreach (var option in (Option[])[_times, _seed, _only, _forms, _jobs])
            Add(option);
    }

    protected override void Run(ParseResult arguments, Report report)
    {
        int times = arguments.GetValue(_times);
        var victims = arguments.GetRequiredValue(_only);
        var forms = arguments.GetRequiredValue(_forms);
        // Each thread makes its Installation when it first asks for Value. Tracking all values is
        // what lets the loop at the end reach those of the other threads.
        using var installations = new ThreadLocal<Installation>(() => new Installation(), trackAllValues: true);
        if (forms.Contains(Form.Bytes))
        {
            foreach (var victim in victims.Where(Installation.TakesBytes))
            {
                // Every kind of file gets the same seeds: --seed 5 with --times 3 gives 5, 6 and
                // 7.
                _jobs.Share(arguments, Enumerable.Range(arguments.GetValue(_seed), times),
                    seed => report.Attempt(() => installations.Value!.StartDamaged(victim, seed)));
                report.Print($"{victim.ToString().ToLowerInvariant()}_mutations", times);
            }
        }

        foreach (var form in forms.Where(form => form != Form.Bytes))
        {
            // Said plainly, as a form that was never tried must not pass for one that held.
            if (HostileMachine.Lacks(form) is { } lack)
            {
                report.Print($"{Named(form)}_untried", lack);
                continue;
            }

            // A full disk is one disk, whichever file is named.
            var named = form == Form.FullDisk ? [Victim.Save] : victims.Where(victim => Installation.TakesForm(victim, form)).ToArray();
            _jobs.Share(arguments, named, victim => report.Attempt(() => installations.Value!.StartOdd(victim, form)));
            report.Print($"{Named(form)}_starts", named.Length);
        }

        // Disposing a ThreadLocal does not dispose what it holds, so this is done by hand, while
        // Values can still be read.
        foreach (var installation in installations.Values)
            installation.Dispose();
    }

    /// <summary>
    /// Turns a form's name into the style of the report's keys: FullDisk becomes full_disk, and the
    /// first letter gets no underscore.
    /// </summary>
    private static string Named(Form form) => string.Concat(form.ToString().Select((letter, i) =>
        char.IsUpper(letter) && i > 0 ? $"_{char.ToLowerInvariant(letter)}" : $"{char.ToLowerInvariant(letter)}"));
}
