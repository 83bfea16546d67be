/*
 * Checks what the battle HUD and the panels over it show and do during a duel: gauges, ratings,
 * fury, pause, and the loading panel before the battle. Most tests open a HudPlay, act through
 * clicks and throws, run game time for animations to finish, and then compare widgets with the
 * characters' state or with the calls HudPlay recorded. Pausing works through Time.Scale, so
 * several tests follow it from 0 back to 1. The waits are part of the checks, as they pin down
 * when an effect is still visible and when it has gone.
 */
using Bonkyard.Game;
using Bonkyard.Playtest;
using Tessaro;
using static Bonkyard.Tests.HudPlay;

namespace Bonkyard.Tests;

public class DuelHudTests
{
    [Fact]
    public void A_head_shot_is_cheered_at_once_and_moves_the_gauges()
    {
        using var play = new HudPlay();
        var (game, view) = (play.Game, play.View);
        game.RunSeconds(1);
        Assert.Equal((false, true), (view.left_distance_info_recttransform.IsActive, view.right_distance_info_recttransform.IsActive));
        Assert.Equal("9M", view.right_distance_text.Value);

        game.ThrowAt(game.Opponent.Head);
        Assert.False(view.right_distance_info_recttransform.IsActive);
        game.RunUntil(() => game.Opponent.hpRatio < 1);
        // Long enough for the gauges to reach their new values, while the cheer is still up. Half
        // a second later the cheer must be gone.
        game.RunSeconds(1.1);
        Assert.True(view.head_shot_animator.Node.IsActive);
        Assert.Equal(game.Opponent.hpRatio, view.right_hp_image.FillAmount, tolerance: 0.001);
        // A full gauge is 80 points, so 20 would fill a quarter of it.
        Assert.Equal(game.Player.crtMp / 80, view.left_mp_image.FillAmount, tolerance: 0.001);
        Assert.Equal(1, view.left_hp_image.FillAmount);
        game.RunSeconds(0.5);
        Assert.False(view.head_shot_animator.Node.IsActive);
    }

    [Theory]
    [InlineData(25, 30, false)]
    [InlineData(70, 40, true)]
    public void A_miss_is_rated_when_the_next_turn_begins(int power, float angle, bool tooHigh)
    {
        using var play = new HudPlay();
        var (game, view) = (play.Game, play.View);
        game.Throw(new Aim(power, angle));
        game.RunUntil(() => view.too_high_animator.Node.IsActive || view.too_short_animator.Node.IsActive);
        // The rating must not come while the thrower's turn lasts, so the opponent has to be on
        // turn by the time one shows.
        Assert.True(game.Opponent.isOnTurn);
        // The wait above ended with one of the two showing, so false here means that the throw was
        // rated too short.
        Assert.Equal(tooHigh, view.too_high_animator.Node.IsActive);
    }

    [Fact]
    public void The_fury_button_works_once_and_the_gauge_drains_as_the_prop_flies()
    {
        using var play = new HudPlay();
        var (game, view) = (play.Game, play.View);
        // Both sides are filled, so that the test can tell the thrower's gauge, which drains, from
        // the other, which must stay full.
        game.Player.crtMp = game.Opponent.crtMp = 80;
        game.RunSeconds(1.1);
        game.Click(view.fury_button);
        // The second click and the drag after it come while the first click is being carried out,
        // and must add neither a fury nor a throw.
        game.Click(view.fury_button);
        game.Drag(Lawn, Lawn - new Vector2(90));
        game.RunUntil(() => game.IsPlayersTurn && game.Player.IsIn<GCharacterInFuryState>());
        Assert.Equal((1, 0), (play.Furies, play.Throws.Count));
        Assert.False(view.fury_button.Node.IsActive);
        Assert.Equal(1, view.left_mp_image.FillAmount);

        // Both full gauges let go of their effect as a fury prop flies; only the thrower's drains.
        game.Throw(new Aim(60, 70));
        game.RunUntil(() => game.Battle.currentOperate == EOperate.PropFly);
        // Gives the HUD one frame to follow the change of phase.
        game.Run();
        Assert.True(game.LastThrow.isFury);
        Assert.Equal((false, false), (view.left_full_effect_recttransform.IsActive, view.right_full_effect_recttransform.IsActive));
        Assert.Equal((true, true), (view.left_ing_effect_recttransform.IsActive, view.right_ing_effect_recttransform.IsActive));
        game.RunSeconds(1.2);
        Assert.Equal((0, 1), (view.left_mp_image.FillAmount, view.right_mp_image.FillAmount));
    }

