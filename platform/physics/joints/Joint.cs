using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Bonkyard.Platform;

/// <summary>Pins its node's body to another at the node's origin, while physics moves both. The two never collide.</summary>
public abstract class Joint : Component
{
    private readonly List<Constraint> _constraints = [];

    // This body's rotation in the other's space, in the pose from which the limits are measured.
    [Saved]
    private Quaternion _rest = Quaternion.Identity;

    [Saved]
    public Rigidbody? Connected { get; private set; }

    /// <summary>In the node's space: along the limb for a ball joint, the pin for a hinge.</summary>
    [Saved]
    public Vector3 Axis
    {
        get;
        set => field = value.Normalized != Vector3.Zero ? value : throw new ArgumentException("A joint's axis needs a direction.");
    } = Vector3.Up;

    internal Rigidbody? Body { get; private set; }

    internal bool CanHold => Body is { IsSimulated: true } && Connected is { IsSimulated: true };

    internal bool IsBuilt => _constraints.Count > 0 && _constraints[0].IsValid;

    /// <summary>Joins the two bodies. The limits are measured from the pose that they have now, however they are posed later.</summary>
    public void Connect(Rigidbody other)
    {
        Connected = other;
        _rest = Quaternion.Normalize(Quaternion.Conjugate(other.Node.Rotation) * Node.Rotation);
    }

    internal void Build()
    {
        _constraints.Clear();
        var limb = Body!.Solved!;
        Create<BallSocket>().Initialize(Body.Position);

        // The solver takes the pose of the moment for zero, so the limb is turned to rest while the limits are set.
        var posed = limb.Data.Orientation;
        var atRest = Quaternion.Normalize(Connected!.Rotation * _rest);
        limb.Data.Orientation = atRest;
        Limit(atRest.Rotate(Axis.Normalized));
        limb.Data.Orientation = posed;
    }

    protected override void OnEnable()
    {
        Body = Get<Rigidbody>() ?? throw new InvalidOperationException($"{this} needs a body on its node.");
        Physics.Simulation.Regroup();
    }

    protected override void OnDisable()
    {
        if (IsBuilt)
            _constraints.ForEach(static constraint => constraint.Body1.World.Remove(constraint));
        _constraints.Clear();
        Physics.Simulation.Regroup();
    }

    private protected abstract void Limit(Vector3 worldAxis);

    private protected T Create<T>() where T : Constraint, new()
    {
        RigidBody holder = Connected!.Solved!;
        var constraint = holder.World.CreateConstraint<T>(holder, Body!.Solved!);
        _constraints.Add(constraint);
        return constraint;
    }
}
