namespace Bonkyard.Release;

/// <summary>The steps of ./release that need more than the shell:
/// <c>systems</c> and <c>runtime</c> print what is built, a system a line; <c>properties SYSTEM</c> prints what the build
/// is told for it, one a line; <c>archive SYSTEM VERSION</c> prints the name of its archive;
/// <c>icons CONTENT FOLDER</c> writes the game's icon for Windows and macOS;
/// <c>pack SYSTEM VERSION EPOCH PROGRAM CONTENT ICONS PACKAGES EXTRAS OUT</c> writes one system's archive into OUT and
/// prints its path, PACKAGES being the restored packages, which hold some of the licences, and EXTRAS an empty folder
/// for what else lies beside the program.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        switch (arguments)
        {
            case ["systems"]:
                Console.WriteLine(string.Join('\n', ReleasePlan.Systems));
                return 0;
            case ["properties", var system]:
                foreach (string property in ReleasePlan.PublishProperties(system))
                    Console.WriteLine(property);
                return 0;
            case ["archive", var system, var version]:
                Console.WriteLine(ReleasePlan.ArchiveName(system, version));
                return 0;
            case ["runtime"]:
                Console.WriteLine(ReleasePlan.Runtime);
                return 0;
            case ["icons", var content, var folder]:
                Icons.Write(content, folder);
                return 0;
            case ["pack", var system, var version, var epoch, var program, var content, var icons, var packages, var extras, var output]:
                string archive = Path.Combine(output, ReleasePlan.ArchiveName(system, version));
                string licences = Directory.CreateDirectory(Path.Combine(extras, "licences")).FullName;
                foreach (var (source, name) in ReleasePlan.Licences(system, Folders.Repository, packages))
                    File.Copy(source, Path.Combine(licences, name), overwrite: true);
                ReleaseLayout.Extras(system, version, icons, extras);
                Archives.Write(archive, ReleaseLayout.Of(system, program, content, extras),
                    DateTimeOffset.FromUnixTimeSeconds(long.Parse(epoch)));
                Console.WriteLine(archive);
                return 0;
            default:
                Console.Error.WriteLine(
                    "Usage: systems | properties SYSTEM | archive SYSTEM VERSION | runtime | icons CONTENT FOLDER | pack SYSTEM VERSION EPOCH PROGRAM CONTENT ICONS PACKAGES EXTRAS OUT");
                return 2;
        }
    }
}
