/*
 * Checks how a release is put together for Linux, Windows and macOS, on a small tree of made-up
 * files in a scratch folder. The constructor writes what a build would leave; Layout adds the
 * program file, has ReleaseLayout write its extras and returns the list of the release's files.
 * The tests then check that list, the extras on disk, or the archive that Archives writes from it,
 * so the start text and Info.plist can be read only after a call to Layout. The licences test goes
 * another way: it gives ReleasePlan a package list and checks the paths that come back.
 */
using System.Formats.Tar;
using System.IO.Compression;
using System.Xml.Linq;
using Bonkyard.Release;

namespace Bonkyard.Tests;

public sealed class ReleaseTests : IDisposable
{
    /// <summary>
    /// An even number of seconds, because zip entries keep times in steps of two seconds and an odd
    /// one could come back changed.
    /// </summary>
    private static readonly DateTimeOffset Commit = DateTimeOffset.FromUnixTimeSeconds(1_767_000_000);

    private readonly ScratchFolder _folder = new();

    public ReleaseTests()
    {
        // Each file holds its own path as its text. The .pdb, createdump.exe and .build are here
        // so that the layout has something to leave out.
        foreach (string file in (string[])["program/Bonkyard.Desktop.dll",
                     "program/Bonkyard.Desktop.pdb", "program/createdump.exe", "program/fonts/OpenSans-ExtraBold.ttf", "content/manifest", "content/.build", "content/android/a.asset",
                     "extras/licences/LICENCES.txt", "icons/Bonkyard.icns"])
            _folder.Write(file, file);
        Directory.CreateDirectory(_folder["out"]);
    }

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("linux-x64", "Bonkyard/Bonkyard", "Bonkyard/content")]
    [InlineData("win-x64", "Bonkyard/Bonkyard.exe", "Bonkyard/content")]
    [InlineData("osx-arm64", "Bonkyard/Bonkyard.app/Contents/MacOS/Bonkyard", "Bonkyard/Bonkyard.app/Contents/Resources/content")]
    public void Each_system_gets_one_folder_with_the_program_under_the_games_name_its_content_licences_and_start_text(
        string system, string program, string content)
    {
        var files = Layout(system);
        // All but the last part: Bonkyard/Bonkyard.exe gives Bonkyard, and the macOS program gives
        // Bonkyard/Bonkyard.app/Contents/MacOS.
        string programFolder = program[..program.LastIndexOf('/')];

        // Exactly one file is executable, and it has lost the .Desktop of the name that Layout
        // wrote.
        Assert.Equal(program, Assert.Single(files, file => file.IsExecutable).Path);
        Assert.Contains($"{programFolder}/Bonkyard.Desktop.dll", files.Select(file => file.Path));
        Assert.Contains($"{programFolder}/fonts/OpenSans-ExtraBold.ttf", files.Select(file => file.Path));
        Assert.Contains($"{content}/android/a.asset", files.Select(file => file.Path));
        Assert.Contains("Bonkyard/licences/LICENCES.txt", files.Select(file => file.Path));
        Assert.DoesNotContain(files, file => file.Path.EndsWith(".pdb") || file.Path.EndsWith("/.build") || file.Path.Contains("createdump"));
        Assert.All(files, file => Assert.StartsWith("Bonkyard/", file.Path));
        // The content is where the program looks for it.
        Assert.Equal(Folders.ContentOf("/x/" + programFolder), "/x/" + content);
        Assert.Contains(system.StartsWith("win-") ? "Bonkyard.exe" : "OpenGL 3.3", File.ReadAllText(_folder["extras/README.txt"]));
    }

    /// <summary>What a player needs where the system stands in the way: an unsigned app on macOS 15 starts only from
    /// the system's settings, and the runtime stops under Wine without one setting.</summary>
    [Theory]
    [InlineData("osx-arm64", "Privacy & Security", "\"Open Anyway\"")]
    [InlineData("win-x64", "DOTNET_EnableWriteXorExecute=0 wine Bonkyard.exe", "\"Run anyway\"")]
    public void The_start_text_shows_the_way_past_the_system(string system, params string[] steps)
    {
        Layout(system);
        // Line breaks become spaces, so a step is found even where the text wraps within it.
        string text = File.ReadAllText(_folder["extras/README.txt"]).ReplaceLineEndings(" ");
        Assert.All(steps, step => Assert.Contains(step, text));
    }

    [Fact]
    public void The_licences_of_packages_are_those_of_the_versions_that_the_build_restores()
    {
        _folder.Write("repository/Directory.Packages.props", """
            <Project><ItemGroup>
              <PackageVersion Include="Jitter2" Version="9.1.0" /><PackageVersion Include="SkiaSharp" Version="8.2.0" />
            </ItemGroup></Project>
            """);
        var licences = ReleasePlan.Licences("win-x64", _folder["repository"], "/packages").ToDictionary(entry => entry.Name, entry => entry.Source);

        Assert.Equal(("/packages/jitter2/9.1.0/LICENSE", "/packages/skiasharp/8.2.0/LICENSE.txt"),
            (licences["Jitter2-LICENSE.txt"], licences["SkiaSharp-LICENSE.txt"]));
        // The runtime is not in the package list; the path to its licence follows from the system
        // and ReleasePlan.Runtime.
        Assert.Equal($"/packages/microsoft.netcore.app.runtime.win-x64/{ReleasePlan.Runtime}/LICENSE.TXT", licences["dotnet-LICENSE.txt"]);
        Assert.Equal(_folder["repository/desktop/LICENCES.txt"], licences["LICENCES.txt"]);

        // With no version to find for Jitter2, the call must fail and name it. ToList runs through
        // the whole result, so an exception that comes only while it is read still falls inside
        // Assert.Throws.
        _folder.Write("repository/Directory.Packages.props", "<Project />");
        Assert.Contains("Jitter2", Assert.Throws<InvalidDataException>(() => ReleasePlan.Licences("win-x64", _folder["repository"], "/p").ToList()).Message);
    }

    [Fact]
    public void A_bundle_for_macOS_has_its_icon_and_an_Info_plist_that_names_it()
    {
        var files = Layout("osx-x64").Select(file => file.Path).ToList();
        Assert.Contains("Bonkyard/Bonkyard.app/Contents/Resources/Bonkyard.icns", files);
        Assert.Contains("Bonkyard/Bonkyard.app/Contents/Info.plist", files);

        var plist = XDocument.Parse(File.ReadAllText(_folder["extras/Info.plist"]));
        // A plist's dict is a flat run of key, value, key, value, so chunks of two make the pairs.
        var entries = plist.Root!.Element("dict")!.Elements().Chunk(2).ToDictionary(pair => pair[0].Value, pair => pair[1]);
        Assert.Equal(("Bonkyard", "Bonkyard", "com.bonkyard.game", "2.3.4", "2.3.4", "Bonkyard.icns", "APPL", "14.0"), (
            entries["CFBundleName"].Value, entries["CFBundleExecutable"].Value, entries["CFBundleIdentifier"].Value,
            entries["CFBundleShortVersionString"].Value, entries["CFBundleVersion"].Value, entries["CFBundleIconFile"].Value,
            entries["CFBundlePackageType"].Value, entries["LSMinimumSystemVersion"].Value));
        // A plist writes a boolean as an element without text, so the element's name holds the
        // value.
        Assert.Equal("true", entries["NSHighResolutionCapable"].Name.LocalName);
    }

    [Theory]
    [InlineData("linux-x64", "tar.gz")]
    [InlineData("osx-arm64", "zip")]
    public void An_archive_is_the_same_byte_for_byte_from_files_of_other_times_and_keeps_the_program_executable(string system, string kind)
    {
        string first = _folder[$"out/first.{kind}"], second = _folder[$"out/second.{kind}"];
        Archives.Write(first, Layout(system), Commit);
        // Sets the times of the inputs back by three days; Layout then writes the program anew,
        // which gives it the present time. Equal bytes after that show that file times stay out of
        // the archive.
        foreach (string file in Directory.GetFiles(_folder.Root, "*", SearchOption.AllDirectories))
            File.SetLastWriteTimeUtc(file, DateTime.UtcNow.AddDays(-3));
        Archives.Write(second, Layout(system), Commit);

        Assert.Equal(File.ReadAllBytes(first), File.ReadAllBytes(second));
        var modes = kind == "zip" ? ZipModes(first) : TarModes(first);
        string program = system.StartsWith("osx-") ? "Bonkyard/Bonkyard.app/Contents/MacOS/Bonkyard" : "Bonkyard/Bonkyard";
        Assert.Equal(Convert.ToInt32("755", 8), modes[program].Mode);
        Assert.Equal(Convert.ToInt32("644", 8), modes["Bonkyard/licences/LICENCES.txt"].Mode);
        Assert.All(modes.Values, entry => Assert.Equal(Commit, entry.Time));
    }

    private static Dictionary<string, (int Mode, DateTimeOffset Time)> ZipModes(string archive)
    {
        using var zip = ZipFile.OpenRead(archive);
        // The upper 16 bits of the attributes hold the Unix mode, and 0x1FF keeps its nine
        // permission bits: 0x81ED becomes 0x1ED, octal 755. Zip times have no zone, so the local
        // offset that .NET adds is replaced by that of Commit.
        return zip.Entries.ToDictionary(entry => entry.FullName,
            entry => ((entry.ExternalAttributes >> 16) & 0x1FF, new DateTimeOffset(entry.LastWriteTime.DateTime, Commit.Offset)));
    }

    private static Dictionary<string, (int Mode, DateTimeOffset Time)> TarModes(string archive)
    {
        using var file = File.OpenRead(archive);
        using var tar = new TarReader(new GZipStream(file, CompressionMode.Decompress));
        var modes = new Dictionary<string, (int, DateTimeOffset)>();
        while (tar.GetNextEntry() is { } entry)
        {
            // Owner ids other than 0 would make the bytes depend on who built the archive. The
            // cast needs a tar format later than V7.
            Assert.Equal((0, 0, ""), (entry.Uid, entry.Gid, ((PosixTarEntry)entry).UserName));
            modes[entry.Name] = ((int)entry.Mode, entry.ModificationTime);
        }

        return modes;
    }

    /// <summary>
    /// The order matters: the program file must be there and Extras must have filled its folder
    /// before Of lists the files.
    /// </summary>
    private List<ReleaseFile> Layout(string system)
    {
        // The program that the build starts, as it names it.
        _folder.Write(system.StartsWith("win-") ? "program/Bonkyard.Desktop.exe" : "program/Bonkyard.Desktop", "");
        ReleaseLayout.Extras(system, "2.3.4", _folder["icons"], _folder["extras"]);
        return ReleaseLayout.Of(system, _folder["program"], _folder["content"], _folder["extras"]);
    }
}
