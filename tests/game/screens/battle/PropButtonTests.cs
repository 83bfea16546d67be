/*
 * Presses the battle HUD's prop buttons for hints, extra time, a full fury gauge and extra balls,
 * and checks what each press costs and does. Tests start a HudPlay with a set purse or mode, click
 * through its game, and then compare the balances in the static Archive with the button's texts,
 * the thrown ball and the lines gathered by Reports. The hint tests also throw along the hint,
 * because its worth shows in the hit and not in the numbers on screen.
 */
using Bonkyard.Game;
using Bonkyard.Playtest;
using Tessaro;
using static Bonkyard.Game.Shortcuts;
using static Bonkyard.Tests.HudPlay;

namespace Bonkyard.Tests;

public class PropButtonTests
{
    [Fact]
    public void A_hint_is_paid_once_and_sets_the_power_until_the_throw()
    {
        using var play = new HudPlay(diamonds: 5);
        var (game, view) = (play.Game, play.View);
        // A power set by hand first, so that "Auto" and the thrown power further down show that
        // the hint overrides it.
        game.SetPower(40);
        var reports = Reports.Of(() => game.Click(play.HintButton.prop_button));
        // The second press falls while the hint is in force and must be free: 5 diamonds less one
        // payment of 1 leaves 4.
        game.Click(play.HintButton.prop_button);
        var hint = play.Hud.aiming.Hint.InForce!.Value;
        Assert.Equal(4, Archive.diamond);
        const string spent = "game resource flow=Sink currency=Diamond amount=1 itemType=BuyTips itemId=BuyTips";
        Assert.Equal(["game design Tips:TipClick", spent, "game design Tips:TipOK"], reports);
        Assert.Equal($"{MathF.Round(hint.Angle)}°", view.tipangle_value_text.Value);

        game.Click(Lawn);
        // The pull is given an angle and no power, so the power compared after the release can
        // come from the hint.
        game.Pull(hint.Angle);
        Assert.Equal("Auto", view.power_value_text.Value);
        game.Release();
        Assert.Equal(hint.Power, Assert.Single(play.Throws).Power);
        Assert.False(view.tip_info_recttransform.IsActive);
        // One use is gone from three, and the next hint costs 2 where this one cost 1.
        Assert.Equal(("2", "2"), (play.HintButton.count_text.Value, play.HintButton.cost_text.Value));
    }

    [Fact]
    public void On_open_ground_a_throw_along_the_hint_hits_nineteen_times_in_twenty()
    {
        int hits = 0;
        using var play = new HudPlay(seed: 3, diamonds: 1000);
        // Twenty duels of at most two turns make 40 throws, and 38 hits are nineteen in twenty.
        // The level cycles through 1 to 4. A duel that ends before its second turn adds fewer
        // throws, which counts against the limit just as misses do.
        for (int duel = 0; duel < 20; duel++)
        {
            play.Game.InDuel(level: 1 + duel % 4);
            for (int turn = 0; turn < 2 && play.Game.AwaitTurn(); turn++)
            {
                play.Game.RunSeconds(0.5);
                hits += play.FollowHint().hitCharacter == play.Game.Opponent ? 1 : 0;
            }
        }

        Assert.InRange(hits, 38, 40);
    }

    [Fact]
    public void Each_of_two_players_gets_a_hint_for_their_own_prop()
    {
        using var play = new HudPlay(diamonds: 10, mode: TwoPeople);
        var (game, pool) = (play.Game, T.Pool<TTemplatePool>());
        string bone = T.SheetData<PropSheetData>().GetRowData(game.Opponent.GetSkill(isFury: false)!.prop)!.templatePath;
        // ToArray takes all six spares out before the first goes back; a lazy sequence could hand
        // out the same instance again and again. The changed mass then waits in the pool under the
        // opponent's prop, and hints must hit all the same.
        foreach (var spare in Enumerable.Range(0, 6).Select(_ => pool.GetInstance(bone)!).ToArray())
        {
            spare.Get<Rigidbody>()!.Mass = 10;
            pool.RetrieveInstance(spare);
        }

        // The player to move follows the hint first and hits the opponent; in the next turn the
        // roles are swapped.
        Assert.Same(game.Opponent, play.FollowHint().hitCharacter);
        game.AwaitTurn();
        game.RunSeconds(0.5);
        Assert.Same(game.Player, play.FollowHint().hitCharacter);
    }

    [Fact]
    public void A_hint_for_an_opponent_out_of_reach_costs_nothing()
    {
        using var play = new HudPlay(diamonds: 5);
        // Twentyfold gravity pulls a throw down so early that no hint reaches the opponent. The
        // press must then leave the diamonds, the three uses and the hint in force untouched.
        Physics.Gravity *= 20;
        play.Game.Click(play.HintButton.prop_button);
        Assert.Equal((5, "3"), (Archive.diamond, play.HintButton.count_text.Value));
        Assert.Null(play.Hud.aiming.Hint.InForce);
    }

    [Fact]
    public void The_tutorial_gives_a_free_hint_in_every_turn()
    {
        using var play = new HudPlay(mode: Tutorial);
        // Two turns are needed to see that a free hint uses nothing up: the count still reads 3 in
        // the second, although the first hint ended with its throw.
        for (int turn = 0; turn < 2; turn++)
        {
            play.Game.AwaitTurn();
            Assert.True(play.View.tip_info_recttransform.IsActive);
            Assert.Equal("3", play.HintButton.count_text.Value);
            play.Game.Throw(new Aim(Aim.FullPower, 120));
            Assert.Null(play.Hud.aiming.Hint.InForce);
        }
    }

