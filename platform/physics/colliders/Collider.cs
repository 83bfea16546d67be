namespace Bonkyard.Platform;

/// <summary>A shape on its node's layer. It belongs to the nearest body on or above the node, and without one it is scenery.</summary>
public abstract partial class Collider : Component
{
    private PhysicsWorld? _physics;
    private Rigidbody? _body;
    private int? _bodyFoundAt;
    private Volume _boundsFor;
    private Bounds _bounds;

    /// <summary>In the node's space.</summary>
    [Saved]
    public Vector3 Center { get; set; }

    /// <summary>A trigger stops nothing and only tells of the bodies in it, other than those below its own node.</summary>
    [Saved]
    public bool IsTrigger { get; set; }

    /// <summary>0..1, the share of its speed that an impact gives back. Of two colliders the bouncier counts.</summary>
    [Saved]
    public float Bounciness { get; set; }

    /// <summary>Of two colliders the mean counts.</summary>
    [Saved]
    public float Friction { get; set; } = 0.6f;

    public Rigidbody? Body
    {
        get
        {
            if (!IsRunning || _physics is null)
                return Node.GetAbove<Rigidbody>();
            if (_bodyFoundAt != _physics.BodyChanges)
                (_body, _bodyFoundAt) = (Node.GetAbove<Rigidbody>(), _physics.BodyChanges);
            return _body;
        }
    }

    /// <summary>In the world, at the body's true pose.</summary>
    public Bounds Bounds
    {
        get
        {
            var volume = Volume;
            if (volume != _boundsFor)
                (_boundsFor, _bounds) = (volume, volume.Bounds);
            return _bounds;
        }
    }

    internal Volume Volume => Body is { IsSimulated: true } body
        ? RelativeTo(body).Within(body.TruePose)
        : new Volume(Measure(Vector3.Abs(Node.WorldScale)), Node.PointToWorld(Center), Node.Rotation);

    internal bool IsSolidOn(LayerMask layers) => layers.Contains(Node.Layer) && !IsTrigger;

    protected override void OnEnable() => (_physics, _bodyFoundAt) = (Physics, null);

    protected override void OnDisable() => LeaveSolver();

    protected internal override void OnReparented() => _bodyFoundAt = null;

    private protected abstract Solid Measure(Vector3 scale);

    // From local values alone, so that the answer stays the same to the bit however the body moves.
    private Volume RelativeTo(Rigidbody body)
    {
        var (position, rotation) = (Center, Quaternion.Identity);
        for (var node = Node; node != body.Node; node = node.Parent!)
        {
            position = node.LocalPosition + node.LocalRotation.Rotate(position * node.LocalScale);
            rotation = node.LocalRotation * rotation;
        }

        return new Volume(Measure(Vector3.Abs(Node.WorldScale)), position * body.Node.WorldScale, rotation);
    }
}
