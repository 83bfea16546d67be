/*
 * Drives a camera rig with virtual cameras in a headless host and checks which one it picks, how
 * it blends and where the scene camera ends up. At spawns a virtual camera at a given x and
 * priority. The tests then change priorities, targets or time scale, run frames and read the
 * outcome from the scene camera's node, mostly through Eye. The rig and the scene camera sit on
 * one node, spawned before each test.
 */
using Bonkyard.Content;
using static Bonkyard.Content.Clips;

namespace Bonkyard.Tests;

public sealed class CameraRigTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Camera _camera = new();
    private readonly CameraRig _rig = new() { BlendSeconds = 1 };

    public CameraRigTests() => new Node("SceneCamera").With(_camera, _rig).Spawn();

    private Vector3 Eye => _camera.Node.Position;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_rig_cuts_to_its_first_camera_and_blends_to_later_ones_without_a_pop()
    {
        var (left, flight, right) = (At(-10, priority: 20), At(0), At(10));
        right.FieldOfView = 30;
        _host.Run();
        Assert.Equal((left, false, -10), (_rig.ActiveCamera, _rig.IsBlending, Eye.X));

        (left.Priority, flight.Priority) = (10, 20);
        _host.RunSeconds(0.5);
        Assert.Equal((flight, true), (_rig.ActiveCamera, _rig.IsBlending));
        // Half of the one-second blend from -10 to 0 has passed, which puts the eye at -5.
        Assert.Equal(-5, Eye.X, 0.01f);

        right.Priority = 30;
        // The camera being left is destroyed in mid-blend, so the next blend has to start from
        // where the eye is, not from that camera.
        flight.Node.Destroy();
        for (int frame = 0; frame < 61; frame++)
        {
            float before = Eye.X;
            _host.Run();
            // Fifteen units in one second average 0.25 a frame; the limit of 0.4 leaves room for
            // easing but not for a jump, and 0 forbids a step back.
            Assert.InRange(Eye.X - before, 0, 0.4f);
        }

        Assert.Equal((right, false, 10, 30), (_rig.ActiveCamera, _rig.IsBlending, Eye.X, _camera.FieldOfView));
    }

    [Fact]
    public void In_slow_motion_a_real_time_blend_lasts_by_its_length_and_a_jolt_leaves_no_trace()
    {
        (_rig.Unscaled, _rig.BlendSecondsPerUnit, Time.Scale) = (true, 0.1f, 0.05f);
        var (_, far) = (At(0, priority: 20), At(10));
        _host.Run();

        // The blend takes the base second plus 10 units times 0.1, so 2 s in all. The 60 frames
        // run below are one real second, hence the halfway point of 5. By scaled time just 0.05 s
        // would have passed.
        far.Priority = 30;
        _rig.Jolt(1);
        _host.Run();
        Assert.NotEqual(Quaternion.Identity, _camera.Node.Rotation);
        _host.Run(59);

        Assert.Equal(5, Eye.X, 0.01f);
        Assert.Equal(1, _camera.Node.Forward.Z, 1e-6f);
    }

    [Fact]
    public void The_menu_glides_from_its_start_shot_on_every_opening_as_the_camera_raised_last_wins()
    {
        var (start, end) = (At(0, priority: 20), At(10));
        for (int opening = 0; opening < 2; opening++)
        {
            _camera.Enabled = true;
            // Raises end to the same priority as start during the next frame, so the tie goes to
            // the one raised later, and the blend must still begin at start's x of 0.
            Tweens.After(0, () => end.Priority = 20);
            _host.Run();
            Assert.Equal((end, true), (_rig.ActiveCamera, _rig.IsBlending));
            Assert.Equal(0, Eye.X, 0.05f);
            _host.RunSeconds(2);

            (start.Priority, end.Priority) = (20, 10);
            // Five frames are too few for the blend back, so the eye is still near end when the
            // camera is disabled. The next opening must start from 0 all the same.
            _host.Run(5);
            _camera.Enabled = false;
            _host.Run();
        }
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 0.2f)]
    [InlineData(0.05f, 0)]
    public void A_camera_follows_a_body_at_an_even_pace_though_steps_and_frames_differ(float timeScale, float damping)
    {
        var ball = new Node("ball").With(new SphereCollider(), new Rigidbody()).Spawn();
        ball.Get<Rigidbody>()!.Velocity = new Vector3(12, 0, 0);
        var flight = At(0);
        (flight.Follow, flight.Damping, Time.Scale) = (ball, new Vector3(damping), timeScale);
        _host.RunSeconds(2);
        for (int frame = 0; frame < 30; frame++)
        {
            float before = Eye.X;
            _host.Run();
            // At a time scale of 0.05 a frame covers far less time than at full speed, so a
            // follower that moved just when the physics steps would stand still and then leap.
            // Dividing by the scaled delta gives the body's speed of 12 in each case.
            Assert.Equal(12, (Eye.X - before) / Time.Delta, 0.05f);
        }

        // A damped camera trails by speed times damping: 12 times 0.2 is 2.4 units.
        Assert.Equal(12 * damping, ball.Position.X - Eye.X, 0.15f);
    }

    [Fact]
    public void A_camera_keeps_within_its_limits_and_outlives_its_target()
    {
        var pelvis = new Node("pelvis").Spawn();
        var side = At(0);
        (side.Follow, side.LookAt, side.Offset, side.Damping) = (pelvis, pelvis, new Vector3(0, 1, -5), new Vector3(0.1f));
        side.MinPosition = side.MinPosition with { Y = 0.5f };
        _host.Run();
        pelvis.SetActive(false);
        pelvis.Position = new Vector3(3, -4, 0);
        _host.Run();
        pelvis.Destroy();

        Assert.Equal(0, Garbage.OfFrames(_host));
        // The target's last place plus the offset is (3, -3, -5), and the lower limit lifts y to
        // 0.5. The aim stays on the target's last place, which therefore shows at the centre of
        // the screen.
        Near.Equal(new Vector3(3, 0.5f, -5), Eye);
        Near.Equal(Screen.Size.WithZ(0) / 2, _camera.WorldToScreen(new Vector3(3, -4, 0)) with { Z = 0 }, within: 0.1f);
    }

    [Fact]
    public void A_camera_that_comes_back_into_use_starts_on_its_new_target_framed_by_its_clip()
    {
        var (flight, side) = (At(0, priority: 20), At(0));
        (flight.Follow, flight.Damping, flight.BlendSeconds) = (new Node().Spawn(), Vector3.One, 0);
        var pullBack = Clip(1).Set<VirtualCamera>("", nameof(VirtualCamera.Offset), (0, 0, 0, -4), (1, 0, 0, -8));
        var animator = flight.Node.Add(new Animator { Controller = Controller("flight", State("fly", pullBack).ScrubbedBy("power")) });
        _host.Run();
        (flight.Priority, side.Priority) = (10, 20);
        _host.RunSeconds(2);

        flight.Follow = new Node { LocalPosition = new Vector3(20, 1, 0) }.Spawn();
        flight.Priority = 20;
        animator.SetFloat("power", 0.5f);
        _host.Run();
        // Power 0.5 scrubs the clip to an offset of -6, halfway from -4 to -8. The damping of one
        // second must not drag the eye over from the old target.
        Near.Equal(new Vector3(20, 1, -6), Eye);
    }

    private static VirtualCamera At(float x, int priority = 10) =>
        new Node { LocalPosition = new Vector3(x, 0, 0) }.Spawn().Add(new VirtualCamera { Priority = priority });
}
