/*
 * Advances the physics by one step and shows the bodies between steps. Step has bodies follow
 * their nodes, surveys the colliders, runs the solver if needed, then marks what is inside
 * triggers and has the touches announced. Survey fills the lists that FeelTriggers reads, so it
 * has to come earlier in the step. Changes to the bodies only lower flags: sorting waits for
 * ShowBodies, and grouping for the next solver run.
 */
using Jitter2;

namespace Bonkyard.Platform;

/// <summary>
/// Runs the physics steps. Changes to the scene are not reported to it: each step looks at what has become of the colliders,
/// and the solver runs only while some body is awake.
/// </summary>
internal sealed partial class Simulation : IDisposable
{
    private readonly Jitter2.World _solver = NewSolver();

    private readonly PhysicsWorld _physics;
    private readonly Clock _time;
    private readonly Roster<Joint> _joints;
    private readonly Touches _touches;
    private readonly ContactWatch _contacts;
    private readonly List<Collider> _triggers = [];
    private readonly List<Collider> _visitors = [];

    // Those that physics moves; a body comes after those above it in the scene.
    private List<Rigidbody> _bodies = [];
    private bool _ordered = true;
    private bool _grouped = true;
    /// <summary>
    /// Starts at 1 so that ShowBodies does not divide by zero before the first step.
    /// </summary>
    private float _lastStep = 1;

    public Simulation(World world, PhysicsWorld physics)
    {
        if (SolverWarmUp.TakeFailure() is { } failure)
            world.Log.Warning($"The physics could not be run ahead, so that its first use waits for the compiler: {failure.Message}");
        (_physics, _time, _joints) = (physics, world.Time, world.Enabled<Joint>());
        _touches = new Touches(world, physics.Layers);
        _contacts = new ContactWatch(_solver, physics.Layers, _touches);
        _touches.Severed += _contacts.Sever;
        (_solver.BroadPhaseFilter, _solver.NarrowPhaseFilter) = (_contacts, _contacts);
    }

    public void Add(Rigidbody body)
    {
        _bodies.Add(body);
        // The new body lands at the end whatever its depth, so the order is lost too; removing one
        // leaves the order intact.
        _ordered = _grouped = false;
    }

    public void Remove(Rigidbody body)
    {
        _bodies.Remove(body);
        _grouped = false;
    }

    public void Reorder() => _ordered = false;

    public void Regroup() => _grouped = false;

    public void Step(float seconds)
    {
        _lastStep = seconds;
        FollowNodes();
        Survey();
        // Survey may just have woken a body, which then takes part in this same step. A sleeping
        // body that needs a rebuild also starts the solver.
        if (_bodies.Exists(static body => !body.IsSleeping || body.NeedsRebuild))
        {
            UpdateSolver();
            Advance(seconds);
        }

        // Sleeping visitors count too, since Announce ends a trigger touch that was not marked
        // fresh in this step.
        FeelTriggers(onlyAwake: false);
        _touches.Announce();
    }

    /// <summary>Places the nodes between the last two steps.</summary>
    public void ShowBodies()
    {
        FollowNodes();
        if (!_ordered)
            (_bodies, _ordered) = ([.. _bodies.OrderBy(body => Depth(body.Node))], true);
        // With steps of 0.02 s and 0.005 s gone since the last, progress is 0.25; the clamp stops
        // at 1 when the next step is late.
        float progress = Maths.Clamp01(_time.SinceFixedStep / _lastStep);
        foreach (var body in _bodies)
            body.Show(progress);
    }

    public void Dispose() => _solver.Dispose();

    /// <summary>Gravity and drag are applied by each body itself, so that flight is exactly as the aim line shows it.</summary>
    internal static Jitter2.World NewSolver() => new()
    {
        SolveMode = SolveMode.Deterministic,
        Gravity = Vector3.Zero,
        SubstepCount = 1,
        SolverIterations = (12, 4),
    };

    private static int Depth(Node node) => node.Parent is { } parent ? Depth(parent) + 1 : 0;

    private void FollowNodes()
    {
        foreach (var body in _bodies)
            body.FollowNode();
    }

    private void Survey()
    {
        _triggers.Clear();
        _visitors.Clear();
        foreach (var collider in _physics.Colliders)
        {
            var before = collider.Surveyed;
            if (collider.Survey())
                WakeThoseNear(collider, before);
            if (collider.IsTrigger)
                _triggers.Add(collider);
            else if (collider.Body != null)
                _visitors.Add(collider);
        }
    }

    /// <summary>Wakes the bodies that a fixed collider has moved into, or away from under.</summary>
    private void WakeThoseNear(Collider moved, Bounds before)
    {
        // Covers the old place and the new, so that a body is found after its support has left.
        // Bounds from 0 to 1 that move to 5 to 6 give 0 to 6; the volume test below drops bodies
        // that merely lie between.
        var region = moved.Surveyed.Including(before);
        foreach (var body in _bodies)
        {
            if (!body.IsSleeping)
                continue;
            foreach (var own in body.Colliders)
            {
                if (!own.Surveyed.Overlaps(region) || !_physics.Layers.Collide(own.Node.Layer, moved.Node.Layer))
                    continue;
                // A recorded touch means that support may have gone, an overlap that the collider
                // has moved in.
                if (_touches.Find(own, moved, isTrigger: false) != null || own.Volume.Overlaps(moved.Volume))
                    body.WakeUp();
            }
        }
    }

    private void UpdateSolver()
    {
        if (!_grouped)
            Ragdoll.Group(_bodies, _joints);
        _grouped = true;
        foreach (var body in _bodies)
        {
            if (body.NeedsRebuild)
                body.Rebuild(_solver);
        }

        foreach (var collider in _physics.Colliders)
            collider.Stand(_solver);
    }

    private void FeelTriggers(bool onlyAwake)
    {
        foreach (var trigger in _triggers)
        {
            var (bounds, layers) = (trigger.Bounds, _physics.Layers.PartnersOf(trigger.Node.Layer));
            foreach (var visitor in _visitors)
            {
                bool awake = visitor.Carrier is { IsSleeping: false };
                if ((onlyAwake && !awake) || !layers.Contains(visitor.Node.Layer))
                    continue;
                // The solver may have moved an awake visitor since the survey, so its bounds are
                // asked for anew.
                if (!bounds.Overlaps(awake ? visitor.Bounds : visitor.Surveyed) || visitor.Node.IsWithin(trigger.Node))
                    continue;
                // A known pair gets its existing record back, so Announce tells Enter once and
                // Stay after that.
                if (visitor.Body != trigger.Body && trigger.Volume.Overlaps(visitor.Volume))
                    _touches.Between(trigger, visitor, isTrigger: true).IsFresh = true;
            }
        }
    }
}
