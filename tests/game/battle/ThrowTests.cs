/*
 * Covers a throw from the aim to the passing of the turn: the verdict and damage of hits and
 * misses, props that end up in awkward places, orders given at the wrong time, and the lines that
 * help to aim. Most tests build a Duel, whose Throw returns at release and whose Strike waits for
 * the result as well. Expected health starts from 100 and a plain damage of 18. Limits on the
 * waiting time are part of what is tested, since a turn that hangs is a failure.
 */
using Bonkyard.Game;
using Tessaro;

namespace Bonkyard.Tests;

public class ThrowTests
{
    [Fact]
    public void On_a_device_that_can_shake_a_throw_shakes_it_as_it_lets_go_and_as_the_paw_strikes_the_ball()
    {
        int shakes = 0;
        using var game = Playtest.Start(configure: settings => settings with { Device = settings.Device with { Vibrate = () => shakes++ } })
            .InDuel(level: 1);
        // Shakes from the start of the game are set aside, so that the throw alone is counted.
        int before = shakes;
        game.ThrowAt(Duel.Head(game.Opponent));

        Assert.Equal(before + 2, shakes);
    }

    [Fact]
    public void A_body_hit_fells_the_opponent_who_gets_up_angrier_and_has_the_turn()
    {
        using var duel = new Duel();
        // Noted before the hit, because the opponent gets up where it fell and not where it stood.
        float stood = duel.Computer.node.Position.X;
        var prop = duel.Strike(Duel.Belly(duel.Computer));

        // 100 - 18 = 82, and the blow puts 21 into the victim's gauge.
        Assert.Equal((EAppraise.HIT, 82, 21), (prop.operateAppraise, duel.Computer.crtHp, duel.Computer.crtMp));
        Assert.True(duel.Computer.ragdollMode);
        duel.AwaitTurnOf(duel.Computer, withinSeconds: 6);
        Assert.False(duel.Computer.ragdollMode);
        Assert.Equal(82, duel.Computer.crtHp);
        Assert.InRange(duel.Computer.node.Position.X - stood, 0.1, 4);
        // Duel starts listening after the player's turn has begun, so the Adjust in this list is
        // the computer's.
        Assert.Equal([EOperate.PropFly, EOperate.Damage, EOperate.Adjust], duel.Phases);
    }

    [Fact]
    public void A_head_shot_does_1_8_times_the_damage()
    {
        using var duel = new Duel();
        // A little above the centre of the head, to keep the prop clear of the body.
        var prop = duel.Strike(Duel.Head(duel.Computer) + Vector3.Up * 0.1f);

        Assert.Equal(EAppraise.HEADSHOT, prop.operateAppraise);
        // 18 * 1.8 = 32.4, which leaves 67.6; hence the comparison with a tolerance.
        Assert.Equal(100 - 18 * 1.8f, duel.Computer.crtHp, 0.001);
    }

    [Fact]
    public void A_hit_off_the_ground_is_too_short_at_first_and_then_does_half_the_damage()
    {
        using var duel = new Duel();
        // Aims at the ground 1.5 units in front of the opponent's feet.
        var prop = duel.ThrowAt(duel.Computer.node.Position + Vector3.Left * 1.5f);
        List<EAppraise> verdicts = [];
        // Added after the release and before the prop lands, so that the first verdict is heard
        // too.
        prop.onAppraiseChange += (_, verdict) => verdicts.Add(verdict);
        duel.Resolved(prop);

        Assert.Equal([EAppraise.TOOSHORT, EAppraise.BOUNCE_ATTACK], verdicts);
        // Half of 18 is 9, and 100 - 9 = 91.
        Assert.Equal(91, duel.Computer.crtHp);
    }

    [Theory]
    [InlineData(0.25f, 30, EAppraise.TOOSHORT)]
    [InlineData(0.8f, 30, EAppraise.TOOHIGH)]
    public void A_miss_is_judged_and_its_prop_is_cleared_away(float power, float angle, EAppraise verdict)
    {
        using var duel = new Duel();
        var prop = duel.Throw(power, angle);
        duel.AwaitTurnOf(duel.Computer, withinSeconds: 8);
        duel.Game.RunUntil(() => prop.isDestroyed, withinSeconds: 3);

        Assert.Equal((verdict, 100), (prop.operateAppraise, duel.Computer.crtHp));
    }

    [Fact]
    public void A_hard_throw_at_close_range_does_not_pass_through()
    {
        // With 2.4 units between the two and full power, the prop covers much of the way in a
        // single physics step.
        using var duel = new Duel(arrange: row => (row.playerXpos, row.AIXpox) = (-1.2f, 1.2f));

        Assert.Same(duel.Computer, duel.Strike(Duel.Belly(duel.Computer), power: 1).hitCharacter);
    }

