using System.Runtime.ExceptionServices;

namespace Bonkyard.Platform;

/// <summary>Runs a world with no window, on a manual clock and with an injected pointer.</summary>
public class HeadlessHost : IDisposable
{
    private static readonly TimeSpan FrameSpan = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);

    private readonly DirectoryInfo _scratchFolder;
    private readonly List<LogEntry> _logged = [];
    private Exception? _unreported;

    /// <param name="seed">Seeds the world's dice.</param>
    /// <param name="configure">Changes the settings; the data folder that it is given goes away with the host.</param>
    public HeadlessHost(int seed = 0, Func<WorldSettings, WorldSettings>? configure = null)
    {
        _scratchFolder = Directory.CreateTempSubdirectory("world-");
        var settings = new WorldSettings
        {
            Seed = seed,
            Calendar = Calendar,
            DataFolder = _scratchFolder.FullName,
            ContentFolder = Folders.BuiltContent,
            NetworkPatience = TimeSpan.FromSeconds(15),
        };
        settings = configure?.Invoke(settings) ?? settings;
        settings.Log.Written += Remember;
        World = new World(settings);
    }

    /// <summary>Before each frame.</summary>
    public event Action? Stepping;

    /// <summary>After each frame, for whoever films or measures it.</summary>
    public event Action? Stepped;

    public World World { get; }

    /// <summary>Moves on with each frame, and can be set to make the clock jump.</summary>
    public ManualCalendar Calendar { get; } = new();

    public IReadOnlyList<LogEntry> Logged => _logged;

    /// <summary>Whether an exception that the world caught is thrown again after its frame, as a test wants.</summary>
    public bool RethrowsExceptions { get; set; } = true;

    public void Run(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Step();
    }

    public void RunSeconds(double seconds) => Run((int)Math.Round(seconds * Clock.FramesPerSecond));

    /// <exception cref="TimeoutException">The condition did not come true in that many seconds of frames.</exception>
    public void RunUntil(Func<bool> condition, double withinSeconds = 30)
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame >= withinSeconds * Clock.FramesPerSecond)
                throw new TimeoutException($"Still waiting after {withinSeconds} s of game time.");
            Step();
        }
    }

    public void MovePointer(Vector2 to)
    {
        World.Front.Input.PostMove(to);
        DeliverInput();
    }

    public void Press(Vector2 at)
    {
        World.Front.Input.PostPress(at);
        DeliverInput();
    }

    public void Release()
    {
        World.Front.Input.PostRelease(World.Front.Input.Position);
        DeliverInput();
    }

    public void Click(Vector2 at)
    {
        Press(at);
        Release();
    }

    /// <summary>Moves the pointer to a point in even steps, one for each frame.</summary>
    public void Glide(Vector2 to, int frames = 10)
    {
        var from = World.Front.Input.Position;
        for (int i = 1; i <= frames; i++)
            MovePointer(Vector2.Lerp(from, to, (float)i / frames));
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        Glide(to, frames);
        Release();
    }

    public virtual void Dispose()
    {
        World.Dispose();
        // A log that outlives the host must not keep its whole world in memory.
        World.Log.Written -= Remember;
        _scratchFolder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Rethrow();
    }

    /// <summary>One frame.</summary>
    protected virtual void Step()
    {
        Calendar.UtcNow += FrameSpan;
        Stepping?.Invoke();
        World.Frame();
        Stepped?.Invoke();
        Rethrow();
    }

    private void DeliverInput()
    {
        do
            Step();
        while (World.Front.Input.HasQueuedEvents);
    }

    private void Remember(LogEntry entry)
    {
        _logged.Add(entry);
        _unreported ??= entry.Exception;
    }

    private void Rethrow()
    {
        var exception = _unreported;
        _unreported = null;
        if (exception != null && RethrowsExceptions)
            ExceptionDispatchInfo.Throw(exception);
    }
}
