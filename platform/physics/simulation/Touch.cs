namespace Bonkyard.Platform;

/// <summary>Two colliders in contact, or a trigger and a collider in it. The vectors are as <see cref="B"/> feels them.</summary>
internal sealed class Touch
{
    public Collider A { get; set; } = null!;

    public Collider B { get; set; } = null!;

    public bool IsTrigger { get; set; }

    /// <summary>Whether the two sides have been told that it began.</summary>
    public bool IsAnnounced { get; set; }

    /// <summary>Whether the two met at some time in this step.</summary>
    public bool IsFresh { get; set; }

    public Vector3 Point { get; set; }

    public Vector3 Normal { get; set; }

    public Vector3 Impulse { get; set; }

    public bool IsBetween(Collider a, Collider b) => (A == a && B == b) || (A == b && B == a);
}
