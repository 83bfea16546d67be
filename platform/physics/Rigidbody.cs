namespace Bonkyard.Platform;

/// <summary>
/// Makes the colliders on and below its node one body. A kinematic body follows its node; any other is moved by physics, and
/// its node shows it between the last two steps. Moving that node, or one above it, teleports the body.
/// </summary>
public sealed partial class Rigidbody : Component
{
    /// <summary>As <see cref="Drag"/>, but only on the ground. It ends a fast roll in about a second.</summary>
    private const float RollingResistance = 3;

    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private Vector3 _torque;

    [Saved]
    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
            NeedsRebuild = true;
        }
    } = 1;

    [Saved]
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            UpdateSimulated();
        }
    }

    /// <summary>The share of its speed that the body loses in a second, as a rate.</summary>
    [Saved]
    public float Drag { get; set; }

    [Saved]
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>In radians a second.</summary>
    [Saved]
    public float MaxAngularSpeed { get; set; } = 25;

    [Saved]
    public Freedoms Frozen
    {
        get;
        set
        {
            field = value;
            NeedsRebuild = true;
        }
    }

    [Saved]
    public CollisionMode CollisionMode { get; set; }

    /// <summary>Where the last step left the body; its node is drawn up to a step behind.</summary>
    public Vector3 Position => IsSimulated ? TruePose.Position : Node.Position;

    public Quaternion Rotation => IsSimulated ? TruePose.Rotation : Node.Rotation;

    /// <summary>Always zero for a kinematic body.</summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set
        {
            if (IsKinematic || value == _velocity)
                return;
            _velocity = Finite(value) * Unfrozen(Freedoms.PositionX, Freedoms.PositionY, Freedoms.PositionZ);
            WakeUp();
        }
    }

    /// <summary>In radians a second, around the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => _angularVelocity;
        set
        {
            if (IsKinematic || value == _angularVelocity)
                return;
            var allowed = Finite(value) * Unfrozen(Freedoms.RotationX, Freedoms.RotationY, Freedoms.RotationZ);
            _angularVelocity = allowed.AtMost(MaxAngularSpeed);
            WakeUp();
        }
    }

    /// <summary>At rest and costing nothing, until something touches or pushes it.</summary>
    public bool IsSleeping { get; private set; }

    /// <summary>Changes the velocity at once. A limb passes on to its ragdoll what would tear it off.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        var before = _velocity;
        Velocity += impulse / Mass;
        Jolt += _velocity - before;
    }

    /// <summary>A torque that acts throughout the next step.</summary>
    public void AddTorque(Vector3 torque)
    {
        if (IsKinematic)
            return;
        _torque += Finite(torque);
        WakeUp();
    }

    public void WakeUp()
    {
        IsSleeping = false;
        Solved?.SetActivationState(true);
    }

    protected override void OnEnable()
    {
        Physics.BodyChanges++;
        _simulation = Physics.Simulation;
        UpdateSimulated();
    }

    protected override void OnDisable()
    {
        Physics.BodyChanges++;
        UpdateSimulated();
    }

    protected override void OnDestroy() => Physics.BodyChanges++;

    protected internal override void OnReparented() => _simulation.Reorder();

    // Refused where it is made: inside the solver it would spread to every body that this one touches.
    private Vector3 Finite(Vector3 value) =>
        float.IsFinite(value.LengthSquared()) ? value : throw new ArgumentException($"{this} can't be moved by {value}.");

    private Vector3 Unfrozen(Freedoms x, Freedoms y, Freedoms z) =>
        new((Frozen & x) == 0 ? 1 : 0, (Frozen & y) == 0 ? 1 : 0, (Frozen & z) == 0 ? 1 : 0);
}