    [Fact]
    public void An_unused_fury_is_withdrawn_from_the_other_player_and_comes_back()
    {
        using var play = new HudPlay(mode: TwoPeople);
        var (game, view) = (play.Game, play.View);
        game.Player.crtMp = 80;
        play.Pass();
        // Both people share this HUD, and it is now the opponent's turn, so the player's fury must
        // not be taken by this click.
        game.Click(view.fury_button);
        game.RunSeconds(0.6);
        Assert.Equal(0, play.Furies);
        Assert.False(view.fury_button.Node.IsActive);

        // The turn returns to the player, whose gauge is still full, and the button must work
        // again.
        play.Pass();
        game.UseFury();
        Assert.Equal(1, play.Furies);
    }

    [Fact]
    public void An_unused_fury_stays_up_through_the_computer_s_turn_where_its_click_does_nothing()
    {
        using var play = new HudPlay();
        var (game, view) = (play.Game, play.View);
        game.Player.crtMp = 80;
        play.Pass();
        game.RunSeconds(0.6);
        // Unlike in a duel of two people, the button stays visible in the other side's turn, so
        // its click has to be ignored.
        Assert.True(view.fury_button.Node.IsActive);

        game.Click(view.fury_button);
        Assert.Equal(0, play.Furies);
    }

    [Fact]
    public void The_next_duel_starts_with_a_fresh_HUD()
    {
        using var play = new HudPlay(gold: 500, diamonds: 5);
        var (game, view) = (play.Game, play.View);
        game.Click(play.HintButton.prop_button);
        game.Click(play.Hud.fillFuryButton.view.prop_button);
        game.SetPower(50);
        game.Pull(30);
        // The pull is still held as the second duel begins, and its release must not become a
        // throw there.
        game.InDuel(level: 2).Release();
        game.RunSeconds(1.2);

        Assert.Empty(play.Throws);
        Assert.Equal("100", view.powerpercent_text.Value);
        Assert.Equal(("3", "1"), (play.HintButton.count_text.Value, play.HintButton.cost_text.Value));
        Assert.Equal(0, view.left_mp_image.FillAmount);
        Assert.False(view.fury_button.Node.IsActive || view.tip_info_recttransform.IsActive || view.cancelArea_image.Node.IsActive);
        // The purchase was used once in the first duel, so this also shows that it can be used
        // again in the next.
        game.Click(play.Hud.fillFuryButton.view.prop_button);
        Assert.Equal(80, game.Player.crtMp);
    }

