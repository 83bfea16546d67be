namespace Bonkyard.Platform;

/// <summary>A point that trails after a node, and comes to rest where the node was last seen.</summary>
internal struct TrackedPoint
{
    private Vector3? _lastSeen;
    private Vector3? _point;

    /// <summary>The next <see cref="Chase"/> goes all the way.</summary>
    public void Cut() => _point = null;

    /// <summary>Where the target is or last was; null when there has never been one.</summary>
    public Vector3? Sight(Node? target) => _lastSeen = target.IsAlive() ? target.Position : _lastSeen;

    public Vector3 Chase(Vector3 goal, Vector3 damping, float seconds)
    {
        var kept = new Vector3(Kept(damping.X, seconds), Kept(damping.Y, seconds), Kept(damping.Z, seconds));
        _point = goal + ((_point ?? goal) - goal) * kept;
        return _point.Value;
    }

    private static float Kept(float damping, float seconds) => damping > 0 ? MathF.Exp(-seconds / damping) : 0;
}
