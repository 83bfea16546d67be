namespace Tessaro;

/// <summary>A logic around a node of the scene, with a state machine of its own if it wants one.</summary>
public abstract class TGameObject : TLogic
{
    protected TGameObject()
    {
        machine = CreateMachine();
        if (machine is null)
            return;
        machine.Initialize();
        machine.onEnterState += OnEnterState;
        machine.onLeaveState += OnLeaverState;
    }

    /// <summary>None when the node could not be had, and once this object is destroyed.</summary>
    public Node? gameobject { get; protected set; }

    /// <summary>The same as <see cref="gameobject"/>: a node is its own transform.</summary>
    public Node? transform => gameobject;

    /// <summary>The node, for code that knows that it is there.</summary>
    /// <exception cref="InvalidOperationException"><see cref="gameobject"/> is none.</exception>
    public Node node => gameobject ?? throw new InvalidOperationException($"{name} has no node.");

    public TGameObjectMachine? machine { get; private set; }

    public virtual string name
    {
        get => GetType().ToString();
        set { }
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        machine?.DoUpdate();
    }

    public override void DoFixedUpdate()
    {
        base.DoFixedUpdate();
        machine?.DoFixedUpdate();
    }

    public override void DoLateUpdate()
    {
        base.DoLateUpdate();
        machine?.DoLateUpdate();
    }

    public override void DoOnGUI()
    {
        base.DoOnGUI();
        machine?.DoOnGUI();
    }

    public override void DoDestroy()
    {
        DestroyIfLive(machine);
        machine = null;
        base.DoDestroy();
    }

    /// <summary>Called from this class's constructor, before those of its subclasses have run.</summary>
    protected virtual TGameObjectMachine? CreateMachine() => null;

    protected virtual void OnEnterState(Type stateType)
    {
    }

    protected virtual void OnLeaverState(Type stateType)
    {
    }
}
