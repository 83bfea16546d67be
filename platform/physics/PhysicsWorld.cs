namespace Bonkyard.Platform;

/// <summary>
/// Gravity, the layer matrix, casts and overlaps. Queries see every solid collider where it is right now, and no trigger.
/// A cast passes out of a collider that it starts in.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly World _world;
    private Simulation? _simulation;

    internal PhysicsWorld(World world)
    {
        _world = world;
        Colliders = world.Enabled<Collider>();
    }

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Has the physics run once on another thread, so that the first throw of a duel does not wait for the
    /// compiler. For a program that plays, as it starts; once for the process.</summary>
    public static void CompileAhead() => SolverWarmUp.Start();

    public LayerMatrix Layers { get; } = new();

    internal Roster<Collider> Colliders { get; }

    /// <summary>Made for the first body, so that a world of menus pays nothing for it.</summary>
    internal Simulation Simulation => _simulation ??= new Simulation(_world, this);

    /// <summary>Counts the bodies that came and went, after which a collider may belong to another.</summary>
    internal int BodyChanges { get; set; }

    public bool LineCast(Vector3 from, Vector3 to, LayerMask layers, out CastHit hit) =>
        SphereCast(from, 0, to - from, Vector3.Distance(from, to), layers, out hit);

    public bool SphereCast(Vector3 from, float radius, Vector3 direction, float distance, LayerMask layers, out CastHit hit) =>
        Cast(new Volume(Solid.Sphere(radius), from, Quaternion.Identity), direction, distance, layers, out hit);

    public bool BoxCast(
        Vector3 from, Vector3 halfExtents, Quaternion rotation, Vector3 direction, float distance, LayerMask layers, out CastHit hit) =>
        Cast(new Volume(Solid.Box(halfExtents), from, rotation), direction, distance, layers, out hit);

    /// <summary>Whether anything overlaps the box; <paramref name="found"/> is cleared and then filled with all that does.</summary>
    public bool OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, LayerMask layers, List<Collider>? found = null) =>
        Overlap(new Volume(Solid.Box(halfExtents), center, rotation), layers, found);

    /// <summary>As <see cref="OverlapBox"/>, for the capsule whose two caps are centred on those points.</summary>
    public bool OverlapCapsule(Vector3 a, Vector3 b, float radius, LayerMask layers, List<Collider>? found = null)
    {
        var capsule = new Solid(Vector3.Up * Vector3.Distance(a, b) / 2, radius);
        return Overlap(new Volume(capsule, (a + b) / 2, Rotations.Between(Vector3.Up, b - a)), layers, found);
    }

    internal void Step(float seconds) => _simulation?.Step(seconds);

    internal void ShowBodies() => _simulation?.ShowBodies();

    internal void Dispose() => _simulation?.Dispose();

    private bool Cast(in Volume shape, Vector3 direction, float distance, LayerMask layers, out CastHit hit)
    {
        hit = default;
        direction = direction.Normalized;
        if (direction == Vector3.Zero)
            return false;
        var swept = shape.Bounds.Including((shape with { Position = shape.Position + direction * distance }).Bounds);
        foreach (var collider in Colliders)
        {
            if (!collider.IsSolidOn(layers) || !collider.Bounds.Overlaps(swept))
                continue;
            if (shape.Cast(direction, collider.Volume, out var point, out var normal, out float travelled) && travelled <= distance)
                (hit, distance) = (new CastHit(collider, point, normal, travelled), travelled);
        }

        return hit.Collider != null;
    }

    private bool Overlap(in Volume shape, LayerMask layers, List<Collider>? found)
    {
        found?.Clear();
        var bounds = shape.Bounds;
        foreach (var collider in Colliders)
        {
            if (!collider.IsSolidOn(layers) || !collider.Bounds.Overlaps(bounds) || !shape.Overlaps(collider.Volume))
                continue;
            if (found is null)
                return true;
            found.Add(collider);
        }

        return found?.Count > 0;
    }
}