    [Fact]
    public void Extra_time_refills_the_timer_at_a_rising_price_and_is_charged_only_when_it_does()
    {
        using var play = new HudPlay(gold: 1000);
        var (game, button) = (play.Game, play.Hud.timeButton.view);
        // Extra time is pressed once after the player's own throw and once in the opponent's turn.
        // There is no timer of the player's to refill then, so the gold stays at 1000.
        game.Throw(new Aim(40, 70));
        game.Click(button.prop_button);
        game.RunUntil(() => game.Opponent.isOnTurn);
        game.Click(button.prop_button);
        Assert.Equal(1000, Archive.gold);

        game.AwaitTurn();
        // The prices are 20, 40 and 80, which takes 1000 down to 980, 940 and 860. Fifteen seconds
        // pass before each press so that the timer has run down and a full image proves the
        // refill.
        foreach (int left in (int[])[980, 940, 860])
        {
            game.RunSeconds(15);
            game.Click(button.prop_button);
            Assert.Equal(left, Archive.gold);
            Assert.Equal(1, play.View.lefttimepro_image.FillAmount, tolerance: 0.01);
        }

        // The fourth press finds no uses left: it takes no gold, and the button can no longer be
        // pressed.
        game.Click(button.prop_button);
        Assert.Equal((860, "0", false), (Archive.gold, button.count_text.Value, button.prop_button.Interactable));
        Assert.Equal(3, Reports.All().Count(line => line == "game design Times:TimeOK"));
    }

    [Fact]
    public void A_double_click_buys_once_and_does_nothing_more_than_report_the_second_press()
    {
        using var play = new HudPlay(gold: 1000);
        var reports = Reports.Of(() => play.Game.DoubleClick(play.Hud.timeButton.view.prop_button));
        Assert.Equal(980, Archive.gold);
        // Both presses are reported as clicks, but there is one OK between them, matching the
        // single payment of 20.
        string[] times = ["game design Times:TimeClick", "game design Times:TimeOK", "game design Times:TimeClick"];
        Assert.Equal(times, reports.Where(line => line.Contains("Times:")));

        // Filling the gauge costs 60, so 980 becomes 920. The second press must neither pay again
        // nor set off the fury that has just become available.
        play.Game.DoubleClick(play.Hud.fillFuryButton.view.prop_button);
        Assert.Equal((920, 0), (Archive.gold, play.Furies));
    }

    [Fact]
    public void A_full_gauge_is_bought_once_and_cannot_be_bought_again_during_the_fury()
    {
        using var play = new HudPlay(gold: 1000);
        var (game, button) = (play.Game, play.Hud.fillFuryButton.view.prop_button);
        Assert.Equal(["game design Furys:FuryClick", "game design Furys:FuryOK"], Reports.Of(() => game.Click(button)));
        Assert.Equal((940, 80), (Archive.gold, game.Player.crtMp));

        game.RunSeconds(1);
        // Using the fury empties the way for another purchase, so the button is pressed during it:
        // the gold must stay at 940 and the throw must still be a fury.
        game.UseFury();
        game.Click(button);
        game.ThrowAt(game.Opponent.Belly);
        Assert.True(game.LastThrow.isFury);
        Assert.Equal(940, Archive.gold);
    }

    [Fact]
    public void A_player_who_cannot_pay_is_told_so_and_gets_nothing()
    {
        // One gold short of the 20 that extra time costs at first, and well below the 60 for the
        // gauge.
        using var play = new HudPlay(gold: 19);
        var game = play.Game;
        foreach (var button in (PropButton[])[play.Hud.aiming.Hint.Button, play.Hud.timeButton, play.Hud.fillFuryButton])
        {
            game.Click(button.view.prop_button);
            var box = game.AwaitOpened<GPopupFirstPanel>().view;
            // The box offers its left button alone. It is closed by the cross, so that the same
            // panel can open afresh for the next prop.
            Assert.Equal((true, false), (box.left_button.Node.IsActive, box.right_button.Node.IsActive));
            game.RunSeconds(1);
            game.Click(box.close_button);
            game.AwaitClosed<GPopupFirstPanel>();
        }

        Assert.Equal((19, 0), (Archive.gold, game.Player.crtMp));
        Assert.False(play.View.tip_info_recttransform.IsActive);
    }

    [Fact]
    public void Balls_are_given_for_two_videos_that_are_watched_to_the_end()
    {
        using var play = new HudPlay();
        var (game, button) = (play.Game, new GAddBallPropBtnComp(play.View.Node));
        int balls = 0;
        button.onAddBallCount += count => balls += count;
        // The expected balls are running totals: a video closed early adds nothing, and two
        // watched ones add 2 each. The closed one must not use up a turn, or the third pass could
        // not reach 4.
        foreach (var (watches, expected) in new[] { (false, 0), (true, 2), (true, 4) })
        {
            // After a video has been shown another has to be ready before the next click can start
            // one.
            game.RunUntil(GADPlatformMediation.HasVideo);
            game.Click(button.view.prop_button);
            if (watches)
                game.WatchAd();
            else
                game.CloseAd();
            game.Run(5);
            Assert.Equal(expected, balls);
        }

        Assert.Equal(("0", false), (button.view.count_text.Value, button.view.prop_button.Interactable));
    }
}
