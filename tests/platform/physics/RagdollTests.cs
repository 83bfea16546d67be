/*
 * Checks that ragdolls stay whole, keep to their joint limits, come to rest and repeat exactly for
 * a given seed. Strike throws a ball at a standing Dummy until it falls, and Tumble then watches
 * the limbs until they sleep. PosedLimb and Turn do the same for a single joint: one builds a
 * posed clone, the other pushes it against its limit. Random choices come from Dice after the yard
 * is made with its seed, so adding or reordering a draw changes the falls that follow.
 */
namespace Bonkyard.Tests;

public sealed class RagdollTests
{
    [Theory]
    [InlineData(0.02f, 30)]
    [InlineData(0.01f, 30)]
    [InlineData(0.001f, 6)]
    public void A_struck_character_takes_fright_tumbles_in_one_piece_and_comes_to_rest_on_the_floor(float step, int throws)
    {
        for (int seed = 0; seed < throws; seed++)
        {
            using var yard = new PhysicsYard(seed, step);
            var dummy = Strike(yard);
            Assert.StartsWith("in", dummy.Fear.Story);

            Tumble(yard, dummy, withinSeconds: 5);
            // The standing limbs are gone after the first hit, so the ball cannot set off a second
            // fall.
            Assert.Equal(1, dummy.Falls);
            Assert.InRange(dummy.Fallen.FindBelow("head")!.Get<Collider>()!.Bounds.Min.Y, -0.015f, 0.1f);
        }
    }

    [Fact]
    public void The_hardest_blow_from_any_side_neither_tears_a_ragdoll_nor_drives_it_through_a_wall()
    {
        for (int seed = 0; seed < 30; seed++)
        {
            using var yard = new PhysicsYard(seed, step: 0.01f);
            // The wall spans x from 1.95 to 2.05 and y from -1 to 21, so a limb beyond x = 2 has
            // gone into it or past it.
            yard.Block(new(2, 10, 0), new(0.1f, 22, 40));
            var dummy = new Dummy(Vector3.Zero);
            dummy.Fall(Dice.Pick(dummy.Limbs).Name, Dice.OnUnitSphere() * 250);

            Tumble(yard, dummy, withinSeconds: 7);
            Assert.All(dummy.Limbs, limb => Assert.True(limb.Position.X < 2));
        }
    }

    [Fact]
    public void A_ragdoll_that_starts_with_its_legs_in_the_floor_is_not_fired_out_of_it_in_slow_motion()
    {
        using var yard = new PhysicsYard(step: 0.001f);
        // The soles are at the character's y, so they start 0.2 below the floor, with the pelvis
        // at 0.16. Being pushed out must not throw the pelvis above 0.6.
        var dummy = new Dummy(new(0, -0.2f, 0));
        dummy.Fall("chest", Vector3.Right);

        for (int frame = 0; frame < 60; frame++)
        {
            yard.Run();
            Assert.InRange(dummy.Limbs[0].Position.Y, 0, 0.6f);
        }
    }

    /// <summary>
    /// Limits count from the rest pose, not from the pose at the start: a limb posed at 40 and
    /// pushed forward stops at 90, not 130. One posed at 130, beyond its range, must come back and
    /// reach 0.
    /// </summary>
    [Theory]
    [InlineData(40, 1, 90)]
    [InlineData(40, -1, 0)]
    [InlineData(130, -1, 0)]
    public void A_cloned_hinge_keeps_the_limits_of_its_rest_pose_however_it_was_posed(float posed, float push, float limit)
    {
        using var yard = new PhysicsYard();
        var knee = PosedLimb(new HingeJoint { Axis = Vector3.Forward, MinAngle = 0, MaxAngle = 90 }, posed);

        Turn(yard, knee, Vector3.Forward * push);
        Near.Equal(Rotations.Around(Vector3.Forward, limit).Rotate(Vector3.Up), knee.Node.Up, within: 0.06f);
    }

    [Fact]
    public void A_cloned_ball_joint_swings_and_twists_no_further_than_its_limits_from_rest()
    {
        using var yard = new PhysicsYard();
        var swung = PosedLimb(new BallJoint { SwingLimit = 50 }, posed: 30);
        Turn(yard, swung, Vector3.Back);
        Assert.Equal(50, Vectors.Angle(Vector3.Up, swung.Node.Up), 3f);
        // The second rig is anchored at the same point, so the first has to go.
        swung.Node.Root.DestroyNow();

        // With next to no swing allowed, only the twist is left. It is read from Right, as a turn
        // around Up leaves Up where it was.
        var twisted = PosedLimb(new BallJoint { SwingLimit = 1, TwistLimit = 20 }, posed: 0);
        Turn(yard, twisted, Vector3.Up);
        Assert.Equal(20, Vectors.Angle(Vector3.Right, twisted.Node.Right), 3f);
    }

