/*
 * Builds the start text for one system's archive out of its runtime identifier and version. For
 * holds the frame, and HowToStart and DataFolder fill in what differs, each choosing by the
 * identifier's prefix. ReleaseLayout.Extras writes the result beside the program and sets the line
 * endings there.
 */
namespace Bonkyard.Release;

/// <summary>The short text beside the program on how to start it.</summary>
public static class StartTexts
{
    /// <summary>
    /// The text tells the player which file to open, so it takes the name that ReleaseLayout.Of
    /// gives the program.
    /// </summary>
    private static readonly string Name = ReleaseLayout.Name;

    /// <summary>
    /// The closing quotes set how much indentation is cut, and the blank line before them makes the
    /// text end in a line break.
    /// </summary>
    public static string For(string system, string version) => $"""
        {Name} {version}

        Two animals take turns to lob household things at each other. Press anywhere, drag back to aim, and let go to throw.

        {HowToStart(system)}

        The game needs OpenGL 3.3. It keeps the save, the preferences and the log in {DataFolder(system)}, so a newer
        version unpacked over this one keeps them. The folder "licences" holds the licences of what the game is made with.

        """;

    /// <summary>
    /// osx-arm64 and osx-x64 share one text. An identifier with neither prefix, such as linux-x64,
    /// gets the last one.
    /// </summary>
    private static string HowToStart(string system) => system switch
    {
        _ when system.StartsWith("win-") => $"""
            To start it, double-click {Name}.exe in this folder. Windows may say that it protected the PC from an
            unknown program: choose "More info" and then "Run anyway".

            Under Wine, start it with one setting for its .NET runtime, which otherwise stops in Wine:
              DOTNET_EnableWriteXorExecute=0 wine {Name}.exe
            """,
        _ when system.StartsWith("osx-") => $"""
            To start it, move {Name}.app into Applications and double-click it. The first time, macOS refuses it, as
            no known developer has signed it. Close that message, open System Settings, then Privacy & Security, and
            choose "Open Anyway" beside the line about {Name}; confirm, and it starts, then and ever after. (On macOS
            14, right-clicking it and choosing "Open" does the same.)
            """,
        _ => $"""
            To start it, double-click {Name} in this folder, or run ./{Name} in a terminal. On Debian or Ubuntu it
            needs these packages, which most desktops have already:
              libgl1 libegl1 libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2
            For Chinese, Japanese and Korean it uses a font of the system, such as fonts-wqy-microhei and fonts-vlgothic.
            """,
    };

    /// <summary>
    /// These are words for the player, and nothing expands the variables here. They must name the
    /// folder that the game really writes to.
    /// </summary>
    private static string DataFolder(string system) => system switch
    {
        _ when system.StartsWith("win-") => $@"%LOCALAPPDATA%\{Name}",
        _ when system.StartsWith("osx-") => $"~/Library/Application Support/{Name}",
        _ => $"$XDG_DATA_HOME/{Name} (or ~/.local/share/{Name})",
    };
}
