using System.Reflection;

namespace Tessaro;

/// <summary>
/// Handlers hung on other objects' events, each remembered with the way to take it off again, so that an owner writes a
/// subscription once and drops them all in one call when it leaves.
/// </summary>
/// <remarks>
/// An event can't be passed as a value in C#, so it is found by its name: <c>nameof</c> keeps the name checked by the
/// compiler, but a handler of another type is only refused when it is hung. An owner hangs its handlers when it starts or
/// opens, so a wrong one fails there, naming the event and both types, the first time a test or playtest gets that far.
/// </remarks>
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
        if (info.EventHandlerType != handler.GetType())
            throw new ArgumentException(
                $"{source.GetType().Name}.{eventName} takes {Named(info.EventHandlerType)}, not {Named(handler.GetType())}.", nameof(handler));
        info.AddEventHandler(source, handler);
        _undoings.Add(() => info.RemoveEventHandler(source, handler));
    }

    private static string Named(Type? type) => type is { IsGenericType: true }
        ? $"{type.Name[..type.Name.IndexOf('`')]}<{string.Join(", ", type.GetGenericArguments().Select(Named))}>"
        : type?.Name ?? "nothing";

    /// <summary>Takes every handler off, in the order they were hung; a second call finds nothing left.</summary>
    public void DropAll()
    {
        foreach (var undo in _undoings)
            undo();
        _undoings.Clear();
    }
}
