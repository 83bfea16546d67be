namespace Bonkyard.Platform;

/// <summary>
/// The one pointer, in screen coordinates, and the keyboard's text. The host posts events whenever they come; a frame
/// shows at most one press or release, and the rest wait their turn, so that no click is ever lost.
/// </summary>
public sealed class PointerInput
{
    private readonly Queue<(Change Change, Vector2 Position)> _queue = new();
    private Vector2 _postedPosition;
    private float _postedWheel;
    private string _postedText = "";

    private enum Change
    {
        Move,
        Press,
        Release,
        Cancel,
    }

    /// <summary>May lie outside the screen while a drag leaves the window.</summary>
    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>The button went down in this frame.</summary>
    public bool WasPressed { get; private set; }

    /// <summary>The button went up in this frame.</summary>
    public bool WasReleased { get; private set; }

    /// <summary>This frame's release was not the player's doing, but a loss of focus: it must not count as a click.</summary>
    public bool WasCancelled { get; private set; }

    /// <summary>Wheel notches in this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>What was typed in this frame, with '\b' for backspace, '\n' for enter and '\e' for escape.</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>The player did something in this frame: moved or pressed the pointer, turned the wheel or typed.</summary>
    public bool WasStirred { get; private set; }

    public bool HasQueuedEvents => _queue.Count > 0;

    public void PostMove(Vector2 to) => _queue.Enqueue((Change.Move, _postedPosition = to));

    public void PostPress(Vector2 at) => _queue.Enqueue((Change.Press, _postedPosition = at));

    public void PostRelease(Vector2 at)
    {
        if (at != _postedPosition)
            PostMove(at);
        _queue.Enqueue((Change.Release, at));
    }

    public void PostCancel() => _queue.Enqueue((Change.Cancel, _postedPosition));

    public void PostWheel(float notches) => _postedWheel += notches;

    public void PostText(string text) => _postedText += text;

    /// <summary>Forgets what has not been shown yet, and cancels a press in progress.</summary>
    internal void Abandon()
    {
        _queue.Clear();
        (_postedPosition, _postedWheel, _postedText) = (Position, 0, "");
        PostCancel();
    }

    internal void BeginFrame()
    {
        (Wheel, _postedWheel) = (_postedWheel, 0);
        (TypedText, _postedText) = (_postedText, "");
        WasPressed = WasReleased = WasCancelled = false;
        WasStirred = Wheel != 0 || TypedText != "";

        var start = Position;
        while (!WasPressed && !WasReleased && _queue.TryPeek(out var next))
        {
            // The end of a drag gets a frame of its own, so that a quick flick is seen before its release.
            if (IsDown && next.Change == Change.Release && Position != start)
                break;
            _queue.Dequeue();
            WasStirred = true;
            Position = next.Position;
            Apply(next.Change);
        }
    }

    private void Apply(Change change)
    {
        if (change == Change.Press && !IsDown)
        {
            IsDown = WasPressed = true;
        }
        else if (change is Change.Release or Change.Cancel && IsDown)
        {
            IsDown = false;
            WasReleased = true;
            WasCancelled = change == Change.Cancel;
        }
    }
}