    [Fact]
    public void A_pause_holds_the_turn_and_a_flight_until_it_has_closed()
    {
        using var play = new HudPlay();
        var (game, view) = (play.Game, play.View);
        game.Click(view.set_button);
        // This drag comes right after the click on pause, before the panel has been awaited, and
        // must not throw.
        game.Drag(Lawn, Lawn - new Vector2(90), frames: 4);
        var pause = game.AwaitOpened<GPausePanel>().view;
        // Longer than a whole turn of 20 seconds, so a clock that ran on would have ended the
        // turn.
        game.RunSeconds(25);
        game.Click(pause.continue_button);
        // Continue only starts the closing. Time stays stopped until the panel has closed.
        Assert.Equal(0, Time.Scale);
        game.AwaitClosed<GPausePanel>();
        Assert.True(game.Player.isOnTurn);
        Assert.Empty(play.Throws);

        game.ThrowAt(game.Opponent.Belly);
        game.Click(view.set_button);
        game.AwaitOpened<GPausePanel>();
        var heldAt = game.LastThrow.node.Position;
        game.RunSeconds(2);
        Assert.Equal(heldAt, game.LastThrow.node.Position);
        game.Click(pause.close_button);
        // The held prop must go on from where it stopped and still hit.
        game.RunUntil(() => game.Opponent.hpRatio < 1, withinSeconds: 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pause_at_the_moment_of_the_knock_out_does_not_freeze_what_follows(bool wins)
    {
        using var play = new HudPlay();
        var game = play.Game;
        Shortcuts.Archive.showAppraise = true;
        game.Click(play.View.set_button);
        game.Click(game.AwaitOpened<GPausePanel>().view.continue_button);
        game.AwaitClosed<GPausePanel>();

        GSceneCharacter victim = wins ? game.Opponent : game.Player;
        // With one point left, the next hit is the knock-out.
        victim.crtHp = 1;
        // Asks for the pause panel at the very moment of the hit, when the battle is about to end.
        game.Battle.onCharacterHitByProp += (_, _, _) => T.UIModule.OpenPanel<GPausePanel>();
        if (wins)
            game.Win();
        else
            game.Lose();

        // A defeat offers a revival first, and that has to be declined before the balance panel
        // comes.
        if (!wins)
            game.Click(game.AwaitOpened<GRevivePanel>().view.close_button);
        game.AwaitOpened<GBalancePanel>();
        // No request for the pause panel may remain, since opening it later would stop time again.
        Assert.False(T.UIModule.IsPanelWillOpened<GPausePanel>());
        game.RunUntil(() => Time.Scale == 1);
    }

    [Fact]
    public void The_pause_panel_s_switches_turn_music_and_sound_off_and_on()
    {
        using var play = new HudPlay();
        var game = play.Game;
        T.AudioModule.music_volume = 0.4f;
        game.Click(play.View.set_button);
        var pause = game.AwaitOpened<GPausePanel>().view;
        // The slider acts as a switch: it shows 1 for any volume that isn't off, here 0.4.
        Assert.Equal(1, pause.music_slider.Value);

        game.Click(pause.music_button);
        // Two clicks turn sound off and on again, while the single click on music leaves it off.
        game.Click(pause.sound_button);
        game.Click(pause.sound_button);
        game.RunSeconds(0.3);
        Assert.Equal((0, 0), (T.AudioModule.music_volume, pause.music_slider.Value));
        Assert.Equal((1, 1), (T.AudioModule.effect_volume, pause.sound_slider.Value));
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void A_pause_asks_for_one_advertisement_only_after_the_third_battle(int finished, int requests)
    {
        using var play = new HudPlay();
        Shortcuts.Archive.endpassTime = finished;
        play.Game.Click(play.View.set_button);
        // A second click while the first is being handled must not lead to a second request.
        play.Game.Click(play.View.set_button);
        play.Game.RunSeconds(1);
        // An advertisement holds back the pause panel until it is closed. With two battles
        // finished there is none to close.
        if (play.Game.Dialog != null)
            play.Game.CloseAd();
        play.Game.AwaitOpened<GPausePanel>();
        Assert.Equal(requests, Reports.All().Count(line => line.EndsWith("Fetch", StringComparison.Ordinal)));
        Assert.Equal(requests, Reports.All().Count(line => line.EndsWith("ShowOK", StringComparison.Ordinal)));
    }

    [Fact]
    public void Leaving_from_the_pause_ends_the_battle_and_lets_time_run()
    {
        using var play = new HudPlay();
        var (game, battle) = (play.Game, play.Game.Battle);
        game.Click(play.View.set_button);
        game.Click(game.AwaitOpened<GPausePanel>().view.main_menu_button);
        game.AwaitClosed<GPausePanel>();
        game.AwaitClosed<GGamingPanel>();
        Assert.True(battle.isDestroyed);
        // The pause had set the scale to 0, and leaving must not carry that into the menu.
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_loading_panel_waits_for_the_battle_and_keeps_a_caller_s_wishes_for_one_opening()
    {
        using var game = Playtest.Start();
        var loading = T.Panel<GOtherLoadingPanel>()!;
        List<bool> readyWhenCalled = [];
        // Both wishes are set once, before the first loading. The first opening hides the
        // background and calls back when the scene is ready.
        loading._isMerge = true;
        loading._loadCompleteCallBack += () => readyWhenCalled.Add(game.Battle.isSceneReadied);

        foreach (bool showsBackground in (bool[])[false, true])
        {
            GTools.Loading2GLocal2AIBattleScene(30101, new GAISceneArgs(Pip, Bruno, 10001));
            Assert.Equal(showsBackground, game.AwaitOpened<GOtherLoadingPanel>().view._bgImage.IsActive);
            game.AwaitClosed<GOtherLoadingPanel>();
            // Still a single entry after the second loading: the callback was dropped after the
            // first, just as the background returned.
            Assert.Equal([true], readyWhenCalled);
        }
    }
}
