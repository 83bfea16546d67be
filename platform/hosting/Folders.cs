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

    /// <summary>The assembly of another project, built or published as the running one is, in its configuration.</summary>
    public static string ProgramOf(string project) =>
        Path.Combine(Artifacts, Running.Parent!.Parent!.Name, project, Running.Name, project + ".dll");
}
