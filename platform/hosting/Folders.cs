namespace Bonkyard.Platform;

/// <summary>Where things lie when nobody says otherwise.</summary>
public static class Folders
{
    /// <summary>The build's output: every program runs from <c>artifacts/bin/PROJECT/CONFIGURATION</c>.</summary>
    public static string Artifacts { get; } = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", ".."));

    public static string Repository { get; } = Path.GetFullPath(Path.Combine(Artifacts, ".."));

    /// <summary>Where the content build puts what ships with the game.</summary>
    public static string BuiltContent { get; } = Path.Combine(Artifacts, "content");

    /// <summary>The assembly of another project, in the configuration of the running one.</summary>
    public static string ProgramOf(string project) =>
        Path.Combine(Artifacts, "bin", project, new DirectoryInfo(AppContext.BaseDirectory).Name, project + ".dll");
}
