using System.Diagnostics;

namespace Bonkyard.Desktop;

/// <summary>Runs a world in a window, in real time. When drawing falls behind, pictures are skipped and frames are not.</summary>
public sealed class GameLoop(GlWindow window, World game)
{
    // Short enough for a signal to end a minimised game promptly.
    private static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(250);

    private readonly WindowEvents _events = new(window);
    private readonly Presenter _presenter = new(window, game);
    private readonly FramePacer _pacer = new();
    private long _lastTick;
    private int _undrawnFrames;

    /// <summary>After each frame, and now and then while the game is paused.</summary>
    public event Action? Updated;

    /// <summary>Until the player or the system ends it. The game gets its quit notice before this returns.</summary>
    public void Run(QuitSignals signals)
    {
        _lastTick = Stopwatch.GetTimestamp();
        while (!_events.WasClosed && !signals.Received)
        {
            _events.Deliver(game, game.Front.Input);
            if (game.App.IsPaused)
                Doze();
            else
                Advance();
        }

        game.App.ReportQuit();
    }

    private void Doze()
    {
        Updated?.Invoke();
        WindowEvents.Await(Nap);
        _lastTick = Stopwatch.GetTimestamp();
    }

    private void Advance()
    {
        long now = Stopwatch.GetTimestamp();
        int frames = _pacer.FramesFor(Stopwatch.GetElapsedTime(_lastTick, now));
        _lastTick = now;
        if (frames == 0)
        {
            Thread.Sleep(_pacer.UntilNextFrame);
            return;
        }

        for (int i = 0; i < frames; i++)
        {
            game.Frame();
            Updated?.Invoke();
        }

        _undrawnFrames += frames;
        if (!_presenter.Budget.IsDue(_undrawnFrames, game.Time.TargetFrameRate))
            return;
        _undrawnFrames = 0;
        _presenter.Show();
    }
}
