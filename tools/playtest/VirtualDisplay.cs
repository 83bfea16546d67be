using Bonkyard.Desktop;

namespace Bonkyard.Playtest;

/// <summary>An X server of a test's own, and a hand on its mouse and keyboard.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly ChildProcess _server;

    public VirtualDisplay()
    {
        _server = new ChildProcess("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1000x24", "-nolisten", "tcp", "-noreset"]);
        Name = ":" + _server.Await("");
        Environment = [("DISPLAY", Name), ("WAYLAND_DISPLAY", null), ("SDL_VIDEO_DRIVER", null)];
    }

    /// <summary>As DISPLAY gives it.</summary>
    public string Name { get; }

    /// <summary>What a program needs in order to open its window here.</summary>
    public (string, string?)[] Environment { get; }

    public static void Signal(ChildProcess process, string signal)
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill -{signal} {process.Id}"]);
        kill.AwaitEnd();
    }

    public string AwaitWindow()
    {
        using var search = new ChildProcess("xdotool", ["search", "--sync", "--onlyvisible", "--name", $"^{ProductFacts.Bonkyard.Name}$"], Environment);
        return search.Await("");
    }

    /// <summary>Runs a chain of xdotool's commands, with no pause between them.</summary>
    /// <exception cref="InvalidOperationException">xdotool failed.</exception>
    public void Do(string commands) => Run("xdotool", commands.Split(' '));

    /// <summary>Runs a program against this display.</summary>
    /// <returns>What it printed.</returns>
    /// <exception cref="InvalidOperationException">It failed.</exception>
    public string Run(string program, params string[] arguments)
    {
        using var process = new ChildProcess(program, arguments, Environment);
        var output = new List<string>();
        try
        {
            while (true)
                output.Add(process.Await(""));
        }
        catch (TimeoutException)
        {
            // Its output has ended.
        }

        return process.AwaitEnd() == 0
            ? string.Join('\n', output)
            : throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed: {process.Errors}");
    }

    public void Dispose()
    {
        // Asked to end, the server removes its socket and its lock.
        Signal(_server, "TERM");
        _server.AwaitEnd();
    }
}
