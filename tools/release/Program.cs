namespace Bonkyard.Release;

/// <summary>The steps of ./release that need more than the shell:
/// <c>icons CONTENT FOLDER</c> writes the game's icon for Windows and macOS;
/// <c>pack SYSTEM VERSION EPOCH PROGRAM CONTENT EXTRAS ICONS ARCHIVE</c> writes one system's archive, EXTRAS holding the
/// licences.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        switch (arguments)
        {
            case ["icons", var content, var folder]:
                Icons.Write(content, folder);
                return 0;
            case ["pack", var system, var version, var epoch, var program, var content, var extras, var icons, var archive]:
                ReleaseLayout.Extras(system, version, icons, extras);
                Archives.Write(archive, ReleaseLayout.Of(system, program, content, extras),
                    DateTimeOffset.FromUnixTimeSeconds(long.Parse(epoch)));
                return 0;
            default:
                Console.Error.WriteLine("Usage: icons CONTENT FOLDER | pack SYSTEM VERSION EPOCH PROGRAM CONTENT EXTRAS ICONS ARCHIVE");
                return 2;
        }
    }
}
