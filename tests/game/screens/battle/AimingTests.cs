/*
 * Drives the pointer over the battle HUD and checks what becomes of a drag: a throw, a cancel or
 * nothing. HudPlay sets up the duel and records the throws and cancels that the HUD sends, and the
 * tests compare those records with what the widgets show. Drags start on Lawn, a spot clear of
 * widgets, unless the start itself is being tested. The last test sends seeded random input and
 * checks that throws and flights still agree.
 */
using Bonkyard.Game;
using Bonkyard.Playtest;
using Tessaro;
using static Bonkyard.Tests.HudPlay;

namespace Bonkyard.Tests;

public class AimingTests
{
    [Fact]
    public void A_pull_back_and_down_throws_upwards_from_either_side_with_the_chosen_power()
    {
        using var play = new HudPlay(mode: TwoPeople);
        var (game, view) = (play.Game, play.View);
        // A new HUD shows 100, so the clicks go to the top of the scale, down to its bottom and
        // one step up again, which gives the 25 checked below.
        game.Click(view.poweradd_button);
        for (int i = 0; i < 18; i++)
            game.Click(view.powerreduce_button);
        game.Click(view.poweradd_button);

        foreach (var (thrower, angle) in new[] { (game.Player, 45f), (game.Opponent, -45f) })
        {
            game.RunUntil(() => thrower.isOnTurn);
            game.Press(Lawn);
            // The pull goes away from where the thrower faces and equally far down, which makes 45
            // degrees. For the opponent, who faces the other way, the thrown angle is -45.
            game.Glide(Lawn + new Vector2(-100 * thrower.stance.Facing, -100));
            game.RunSeconds(0.4);
            Assert.Equal(("45°", "25"), (view.angle_value_text.Value, view.power_value_text.Value));
            // The cross lies behind the thrower: its centre is at 75 when Facing is 1 and at 645
            // when it is -1.
            Assert.Equal(360 - 285 * thrower.stance.Facing, view.cancelArea_image.RectNode.ScreenRect.Center.X, tolerance: 0.5);
            game.Release();

            Assert.Equal(0.25f, play.Throws[^1].Power);
            Assert.Equal(angle, play.Throws[^1].Angle, tolerance: 0.01);
            // The readout outlasts the release: it is still up after 0.9 seconds and gone by 1.1.
            game.RunSeconds(0.9);
            Assert.True(view.operate_info_recttransform.IsActive);
            game.RunSeconds(0.2);
            Assert.False(view.operate_info_recttransform.IsActive);
        }
    }

    [Theory]
    [InlineData("too short")]
    [InlineData("over the cross")]
    [InlineData("focus lost")]
    public void A_drag_that_is_called_off_throws_nothing_and_the_next_one_throws(string how)
    {
        using var play = new HudPlay();
        var (game, view) = (play.Game, play.View);
        game.Pull(30);
        if (how == "focus lost")
        {
            Input.PostCancel();
            game.Run();
        }
        else
        {
            // A pull of 42 is still too short, while the 43 used at the end of this test throws,
            // so the two mark the limit from both sides.
            game.Glide(how == "too short" ? Lawn - new Vector2(42, 0) : view.cancelArea_image.RectNode.ScreenRect.Center);
            Assert.False(view.operate_info_recttransform.IsActive);
        }

        // After a lost focus the drag has already been called off, so this release must not add a
        // second cancel.
        game.Release();
        game.RunSeconds(1);
        Assert.Equal((0, 1), (play.Throws.Count, play.Cancels));
        Assert.True(game.Player.IsIn<GCharacterIdleState>());
        Assert.False(view.cancelArea_image.Node.IsActive || view.touch_current_image.Enabled);
        Assert.False(view.operate_info_recttransform.IsActive);

        game.Drag(Lawn, Lawn - new Vector2(43, 0));
        Assert.Single(play.Throws);
    }

    [Fact]
    public void A_release_outside_the_window_throws_once_and_drags_during_the_throw_do_nothing()
    {
        using var play = new HudPlay();
        var game = play.Game;
        game.Drag(Lawn, new Vector2(-300, -50));
        // Keeps dragging through the flight, until the turn has passed to the opponent. The drag
        // after the loop then falls in the opponent's turn, and the count must still be one throw.
        while (game.Battle.currentCharacter == game.Player)
            game.Drag(Lawn, Lawn - new Vector2(90), frames: 2);
        game.Drag(Lawn, Lawn - new Vector2(90));

        Assert.Equal((1, 0), (play.Throws.Count, play.Cancels));
        Assert.True(game.AwaitTurn());
    }

