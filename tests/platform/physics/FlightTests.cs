/*
 * Checks thrown props in flight, on impact and as they come to rest, over fixed steps from 0.02
 * down to 0.001. Each test makes its own PhysicsYard first and then sets Time or Physics, because
 * the yard's constructor sets the step itself. The two mass tests share Range, which gives a world
 * without gravity and a target point, and ThrowPast, which draws a random step, speed and distance
 * for each throw.
 */
using static Bonkyard.Tests.PhysicsYard;

namespace Bonkyard.Tests;

public sealed class FlightTests
{
    private static readonly float[] Steps = [0.02f, 0.01f, 0.001f];

    [Theory]
    [InlineData(0.02f, 0.02f)]
    [InlineData(0.01f, 0.01f)]
    [InlineData(0.001f, 0.001f)]
    [InlineData(0.02f, 0.001f)]
    public void A_throw_flies_as_the_aim_line_predicts(float firstStep, float lastStep)
    {
        using var yard = new PhysicsYard();
        var ball = yard.Ball(new(-20, 0.15f, 0), new(12, 16, 0));
        ball.AngularVelocity = new(0, 0, -16);
        var aimLine = ball.Node.Add(new AimLine { Position = ball.Position, Velocity = new(12, 16, 0) });

        for (int frame = 0; frame < 180; frame++)
        {
            // The step changes a little every frame, so the prediction must hold while the step is
            // changing, not just at a fixed one.
            Time.FixedStep = float.Lerp(firstStep, lastStep, frame / 180f);
            yard.Run();
            Near.Equal(aimLine.Position, ball.Position, within: 0.002f);
        }
    }

    /// <summary>
    /// At a scale of 0.05 many frames pass within one physics step. A node that only followed the
    /// steps would stand still and then jump by 12 * 0.02 = 0.24, so its position has to be blended
    /// between steps.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.05f)]
    public void A_flying_node_moves_evenly_from_frame_to_frame(float timeScale)
    {
        using var yard = new PhysicsYard();
        Time.Scale = timeScale;
        var ball = yard.Ball(new(0, 50, 0), new(12, 0, 0));
        yard.Run(30);

        for (int frame = 0; frame < 60; frame++)
        {
            float before = ball.Node.Position.X;
            yard.Run();
            Assert.Equal(12 * Time.Delta, ball.Node.Position.X - before, 0.001f);
        }
    }

    [Theory]
    [InlineData("wall")]
    [InlineData("limb")]
    public void No_fast_throw_passes_through_and_each_one_bounces(string target)
    {
        using var yard = Range(out var at);
        var obstacle = target == "wall" ? yard.Block(at, new(0.1f, 9, 9)).Node : Limb(yard, at);
        for (int i = 0; i < 1000; i++)
        {
            // The ball and the limb touch when their centres are 0.16 apart, so an offset of up to
            // 0.05 is still a fairly square hit.
            var (ball, hits, speed) = ThrowPast(yard, at + Vector3.Up * Dice.Range(-0.05f, 0.05f));

            Assert.Equal(obstacle, Assert.Single(hits).Node);
            // With a bounciness of 0.5 the ball leaves a wall at half its speed, and a limb struck
            // 0.05 off its middle at about 0.35 of it along x. A quarter leaves room for both.
            Assert.True(ball.Position.X < at.X && ball.Velocity.X < -0.25f * speed, $"Throw {i} at {speed} leaves at {ball.Velocity}.");
            // Removed at once, so the next throw cannot meet this ball.
            ball.Node.DestroyNow();
        }
    }

    [Fact]
    public void No_near_miss_counts_as_a_hit()
    {
        using var yard = Range(out var at);
        Limb(yard, at);
        for (int i = 0; i < 1000; i++)
        {
            // The sum of both radii plus 3 to 30 mm: close enough to catch a sweep that uses
            // bounds or a margin.
            var (ball, hits, speed) = ThrowPast(yard, at + Vector3.Up * (0.06f + BallRadius + Dice.Range(0.003f, 0.03f)));

            Assert.Empty(hits);
            Near.Equal(new(speed, 0, 0), ball.Velocity);
            ball.Node.DestroyNow();
        }
    }