    [Fact]
    public void Moving_the_pelvis_after_the_blow_takes_the_whole_ragdoll_along_and_keeps_the_blow()
    {
        using var yard = new PhysicsYard();
        var dummy = new Dummy(Vector3.Zero);
        dummy.Fall("forearm1", new(130, 0, 0));
        // Moved before any step has run, so the other limbs must be taken along rather than
        // dragged by their joints.
        dummy.Limbs[0].Node.Position = new(20, 9, 0);
        yard.Run(3);

        Assert.All(dummy.Limbs, limb => Near.Equal(new(20, 9, 0), limb.Position, within: 1));
        // Joints only pass momentum between limbs, so the sum stays near the 130 put in; drag
        // takes a little of it.
        Assert.Equal(130, dummy.Limbs.Sum(limb => limb.Velocity.X * limb.Mass), 5f);
    }

    [Fact]
    public async Task The_same_seed_gives_the_same_fall_also_beside_other_worlds()
    {
        var alone = Film(seed: 3);
        int[] seeds = [3, 4, 3, 5, 3, 3];
        // LongRunning gives each film a thread of its own, so the worlds run side by side. Poses
        // are compared exactly, without a tolerance.
        var together = await Task.WhenAll(seeds.Select(seed => Task.Factory.StartNew(() => Film(seed), TaskCreationOptions.LongRunning)));

        for (int i = 0; i < seeds.Length; i++)
            Assert.Equal(seeds[i] == 3, alone.SequenceEqual(together[i]));
    }

    private static List<Matrix4x4> Film(int seed)
    {
        using var yard = new PhysicsYard(seed);
        var poses = new List<Matrix4x4>();
        // Each ragdoll falls over those before it.
        for (int fall = 0; fall < 4; fall++)
        {
            var dummy = Strike(yard);
            for (int frame = 0; frame < 90; frame++)
            {
                yard.Run();
                poses.AddRange(dummy.Limbs.Select(limb => limb.Node.ToWorld));
            }
        }

        return poses;
    }

    private static Dummy Strike(PhysicsYard yard)
    {
        var dummy = new Dummy(Vector3.Zero);
        // Z is set to 0 because the ball is frozen in that plane, while the character is turned
        // and its limbs lie off it.
        var target = Dice.Pick(dummy.Standing.GetAllBelow<Rigidbody>()).Get<Collider>()!.Bounds.Center with { Z = 0 };
        var direction = Rotations.Around(Vector3.Back, Dice.Range(0f, 70f)).Rotate(Vector3.Right);
        // Starts 2 away along the line of flight and 0.1 higher, to make up for the drop on the
        // way.
        yard.Ball(target - direction * 2 + Vector3.Up * 0.1f, direction * Dice.Range(12f, 22f));
        yard.RunUntil(() => dummy.Falls > 0, withinSeconds: 1);
        return dummy;
    }

    private static void Tumble(PhysicsYard yard, Dummy dummy, float withinSeconds)
    {
        // A joint that holds keeps its limb's origin at a fixed place in the parent's space, so
        // drift there means tearing. The pelvis is skipped, as it has no joint and moves freely.
        var sockets = dummy.Limbs.Skip(1).Select(limb => (limb.Node, limb.Node.LocalPosition)).ToList();
        yard.RunUntil(
            () =>
            {
                sockets.ForEach(socket => Near.Equal(socket.LocalPosition, socket.Node.LocalPosition, within: 0.02f));
                Assert.All(dummy.Limbs, limb => Assert.InRange(limb.Get<Collider>()!.Bounds.Min.Y, -0.06f, 12));
                return dummy.Limbs.TrueForAll(limb => limb.IsSleeping);
            },
            withinSeconds);
    }

    private static Rigidbody PosedLimb(Joint joint, float posed)
    {
        Physics.Gravity = Vector3.Zero;
        // The tilts of 25 and -25 cancel, so the limb is upright in the world at rest while its
        // local rotation is not zero.
        var anchor = new Node("anchor") { LocalPosition = new(0, 5, 0), LocalEuler = new(0, 0, 25) };
        var limb = new Node("limb") { LocalEuler = new(0, 0, -25) }.With(new Rigidbody(), new SphereCollider { Radius = 0.2f }, joint);
        // So heavy that the turning limb hardly moves it.
        joint.Connect(anchor.With(limb).Add(new Rigidbody { Mass = 1e6f }));

        // Only the clone is spawned, and it is posed after the joint was connected, so its limits
        // have to come from the rest pose.
        var copy = anchor.Clone();
        copy.Children[0].Euler = new(0, 0, posed);
        return copy.Spawn().Children[0].Get<Rigidbody>()!;
    }

    private static void Turn(PhysicsYard yard, Rigidbody limb, Vector3 around)
    {
        for (int frame = 0; frame < 120; frame++)
        {
            limb.AddTorque(around * 0.15f);
            yard.Run();
        }
    }
}
