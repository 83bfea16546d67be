namespace Tessaro;

/// <summary>
/// Handlers hung on other objects' events, each remembered with the way to take it off again, so that an owner writes a
/// subscription once and drops them all in one call when it leaves.
/// </summary>
/// <remarks>
/// An event can't be passed as a value in C#, so it is given as the two lambdas that hang and drop a handler on it:
/// <c>On(h => button.Clicked += h, h => button.Clicked -= h, OnClick)</c>. The compiler checks both against the event's
/// type, and nothing is looked up by name while the game runs. The delegate's type is the handler's own: name it, as in
/// <c>On&lt;Action&lt;int&gt;&gt;(...)</c>, where the handler is a lambda or the event is of a delegate type of its own.
/// </remarks>
public sealed class TSubscriptions
{
    private readonly List<TSubscription> _hung = [];

    /// <summary>Hangs <paramref name="handler"/> with <paramref name="hang"/>; <paramref name="drop"/> takes it off again.</summary>
    /// <returns>What drops this one handler before the others.</returns>
    public TSubscription On<TDelegate>(Action<TDelegate> hang, Action<TDelegate> drop, TDelegate handler)
        where TDelegate : Delegate
    {
        hang(handler);
        var subscription = new TSubscription(this, () => drop(handler));
        _hung.Add(subscription);
        return subscription;
    }

    /// <summary>Hangs <paramref name="click"/> on a button's clicks.</summary>
    public TSubscription OnClicked(Button button, Action click) => On(h => button.Clicked += h, h => button.Clicked -= h, click);

    /// <summary>Takes every handler off, in the order they were hung; a second call finds nothing left.</summary>
    public void DropAll()
    {
        TSubscription[] hung = [.. _hung];
        _hung.Clear();
        foreach (var subscription in hung)
            subscription.Undo();
    }

    internal void Forget(TSubscription subscription) => _hung.Remove(subscription);
}

/// <summary>One handler that a <see cref="TSubscriptions"/> hung.</summary>
public sealed class TSubscription
{
    private readonly TSubscriptions _owner;
    private Action? _drop;

    internal TSubscription(TSubscriptions owner, Action drop) => (_owner, _drop) = (owner, drop);

    /// <summary>Takes the handler off now, and not again when its owner drops all.</summary>
    public void Drop()
    {
        _owner.Forget(this);
        Undo();
    }

    internal void Undo()
    {
        var drop = _drop;
        _drop = null;
        drop?.Invoke();
    }
}
