/*
 * Checks which contact notices bodies and triggers get, and how bodies react when their
 * surroundings change. Each test puts blocks, balls or characters into a PhysicsYard, adds
 * ContactLogs to the nodes it watches, runs some frames and then compares stories, hits and
 * positions. The yard is a field, made with the test class and disposed after the test, so changes
 * to gravity or layers are made inside a living yard.
 */
using static Bonkyard.Tests.PhysicsYard;

namespace Bonkyard.Tests;

public sealed class ContactTests : IDisposable
{
    private readonly PhysicsYard _yard = new();

    public void Dispose() => _yard.Dispose();

    /// <summary>
    /// The wall is made either before the ball or three frames after it, so the result must not
    /// depend on which of the two came first.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_side_of_a_hit_learns_the_other_the_place_and_the_impulse_it_took(bool wallFirst)
    {
        Physics.Gravity = Vector3.Zero;
        var thrown = new Vector3(20, 4, 0);
        BoxCollider Wall() => _yard.Block(new(3, 5, 0), new(1, 9, 9));
        var wall = wallFirst ? Wall() : null;
        var ball = _yard.Ball(new(0, 5, 0), thrown);
        _yard.Run(3);
        wall ??= Wall();
        var (ballLog, wallLog) = (ball.Node.Add<ContactLog>(), wall.Node.Add<ContactLog>());
        _yard.Run(20);

        var (felt, dealt) = (Assert.Single(ballLog.Hits), Assert.Single(wallLog.Hits));
        // The wall has no Rigidbody, so the ball's hit carries a null Body while the wall's hit
        // names the ball.
        Assert.Equal((wall, null, ball), (felt.Collider, felt.Body, dealt.Body));
        // The wall's face is at 3 - 0.5 = 2.5. The ball's centre stops 0.1 short, at 2.4, after
        // 2.4 / 20 = 0.12 s, and has by then climbed 4 * 0.12 = 0.48.
        Near.Equal(new(2.5f, 5.48f, 0), felt.Point, within: 0.03f);
        Near.Equal(Vector3.Left, felt.Normal, within: 0.01f);
        // Impulse is mass times change of velocity, as felt by the log's own side; the wall gets
        // the exact opposite.
        Near.Equal((ball.Velocity - thrown) * BallMass, felt.Impulse, within: 1);
        Assert.Equal(-felt.Impulse, dealt.Impulse);
        Assert.EndsWith("exit", ballLog.Story);
    }

    [Theory]
    [InlineData("deactivated")]
    [InlineData("destroyed")]
    [InlineData("disabled")]
    [InlineData("moved")]
    [InlineData("shrunk")]
    [InlineData("put on another layer")]
    [InlineData("made a trigger")]
    public void A_sleeping_ball_falls_when_its_table_is(string change)
    {
        // Matters only to the case that puts the table on layer 7, which must then let the ball
        // through.
        Physics.Layers.Set(PropLayer, 7, collide: false);
        var table = _yard.Block(new(0, 2, 0), new(2, 0.2f, 2));
        // The table's top is at 2 + 0.1 = 2.1, so the ball starts just resting on it. At x = 0.5
        // it is left without support both by a table moved 3 to the left and by one shrunk to
        // reach only x = 0.1.
        var ball = _yard.Ball(new(0.5f, 2.2f, 0), bounciness: 0);
        var log = ball.Node.Add<ContactLog>();
        _yard.RunUntil(() => ball.IsSleeping, withinSeconds: 1);
        // Falling asleep must not end the contact: ten more frames add neither an "exit" nor a
        // second "enter".
        _yard.Run(10);
        Assert.Equal("enter stay", log.Story);

        Action apply = change switch
        {
            "deactivated" => () => table.Node.SetActive(false),
            "destroyed" => table.Node.Destroy,
            "disabled" => () => table.Enabled = false,
            "moved" => () => table.Node.Position += Vector3.Left * 3,
            "shrunk" => () => table.Node.LocalScale = new(0.1f),
            "put on another layer" => () => table.Node.Layer = 7,
            _ => () => table.IsTrigger = true,
        };
        apply();
        _yard.RunSeconds(2);

        Assert.Equal(BallRadius, ball.Position.Y, 0.015f);
        // Exactly one "exit", for the table, even if the table was destroyed; the contact with the
        // floor is still open.
        Assert.Single(log.Story.Split(' '), "exit");
        Assert.Equal(_yard.Floor, log.Hits[^1].Collider);
    }

    /// <summary>
    /// The ball comes down midway between two spheres and reaches both in the same step. The first
    /// handler to run removes one side of the other contact, which must then go unreported, so both
    /// logs together hold one hit.
    /// </summary>
    [Theory]
    [InlineData("deactivates the model")]
    [InlineData("destroys the model")]
    [InlineData("destroys the ball")]
    [InlineData("moves the ball to another layer")]
    public void Of_two_limbs_struck_at_once_only_one_hears_of_it_when_its_handler(string deed)
    {
        Physics.Layers.Set(0, 7, collide: false);
        var model = new Node("model").Spawn();
        var ball = _yard.Ball(new(0, 3, 0), new(0, -10, 0));
        var logs = new[] { -0.11f, 0.11f }.Select(x =>
        {
            var limb = _yard.Put(new SphereCollider { Radius = 0.1f }, new(x, 2, 0)).Node.With(new Rigidbody { IsKinematic = true });
            // Puts the limb below the model, so that switching off or destroying the model takes
            // both limbs with it.
            model.With(limb);
            return limb.Add<ContactLog>();
        }).ToList();
        logs.ForEach(log => log.OnHit = deed switch
        {
            "deactivates the model" => _ => model.SetActive(false),
            "destroys the model" => _ => model.DestroyNow(),
            "destroys the ball" => hit => hit.Node.DestroyNow(),
            _ => hit => hit.Node.Layer = 7,
        });
        _yard.RunSeconds(0.5);

        Assert.Equal(ball, Assert.Single(logs.SelectMany(log => log.Hits)).Body);
    }

