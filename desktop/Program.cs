/*
 * Runs the game or prints its help, and turns the outcome into an exit code: 0 for a normal end, 1
 * for a refusal, 2 for a command line that can't be parsed.
 */
namespace Bonkyard.Desktop;

internal static class Program
{
    private const int Failed = 1, Misused = 2;

    private static int Main(string[] arguments)
    {
        ProcessMemory.AvoidHoles();
        Options options;
        try
        {
            options = Options.Parse(arguments);
        }
        catch (FormatException misuse)
        {
            RefusalNotice.Tell($"{misuse.Message}\n{Options.Usage}");
            return Misused;
        }

        // Exceptions that IsRefusal does not recognise aren't caught here, and end the process as
        // unhandled.
        try
        {
            if (options.Help)
                Console.WriteLine(Options.Usage);
            else
                DesktopGame.Run(options);
            return 0;
        }
        catch (Exception refusal) when (DesktopGame.IsRefusal(refusal))
        {
            RefusalNotice.Tell(refusal.Message);
            return Failed;
        }
    }
}
