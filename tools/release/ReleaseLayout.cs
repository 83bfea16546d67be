using Bonkyard.Desktop;

namespace Bonkyard.Release;

/// <summary>What one system's archive holds: a folder <c>Bonkyard/</c> with the program, the content, the licences and
/// a text on how to start it.</summary>
public static class ReleaseLayout
{
    public static readonly string Folder = ProductFacts.Bonkyard.Name, Name = ProductFacts.Bonkyard.Name;

    /// <summary>The name that the build gives the program; the archive gives it the game's.</summary>
    public const string BuiltName = "Bonkyard.Desktop";

    public const string StartText = "README.txt";

    /// <param name="system">A runtime identifier: linux-x64, win-x64, osx-arm64 or osx-x64.</param>
    /// <param name="program">The published program.</param>
    /// <param name="content">The packaged content.</param>
    /// <param name="extras">The licences, and what else lies in the folder beside the program: the start text and, for
    /// macOS, the bundle's icon and Info.plist, as <see cref="Extras"/> names them.</param>
    /// <returns>The files in the order that the archive keeps them.</returns>
    public static List<ReleaseFile> Of(string system, string program, string content, string extras)
    {
        bool isMac = system.StartsWith("osx-");
        string programFolder = isMac ? $"{Folder}/{Name}.app/Contents/MacOS" : Folder;
        string contentFolder = isMac ? $"{Folder}/{Name}.app/Contents/Resources/content" : $"{Folder}/content";
        var files = new List<ReleaseFile>();
        // The runtime's tool for crash dumps is of no use to a player, who would take it for a second program.
        foreach (string file in FilesIn(program).Where(file => !file.EndsWith(".pdb") && !file.StartsWith("createdump")))
        {
            string name = file switch
            {
                BuiltName => Name,
                BuiltName + ".exe" => Name + ".exe",
                _ => file,
            };
            files.Add(new ReleaseFile($"{programFolder}/{name}", Path.Combine(program, file), IsExecutable: name == Name || name == Name + ".exe"));
        }

        // The builder's record and lock, which lie at the top of the content, are of no use to the game.
        files.AddRange(FilesIn(content).Where(file => !file.StartsWith('.'))
            .Select(file => new ReleaseFile($"{contentFolder}/{file}", Path.Combine(content, file))));
        files.AddRange(FilesIn(Path.Combine(extras, "licences")).Select(file =>
            new ReleaseFile($"{Folder}/licences/{file}", Path.Combine(extras, "licences", file))));
        files.Add(new ReleaseFile($"{Folder}/{StartText}", Path.Combine(extras, StartText)));
        if (isMac)
        {
            files.Add(new ReleaseFile($"{Folder}/{Name}.app/Contents/Info.plist", Path.Combine(extras, "Info.plist")));
            files.Add(new ReleaseFile($"{Folder}/{Name}.app/Contents/Resources/{Name}.icns", Path.Combine(extras, Name + ".icns")));
        }

        files.Sort((a, b) => string.CompareOrdinal(a.Path, b.Path));
        return files;
    }

    /// <summary>Writes what <see cref="Of"/> takes from the extras folder, besides the licences.</summary>
    /// <param name="icons">Where <see cref="Icons"/> wrote the game's icon.</param>
    public static void Extras(string system, string version, string icons, string extras)
    {
        File.WriteAllText(Path.Combine(extras, StartText), StartTexts.For(system, version).ReplaceLineEndings(
            system.StartsWith("win-") ? "\r\n" : "\n"));
        if (!system.StartsWith("osx-"))
            return;
        File.WriteAllText(Path.Combine(extras, "Info.plist"), BundleInfo.Plist(version));
        File.Copy(Path.Combine(icons, Name + ".icns"), Path.Combine(extras, Name + ".icns"), overwrite: true);
    }

    /// <summary>Relative paths with forward slashes, in ordinal order.</summary>
    private static IEnumerable<string> FilesIn(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
}
