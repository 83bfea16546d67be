namespace Bonkyard.Desktop;

/// <summary>The command line. It is read by hand because a parser library would delay the first picture.</summary>
public sealed record Options(string? DataFolder = null, string? ContentFolder = null, bool TwoPlayer = false, bool Help = false)
{
    /// <summary>Names the program as the player started it: the released one by its file, the one that the repository
    /// runs through .NET as ./play.</summary>
    public static string Usage => $"""
        Usage: {StartedAs} [--data DIR] [--content DIR] [--two-player]
          --data DIR     the player's folder: save, preferences and log
          --content DIR  the folder of the packaged content
          --two-player   two people take turns at this window
        """;

    private static string StartedAs =>
        Path.GetFileNameWithoutExtension(Environment.ProcessPath) is "dotnet" or "" or null ? "./play" : Path.GetFileName(Environment.ProcessPath!);

    /// <exception cref="FormatException">An option is unknown, or lacks its folder.</exception>
    public static Options Parse(ReadOnlySpan<string> arguments) => arguments switch
    {
        [] => new Options(),
        ["--data", var folder, .. var rest] when IsFolder(folder) => Parse(rest) with { DataFolder = Path.GetFullPath(folder) },
        ["--content", var folder, .. var rest] when IsFolder(folder) =>
            Parse(rest) with { ContentFolder = Path.GetFullPath(folder) },
        ["--two-player", .. var rest] => Parse(rest) with { TwoPlayer = true },
        ["--help" or "-h", .. var rest] => Parse(rest) with { Help = true },
        ["--data" or "--content", ..] => throw new FormatException($"{arguments[0]} needs a folder."),
        [var unknown, ..] => throw new FormatException($"Unknown option: {unknown}"),
    };

    private static bool IsFolder(string argument) => argument != "" && !argument.StartsWith("--");
}
