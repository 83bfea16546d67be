/*
 * Checks the animator by building a small model, giving it states made of clips, running frames
 * and reading the pose. Animate puts _arm below a body node and _puppet on the root, so clips can
 * drive a node by path and a component by property, and events can call the puppet. Clip values
 * are offsets from the rest pose, the one the model had when the animator took it over. The first
 * state passed to Animate is the one that plays at the start.
 */
using Bonkyard.Content;
using static Bonkyard.Content.Clips;

namespace Bonkyard.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Rests away from zero, so that a clip that replaced the position instead of adding to it
    /// would be noticed.
    /// </summary>
    private readonly Node _arm = new("Arm") { LocalPosition = Vector3.Up };
    private readonly Puppet _puppet = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_clip_drives_nodes_and_components_and_all_returns_to_rest_after_it()
    {
        var animator = Animate(
            State("wave", Clip(1)
                .Move("Arm", (0, 0, 0, 0), (1, 2, 0, 0, Ease.Linear))
                .Turn("Body/Arm", (0, 0, 0, 0), (1, 0, 360, 0, Ease.Linear))
                .Show("Arm", (0, true), (0.2f, false))
                .Move("Tail", (0, 1, 1, 1))
                .Set<Puppet>("", nameof(Puppet.Tint), (0, Color.Red))),
            State("rest"));

        // A quarter of the way, the move from 0 to 2 has reached 0.5 on top of the resting height
        // of 1, and the turn has done 90 of its 360 degrees, so forward points right. The arm was
        // hidden at 0.2. The model has no Tail, and that track must not disturb the others.
        _host.RunSeconds(0.25);
        Near.Equal(new Vector3(0.5f, 1, 0), _arm.LocalPosition);
        Near.Equal(Vector3.Right, _arm.Forward);
        Assert.Equal((false, Color.Red), (_arm.ActiveSelf, _puppet.Tint));

        animator.Play("Base Layer.rest");
        _host.Run();
        Assert.Equal((Vector3.Up, Quaternion.Identity, true, Color.White),
            (_arm.LocalPosition, _arm.LocalRotation, _arm.ActiveSelf, _puppet.Tint));

        // The rest state drives nothing, so a position set by code has to survive the next frame.
        _arm.LocalPosition = Vector3.Down;
        _host.Run();
        Assert.Equal(Vector3.Down, _arm.LocalPosition);
    }

    [Fact]
    public void A_fade_lasts_its_share_of_the_state_it_leaves_and_can_be_interrupted_without_a_pop()
    {
        var animator = Animate(
            State("low", Loop(2).Hold(ArmAt(0))), State("high", Loop(1).Hold(ArmAt(1))), State("back", Loop(1).Hold(ArmAt(-1))));
        // The duration is a share of the state being left: 0.25 of a 2 second loop is half a
        // second. After 0.25 seconds the fade is half done, and the arm is midway between 0 and 1.
        animator.CrossFade("high", 0.25f);
        _host.RunSeconds(0.25);
        Assert.True(animator.IsInTransition && animator.CurrentState.IsName("low"));
        Assert.Equal(0.5f, _arm.LocalPosition.X, 0.001f);

        // Interrupts the fade at 0.5. The new one must set out from that mixed pose: jumping to
        // either of the two held poses would be a step of 0.5, far over the 0.11 allowed per
        // frame.
        animator.CrossFadeSeconds("back", 0.5f);
        for (int frame = 0; frame < 31; frame++)
        {
            float before = _arm.LocalPosition.X;
            _host.Run();
            Assert.Equal(before, _arm.LocalPosition.X, 0.11f);
        }

        Assert.True(!animator.IsInTransition && animator.CurrentState.IsName("Base Layer.back"));
        Assert.Equal(-1, _arm.LocalPosition.X);
    }

    [Theory]
    [InlineData(0.05f, 0.5f)]
    [InlineData(1, 0)]
    [InlineData(1, 0.1f)]
    [InlineData(1, 0.5f)]
    [InlineData(100, 0.25f)]
    public void An_event_fires_once_at_any_time_scale_and_within_a_fade(float timeScale, float eventTime)
    {
        var animator = Animate(State("idle", Loop(1)), State("throw", Clip(0.5f).Event(eventTime, nameof(Puppet.OnRelease))));
        Time.Scale = timeScale;
        animator.CrossFadeSeconds("throw", 0.2f);
        // The clip lasts 0.5 seconds, so 2.5 lengths are 1.25 seconds of game time. Time runs on
        // past the end of a clip that does not loop, and the event must not come again. The cases
        // put it at the start, inside the 0.2 second fade, and at the very end.
        _host.RunUntil(() => animator.CurrentState.IsName("throw") && animator.CurrentState.NormalizedTime > 2.5f);
        Assert.Equal(1, _puppet.Releases);
    }

    [Fact]
    public void A_loop_fires_its_event_on_every_pass_also_in_one_long_step()
    {
        // 3.5 seconds of a 1 second loop pass time 0 at 0, 1, 2 and 3, which makes four events
        // from a single update.
        Animate(State("juggle", Loop(1).Event(0, nameof(Puppet.OnRelease)))).Update(3.5f);
        Assert.Equal(4, _puppet.Releases);
    }

    [Fact]
    public void The_ready_pose_leads_on_to_an_aim_that_stays_where_the_code_puts_it()
    {
        var animator = Animate(
            State("Right.ready", Clip(0.2f)).Then("Right.aim", fade: 0.1f),
            State("Right.aim", Clip(1).Poses((0, ArmAt(0)), (1, ArmAt(1), Ease.Linear))).HeldAt(0.5f));
        animator.Controller!.Behaviours.Add(new EntryCounter());
        _host.RunSeconds(1);
        Assert.Equal(Animator.Hash("Base Layer.Right.aim"), animator.CurrentState.FullPathHash);
        Assert.Equal(0.5f, _arm.LocalPosition.X);

        // Play accepts the short name as well. The state is held, so the new time of 0.25 stays
        // put while frames go by.
        animator.Play("aim", 0.25f);
        _host.Run(5);
        Assert.Equal((0.25f, 0.25f), (animator.CurrentState.NormalizedTime, _arm.LocalPosition.X));
        Assert.Equal(2, _puppet.Entries);

        // The copy must get its own counter. Sharing the first one, which already stands at 2,
        // would make it write 3 here.
        var twin = animator.Node.Instantiate().Get<Puppet>()!;
        _host.Run();
        Assert.Equal(1, twin.Entries);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_parameter_shapes_its_state_but_not_once_that_fades_out(bool scrubbed)
    {
        // Both kinds reach the same place at 0.75: scrubbing picks that point on the way from 0 to
        // 4, and blending gives the pose at 4 a weight of 0.75. Either way x is 3.
        var aim = scrubbed
            ? State("aim", Clip(1).Poses((0, ArmAt(0)), (1, ArmAt(4), Ease.Linear))).ScrubbedBy("power")
            : State("aim").BlendedBy("power", Clip(1).Hold(ArmAt(4)));
        var animator = Animate(aim, State("rest"));
        animator.SetFloat("power", 0.75f);
        _host.RunSeconds(2);
        Assert.Equal(3, _arm.LocalPosition.X);

        // The parameter drops just before the fade. The state being left keeps its last value, so
        // x only begins to slide from 3 and does not jump to 0.
        animator.SetFloat("power", 0);
        animator.CrossFade("rest", 0.5f);
        _host.Run();
        Assert.Equal(3, _arm.LocalPosition.X, 0.05f);
    }

    [Fact]
    public void A_disabled_animator_keeps_its_pose_and_then_starts_over_from_the_same_rest()
    {
        var animator = Animate(State("first", Clip(1).Hold(ArmAt(1))), State("fallen", Clip(1).Hold(ArmAt(5))));
        animator.CrossFade("fallen", 0);
        // Applies the new state's pose without letting any time pass.
        animator.Update(0);
        animator.Enabled = false;
        _host.Run(3);
        Assert.Equal(5, _arm.LocalPosition.X);

        animator.Enabled = true;
        Assert.True(animator.CurrentState is { NormalizedTime: 0 } state && state.IsName("first"));
        _host.Run();
        // The rest must still be the first one. Had it been taken again from the fallen pose at 5,
        // the offset of 1 would give 6.
        Assert.Equal(1, _arm.LocalPosition.X);
    }

    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, 1, 0.5f)]
    [InlineData(true, 0, 0)]
    [InlineData(true, 3, 1.5f)]
    public void Only_an_unscaled_animator_plays_through_a_pause(bool unscaled, float speed, float expected)
    {
        var animator = Animate(State("opening", Clip(2)));
        (animator.Unscaled, animator.Speed, Time.Scale) = (unscaled, speed, 0);
        // One second of a 2 second clip is 0.5, and at speed 3 it is 1.5. With the time scale at
        // 0, a scaled animator does not move at all.
        _host.RunSeconds(1);
        Assert.Equal(expected, animator.CurrentState.NormalizedTime, 0.001f);
    }

    [Fact]
    public void A_missing_state_is_counted_and_changes_nothing()
    {
        var animator = Animate(State("idle"));
        animator.CrossFade("somersault", 0.2f);
        Assert.Contains("somersault", Assert.Single(Log.Missing));
        Assert.True(!animator.IsInTransition && animator.HasState("idle") && !animator.HasState("somersault"));
    }

    [Fact]
    public void Playing_and_fading_make_no_garbage()
    {
        // The short loops lead into each other with fades, so the measured frames include playing,
        // fading, events, state entries and a driven property.
        var sway = Loop(0.2f).Wave(ArmAt(1).Turn("Arm", z: 20)).Set<Puppet>("", nameof(Puppet.Tint), (0, Color.Red));
        var animator = Animate(
            State("a", sway.Event(0.1f, nameof(Puppet.OnRelease))).Then("b", 0.1f), State("b", sway).Then("a", 0.1f));
        animator.Controller!.Behaviours.Add(new EntryCounter());
        Assert.Equal(0, Garbage.OfFrames(_host));
    }

    /// <summary>
    /// An offset from rest, so ArmAt(0) leaves the arm where it rests.
    /// </summary>
    private static Pose ArmAt(float x) => Pose.Rest.Move("Arm", x);

    private Animator Animate(params AnimatorState[] states) =>
        new Node("Model").With(new Node("Body").With(_arm)).With(_puppet).Spawn()
            .Add(new Animator { Controller = Controller("test", states) });

    private sealed class Puppet : Component
    {
        public Color Tint { get; set; } = Color.White;

        public int Releases { get; private set; }

        public int Entries { get; set; }

        public void OnRelease() => Releases++;
    }

    private sealed class EntryCounter : StateBehaviour
    {
        private int _entries;

        /// <summary>
        /// Writes the counter's own total instead of raising the puppet's, which makes a counter
        /// shared between two animators visible.
        /// </summary>
        public override void OnStateEnter(Animator animator, AnimatorStateInfo state) => animator.Get<Puppet>()!.Entries = ++_entries;
    }
}
