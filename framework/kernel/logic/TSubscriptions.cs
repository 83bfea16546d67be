using System.Reflection;

namespace Tessaro;

/// <summary>
/// Handlers hung on other objects' events, each remembered with the way to take it off again, so that an owner writes a
/// subscription once and drops them all in one call when it leaves.
/// </summary>
public sealed class TSubscriptions
{
    private readonly List<Action> _undoings = [];

    /// <summary>Hangs <paramref name="handler"/> on the event named <paramref name="eventName"/>; nothing when there is no source.</summary>
    public void On<TDelegate>(object? source, string eventName, TDelegate handler)
        where TDelegate : Delegate
    {
        if (source is null)
            return;
        EventInfo info = source.GetType().GetEvent(eventName)
            ?? throw new ArgumentException($"{source.GetType().Name} has no event {eventName}.", nameof(eventName));
        info.AddEventHandler(source, handler);
        _undoings.Add(() => info.RemoveEventHandler(source, handler));
    }

    /// <summary>Takes every handler off, in the order they were hung; a second call finds nothing left.</summary>
    public void DropAll()
    {
        foreach (var undo in _undoings)
            undo();
        _undoings.Clear();
    }
}
