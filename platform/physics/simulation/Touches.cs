using System.Runtime.InteropServices;

namespace Bonkyard.Platform;

/// <summary>Remembers what touches what, in the order in which it began, and gives the notices.</summary>
internal sealed class Touches(World world, LayerMatrix layers)
{
    private readonly List<Touch> _current = [];
    private readonly Stack<Touch> _spare = new();
    private readonly List<Component> _listeners = [];

    private enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    /// <summary>A contact ends that the solver still holds, for one side is gone or the two no longer collide.</summary>
    public event Action<Touch>? Severed;

    public ListView<Touch> Current => new(_current);

    public Touch? Find(Collider a, Collider b, bool isTrigger)
    {
        foreach (var touch in _current)
        {
            if (touch.IsBetween(a, b) && touch.IsTrigger == isTrigger)
                return touch;
        }

        return null;
    }

    /// <summary>The record of the two, which is a new one if they were apart.</summary>
    public Touch Between(Collider a, Collider b, bool isTrigger)
    {
        if (Find(a, b, isTrigger) is { } known)
            return known;
        var touch = _spare.TryPop(out var spare) ? spare : new Touch();
        (touch.A, touch.B, touch.IsTrigger, touch.IsAnnounced) = (a, b, isTrigger, false);
        _current.Add(touch);
        return touch;
    }

    /// <summary>
    /// Orders the contacts that began in one solve by the age of their shapes. The solver finds them in an order that differs
    /// from process to process, and the first notice decides which limb a prop has hit.
    /// </summary>
    public void OrderContactsFrom(int first) => CollectionsMarshal.AsSpan(_current)[first..].Sort(
        static (x, y) => (x.A.Shape!.ShapeId, x.B.Shape!.ShapeId).CompareTo((y.A.Shape!.ShapeId, y.B.Shape!.ShapeId)));

    public bool IsPossible(Touch touch) =>
        touch.A.IsRunning && touch.B.IsRunning && layers.Collide(touch.A.Node.Layer, touch.B.Node.Layer)
        && touch.IsTrigger == (touch.A.IsTrigger || touch.B.IsTrigger);

    /// <summary>Ends the step. A handler may do anything to the scene: each touch is judged when its turn comes.</summary>
    public void Announce()
    {
        int kept = 0;
        for (int i = 0; i < _current.Count; i++)
        {
            var touch = _current[i];
            bool lasts = IsPossible(touch) && (touch.IsFresh || IsAtRest(touch));
            if (lasts && touch.IsFresh)
                Tell(touch, touch.IsAnnounced ? Phase.Stay : Phase.Enter);
            else if (!lasts && touch.IsAnnounced)
                Tell(touch, Phase.Exit);

            (touch.IsAnnounced, touch.IsFresh, touch.Impulse) = (true, false, Vector3.Zero);
            if (lasts)
                _current[kept++] = touch;
            else
                Release(touch);
        }

        _current.RemoveRange(kept, _current.Count - kept);
    }

    private static bool IsAtRest(Touch touch) =>
        !touch.IsTrigger && (touch.A.Carrier ?? touch.B.Carrier) is { IsSleeping: true };

    private void Release(Touch touch)
    {
        if (!touch.IsTrigger && !IsPossible(touch))
            Severed?.Invoke(touch);
        touch.A = touch.B = null!;
        _spare.Push(touch);
    }

    // Both sides hear of it, also when the first to hear switches itself off.
    private void Tell(Touch touch, Phase phase)
    {
        var (bodyA, bodyB) = (touch.A.Body, touch.B.Body);
        Tell(touch.A, bodyA, touch.IsTrigger, phase, new Collision(touch.B, bodyB, touch.Point, -touch.Normal, -touch.Impulse));
        Tell(touch.B, bodyB, touch.IsTrigger, phase, new Collision(touch.A, bodyA, touch.Point, touch.Normal, touch.Impulse));
    }

    private void Tell(Collider side, Rigidbody? body, bool isTrigger, Phase phase, Collision collision)
    {
        Gather(side.Node, isTrigger);
        if (body != null && body.Node != side.Node)
            Gather(body.Node, isTrigger);
        foreach (var listener in _listeners)
        {
            if (!listener.IsRunning)
                continue;
            if (isTrigger)
                world.Guard(((ITriggerNotices)listener, phase, collision.Collider), static n => Call(n.Item1, n.phase, n.Collider));
            else
                world.Guard(((ICollisionNotices)listener, phase, collision), static n => Call(n.Item1, n.phase, n.collision));
        }

        _listeners.Clear();
    }

    private void Gather(Node node, bool isTrigger)
    {
        foreach (var component in node.Components)
        {
            if (isTrigger ? component is ITriggerNotices : component is ICollisionNotices)
                _listeners.Add(component);
        }
    }

    private static void Call(ITriggerNotices listener, Phase phase, Collider other)
    {
        if (phase == Phase.Enter)
            listener.OnTriggerEnter(other);
        else if (phase == Phase.Stay)
            listener.OnTriggerStay(other);
        else
            listener.OnTriggerExit(other);
    }

    private static void Call(ICollisionNotices listener, Phase phase, Collision collision)
    {
        if (phase == Phase.Enter)
            listener.OnCollisionEnter(collision);
        else if (phase == Phase.Stay)
            listener.OnCollisionStay(collision);
        else
            listener.OnCollisionExit(collision);
    }
}
