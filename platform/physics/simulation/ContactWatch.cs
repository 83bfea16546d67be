using System.Diagnostics.CodeAnalysis;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Bonkyard.Platform;

/// <summary>Tells the solver which pairs collide and how, and takes down what it did to them.</summary>
internal sealed class ContactWatch(Jitter2.World solver, LayerMatrix layers, Touches touches) : IBroadPhaseFilter, INarrowPhaseFilter
{
    // Where the usage mask's bits begin for the four contacts that took part in the last solve.
    private const int SolvedBits = 4;

    // The solver undoes a share of an overlap in each step, however short. Unchecked, it would fire a ragdoll that is switched
    // on with its feet in the floor into the sky, in slow motion.
    private const float FastestPushOut = 2;

    private float _deepestOverlap;

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (((ColliderShape)proxyA).Collider, ((ColliderShape)proxyB).Collider);
        return layers.Collide(a.Node.Layer, b.Node.Layer)
            && !(a.Carrier?.Ragdoll is { } ragdoll && b.Carrier?.Ragdoll == ragdoll && ragdoll.AreNeighbours(a.Carrier, b.Carrier));
    }

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        var (a, b) = (((ColliderShape)shapeA).Collider, ((ColliderShape)shapeB).Collider);
        var touch = touches.Between(a, b, isTrigger: false);
        if (!touch.IsFresh)
            (touch.IsFresh, touch.Point, touch.Normal) = (true, (pointA + pointB) * 0.5f, touch.A == a ? normal : -normal);

        // The solver knows surfaces only by body, and a bounce is settled as soon as a contact is added.
        solver.GetOrCreateArbiter(shapeA.ShapeId, shapeB.ShapeId, shapeA.RigidBody, shapeB.RigidBody, out var arbiter);
        arbiter.Handle.Data.Restitution = MathF.Max(a.Bounciness, b.Bounciness);
        arbiter.Handle.Data.Friction = (a.Friction + b.Friction) / 2;
        if (penetration <= _deepestOverlap)
            return true;
        var excess = normal * ((penetration - _deepestOverlap) / 2);
        solver.RegisterContact(arbiter, pointA - excess, pointB + excess, normal);
        return false;
    }

    public void BeginSolve(float seconds) =>
        _deepestOverlap = ContactData.Contact.AllowedPenetration + FastestPushOut * seconds / ContactData.Contact.BiasFactor;

    /// <summary>Lets fall what lay on the other. The solver would keep the contact, whatever has become of the layers.</summary>
    public void Sever(Touch touch)
    {
        if (Find(touch, out var arbiter))
            solver.Remove(arbiter);
        touch.A.Carrier?.WakeUp();
        touch.B.Carrier?.WakeUp();
    }

    /// <summary>Adds up the impulses of the solver's last step.</summary>
    public void ReadImpulses()
    {
        foreach (var touch in touches.Current)
        {
            if (!Find(touch, out var arbiter) || !(arbiter.Body1.IsActive || arbiter.Body2.IsActive))
                continue;
            ref var data = ref arbiter.Handle.Data;
            uint solved = data.UsageMask >> SolvedBits;
            var impulse = ImpulseOf(data.Contact0, solved & 1) + ImpulseOf(data.Contact1, solved & 2)
                + ImpulseOf(data.Contact2, solved & 4) + ImpulseOf(data.Contact3, solved & 8);
            touch.Impulse += arbiter.Body2 == touch.B.Shape!.RigidBody ? impulse : -impulse;
            touch.IsFresh = true;
        }
    }

    private static Vector3 ImpulseOf(in ContactData.Contact contact, uint solved) => solved == 0
        ? Vector3.Zero
        : contact.Normal * contact.Impulse + contact.Tangent1 * contact.TangentImpulse1 + contact.Tangent2 * contact.TangentImpulse2;

    private bool Find(Touch touch, [NotNullWhen(true)] out Arbiter? arbiter)
    {
        arbiter = null;
        return !touch.IsTrigger && touch is { A.Shape: { } a, B.Shape: { } b }
            && solver.GetArbiter(Math.Min(a.ShapeId, b.ShapeId), Math.Max(a.ShapeId, b.ShapeId), out arbiter);
    }
}
