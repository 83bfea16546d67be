namespace Bonkyard.Platform;

// The solver's own continuous mode loses the bounce, so a step is cut into pieces too short to pass through anything.
internal sealed partial class Simulation
{
    private const float LongestStride = 0.04f;
    private const int MostPieces = 32;
    private const float LongestRagdollPiece = 0.005f;

    // A contact holds a body up if its normal rises at least this much.
    private const float GroundNormalY = 0.5f;

    // A bounce is over too soon to be measured, and costs as much as a roll of this many seconds.
    private const float BounceAsRoll = 0.07f;

    private void Advance(float seconds)
    {
        foreach (var body in _bodies)
            body.Ragdoll?.ShareJoltOf(body);
        foreach (var body in _bodies)
            body.BeginStep(seconds);
        foreach (var joint in _joints)
        {
            if (joint.CanHold && !joint.IsBuilt)
                joint.Build();
        }

        // A free body gets its gravity whole, so that its flight does not depend on the number of pieces.
        foreach (var body in _bodies)
        {
            if (!body.IsSleeping && body.Ragdoll is null)
                body.Accelerate(_physics.Gravity, seconds);
        }

        int pieces = CountPieces(seconds);
        for (int i = 0; i < pieces; i++)
            Solve(seconds / pieces);
        ResistRolling(seconds);
    }

    private void Solve(float seconds)
    {
        foreach (var body in _bodies)
        {
            if (!body.IsSleeping && body.Ragdoll != null)
                body.Accelerate(_physics.Gravity, seconds);
            body.WriteToSolver();
        }

        _contacts.BeginSolve(seconds);
        int known = _touches.Current.Count;
        _solver.Step(seconds, multiThread: false);
        _touches.OrderContactsFrom(known);
        foreach (var body in _bodies)
            body.ReadFromSolver();
        _contacts.ReadImpulses();
        FeelTriggers(onlyAwake: true);
    }

    private int CountPieces(float seconds)
    {
        float pieces = 1;
        foreach (var body in _bodies)
        {
            if (body.IsSleeping)
                continue;
            float stride = body.TopSpeed * seconds;
            if (body.Ragdoll != null)
                pieces = MathF.Max(pieces, seconds / LongestRagdollPiece);
            if (stride / LongestStride > pieces && body.CollisionMode == CollisionMode.Continuous && CanReachSomething(body, stride))
                pieces = stride / LongestStride;
        }

        return Math.Min(Maths.CeilToInt(pieces), MostPieces);
    }

    private bool CanReachSomething(Rigidbody body, float stride)
    {
        foreach (var own in body.Colliders)
        {
            var (reach, layers) = (own.Surveyed.Grown(stride), _physics.Layers.PartnersOf(own.Node.Layer));
            foreach (var other in _physics.Colliders)
            {
                if (layers.Contains(other.Node.Layer) && other.Surveyed.Overlaps(reach) && other.Body != body)
                    return true;
            }
        }

        return false;
    }

    private void ResistRolling(float seconds)
    {
        foreach (var body in _bodies)
        {
            if (body.IsSleeping || body.Ragdoll != null)
                continue;
            foreach (var touch in _touches.Current)
            {
                var normal = touch.B.Carrier == body ? touch.Normal : touch.A.Carrier == body ? -touch.Normal : Vector3.Zero;
                if (touch.IsTrigger || !touch.IsFresh || normal.Y < GroundNormalY)
                    continue;
                body.Roll(normal, touch.IsAnnounced ? seconds : BounceAsRoll);
                break;
            }
        }
    }
}
