using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Bonkyard.Platform;

/// <summary>Runs the solver once, on a few bodies of its own that fall onto a floor and knock into each other, and asks
/// the questions that a flying prop asks, so that their code is compiled before a duel needs it: the compiled images that
/// the programs ship with leave much of it out, and it would otherwise be compiled in the frame of the first throw.</summary>
/// <remarks>On a thread of its own, which shares nothing with the worlds but the solver's count of bodies, and the order of
/// those is all that the solver takes from it.</remarks>
internal static class SolverWarmUp
{
    private const int Steps = 60;
    private const float Step = 1 / 60f;

    private static int _started;
    private static Exception? _failure;

    /// <summary>Once for the process; later calls do nothing.</summary>
    public static void Start()
    {
        if (Interlocked.Exchange(ref _started, 1) == 0)
            new Thread(Guarded) { IsBackground = true, Name = "physics warm-up" }.Start();
    }

    /// <summary>What went wrong, once: a failure costs only speed, and is for the next world to report.</summary>
    public static Exception? TakeFailure() => Interlocked.Exchange(ref _failure, null);

    private static void Guarded()
    {
        try
        {
            Run();
        }
        catch (Exception failure)
        {
            _failure = failure;
        }
    }

    internal static void Run()
    {
        using var solver = Simulation.NewSolver();
        var floor = solver.CreateRigidBody();
        floor.AddShape(new BoxShape(8, 1, 8));
        floor.MotionType = MotionType.Static;
        for (int i = 0; i < 3; i++)
        {
            var ball = solver.CreateRigidBody();
            ball.AddShape(new SphereShape(0.25f));
            ball.Position = new Vector3(i * 0.3f, 1 + i * 0.6f, 0);
            ball.Velocity = new Vector3(-i, -4, 0);
        }

        for (int step = 0; step < Steps; step++)
            solver.Step(Step, multiThread: false);

        var prop = new Volume(Solid.Sphere(0.2f), new Vector3(0, 2, 0), Quaternion.Identity);
        var block = new Volume(Solid.Box(Vector3.One), Vector3.Zero, Quaternion.Identity);
        prop.Cast(-Vector3.UnitY, block, out _, out _, out _);
        prop.Penetrates(block with { Position = Vector3.UnitY }, out _, out _);
        prop.Overlaps(block);
    }
}
