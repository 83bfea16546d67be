/*
 * Sets up a headless world with a wide floor and offers helpers that build a node, spawn it and
 * hand back its collider or body. Ball goes through Prop, and Prop and Block go through Put. Make
 * the yard before changing the step, since the constructor sets it.
 */
namespace Bonkyard.Tests;

/// <summary>A world with a floor at y = 0, and things to put on it.</summary>
internal sealed class PhysicsYard : HeadlessHost
{
    public const int PropLayer = 30;
    public const float BallRadius = 0.1f;
    public const float BallMass = 6;

    public PhysicsYard(int seed = 0, float step = 0.02f) : base(seed)
    {
        Time.FixedStep = step;
        // 1 thick and centred at -0.5, which puts its top at y = 0.
        Floor = Block(new Vector3(0, -0.5f, 0), new Vector3(400, 1, 40));
    }

    public BoxCollider Floor { get; }

    public BoxCollider Block(Vector3 center, Vector3 size) => Put(new BoxCollider { Size = size }, center);

    public T Put<T>(T collider, Vector3 at) where T : Collider
    {
        new Node("thing") { LocalPosition = at }.With(collider).Spawn();
        return collider;
    }

    public Rigidbody Ball(Vector3 at, Vector3 velocity = default, float bounciness = 0.5f) =>
        Prop(new SphereCollider { Radius = BallRadius, Bounciness = bounciness }, at, velocity);

    public Rigidbody Prop(Collider shape, Vector3 at, Vector3 velocity = default)
    {
        var node = Put(shape, at).Node;
        node.Layer = PropLayer;
        // Z is frozen, so props stay in the plane they are thrown in.
        var body = node.Add(new Rigidbody { Mass = BallMass, Frozen = Freedoms.PositionZ, MaxAngularSpeed = 16 });
        // Scaled by the mass, so the body starts with exactly the given velocity.
        body.AddImpulse(velocity * BallMass);
        return body;
    }
}