    /// <summary>
    /// Straight up, straight down and backward are here, and powers beyond 1 and next to nothing,
    /// for which a flight could have no sensible end.
    /// </summary>
    [Theory]
    [InlineData(1, 180)]
    [InlineData(1, 135)]
    [InlineData(1, 90)]
    [InlineData(1, 89)]
    [InlineData(0.3f, 93)]
    [InlineData(1, -90)]
    [InlineData(1.7f, 60)]
    [InlineData(0.000001f, 45)]
    public void The_turn_passes_after_any_throw(float power, float angle)
    {
        using var duel = new Duel();
        duel.Throw(power, angle);
        duel.AwaitTurnOf(duel.Computer, withinSeconds: 12);

        // Read as the computer's turn begins, so a loss could come only from the player's own
        // prop.
        Assert.Equal(100, duel.Player.crtHp);
    }

    [Theory]
    [InlineData("beyond the wall")]
    [InlineData("on the crate")]
    [InlineData("on the thrower's head")]
    [InlineData("on the opponent's head")]
    public void The_turn_passes_wherever_the_prop_ends_up(string place)
    {
        using var duel = new Duel(arena: Duel.BehindACrate);
        // The bounds are needed later to set the prop 0.2 above the crate's top.
        var crate = Scenes.Find("Crate")!.GetBelow<Collider>()!.Bounds;
        var prop = duel.Throw(0.5f, 60);
        // Lets the prop get clear of the hand before it is moved by hand to a place that a throw
        // would seldom reach.
        duel.Game.RunSeconds(0.5);
        (prop.node.Position, prop.rigidBody!.Velocity) = place switch
        {
            "beyond the wall" => (new Vector3(-200, 3, 0), Vector3.Right * 5),
            "on the crate" => (crate.Center with { Y = crate.Max.Y + 0.2f }, Vector3.Right * 0.1f),
            "on the thrower's head" => (Duel.Head(duel.Player) + Vector3.Up * 0.7f, Vector3.Right * 0.1f),
            _ => (Duel.Head(duel.Computer) + Vector3.Up * 0.7f, Vector3.Right * 0.1f),
        };

        duel.AwaitTurnOf(duel.Computer, withinSeconds: 7);
        duel.Game.RunUntil(() => prop.isDestroyed, withinSeconds: 3);
    }

    [Fact]
    public void A_prop_that_never_slows_down_gives_up_the_turn_in_the_end()
    {
        using var duel = new Duel();
        var prop = duel.Throw(0.3f, 135);
        duel.Game.RunUntil(
            () =>
            {
                // The condition also does the pushing: whenever it is asked, it sets the speed
                // again, so the prop never comes to rest. The body may be gone by the end, hence
                // the null check.
                prop.rigidBody?.Velocity = Vector3.Left * 0.3f;
                return duel.Computer.isOnTurn;
            },
            withinSeconds: 13);
    }

    [Fact]
    public void Orders_out_of_turn_neither_throw_again_nor_call_a_throw_off()
    {
        using var duel = new Duel();
        // The computer's profile is set to miss, so that its side of the duel leaves nothing to
        // chance.
        duel.Instruct(hits: false);
        duel.Aim(0.4f, 40);
        Duel.Hub.NotifyOnThrow(0.4f, 40);
        // Wrong orders are repeated frame by frame through the flight, the damage and the start of
        // the computer's turn, until the computer is aiming.
        while (!duel.Computer.isOnTurn || !duel.Computer.IsIn<GCharacterAdjustState>())
        {
            Duel.Hub.NotifyOnAdjust(1, 5, true);
            Duel.Hub.NotifyOnThrow(1, 5);
            Duel.Hub.NotifyOnCancelThrow();
            Duel.Hub.NotifyOnFury();
            duel.Game.Run();
            // Keeps a turn that never passes from looping for ever.
            Assert.True(Time.Unscaled < 60);
        }

        Assert.Equal([EOperate.PropFly, EOperate.Damage, EOperate.Adjust], duel.Phases);
        // The throw keeps its own power and angle; the later orders of 1 and 5 have not touched
        // it.
        Assert.Equal((0.4f, 40), (duel.Scene.currentProp!.throwPower, duel.Scene.currentProp.throwAngle));
        Assert.Null(duel.Player.currentProp);
        Assert.False(duel.Player.IsIn<GCharacterInFuryState>());
    }

