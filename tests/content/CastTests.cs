/*
 * Puts fighters and props from the shipped packages into a bare host and checks how they animate,
 * collide and fall. Stand loads and turns a model and runs a frame; the tests then steer its
 * animator or rigidbodies and step the host until something happens or time runs out. The test
 * framework makes a new instance for each case, so each has its own host. Play runs along X, and
 * the sign of the yaw tells which way a fighter looks.
 */
using Bonkyard.Content;
using Bonkyard.Game;

namespace Bonkyard.Tests;

public sealed class CastTests : IDisposable
{
    private const float FacingRight = 130, FacingLeft = -130;

    private readonly HeadlessHost _host = new(configure: Shipped.Content);

    public static TheoryData<string, float> Fighters
    {
        get
        {
            var fighters = new TheoryData<string, float>();
            foreach (var who in Cast.Members)
            {
                fighters.Add(who.Name, FacingRight);
                fighters.Add(who.Name, FacingLeft);
            }

            return fighters;
        }
    }

    public static TheoryData<string> PropPackages => [.. Props.All.Select(prop => prop.Package)];

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(FacingRight, "RightHandedness", "throw_1")]
    [InlineData(FacingRight, "RightHandedness", "throw_2")]
    [InlineData(FacingLeft, "LeftHandedness", "throw_1")]
    [InlineData(FacingLeft, "LeftHandedness", "throw_2")]
    public void A_throw_lets_go_once_and_strikes_the_ball_then_with_the_hand_where_the_aim_line_starts(float yaw, string hand, string kind)
    {
        var pip = Stand("pip", yaw);
        var (animator, body, listener) = (pip.Get<Animator>()!, pip.Get<CharacterBodyInfo>()!, pip.Add<ThrowListener>());
        // Read before the throw begins, since the aim line starts here while the player still
        // aims; the release must find it unmoved.
        var promised = body.handShotOffTransform.Position;

        animator.CrossFade($"Base Layer.{hand}.ready_1", 0.2f);
        _host.RunUntil(() => animator.CurrentState.IsName($"Base Layer.{hand}.adjust_1"), withinSeconds: 0.5);
        animator.CrossFadeSeconds($"Base Layer.{hand}.{kind}", 0.2f);
        _host.RunUntil(() => listener.Releases > 0, withinSeconds: 0.6);
        // Checked on the very frame of the release, so a ball struck any later fails.
        Assert.Equal(1, listener.BallHits);

        var grip = yaw == FacingRight ? body.rightHandTransform : body.leftHandTransform;
        Near.Equal(promised, body.handShotOffTransform.Position);
        // Only height and distance along the line of play count; the hand may be off in depth.
        Near.Equal(promised with { Z = 0 }, grip.Position with { Z = 0 }, within: 0.1f);
        // Runs on past the release, so that an event fired twice would show in the counts.
        _host.RunSeconds(2);
        Assert.Equal((1, 1), (listener.Releases, listener.BallHits));
    }

    [Theory]
    [MemberData(nameof(Fighters))]
    public void A_fighter_blocks_the_line_of_play_from_toe_to_crown_also_when_afraid(string name, float yaw)
    {
        var fighter = Stand(name, yaw);
        var body = fighter.Get<CharacterBodyInfo>()!;
        var ahead = Vector3.Right * MathF.Sign(yaw);
        var release = body.handShotOffTransform.Position with { Z = 0 };
        // Both ends are the same point, which makes the capsule a ball, slightly smaller than the
        // widest prop: a width of 0.4 gives a radius of 0.18. A prop let go here must not start
        // inside a collider.
        Assert.False(Physics.OverlapCapsule(release, release, Props.All.Max(prop => prop.Size.X) / 2 - 0.02f, LayerMask.All));

        fighter.Get<Animator>()!.CrossFade("Base Layer.fear_1", 0.2f);
        // The first look comes before any time has passed and the last after 1.4 seconds, so the
        // blend into fear is covered as well as the way back to idle.
        for (int moment = 0; moment < 8; moment++, _host.RunSeconds(0.2))
        {
            for (float y = 0.05f; y < fighter.Get<CharacterController>()!.Height; y += 0.05f)
            {
                // Starts two units in front of the fighter and sweeps four back, right through
                // where it stands.
                var from = ahead * 2 + Vector3.Up * y;
                Assert.True(Physics.SphereCast(from, 0.05f, -ahead, 4, LayerMask.All, out var hit), $"A gap at {y}.");
                bool atTheChin = y is > 0.4f and < 0.65f;
                // The comparison with the height binds first: at 0.3 the body hit must not be in
                // the high damage list, at 0.8 it must. Between 0.4 and 0.65 either will do.
                Assert.True(atTheChin || body.highDamageRigidbodyList.Contains(hit.Body!) == y > 0.5f, $"{hit.Node} at {y}.");
            }
        }

        Assert.True(fighter.Get<Animator>()!.CurrentState.IsName("Base Layer.idle_1"));
    }

    [Theory]
    [MemberData(nameof(Fighters))]
    public void Struck_hard_anywhere_a_fighter_is_knocked_out_and_comes_to_rest_on_the_floor_in_one_piece(string name, float yaw)
    {
        // A centre at -1 and a height of 2 put the top at 0, from which the heights below are
        // measured.
        new Node("Floor").With(new BoxCollider { Center = Vector3.Down, Size = new(80, 2, 20) }).Spawn();
        foreach (string part in new[] { "Head", "Pelvis", "LeftElbow", "RightLeg" })
        {
            var ragdoll = Stand(name, yaw);
            var (animator, parts) = (ragdoll.Get<Animator>()!, ragdoll.Get<CharacterBodyInfo>()!.name2RigidbodyDict);
            // A fade of no length and one update by hand put the model into its death pose. Only
            // then is the animator turned off, so that it doesn't work against the physics that
            // moves the limbs from here on.
            animator.CrossFade("Base Layer.death_1", 0);
            animator.Update(Time.Delta);
            animator.Enabled = false;
            // Where each jointed limb sits on its parent before the blow. A joint that is torn
            // apart changes this, while one that only turns does not.
            var sockets = parts.Values.Where(limb => limb.Get<Joint>() != null)
                .ToDictionary(limb => limb.Node, limb => limb.Node.LocalPosition);
            foreach (var limb in parts.Values)
                (limb.IsKinematic, limb.Drag, limb.AngularDrag) = (false, 0.5f, 0.5f);

            // Pushes against the way the fighter looks: one that faces right gets -190 along X.
            parts[part].AddImpulse(new Vector3(-MathF.Sign(yaw) * 190, -60, 20));
            // A few frames for the blow to take hold, so that limbs not yet awake can't end the
            // wait below at once.
            _host.Run(10);
            _host.RunUntil(() => parts.Values.All(limb => limb.IsSleeping), withinSeconds: 6);

            Assert.Equal($"{name} KnockedOut", FaceOf(ragdoll));
            Assert.All(sockets, socket => Near.Equal(socket.Value, socket.Key.LocalPosition, within: 0.02f));
            Assert.InRange(LowestPointOf(ragdoll), -0.09f, 0.03f);
            Assert.InRange(parts["Head"].Position.Y, 0.05f, 0.5f);
            // Gone at once, so that the next model doesn't land on this one.
            ragdoll.DestroyNow();
        }
    }

    [Fact]
    public void Two_of_a_kind_each_have_their_own_face_and_an_idle_one_blinks_for_minutes()
    {
        var (idler, dancer) = (Stand("pip", FacingRight), Stand("pip", FacingLeft));
        dancer.Get<Animator>()!.Play("Base Layer.dance_1");
        _host.RunSeconds(180);

        // After three minutes a blink must still come within six seconds and be over in 0.2. The
        // dancer's face is read last, as it would have changed too if the two shared a material.
        _host.RunUntil(() => FaceOf(idler) == "pip Blink", withinSeconds: 6);
        _host.RunUntil(() => FaceOf(idler) == "pip Open", withinSeconds: 0.2);

        Assert.Equal("pip Cheering", FaceOf(dancer));
    }

    [Theory]
    [MemberData(nameof(PropPackages))]
    public void A_prop_that_misses_soon_lies_still_on_the_ground(string package)
    {
        new Node("Floor").With(new BoxCollider { Center = Vector3.Down, Size = new(200, 2, 20) }).Spawn();
        var prop = Packages.LoadShipped<Node>(package)!.Instantiate();
        var body = prop.Get<Rigidbody>()!;
        prop.Position = Vector3.Up;
        (body.IsKinematic, body.Frozen) = (false, Freedoms.PositionZ);
        (body.Velocity, body.AngularVelocity) = (new Vector3(8, -8, 0), new Vector3(0, 0, -12));

        _host.RunUntil(() => body.IsSleeping, withinSeconds: 5);

        // The prop may lie at any angle, so each vertex is taken to world space before the lowest
        // is chosen.
        float lowest = prop.Get<MeshRenderer>()!.Mesh!.Vertices.Min(vertex => prop.PointToWorld(vertex.Position).Y);
        Assert.InRange(lowest, -0.04f, 0.04f);
    }

    private static string FaceOf(Node model) => model.Find(CharacterEmoji.FaceNode)!.Get<Renderer>()!.Material!.Texture!.Name;

    /// <summary>
    /// Skins the mesh by hand: each vertex is placed by both of its bones and the heights are
    /// blended. With heights 1 and 2 and a blend of 0.25 it lies at 1.25.
    /// </summary>
    private static float LowestPointOf(Node model)
    {
        var skin = model.GetBelow<SkinnedMeshRenderer>()!;
        float HeightBy(Vertex vertex, int bone) => Vector3.Transform(vertex.Position, skin.BoneToWorld(bone)).Y;
        return skin.Mesh!.Vertices.Zip(skin.Mesh.Weights, (v, w) =>
            float.Lerp(HeightBy(v, w.First), HeightBy(v, w.Second), w.Blend)).Min();
    }

    private Node Stand(string name, float yaw)
    {
        var model = Packages.LoadShipped<Node>($"assets/characters/{name}.template")!.Instantiate();
        model.Euler = new Vector3(0, yaw, 0);
        // One frame for the animator and physics to take up the new model before a test reads
        // positions from it.
        _host.Run();
        return model;
    }

    /// <summary>
    /// Counts the events of the throw clips, which find these methods by name, so the names must
    /// match those in the clips.
    /// </summary>
    private sealed class ThrowListener : Component
    {
        public int Releases { get; private set; }

        public int BallHits { get; private set; }

        public void OnThrowOut() => Releases++;

        public void OnBallHit() => BallHits++;
    }
}
