using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Bonkyard.Platform;

// Between the body and the solver. Gravity and drag are applied here, so that flight is exactly v += g·dt; p += v·dt.
public sealed partial class Rigidbody
{
    private const float SleepSpin = 1.5f;
    private const float SleepSpeed = 0.3f;
    private const float SleepSeconds = 0.5f;

    // Resistance in proportion to speed alone would never quite stop a ball, nor hold it on a slope.
    private const float RollingFloorSpeed = 0.6f;

    private Simulation _simulation = null!;
    private Vector3 _massCenter;

    internal bool IsSimulated { get; private set; }

    internal bool NeedsRebuild { get; set; }

    /// <summary>The solver's body, whose origin is the centre of mass. Null until the first step.</summary>
    internal RigidBody? Solved { get; private set; }

    internal List<Collider> Colliders { get; } = [];

    internal Ragdoll? Ragdoll { get; set; }

    /// <summary>The change of velocity that impulses made since the last step.</summary>
    internal Vector3 Jolt { get; private set; }

    /// <summary>From the centre of mass to the farthest point.</summary>
    internal float Extent { get; private set; }

    /// <summary>No point of the body is faster than this.</summary>
    internal float TopSpeed => _velocity.Length() + _angularVelocity.Length() * Extent;

    internal Vector3 MassCenter => _pose.ToWorld(_massCenter);

    internal void Rebuild(Jitter2.World solver)
    {
        LeaveSolver();
        var spread = MassSpread.Of(Colliders, isLimb: Ragdoll != null);
        (_massCenter, Extent) = (spread.Center, spread.Extent);
        var inertia = spread.Inertia * Mass;

        Solved = solver.CreateRigidBody();
        (Solved.Position, Solved.Orientation) = (MassCenter, _pose.Rotation);
        foreach (var collider in Colliders)
            collider.Attach(Solved, collider.OnBody with { Position = collider.OnBody.Position - _massCenter });
        Solved.SetMassInertia(new JSymmetricMatrix { M11 = inertia.X, M22 = inertia.Y, M33 = inertia.Z }, Mass, false);
        Solved.AllowedMotion = AllowedMotion();
        Solved.Damping = (0, 0);
        Solved.DeactivationThreshold = (SleepSpin, SleepSpeed);
        Solved.DeactivationTime = TimeSpan.FromSeconds(SleepSeconds);
        (NeedsRebuild, _teleported, IsSleeping) = (false, false, false);
    }

    internal void BeginStep(float seconds)
    {
        _poseBefore = _pose;
        if (_teleported)
            (Solved!.Position, Solved.Orientation) = (MassCenter, _pose.Rotation);
        if (_torque != Vector3.Zero)
            _angularVelocity += JVector.Transform(_torque * seconds, Solved!.Data.InverseInertiaWorld);
        (_teleported, _torque, Jolt) = (false, Vector3.Zero, Vector3.Zero);
    }

    internal void Accelerate(Vector3 gravity, float seconds)
    {
        float angularDrag = AngularDrag + (Ragdoll is null ? 0 : Ragdoll.JointFriction);
        _velocity = (_velocity + gravity * seconds) / (1 + Drag * seconds);
        _velocity *= Unfrozen(Freedoms.PositionX, Freedoms.PositionY, Freedoms.PositionZ);
        _angularVelocity = (_angularVelocity / (1 + angularDrag * seconds)).AtMost(MaxAngularSpeed);
    }

    /// <summary>Slows the spin and the motion along the ground, as that long a roll would.</summary>
    internal void Roll(Vector3 groundNormal, float seconds)
    {
        var along = _velocity - groundNormal * Vector3.Dot(_velocity, groundNormal);
        float speed = MathF.Max(along.Length(), _angularVelocity.Length() * Extent);
        if (speed == 0)
            return;
        float lost = Maths.Clamp01(RollingResistance * seconds * (1 + RollingFloorSpeed / speed));
        _velocity -= along * lost * Unfrozen(Freedoms.PositionX, Freedoms.PositionY, Freedoms.PositionZ);
        _angularVelocity *= 1 - lost;
    }

    // Past the solver's setters, which would take every write for a push and never let the body sleep.
    internal void WriteToSolver() => (Solved!.Data.Velocity, Solved.Data.AngularVelocity) = (_velocity, _angularVelocity);

    internal void ReadFromSolver()
    {
        if (IsSleeping && !Solved!.IsActive)
            return;
        ref var state = ref Solved!.Data;
        Quaternion rotation = state.Orientation;
        _pose = new BodyPose((Vector3)state.Position - rotation.Rotate(_massCenter), rotation);
        IsSleeping = !Solved.IsActive;
        if (IsSleeping)
            state.Velocity = state.AngularVelocity = JVector.Zero;
        (_velocity, _angularVelocity) = (state.Velocity, state.AngularVelocity);
    }

    private void UpdateSimulated()
    {
        bool simulated = IsRunning && !IsKinematic;
        if (simulated == IsSimulated)
            return;
        (IsSimulated, IsSleeping) = (simulated, false);
        if (simulated)
        {
            StartAtNode();
            _simulation.Add(this);
            return;
        }

        LeaveSolver();
        _simulation.Remove(this);
        Ragdoll = null;
        _velocity = _angularVelocity = _torque = Jolt = Vector3.Zero;
    }

    private void LeaveSolver()
    {
        Solved?.World.Remove(Solved);
        Solved = null;
        NeedsRebuild = true;
    }

    private MotionAxes AllowedMotion()
    {
        MotionAxes Unless(Freedoms frozen, MotionAxes axis) => (Frozen & frozen) == 0 ? axis : MotionAxes.None;
        return Unless(Freedoms.PositionX, MotionAxes.LinearX) | Unless(Freedoms.RotationX, MotionAxes.AngularX)
            | Unless(Freedoms.PositionY, MotionAxes.LinearY) | Unless(Freedoms.RotationY, MotionAxes.AngularY)
            | Unless(Freedoms.PositionZ, MotionAxes.LinearZ) | Unless(Freedoms.RotationZ, MotionAxes.AngularZ);
    }
}