    [Theory]
    [InlineData(0.02f, 0.7f)]
    [InlineData(0.001f, 0.4f)]
    public void A_dropped_ball_bounces_by_its_bounciness(float step, float bounciness)
    {
        using var yard = new PhysicsYard(step: step);
        var ball = yard.Ball(new(0, 2 + BallRadius, 0), bounciness: bounciness);
        yard.RunUntil(() => ball.Velocity.Y > 0);
        // Stops just past the top of the first bounce, where the height can be read. Rebound speed
        // scales with bounciness and height with its square: 2 * 0.7 * 0.7 = 0.98.
        yard.RunUntil(() => ball.Velocity.Y < 0);

        Assert.Equal(2 * bounciness * bounciness, ball.Position.Y - BallRadius, 0.1f);
    }

    [Theory]
    [InlineData(true, 21, 3)]
    [InlineData(true, 10, 7)]
    [InlineData(true, 8, 12)]
    [InlineData(false, 21, 3)]
    [InlineData(false, 10, 7)]
    public void A_missed_throw_is_soon_over(bool round, float forward, float up)
    {
        using var yard = new PhysicsYard(step: 0.01f);
        var (from, velocity) = (new Vector3(0, 1, 0), new Vector3(forward, up, 0));
        var prop = round ? yard.Ball(from, velocity) : yard.Prop(new BoxCollider { Size = new(0.4f, 0.2f, 0.2f) }, from, velocity);
        prop.AngularVelocity = new(0, 0, -16);
        var log = prop.Node.Add<ContactLog>();
        // The time limits below count from the first touch of the floor, not from the throw.
        yard.RunUntil(() => log.Hits.Count > 0);

        yard.RunUntil(() => MathF.Abs(prop.Velocity.X) < 0.05f, withinSeconds: 3);
        yard.RunUntil(() => prop.IsSleeping, withinSeconds: 2);
        Assert.Equal(0, prop.Get<Collider>()!.Bounds.Min.Y, 0.015f);
        Assert.Equal(0, prop.Position.Z, 0.001f);
    }

    private static PhysicsYard Range(out Vector3 target)
    {
        // A set seed repeats the same throws on each run. Without gravity they fly straight, and y
        // = 8 keeps them clear of the floor.
        var yard = new PhysicsYard(seed: 1);
        Physics.Gravity = Vector3.Zero;
        target = new Vector3(10, 8, 0);
        return yard;
    }

    private static Node Limb(PhysicsYard yard, Vector3 at) =>
        yard.Put(new CapsuleCollider { Radius = 0.06f, Height = 0.3f, Axis = CapsuleAxis.Z }, at).Node
            .With(new Rigidbody { IsKinematic = true });

    private static (Rigidbody Ball, List<Collision> Hits, float Speed) ThrowPast(PhysicsYard yard, Vector3 point)
    {
        Time.FixedStep = Dice.Pick(Steps);
        float speed = Dice.Range(5f, 30f);
        var ball = yard.Ball(point + Vector3.Left * Dice.Range(0.5f, 1.1f), new(speed, 0, 0));
        var log = ball.Node.Add<ContactLog>();
        // Long enough to fly 1.5 and two of the longest steps more, which takes the ball past a
        // target at most 1.1 away.
        yard.RunSeconds(1.5f / speed + 0.04f);
        return (ball, log.Hits, speed);
    }

    private sealed class AimLine : Component, IFixedUpdate
    {
        public Vector3 Position { get; set; }

        public Vector3 Velocity { get; set; }

        public void OnFixedUpdate()
        {
            // Velocity before position, the same order as the physics step; swapping the two lines
            // would make the paths drift apart.
            Velocity += Physics.Gravity * Time.Delta;
            Position += Velocity * Time.Delta;
        }
    }
}
