using System.Collections;

namespace Bonkyard.Platform;

/// <summary>
/// One ability of a node. It gets no notices until its node is active in a scene, so setters must not reach for the
/// world before <see cref="OnCreate"/>. For the frame's notices it implements <see cref="IUpdate"/> and its like.
/// </summary>
public abstract class Component : EngineObject
{
    [Saved]
    private bool _enabled = true;

    private bool _created;

    public Node Node { get; internal set; } = null!;

    public override string Name
    {
        get => Node.Name;
        set => Node.Name = value;
    }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on a node that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    private bool ShouldRun => _enabled && !IsDestroyed && Node is { IsActive: true };

    public T? Get<T>() where T : class => Node.Get<T>();

    /// <summary>Runs the routine up to its first wait at once. It ends when this component or its node's activity does.</summary>
    public Routine StartRoutine(IEnumerator steps) => World.Current.Routines.Start(new Routine(this, steps));

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        if (_created)
            World.Current.Guard(this, static c => c.OnDestroy());
        Node.Forget(this);
    }

    /// <summary>Once, when the node is first active in a scene, also if the component is disabled.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Each time <see cref="IsRunning"/> turns true.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the component's first notice of a frame.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Each time <see cref="IsRunning"/> turns false.</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>Once, for a component that had its <see cref="OnCreate"/>.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>While running: the node, or one above it, got another parent.</summary>
    protected internal virtual void OnReparented()
    {
    }

    /// <summary>Gives the notices that the state of the component and its node call for.</summary>
    internal void Refresh()
    {
        if (!_created && !IsDestroyed && Node is { IsActive: true })
        {
            _created = true;
            World.Current.Guard(this, static c => c.OnCreate());
        }

        if (IsRunning == ShouldRun)
            return;
        IsRunning = ShouldRun;
        var world = World.Current;
        if (IsRunning)
        {
            world.Rosters.Join(this);
            if (!HasStarted)
                world.StartSoon(this);
            world.Guard(this, static c => c.OnEnable());
        }
        else
        {
            world.Rosters.Leave(this);
            world.Guard(this, static c => c.OnDisable());
        }
    }

    internal void Start(World world)
    {
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        world.Guard(this, static c => c.OnStart());
    }
}
