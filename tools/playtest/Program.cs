using System.CommandLine;

namespace Bonkyard.Playtest;

internal static class Program
{
    // The bare window comes before the parser, whose start would be counted as the window's.
    private static int Main(string[] arguments) => arguments is [BareWindow.Argument] ? BareWindow.Run() : RunVerb(arguments);

    private static int RunVerb(string[] arguments) => new RootCommand("The game without a person.")
    {
        new ShowVerb(),
        new DuelVerb(),
        new BenchVerb(),
        new PointerVerb(),
    }.Parse(arguments).Invoke();
}
