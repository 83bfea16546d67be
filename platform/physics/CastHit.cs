namespace Bonkyard.Platform;

/// <summary>What a cast met first. The default value stands for nothing.</summary>
/// <param name="Collider">What was met.</param>
/// <param name="Point">The place of contact on its surface.</param>
/// <param name="Normal">Points out of that surface.</param>
/// <param name="Distance">How far the cast shape travelled.</param>
public readonly record struct CastHit(Collider? Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Rigidbody? Body => Collider?.Body;

    /// <summary>The node of the body, or else of the collider.</summary>
    public Node? Node => Body?.Node ?? Collider?.Node;
}
