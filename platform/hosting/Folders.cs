namespace Bonkyard.Platform;

/// <summary>Where things lie when nobody says otherwise.</summary>
public static class Folders
{
    private static readonly DirectoryInfo Running = new(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory));

    /// <summary>The build's output: every program runs from <c>artifacts/bin/PROJECT/CONFIGURATION</c>, or from
    /// <c>artifacts/publish/PROJECT/CONFIGURATION</c> once it is compiled ahead of time.</summary>
    public static string Artifacts { get; } = Path.GetFullPath(Path.Combine(Running.FullName, "..", "..", ".."));

    public static string Repository { get; } = Path.GetFullPath(Path.Combine(Artifacts, ".."));

    /// <summary>Where the content build puts what ships with the game.</summary>
    public static string BuiltContent { get; } = Path.Combine(Artifacts, "content");

    /// <summary>The content that the game reads: the build's, or that which lies beside a released program.</summary>
    public static string Content { get; } = ContentOf(Running.FullName);

    /// <summary>The assembly of another project, built or published as the running one is, in its configuration.</summary>
    public static string ProgramOf(string project) =>
        Path.Combine(Artifacts, Running.Parent!.Parent!.Name, project, Running.Name, project + ".dll");

    /// <param name="programFolder">Where a program lies.</param>
    /// <returns>The build's content for a program in the build's output; else the folder beside it, which in an
    /// application bundle of macOS is kept with the bundle's resources.</returns>
    public static string ContentOf(string programFolder)
    {
        var program = new DirectoryInfo(Path.TrimEndingDirectorySeparator(programFolder));
        if (program.Parent?.Parent is { Name: "bin" or "publish", Parent.Name: "artifacts" } output)
            return Path.Combine(output.Parent.FullName, "content");
        return program is { Name: "MacOS", Parent: { Name: "Contents" } bundle }
            ? Path.Combine(bundle.FullName, "Resources", "content")
            : Path.Combine(program.FullName, "content");
    }
}
