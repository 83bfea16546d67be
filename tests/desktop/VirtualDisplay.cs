using Bonkyard.Playtest;

namespace Bonkyard.Tests;

/// <summary>An X server of a test's own, and a hand on its mouse and keyboard.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly ChildProcess _server;

    public VirtualDisplay()
    {
        _server = new ChildProcess("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1000x24", "-nolisten", "tcp", "-noreset"]);
        Environment = [("DISPLAY", ":" + _server.Await("")), ("WAYLAND_DISPLAY", null), ("SDL_VIDEO_DRIVER", null)];
    }

    /// <summary>What a program needs in order to open its window here.</summary>
    public (string, string?)[] Environment { get; }

    public static void Signal(ChildProcess process, string signal)
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill -{signal} {process.Id}"]);
        kill.AwaitEnd();
    }

    public string AwaitWindow()
    {
        using var search = new ChildProcess("xdotool", ["search", "--sync", "--onlyvisible", "--name", "^Bonkyard$"], Environment);
        return search.Await("");
    }

    /// <summary>Runs a chain of xdotool's commands, with no pause between them.</summary>
    public void Do(string commands)
    {
        using var hand = new ChildProcess("xdotool", commands.Split(' '), Environment);
        Assert.True(hand.AwaitEnd() == 0, hand.Errors);
    }

    public void Dispose()
    {
        // Asked to end, the server removes its socket and its lock.
        Signal(_server, "TERM");
        _server.AwaitEnd();
    }
}
