using Jitter2.Dynamics;

namespace Bonkyard.Platform;

// The collider in the solver: a shape of its simulated body, or else of a static body of its own. Scenery and animated
// limbs are alike in that, and neither is brought up to date while nothing moves that could touch it.
public abstract partial class Collider
{
    private Rigidbody? _carrier;
    private RigidBody? _stand;
    private Volume _standsAt;

    internal ColliderShape? Shape { get; private set; }

    /// <summary>The volume in the space of the simulated body that carries it.</summary>
    internal Volume OnBody { get; private set; }

    /// <summary>The bounds at the last <see cref="Survey"/>.</summary>
    internal Bounds Surveyed { get; private set; }

    internal Rigidbody? Carrier => _carrier;

    /// <summary>Notes what became of the collider, and tells whether it is a fixed one that moved.</summary>
    internal bool Survey()
    {
        var carrier = !IsTrigger && Body is { IsSimulated: true } body ? body : null;
        if (carrier != _carrier || IsTrigger)
        {
            LeaveSolver();
            _carrier = carrier;
            carrier?.Colliders.Add(this);
            carrier?.NeedsRebuild = true;
        }

        var before = Surveyed;
        Surveyed = Bounds;
        if (carrier is null)
            return !IsTrigger && Surveyed != before;
        var onBody = RelativeTo(carrier);
        carrier.NeedsRebuild |= onBody != OnBody;
        OnBody = onBody;
        return false;
    }

    /// <summary>Puts a fixed collider into the solver where it was surveyed.</summary>
    internal void Stand(Jitter2.World solver)
    {
        if (_carrier != null || IsTrigger || (_stand != null && _standsAt == _boundsFor))
            return;
        _standsAt = _boundsFor;
        var local = new Volume(_standsAt.Solid, Vector3.Zero, Quaternion.Identity);
        if (_stand is null)
        {
            _stand = solver.CreateRigidBody();
            _stand.MotionType = MotionType.Static;
            Attach(_stand, local);
        }

        Shape!.Volume = local;
        (_stand.Position, _stand.Orientation) = (_standsAt.Position, Quaternion.Normalize(_standsAt.Rotation));
    }

    internal void Attach(RigidBody solved, Volume local)
    {
        Shape = new ColliderShape(this) { Volume = local };
        solved.AddShape(Shape, MassInertiaUpdateMode.Preserve);
    }

    private void LeaveSolver()
    {
        _stand?.World.Remove(_stand);
        _carrier?.Colliders.Remove(this);
        _carrier?.NeedsRebuild = true;
        (_stand, _carrier, Shape) = (null, null, null);
    }
}