    [Fact]
    public void A_drag_starts_anywhere_but_on_a_button()
    {
        using var play = new HudPlay();
        var view = play.View;
        Widget[] decoration = [view.left_hp_image, view.right_head_icon_image, view.lefttime_image, view.right_opponent_icon_image];
        // Decoration must let the pointer through, or a drag begun on it would not aim.
        Assert.All(decoration, widget => Assert.False(Ui.IsOverWidget(widget.RectNode.ScreenRect.Center)));

        play.Game.Drag(view.poweradd_button.RectNode.ScreenRect.Center, Lawn);
        Assert.Equal((0, 0), (play.Throws.Count, play.Cancels));
    }

    [Fact]
    public void A_turn_that_runs_out_in_mid_drag_is_lost_and_says_so()
    {
        using var play = new HudPlay();
        var (game, view) = (play.Game, play.View);
        game.Pull(30);
        game.RunUntil(() => view.timeout_image.Node.IsActive);
        Assert.Equal("5", view.timeout_text.Value);
        // Five seconds left fill a quarter of the gauge, so a full turn is 20 seconds.
        Assert.Equal(0.25, view.lefttimepro_image.FillAmount, tolerance: 0.01);

        // The pointer is still held down here. The limit allows the five seconds left and little
        // more.
        game.RunUntil(() => game.Opponent.isOnTurn, withinSeconds: 5.1);
        game.RunSeconds(0.8);
        Assert.True(view.timeout_image.Node.IsActive);
        Assert.Equal("Time's up!", view.timeout_text.Value);
        Assert.Equal((false, true), (view.lefttime_image.Node.IsActive, view.righttime_image.Node.IsActive));
        game.RunSeconds(0.3);
        Assert.False(view.timeout_image.Node.IsActive || view.cancelArea_image.Node.IsActive);

        game.AwaitTurn();
        // Lets go of the pull from the lost turn, now that the player is on turn again. It must
        // not count as a throw, and the next real one must work.
        game.Release();
        Assert.Empty(play.Throws);
        game.Throw(new Aim(60, 30));
        Assert.Single(play.Throws);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_waiting_turn_makes_no_garbage(bool whileAiming)
    {
        const int frames = 300;
        using var play = new HudPlay();
        if (whileAiming)
            play.Game.Pull(30);
        // Lets one-time work, such as compiling methods on first use and opening the HUD, finish
        // before the measurement.
        play.Game.RunSeconds(4);
        long before = GC.GetAllocatedBytesForCurrentThread();
        play.Game.Run(frames);
        // The average per frame may reach 64 bytes. Allocations on other threads aren't counted.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / frames, 0, 64);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Clicks_and_drags_at_any_moment_neither_throw_twice_nor_stall_the_duel(int seed)
    {
        using var play = new HudPlay(seed, gold: 1000, diamonds: 100);
        var (game, view, dice) = (play.Game, play.View, new SeededRandom(seed));
        Widget[] buttons =
            [play.HintButton.prop_button, play.Hud.timeButton.view.prop_button, view.fury_button, view.powerreduce_button];
        var battle = game.Battle;
        int flights = 0;
        // Counts flights in the local player's turn, since the computer's throws don't pass
        // through the HUD's records.
        battle.onOperateChange += phase => flights += phase == EOperate.PropFly && battle.currentCharacter is GLocalCharacter ? 1 : 0;

        // Below the pause button, which could lead out of the duel.
        Vector2 Anywhere() => new(dice.Range(-50f, 770), dice.Range(-50f, 1100));
        for (int i = 0; i < 500 && game.Player.crtHp > 0 && game.Opponent.crtHp > 0; i++)
        {
            game.Press(dice.Fraction() < 0.4f ? dice.Pick(buttons).RectNode.ScreenRect.Center : Anywhere());
            game.Glide(Anywhere(), frames: dice.Range(0, 3));
            if (dice.Fraction() < 0.2f)
                Input.PostCancel();
            game.Release();
            game.Run(dice.Range(0, 12));
        }

        game.AwaitTurn();
        // Without some flights, the equality below would hold trivially at zero.
        Assert.InRange(flights, 3, int.MaxValue);
        Assert.Equal(flights, play.Throws.Count);
        Assert.Empty(Log.Missing);
        // Hints start at 3, so the number used, 3 less the count shown, must match the reports: a
        // click can neither lose a hint nor use one unreported.
        Assert.Equal(Reports.All().Count(line => line == "game design Tips:TipOK"), 3 - int.Parse(play.HintButton.count_text.Value));
    }
}
