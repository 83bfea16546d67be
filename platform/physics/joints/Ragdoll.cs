namespace Bonkyard.Platform;

/// <summary>Simulated bodies that joints hold together.</summary>
internal sealed class Ragdoll
{
    /// <summary>Angular drag on top of a limb's own. Without it a round head rocks for ever.</summary>
    public const float JointFriction = 2.5f;

    // The most speed that a blow gives the struck limb alone: enough to whip it round, too little to stretch a joint.
    private const float HardestJolt = 7;

    private readonly List<Rigidbody> _limbs = [];
    private readonly List<(Rigidbody, Rigidbody)> _neighbours = [];

    /// <summary>Sorts the bodies into ragdolls anew.</summary>
    public static void Group(List<Rigidbody> bodies, Roster<Joint> joints)
    {
        foreach (var body in bodies)
            body.Ragdoll = null;

        foreach (var joint in joints)
        {
            if (joint.CanHold)
                Join(joint.Connected!, joint.Body!);
        }

        foreach (var body in bodies)
            body.Ragdoll?.FindOverlapsOf(body);
    }

    /// <summary>Limbs that share a joint, or that overlapped from the start, would only fight if they collided.</summary>
    public bool AreNeighbours(Rigidbody a, Rigidbody b)
    {
        foreach (var (first, second) in _neighbours)
        {
            if ((first == a && second == b) || (first == b && second == a))
                return true;
        }

        return false;
    }

    /// <summary>Spreads what is too much for one limb over all of them, keeping the momentum.</summary>
    public void ShareJoltOf(Rigidbody struck)
    {
        var excess = struck.Jolt - struck.Jolt.AtMost(HardestJolt);
        if (excess == Vector3.Zero)
            return;
        float mass = 0;
        foreach (var limb in _limbs)
            mass += limb.Mass;
        struck.Velocity -= excess;
        foreach (var limb in _limbs)
            limb.Velocity += excess * (struck.Mass / mass);
    }

    private static void Join(Rigidbody a, Rigidbody b)
    {
        var (whole, part) = (Of(a), Of(b));
        whole._neighbours.Add((a, b));
        if (whole == part)
            return;
        whole._neighbours.AddRange(part._neighbours);
        whole._limbs.AddRange(part._limbs);
        foreach (var limb in part._limbs)
            limb.Ragdoll = whole;
    }

    private static Ragdoll Of(Rigidbody body) => body.Ragdoll ??= new Ragdoll { _limbs = { body } };

    private static bool Overlap(Rigidbody a, Rigidbody b) =>
        a.Colliders.Exists(own => b.Colliders.Exists(other => own.Volume.Overlaps(other.Volume)));

    private void FindOverlapsOf(Rigidbody limb)
    {
        foreach (var other in _limbs)
        {
            if (other != limb && !AreNeighbours(limb, other) && Overlap(limb, other))
                _neighbours.Add((limb, other));
        }
    }
}