    [Fact]
    public void A_cancelled_aim_hides_the_prop_until_the_next_and_a_powerless_release_throws_nothing()
    {
        using var duel = new Duel();
        duel.Aim(0.5f, 120);
        var held = duel.Player.currentProp!;
        // An aim of 120 degrees points backward, so the point of release has moved behind the
        // player.
        Assert.True(duel.Player.shotOffPoint.X < duel.Player.node.Position.X);
        // With no power the release is refused and the player goes on aiming.
        Duel.Hub.NotifyOnThrow(0, 120);
        Assert.True(duel.Player.IsIn<GCharacterAdjustState>());

        Duel.Hub.NotifyOnCancelThrow();
        duel.Game.Run(2);
        // Aim and cancel fall in the same frame, and the cancel must win.
        Duel.Hub.NotifyOnAdjust(0.5f, 30, true);
        Duel.Hub.NotifyOnCancelThrow();
        duel.Game.Run(2);
        Assert.False(held.node.IsActive);
        // Hidden, not destroyed: the next aim takes up the same prop.
        Assert.Same(held, duel.Throw(0.5f, 30));
    }

    [Fact]
    public void The_opponent_cowers_as_a_prop_comes_near()
    {
        using var duel = new Duel();
        // Passes 0.85 above the centre of the head, near enough to frighten but not to hit.
        duel.ThrowAt(Duel.Head(duel.Computer) + Vector3.Up * 0.85f);

        duel.Game.RunUntil(() => duel.Computer.animator!.CurrentState.FullPathHash == GDefine.state_fear, withinSeconds: 2);
        Assert.Equal(100, duel.Computer.crtHp);
    }

    [Fact]
    public void The_aim_line_lies_on_the_real_flight()
    {
        using var duel = new Duel();
        duel.Aim(0.7f, 35);
        var line = Scenes.Find("瞄准线")!;
        // Unused dots stay in the line switched off, and their stale positions must not count.
        Vector3[] dots = [.. line.GetAllBelow<SpriteRenderer>().Where(dot => dot.Enabled).Select(dot => dot.Node.Position)];
        var prop = duel.Throw(0.7f, 35);
        Assert.False(line.IsActive);

        // Ends at the last dot but one, as beyond the last there would be nothing to match.
        while (prop.rigidBody!.Position.X < dots[^2].X)
        {
            // The prop must be within 0.01 of a dot after each step, so the dots have to follow
            // the steps of the physics and not just the shape of the curve.
            Assert.Contains(dots, dot => Vector3.Distance(dot, prop.rigidBody.Position) < 0.01f);
            duel.Game.Run();
        }
    }

    [Fact]
    public void An_aim_along_the_assist_line_turns_green_and_hits()
    {
        using var duel = new Duel();
        duel.Player.ShowGuideLine(true);
        float angle = duel.Player.GetGuideAngle();
        duel.Player.Set2NextShowGuide(true, angle, 1, mass: 6, isAnimation: false);
        // Aims and then reads the first dot, whose colour tells whether the aim counts as matching
        // the assist line.
        Color ColorAt(float power, float aimed)
        {
            duel.Aim(power, aimed);
            return Scenes.Find("瞄准线")!.GetBelow<SpriteRenderer>()!.Color;
        }

        // Against the assist line's power of 1, 0.98 still matches and 0.96 does not; 0.9 degrees
        // off matches and 1.1 does not.
        Assert.Equal(GLocalCharacter.assist_color, ColorAt(0.98f, angle + 0.9f));
        Assert.Equal(Color.White, ColorAt(1, angle + 1.1f));
        Assert.Equal(Color.White, ColorAt(0.96f, angle));
        // Calling off the aim leaves the assist line up; the throw takes it down.
        Duel.Hub.NotifyOnCancelThrow();
        Assert.True(duel.Player.guideHelper.isShown);
        Assert.Same(duel.Computer, duel.Resolved(duel.Throw(1, angle)).hitCharacter);
        Assert.False(duel.Player.guideHelper.isShown);
    }

    [Fact]
    public void The_assist_line_of_no_length_shows_the_hand_point_alone_and_keeps_its_other_dots_for_later()
    {
        using var duel = new Duel();
        var line = duel.Player.guideHelper;
        // Pins the settings that the count of dots below depends on.
        Assert.Equal((4, 0.1f), (line.lineLength, line.dotInterval));
        line.ChangeAssistLine(true, 30, 1, mass: 6, isAnimation: false);
        int dots = line.dotList.Count;
        Assert.True(dots > 1);

        line.lineLength = 0;
        line.ChangeAssistLine(true, 30, 1, mass: 6, isAnimation: false);
        Assert.Equal([duel.Player.shotOffPoint], line.positionList);
        // Dots that are not needed are switched off and kept, so the count stays the same while
        // one is enabled.
        Assert.Equal(dots, line.dotList.Count);
        Assert.Same(line.dotList[0], Assert.Single(line.dotList, dot => dot.Enabled));
        Assert.Equal(duel.Player.shotOffPoint, line.dotList[0].Node.Position);
        // The setter itself has to refuse a length without end, before a line is drawn from it.
        Assert.Throws<ArgumentOutOfRangeException>(() => line.lineLength = float.PositiveInfinity);
    }
}
