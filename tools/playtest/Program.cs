using System.CommandLine;

namespace Bonkyard.Playtest;

internal static class Program
{
    private static int Main(string[] arguments) => new RootCommand("The game without a person.")
    {
        new ShowVerb(),
    }.Parse(arguments).Invoke();
}
