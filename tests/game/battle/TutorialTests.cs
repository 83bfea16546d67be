/*
 * Plays the guided first battle in a headless game and checks its demonstration, the free hint,
 * the assist line, who keeps the turn, and the way on to the hall. A test launches an untouched
 * game itself or takes one from AtFirstTurn, which plays on until the player has the turn. It then
 * moves game time forward until a condition holds, throws either with a whole Aim or by pulling
 * and releasing, and reads the outcome from the battle, the Archive and the Reports. Game time
 * moves only when a test runs it, so the order of waits and actions matters.
 */
using Bonkyard.Game;
using Bonkyard.Playtest;
using Tessaro;
using static Bonkyard.Game.Shortcuts;

namespace Bonkyard.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// At 120 degrees the aim is past the upright 90, so even at full power the throw goes away
    /// from the opponent and is spent without a hit.
    /// </summary>
    private static readonly Aim Backwards = new(Aim.FullPower, 120);

    [Fact]
    public void The_demonstration_hits_every_time_and_can_be_left_only_after_a_hit()
    {
        using var game = Playtest.Untouched().Launched();
        var guide = game.AwaitOpened<GGuidePanel>().view;
        Assert.False(guide.skip_button.Node.ActiveSelf);

        for (int round = 0; round < 3; round++)
        {
            // Full opacity has to be awaited before the fading out. Waiting for 0 alone could be
            // met before the image of this round has appeared.
            game.RunUntil(() => guide.draw_image.Color.A == 1, withinSeconds: 10);
            game.RunUntil(() => guide.draw_image.Color.A == 0, withinSeconds: 3);
        }

        game.Click(guide.skip_button);
        // The second click must do nothing, which the single GuideStart report below confirms.
        game.Click(guide.skip_button);

        Assert.True(game.AwaitTurn());
        Assert.Single(Reports.All(), line => line.Contains("GuideStart"));
        Assert.False(T.Panel<GGamingPanel>()!.view.set_button.Node.IsActive);
    }

    [Fact]
    public void The_demonstration_s_press_stays_shown_after_the_let_go_until_the_next_demonstration_starts()
    {
        using var game = Playtest.Untouched().Launched();
        var guide = game.AwaitOpened<GGuidePanel>().view;
        var press = guide.click_effect_recttransform;
        game.RunUntil(() => press.IsActive, withinSeconds: 5);
        // The hand that turns transparent marks the let-go, so the press effect is watched from
        // here on.
        game.RunUntil(() => guide.hand_image.Color.A < 1, withinSeconds: 10);
        // From the let-go through the throw and the hit.
        game.RunUntil(
            () =>
            {
                // This stands inside the condition so that it is checked whenever RunUntil asks,
                // over the whole flight and not only at its end.
                Assert.True(press.IsActive);
                return guide.draw_image.Color.A == 1;
            }, withinSeconds: 10);
        game.RunUntil(() => guide.draw_image.Color.A < 1, withinSeconds: 3);
        Assert.False(press.IsActive);
    }

    [Fact]
    public void The_player_keeps_the_turn_until_a_hit_on_the_free_hint_and_then_wins_with_one_fury_throw()
    {
        using var game = AtFirstTurn();
        var pupil = (GGuideLocalCharacter)game.Player;
        var green = new List<bool>();
        pupil.onGreenShoot += green.Add;

        game.Throw(Backwards);
        game.RunUntil(() => game.Battle.currentOperate == EOperate.Adjust);
        // This is longer than a turn may last, so if the miss had passed the turn on, the opponent
        // would have thrown by now. The turn and the full 100 health show that it did not.
        game.RunSeconds(GAIBattleScene.MaxTime + 2);
        Assert.Equal((true, 100), (game.IsPlayersTurn, pupil.crtHp));
        Assert.True(game.Hint != null && pupil.guideHelper.isShown);

        game.Throw(new Aim(Aim.FullPower, pupil.GetGuideAngle()));
        game.RunUntil(() => game.Battle.currentCharacter == game.Opponent);
        // The first entry is the backward throw and the second is the one along the guide angle.
        Assert.Equal([false, true], green);
        Assert.Equal(60, game.Opponent.crtHp);

        Assert.Equal(1, new DuelBot(game, seed: 1).PlayDuel());
        Assert.Equal((pupil, false, 2, 0), (game.Battle.winner, Archive.inGuide, Archive.GLevelCount, Archive.enterPassTime));
    }

    [Fact]
    public void The_free_hint_never_sets_another_power_than_the_assist_line_is_drawn_for()
    {
        using var game = AtFirstTurn();
        for (int turn = 0; turn < 20; turn++)
        {
            // A missing hint gives null, which is not equal to 1, so this also checks that there
            // is a hint.
            Assert.Equal(1, game.Hint?.Power);
            game.RunSeconds(GAIBattleScene.MaxTime + 0.5);
        }
    }

    /// <summary>
    /// The free hint sets the power of the throw, and the assist line is the low arc at full power. With seed 1 the hint's
    /// draw in the sixth turn asks for the high arc, whose clear path within the scene's angle limit is at half power:
    /// a throw along the line then falls short, though its readout is green. So the tutorial never seeks the high arc.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(7)]
    public void A_throw_along_the_assist_line_hits_in_whichever_turn_it_comes(int turnsLetGo)
    {
        using var game = AtFirstTurn();
        // With 5 turns let go the throw comes in the sixth, the one described above. With 0 the
        // loop is skipped and the first turn is used.
        for (int turn = 0; turn < turnsLetGo; turn++)
            game.RunSeconds(GAIBattleScene.MaxTime + 0.5);
        game.RunSeconds(1);

        game.Throw(new Aim(Aim.FullPower, ((GLocalCharacter)game.Player).GetGuideAngle()));
        game.RunUntil(() => game.Battle.currentOperate == EOperate.PropFly);
        // The prop is kept while it flies, because what it hit is read only after the battle has
        // left PropFly.
        var prop = game.Battle.currentProp!;
        game.RunUntil(() => game.Battle.currentOperate != EOperate.PropFly);
        Assert.Same(game.Opponent, prop.hitCharacter);
    }

    [Fact]
    public void A_lost_tutorial_offers_no_revive_and_still_leads_on_to_the_hall()
    {
        using var game = AtFirstTurn();
        // The player keeps the turn until a hit, so one good turn is needed before the opponent
        // gets to throw at all.
        new DuelBot(game, seed: 1).PlayTurn();
        game.Player.crtHp = 15;
        // The throws go backwards and do no harm, so the opponent wears down the 15 health. The
        // loop ends when AwaitTurn answers false.
        while (game.AwaitTurn())
            game.Throw(Backwards);

        // The level count is 2 after a defeat, just as after the win tested above.
        Assert.Equal((game.Opponent, 0, 2), (game.Battle.winner, game.Player.crtHp, Archive.GLevelCount));
        new Navigator(game, seed: 1).Reach<GMainPanel>();
        Assert.Equal((false, 2), (GGuideScene.isGuiding, Archive.GLevelCount));
    }

    [Fact]
    public void A_walk_that_is_asked_for_too_early_starts_when_the_scene_is_ready()
    {
        using var game = Playtest.Untouched();
        game.RunUntil(() => T.Module<TSceneModule>()?.currentScene is GGuideScene);
        T.UIModule.ClosePanel<GMatchingPanel>(direct: true);

        // The early call is refused, yet the guide panel must open later without a second call.
        Assert.False(game.Battle.DoNavigation());

        game.AwaitOpened<GGuidePanel>();
    }

    [Fact]
    public void Aiming_until_the_readout_turns_green_wins_in_two_throws()
    {
        using var game = AtFirstTurn();
        var pupil = (GGuideLocalCharacter)game.Player;
        var readout = T.Panel<GGamingPanel>()!.view.angle_value_text;
        bool IsGreen() => readout.IsRunning && readout.Color == GLocalCharacter.assist_color;
        foreach (float firstTry in (float[])[20, -15])
        {
            game.AwaitTurn();
            game.RunSeconds(1);
            if (pupil.crtMp >= GDefine.fury_full)
                game.UseFury();
            game.Pull(firstTry);
            // A step of 1.5 cannot jump over the green range, which reaches just under 1 degree to
            // either side. With a guide line at 30, pulls from 20 would go over 21.5 and 23 to 29,
            // which is exactly 1 off and not green, and then to 30.5, which is. The limit of 90
            // keeps a readout that stays dull from looping forever.
            for (float angle = firstTry; !IsGreen() && MathF.Abs(angle) < 90;)
                game.PullTo(angle += pupil.currentAngle < pupil.GetGuideAngle() ? 1.5f : -1.5f);
            Assert.True(IsGreen());
            game.Release();
            game.Run();
        }

        game.AwaitOpened<GEndPanel>();
        Assert.Contains("game design Guide:FirstShoot:ShootGreen", Reports.All());
        Assert.Contains("game design Guide:GuideLevel:GuideWin:ShootWin value=2", Reports.All());
    }

    /// <summary>
    /// The rows enclose both limits: 0.99 degrees off is green and 1 is not, and power 0.97 is
    /// enough where 0.96 is not, even exactly on the line.
    /// </summary>
    [Theory]
    [InlineData(0.99f, 1f, true)]
    [InlineData(-0.99f, 0.97f, true)]
    [InlineData(1f, 1f, false)]
    [InlineData(-1f, 1f, false)]
    [InlineData(0, 0.96f, false)]
    public void The_readout_turns_green_only_within_a_degree_of_the_guide_line(float angleOff, float power, bool isGreen)
    {
        using var game = AtFirstTurn();
        var pupil = (GGuideLocalCharacter)game.Player;
        pupil.guideHelper.ChangeAssistLine(true, 30, 1, 1, isAnimation: false);

        Assert.Equal(isGreen, AimReadout.FollowsGuideLine(pupil, 30 + angleOff, power));
        // The same aim that would be green for the pupil is refused for the opponent.
        Assert.False(AimReadout.FollowsGuideLine(game.Opponent, 30, 1));
    }

    [Fact]
    public void A_throw_that_is_let_go_just_before_the_camera_settles_leaves_no_assist_line_standing()
    {
        using var game = AtFirstTurn();
        var pupil = (GLocalCharacter)game.Player;
        // A throw takes a dozen frames to leave the hand, so the camera settles during one of these.
        for (int heldFrames = 70; heldFrames < 140; heldFrames += 8)
        {
            // The holds grow by 8 frames, less than the dozen that a throw takes, so the spans 70
            // to 82, 78 to 90 and so on overlap and leave no gap in which the settling could be
            // missed.
            game.AwaitTurn();
            game.Drag(HudPlay.Lawn, HudPlay.Lawn + new Vector2(100, -100), heldFrames);
            game.RunUntil(() => game.Battle.currentOperate == EOperate.PropFly);
            Assert.False(pupil.guideHelper.isShown);
        }
    }

    /// <summary>
    /// The fixed seed makes the way to the first turn repeatable. The caller owns the game and has
    /// to dispose of it.
    /// </summary>
    private static HeadlessGame AtFirstTurn()
    {
        var game = Playtest.Untouched().Launched();
        new Navigator(game, seed: 1).PlayUntil(() => game.IsPlayersTurn);
        return game;
    }
}
