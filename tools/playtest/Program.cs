/*
 * Chooses what the process does by the shape of its arguments. A known first word with the right
 * number of values after it goes straight to its own Run method; anything else, even that word
 * with a wrong count, reaches the command-line parser and its verbs. Either way the result becomes
 * the exit code.
 */
using System.CommandLine;
using Bonkyard.Desktop;

namespace Bonkyard.Playtest;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        // Comes before the choice, so it applies to the timed processes and the verbs alike.
        ProcessMemory.AvoidHoles();
        return Run(arguments);
    }

    // The timed processes come before the parser, whose start would be counted as theirs.
    private static int Run(string[] arguments) => arguments switch
    {
        [BareWindow.Argument] => BareWindow.Run(),
        [DuelDrawing.Argument] => DuelDrawing.Run(),
        [PanelDrawing.Argument] => PanelDrawing.Run(),
        [MenuWatch.Argument, var dataFolder] => MenuWatch.Run(dataFolder),
        [Trader.Argument, var dataFolder, var moment] => Trader.Run(dataFolder, Enum.Parse<Trader.Moment>(moment)),
        [Visitor.Argument, var dataFolder, var contentFolder] => Visitor.Run(dataFolder, contentFolder),
        _ => RunVerb(arguments),
    };

    private static int RunVerb(string[] arguments) => new RootCommand("The game without a person.")
    {
        new ShowVerb(),
        new DuelVerb(),
        new CampaignVerb(),
        new GalleryVerb(),
        new MonkeyVerb(),
        new KillVerb(),
        new MutateVerb(),
        new StillsVerb(),
        new BenchVerb(),
        new PointerVerb(),
        new FirstThrowVerb(),
    }.Parse(arguments).Invoke();
}
