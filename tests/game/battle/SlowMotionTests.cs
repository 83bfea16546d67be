/*
 * Checks when time slows for a killing throw, how it recovers, and that nothing of it outlives the
 * battle. Most cases set the computer's health against the 18 damage that Duel gives a plain body
 * hit, throw, and then read Time.Scale. The others call the look-ahead of a flying prop directly,
 * or drive GTimeScale in a bare host without a battle.
 */
using Bonkyard.Game;
using Tessaro;

namespace Bonkyard.Tests;

public class SlowMotionTests
{
    [RowsOf<PropSheetData>]
    private const int Bone = 10002;

    [Fact]
    public void A_killing_throw_lands_in_slow_motion_which_then_wears_off()
    {
        using var duel = new Duel();
        // Just what a plain body hit takes, so 18 - 18 = 0 is a kill at the boundary.
        duel.Computer.crtHp = 18;
        duel.Strike(Duel.Belly(duel.Computer));
        Assert.Equal(0.05f, Time.Scale, 0.001);
        Assert.False(Duel.IsSounding(duel.Scene.rowData.music));

        duel.Game.RunSeconds(2.6);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_hit_that_leaves_too_little_for_another_is_not_taken_for_a_kill()
    {
        using var duel = new Duel();
        // One more than the damage: 19 - 18 = 1 is left, which is not a kill.
        duel.Computer.crtHp = 19;
        duel.ThrowAt(Duel.Belly(duel.Computer));
        // Stopping at the first change of speed catches a wrong slow motion that would have worn
        // off before the computer's turn.
        duel.Game.RunUntil(() => duel.Computer.isOnTurn || Time.Scale != 1);

        Assert.Equal((1, 1), (duel.Computer.crtHp, Time.Scale));
    }

    [Fact]
    public void The_look_ahead_turns_a_long_prop_as_fast_as_it_spins()
    {
        using var duel = new Duel();
        // A bone falls straight down, spinning at 16 radians a second. Upright it passes a post that stands beside
        // its path; turned across by the time it gets there, it strikes it.
        var bone = new GProp(Bone, duel.Player, initDamage: 10, furyProp: false);
        // Freed from its parent, so that the bone neither follows the hand nor takes its position
        // from it.
        bone.node.SetParent(null);
        (bone.node.Position, bone.node.Rotation) = (new Vector3(0, 50, 0), Quaternion.Identity);
        var body = bone.rigidBody!;
        (body.IsKinematic, body.Velocity, body.AngularVelocity) = (false, Vector3.Down * 10, Vector3.Back * 16);
        // The box spans 0.13 to 0.23 to the side of the path and 47.6 to 48.2 in height, so its
        // top lies 1.8 below the bone's starting point.
        var post = new Node("post") { Layer = GDefine.Layer_Character, LocalPosition = new Vector3(0.18f, 47.9f, 0) }
            .With(new BoxCollider { Size = new Vector3(0.1f, 0.6f, 1) })
            .Spawn();

        var hit = bone.machine!.GetState<GPropPhysicsFlyState>()!.CheckNextHit(2);
        Assert.Same(post, hit.Node);
        // The bone was made by hand and belongs to no throw, so the battle would not clear it
        // away.
        bone.DoDestroy();
    }

    [Theory]
    [InlineData("map", false)]
    [InlineData("map", true)]
    [InlineData("next battle", true)]
    public void Time_is_normal_again_after_leaving_in_slow_motion(string road, bool isPaused)
    {
        using var duel = new Duel();
        duel.Computer.crtHp = 1;
        duel.ThrowAt(Duel.Belly(duel.Computer));
        // Leaves the battle while time is slowest; the killing throw brings the scale down to
        // 0.05.
        duel.Game.RunUntil(() => Time.Scale < 0.1f);
        if (isPaused)
            GTimeScale.Pause();

        if (road == "map")
            GTools.OpenSelectMapPanel(EGameMode.Computer);
        else
            duel.Enter(Duel.OpenGround);
        // Also reached when nothing was paused, and must then leave the speed alone. After a pause
        // it must not bring back the slow motion of the battle that was left.
        GTimeScale.Resume();
        duel.Game.RunSeconds(1);
        Assert.Equal((1, 0.02f), (Time.Scale, Time.FixedStep));
    }

    /// <summary>
    /// Each moment leaves a different step pending: the change to fury, the fury's throw, the
    /// flight just after release, or the computer's jump.
    /// </summary>
    [Theory]
    [InlineData("wind-up")]
    [InlineData("fury throw")]
    [InlineData("release")]
    [InlineData("jump")]
    public void What_was_put_off_is_dropped_with_the_battle(string moment)
    {
        using var duel = new Duel();
        if (moment is "wind-up" or "fury throw")
            Duel.Hub.NotifyOnFury();
        else
            duel.ThrowAt(Duel.Belly(duel.Computer));
        if (moment == "fury throw")
        {
            duel.Game.RunUntil(() => duel.Player.IsIn<GCharacterAdjustState>());
            Duel.Hub.NotifyOnThrow(1, 10);
        }

        if (moment == "jump")
            duel.Game.RunUntil(() => duel.Computer.asyncGameObject!.LocalPosition.Y > 0);
        // A few frames let the step get under way without letting it finish.
        duel.Game.Run(3);
        // Where no prop is in play the player's node fills the place, so that the array holds no
        // null.
        Node[] pooled = [duel.Player.node, duel.Computer.asyncGameObject!, duel.Scene.currentProp?.gameobject ?? duel.Player.node];
        GTools.OpenSelectMapPanel(EGameMode.Computer);
        // Taken right after leaving. A delayed step that still ran would change a layer or a
        // position within the next three seconds.
        var left = Array.ConvertAll(pooled, node => (node.Layer, node.LocalPosition));
        duel.Game.RunSeconds(3);

        Assert.Equal(left, Array.ConvertAll(pooled, node => (node.Layer, node.LocalPosition)));
        Assert.Equal((1, 0.02f), (Time.Scale, Time.FixedStep));
        // A second battle in the same game shows that the characters can still be thrown at and
        // hit after the broken-off one.
        duel.Enter(Duel.OpenGround);
        Assert.Equal(EAppraise.HIT, duel.Strike(Duel.Belly(duel.Computer)).operateAppraise);
    }

    [Fact]
    public void A_pause_holds_a_change_of_speed_also_when_it_is_asked_for_twice()
    {
        using var host = new HeadlessHost();
        GTimeScale.TweenTo(0.3f, 2, 1);
        host.RunSeconds(0.5);
        // Read part of the way through the change, as the speed that the pause has to keep.
        float midway = Time.Scale;
        GTimeScale.Pause();
        // A second pause must not store the zero of the first as the speed to return to.
        GTimeScale.Pause();
        // Asked for during the pause, so it has to wait: time stands still until Resume, takes up
        // the midway speed first, and then moves on to 1.5.
        GTimeScale.TweenTo(1.5f, 2, 0.1f);
        host.RunSeconds(2);
        Assert.Equal(0, Time.Scale);

        GTimeScale.Resume();
        Assert.Equal(midway, Time.Scale);
        host.RunSeconds(0.2);
        Assert.Equal((1.5f, 1), (Time.Scale, Time.FixedStep));
    }
}
