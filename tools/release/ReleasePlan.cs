using System.Xml.Linq;

namespace Bonkyard.Release;

/// <summary>What is released: for which systems, in which archives, with which licences. ./release asks here.</summary>
public static class ReleasePlan
{
    /// <summary>The runtime identifiers, in the order that the archives are built.</summary>
    public static readonly string[] Systems = ["linux-x64", "win-x64", "osx-arm64", "osx-x64"];

    /// <summary>The runtime that each program carries. Its packs for macOS are to be had in this version, and all four
    /// must be alike.</summary>
    public const string Runtime = "10.0.12";

    /// <summary>The licences that come with a package, each under the name that the folder "licences" gives it; the
    /// versions are those that the build uses.</summary>
    private static readonly (string Package, string File, string Name)[] PackageLicences =
    [
        ("Jitter2", "LICENSE", "Jitter2-LICENSE.txt"),
        ("SkiaSharp", "LICENSE.txt", "SkiaSharp-LICENSE.txt"),
    ];

    /// <summary>The game's own licence texts, in the repository.</summary>
    private static readonly string[] OwnLicences = ["desktop/LICENCES.txt", "platform/text/FONT-LICENCE.txt"];

    /// <summary>What the build is told for one system, besides the system and the runtime: the program is one file,
    /// with the native libraries beside it, except for Windows, where Wine (before version 10) can't start a program
    /// of one file, and a player who runs it under Wine would be left with nothing.</summary>
    public static IEnumerable<string> PublishProperties(string system) =>
        system.StartsWith("win-") ? [] : ["-p:PublishSingleFile=true"];

    public static string ArchiveName(string system, string version) =>
        $"{ReleaseLayout.Name}-{version}-{system}.{(system.StartsWith("linux-") ? "tar.gz" : "zip")}";

    /// <summary>Every licence of one system's archive: where it lies, and its name in the folder "licences".</summary>
    /// <param name="repository">The repository, whose Directory.Packages.props gives the packages' versions.</param>
    /// <param name="packages">The folder of restored packages.</param>
    /// <exception cref="InvalidDataException">A package is not in Directory.Packages.props.</exception>
    public static IEnumerable<(string Source, string Name)> Licences(string system, string repository, string packages)
    {
        foreach (string file in OwnLicences)
            yield return (Path.Combine(repository, file), Path.GetFileName(file));
        var versions = PackageVersions(Path.Combine(repository, "Directory.Packages.props"));
        foreach (var (package, file, name) in PackageLicences)
        {
            string version = versions.GetValueOrDefault(package) ??
                throw new InvalidDataException($"Directory.Packages.props gives no version of {package}.");
            yield return (Path.Combine(packages, package.ToLowerInvariant(), version, file), name);
        }

        string runtimePack = Path.Combine(packages, $"microsoft.netcore.app.runtime.{system}", Runtime);
        yield return (Path.Combine(runtimePack, "LICENSE.TXT"), "dotnet-LICENSE.txt");
        yield return (Path.Combine(runtimePack, "THIRD-PARTY-NOTICES.TXT"), "dotnet-THIRD-PARTY-NOTICES.txt");
    }

    private static Dictionary<string, string> PackageVersions(string props) =>
        XDocument.Load(props).Descendants("PackageVersion").ToDictionary(
            entry => (string?)entry.Attribute("Include") ?? "", entry => (string?)entry.Attribute("Version") ?? "",
            StringComparer.OrdinalIgnoreCase);
}
