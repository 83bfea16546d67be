/*
 * Builds the game's content from the command line, sending errors to the error stream and a
 * one-line tally to the output, and tells its caller by exit code how it went: 0 clean, 1 content
 * errors, 2 wrong arguments.
 */
using System.Diagnostics;

namespace Bonkyard.Content;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        if (arguments is not ([] or ["--out", _]))
        {
            Console.Error.WriteLine("Builds the game's content. Usage: Bonkyard.Content [--out DIR]");
            return 2;
        }

        var watch = Stopwatch.StartNew();
        // The check above leaves two shapes, none or "--out DIR", so two arguments here mean that
        // the second is the folder.
        var report = ContentBuilder.ForGame(arguments is [_, var folder] ? folder : Folders.BuiltContent).Build();
        foreach (string error in report.Errors)
            Console.Error.WriteLine($"content error: {error}");
        // A build that changed nothing prints no tally.
        if (report.Rebuilt.Count + report.Written.Count + report.Removed.Count > 0)
        {
            Console.WriteLine($"content: {report.Rebuilt.Count} built, {report.Written.Count} written, " +
                $"{report.Removed.Count} removed in {watch.Elapsed.TotalSeconds:0.0} s");
        }

        return report.Errors.Count == 0 ? 0 : 1;
    }
}