    /// <summary>
    /// At speed 3 the ball touches the gate from x = 1.5 to 2.7, many steps long. At speed 30 it
    /// moves 0.6 a step, from 1.8 to 2.4, and clears the thin gate without ending a step in it:
    /// "in" and "out" must still come, but no "inside".
    /// </summary>
    [Theory]
    [InlineData(3, 1f, "in inside out")]
    [InlineData(30, 0.02f, "in out")]
    public void A_trigger_tells_both_sides_and_stops_nothing(float speed, float thickness, string story)
    {
        Physics.Gravity = Vector3.Zero;
        var gate = _yard.Put(new BoxCollider { IsTrigger = true, Size = new(thickness, 2, 2) }, new(2.1f, 5, 0));
        var ball = _yard.Ball(new(0, 5, 0), new(speed, 0, 0));
        ContactLog[] logs = [gate.Node.Add<ContactLog>(), ball.Node.Add<ContactLog>()];
        _yard.RunSeconds(1);

        Assert.All(logs, log => Assert.Equal(story, log.Story));
        Assert.Equal(new Vector3(speed, 0, 0), ball.Velocity);
    }

    [Fact]
    public void A_prop_is_carried_in_the_hand_and_flies_from_where_it_is_let_go()
    {
        var hand = new Node("hand").Spawn();
        var gate = _yard.Put(new SphereCollider { IsTrigger = true }, new(5, 2, 0)).Node.Add<ContactLog>();
        var prop = _yard.Ball(new(0, 1, 0), new(9, 9, 0));
        _yard.Run(5);
        // From here the prop follows its parent, so moving the hand has to carry the body into the
        // gate as well.
        prop.IsKinematic = true;
        prop.Node.SetParent(hand);
        prop.Node.LocalPosition = Vector3.Zero;
        hand.Position = new(5, 2, 0);
        _yard.Run(30);
        Assert.Equal((hand.Position, "in inside"), (prop.Position, gate.Story));

        prop.Node.SetParent(null);
        prop.IsKinematic = false;
        prop.AddImpulse(new(-BallMass, 0, 0));
        _yard.RunSeconds(0.2);
        // The impulse gives a velocity of -1, so x = 5 - 0.2, with nothing left of the first throw
        // at (9, 9). The drop of 0.216 is that of ten steps of 0.02 under a gravity of 9.81, where
        // each step changes the velocity before the position.
        Near.Equal(new(4.8f, 1.784f, 0), prop.Position);
    }

    [Fact]
    public void Colliders_below_a_body_are_part_of_it_until_they_are_taken_away()
    {
        var body = new Node("stool") { LocalPosition = new(0, 3, 0), LocalScale = new(2) }.Spawn().Add<Rigidbody>();
        var log = body.Node.Add<ContactLog>();
        var seat = body.Node.Add(new BoxCollider { Size = new(0.5f, 0.1f, 0.5f) });
        var foot = new Node("foot") { LocalPosition = new(0, -0.2f, 0) }.With(new BoxCollider { Size = new(0.5f, 0.1f, 0.5f) });
        body.Node.With(foot);
        _yard.RunUntil(() => body.IsSleeping, withinSeconds: 3);
        // Scale 2 doubles offsets and sizes: the foot's centre is 0.4 below the body and its
        // underside 0.5 below. Once the foot is gone, the seat itself must reach the floor.
        Assert.Equal(0.5f, body.Position.Y, 0.015f);
        Assert.NotEmpty(log.Hits);

        foot.Destroy();
        _yard.RunSeconds(2);
        Assert.Equal(0, seat.Bounds.Min.Y, 0.015f);
    }

    [Fact]
    public void An_animated_foot_pushes_a_sleeping_ball_aside()
    {
        var ball = _yard.Ball(new(0, BallRadius, 0));
        var foot = _yard.Block(new(-1, 0.2f, 0), new(0.2f, 0.4f, 0.4f)).Node.With(new Rigidbody { IsKinematic = true });
        _yard.RunUntil(() => ball.IsSleeping);
        for (int frame = 0; frame < 100; frame++)
        {
            foot.Position += Vector3.Right * 0.02f;
            _yard.Run();
        }

        // The foot travels 100 * 0.02 = 2, which brings its front face from -0.9 to 1.1.
        Assert.InRange(ball.Position.X, 1.1f, 2.5f);
    }

    [Fact]
    public void Animated_characters_and_a_flying_prop_make_no_garbage()
    {
        Node[] hips = [.. new[] { -5, 5 }.Select(x => new Dummy(new(x, 0, 0)).Standing.Find("pelvis")!)];
        var ball = _yard.Ball(new(0, 1, 0), new(0, 15, 0));
        var found = new List<Collider>();
        long Play(int frames)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < frames; frame++)
            {
                foreach (var hip in hips)
                    hip.LocalEuler = new(0, frame % 30, 0);
                Physics.OverlapCapsule(Vector3.Zero, Vector3.Up, 0.3f, LayerMask.All, found);
                Physics.SphereCast(new(0, 1, 0), 0.1f, Vector3.Right, 9, LayerMask.All, out _);
                _yard.Run();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round may allocate while buffers grow and code is compiled; only the second is
        // measured, with the ball awake. The same is done again once the ball sleeps.
        Play(60);
        Assert.Equal(0, Play(60));
        _yard.RunUntil(() => ball.IsSleeping);
        Play(10);
        Assert.Equal(0, Play(60));
    }
}
