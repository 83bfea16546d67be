namespace Bonkyard.Platform;

/// <summary>
/// A way to film the scene, which a <see cref="CameraRig"/> takes while it has the highest priority. It never moves its node:
/// the node's place counts while there is nothing to follow, and its rotation while there is nothing to look at.
/// </summary>
public sealed class VirtualCamera : Component
{
    /// <summary>A limit beyond every arena. It is finite so that clips can blend it.</summary>
    public const float Unlimited = 10_000;

    private static readonly PerRun<int> Raises = new();

    private TrackedPoint _anchor, _aim;
    private int? _filmedFrame;
    private int _raisedAt;

    /// <summary>Among equals, the one raised last wins.</summary>
    [Saved]
    public int Priority
    {
        get;
        set
        {
            if (value > field && IsRunning)
                _raisedAt = ++Raises.Value;
            field = value;
        }
    }

    /// <summary>Followed also while it is inactive. Once it is gone, the camera stays with its last place.</summary>
    [Saved]
    public Node? Follow { get; set; }

    /// <inheritdoc cref="Follow"/>
    [Saved]
    public Node? LookAt { get; set; }

    /// <summary>From what it follows to the camera, along the world's axes.</summary>
    [Saved]
    public Vector3 Offset { get; set; }

    /// <summary>From what it looks at to the middle of the picture, along the world's axes.</summary>
    [Saved]
    public Vector3 LookOffset { get; set; }

    /// <summary>For each axis, the seconds by which it trails what it follows.</summary>
    [Saved]
    public Vector3 Damping { get; set; }

    /// <summary>For each axis, the seconds by which its aim trails what it looks at.</summary>
    [Saved]
    public Vector3 LookDamping { get; set; }

    [Saved]
    public float FieldOfView { get; set; } = 60;

    /// <summary>Degrees about the line of sight.</summary>
    [Saved]
    public float Roll { get; set; }

    /// <summary>The lowest corner of the box that the camera stays in.</summary>
    [Saved]
    public Vector3 MinPosition { get; set; } = new(-Unlimited);

    /// <summary>The highest corner of the box that the camera stays in.</summary>
    [Saved]
    public Vector3 MaxPosition { get; set; } = new(Unlimited);

    /// <summary>The seconds of a blend to this camera, where they differ from the rig's.</summary>
    [Saved]
    public float? BlendSeconds { get; set; }

    /// <summary>What it saw when a rig last used it.</summary>
    public Shot Shot { get; private set; }

    internal bool Outranks(VirtualCamera other) => Priority != other.Priority ? Priority > other.Priority : _raisedAt > other._raisedAt;

    /// <summary>Brings the shot up to this frame. After a time out of use it starts right on its targets.</summary>
    internal Shot Film()
    {
        if (_filmedFrame == Time.FrameCount || (!IsRunning && _filmedFrame != null))
            return Shot;
        if (_filmedFrame != Time.FrameCount - 1)
        {
            _anchor.Cut();
            _aim.Cut();
        }

        _filmedFrame = Time.FrameCount;

        // The goal is limited too, so that the camera slows down before a limit and does not bump into it.
        var position = Limited(_anchor.Sight(Follow) is { } followed
            ? _anchor.Chase(Limited(followed + Offset) - Offset, Damping, Time.Delta) + Offset
            : Node.Position);
        var rotation = _aim.Sight(LookAt) is { } watched
            ? Rotations.Look(_aim.Chase(watched, LookDamping, Time.Delta) + LookOffset - position)
            : Node.Rotation;
        return Shot = new Shot(position, rotation * Rotations.Euler(0, 0, Roll), FieldOfView);
    }

    private Vector3 Limited(Vector3 position) => Vector3.Clamp(position, MinPosition, MaxPosition);
}
