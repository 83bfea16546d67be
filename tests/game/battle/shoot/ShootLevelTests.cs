/*
 * Plays shoot levels, in which targets are hit one after another with a limited number of balls,
 * and checks the balls, the strip of targets, the offers for videos, pauses and results. Most
 * tests begin with ShootPlay.Start, which sets the first level to three targets and the balls 3, 1
 * and 1, so the expected numbers follow from there. The throws and waits come from ShootPlay too,
 * while LevelReports and Strip turn reports and icons into short texts to compare. HitTarget
 * returns at the hit, before the next target stands, so tests that need the next turn wait for it
 * themselves.
 */
using Bonkyard.Desktop;
using Bonkyard.Game;
using Bonkyard.Playtest;
using Tessaro;
using static Bonkyard.Game.Shortcuts;

namespace Bonkyard.Tests;

public sealed class ShootLevelTests
{
    [Fact]
    public void A_level_is_cleared_target_by_target_and_leads_to_the_next()
    {
        using var game = ShootPlay.Start(ads: false, (GTag.pre_sel_character, HallPlay.Bruno));
        // The marker reads the same in every language.
        T.GameConfig.currentLanguage = Language.Chinese;
        var hud = game.ShootHud.view;
        Assert.Equal((3, "1", "[head_bruno] head_pip head_bruno"), (game.BallsShown, hud.levelnum_text.Value, Strip(game)));
        Assert.Equal("prop_bone", hud.propcount_recttransform.GetBelow<GShootBallCompView>()!.weapon_image.Sprite!.Name);

        game.HitTarget();
        // The hit has cost one of the three balls, and the ball of the next target has not been
        // added yet.
        Assert.Equal(2, game.BallsShown);
        game.RunUntil(() => game.IsPlayersTurn);
        game.RunSeconds(3);
        // Two balls were left and the second target brings one more, which makes three again.
        Assert.Equal((3, "beaten [head_pip] head_bruno"), (game.BallsShown, Strip(game)));
        Assert.Equal(0, Vector3.Distance(new(-9, 3, 0), game.Player.node.Position), tolerance: 0.02);
        // The opponent's place in the sheet is relative to the player: -9 + 12.6 is 3.6 and 3 +
        // 3.2 is 6.2.
        Assert.Equal(0, Vector3.Distance(new(3.6f, 6.2f, 0), game.Opponent.node.Position), tolerance: 0.02);
        // The offsets 3.2 and 12.6 are shown as the next whole numbers up, 4 and 13.
        Assert.Equal(("H : 4\nD : 13", "head_pip"), (hud.right_distance_text.Value, hud.right_opponent_icon_image.Sprite!.Name));

        game.ThrowAt(game.Opponent.Head);
        game.Run(2);
        Assert.True(hud.right_distance_info_recttransform.IsActive);

        game.RunUntil(() => game.IsDuelDecided);
        // The second target is already hit here, so ClearLevel has only the third to play.
        var result = game.ClearLevel();
        Assert.Equal((70, 2), (Archive.gold, Archive.GShootLevel));
        Assert.Equal((0, 1), (HallPlay.VoicesOf(Sounds.ResultWon), HallPlay.VoicesOf(Sounds.ResultLost)));
        Assert.False(result.adward_ad_button.Node.IsActive);

        // The double click must lead on by one level only, which the level number and the single
        // start report of 10002 confirm.
        game.DoubleClick(result.adward_next_button);
        game.AwaitLevel();
        // The targets of the second level are not set by the test, so only the first six
        // characters are compared: some head is in the middle, whichever it is.
        Assert.Equal(("2", 3, 5, "[head_"), (hud.levelnum_text.Value, Archive.GShootPlayCount, game.BallsShown, Strip(game)[..6]));
        Assert.True(T.Panel<GShootEndPanel>()!.isClosed);
        Assert.Equal(["start level=10001", "finish level=10001", "start level=10002"], LevelReports());
        Assert.Empty(Log.Missing);
    }

    [Fact]
    public void The_offer_gives_two_balls_and_nothing_can_be_thrown_before_it_is_taken()
    {
        using var game = ShootPlay.Start();
        game.Miss(times: 3);
        // With the three balls gone, pulling and letting go must throw nothing, and the offer
        // still has to open.
        game.Pull(30);
        game.Release();
        var offer = game.AwaitOpened<GShootRevivePanel>().view;
        Assert.Equal("prop_tennis_ball", offer.ball_image.Sprite!.Name);

        game.DoubleClick(offer.revive_button);
        game.WatchAd();
        game.RunUntil(() => game.IsPlayersTurn);
        Assert.Equal((2, 2), (game.BallsShown, game.Level.levelArgs.ShootCount));

        game.HitTarget();
        game.RunUntil(() => game.IsPlayersTurn);
        // One of the two balls is spent on the hit and the second target adds one, so the count is
        // 2 again, now at inner level 2.
        Assert.Equal(new GShootLevelArgs(OppoKey: game.Level.GetOppoKeys()[0], ShootCount: 2, OutterLevel: 1, InnerLevel: 2), game.Level.levelArgs);
        Assert.Empty(Log.Missing);
    }

    [Fact]
    public void Declining_the_offer_starts_the_level_again_from_its_first_target()
    {
        using var game = ShootPlay.Start();
        game.HitTarget();
        game.RunUntil(() => game.IsPlayersTurn);
        game.Miss(times: 3);

        game.DoubleClick(game.AwaitOpened<GShootRevivePanel>().view.restart_button);
        game.AwaitLevel();

        // The level starts over with its first target and its first three balls. The hit made
        // before is lost.
        Assert.Equal(new GShootLevelArgs(OppoKey: game.Level.GetOppoKeys()[0], ShootCount: 3, OutterLevel: 1, InnerLevel: 1), game.Level.levelArgs);
        Assert.Equal((3, "[head_bruno] head_pip head_bruno"), (game.BallsShown, Strip(game)));
        Assert.Equal(["start level=10001", "fail level=10001", "start level=10001"], LevelReports());
        Assert.Empty(Log.Missing);
    }

    [Fact]
    public void Balls_for_a_video_show_with_the_next_throw()
    {
        using var game = ShootPlay.Start();
        game.Click(game.ShootHud.addBallButton.view.prop_button);
        game.WatchAd();
        game.RunSeconds(0.5);
        // The level already counts 3 + 2 balls, but the display still shows the old 3.
        Assert.Equal((3, 5), (game.BallsShown, game.Level.levelArgs.ShootCount));

        game.Miss();
        // The throw takes one of the five, and the display catches up to 4.
        Assert.Equal(4, game.BallsShown);
    }

    [Fact]
    public void The_next_target_comes_behind_a_curtain_also_while_the_game_is_paused()
    {
        using var game = ShootPlay.Start(ads: false);
        var curtain = game.ShootHud.view.transition_animator.Node;
        game.HitTarget();
        game.Click(game.ShootHud.view.set_button);

        List<(bool Covered, int InnerLevel)> seen = [];
        // The looks come 1.3, 1.6, 2.1 and 2.7 seconds after the pause was asked for. The target
        // changes between the second and the third, while the curtain is closed.
        foreach (double wait in (double[])[1.3, 0.3, 0.5, 0.6])
        {
            game.RunSeconds(wait);
            seen.Add((curtain.IsActive, game.Level.levelArgs.InnerLevel));
        }

        Assert.Equal([(false, 1), (true, 1), (true, 2), (false, 2)], seen);
        game.Click(game.AwaitOpened<GPausePanel>().view.continue_button);
        game.AwaitClosed<GPausePanel>();
        // The target that was built during the pause must be playable afterwards.
        game.HitTarget();
    }

    [Fact]
    public void Leaving_just_after_a_hit_leads_to_the_menu_and_builds_no_further_target()
    {
        using var game = ShootPlay.Start(ads: false);
        // The scene is kept because the menu replaces it, and game.Level could then no longer be
        // cast to a shoot level.
        var level = game.Level;
        game.HitTarget();

        game.Click(game.ShootHud.view.set_button);
        game.Click(game.AwaitOpened<GPausePanel>().view.main_menu_button);
        game.AwaitOpened<GMainPanel>();
        // The next target would have come by now, as the test of the curtain shows, so a change
        // that was left pending would be seen.
        game.RunSeconds(3);

        Assert.IsType<GHallScene>(T.SceneMudule.currentScene);
        // The time scale of 1 shows that the pause has been undone on the way out.
        Assert.Equal((1, 0, 1f), (level.levelArgs.InnerLevel, level.joinCharacters.Length, Time.Scale));
        Assert.True(game.ShootHud.isClosed);
    }

    [Fact]
    public void A_pause_that_opens_with_the_last_hit_gives_way_to_the_result()
    {
        using var game = HallPlay.Start(seed: 1, (GTag.GShootPlayCount, 2));
        game.DoubleClick(game.AwaitOpened<GMainPanel>().view.shoot_button);
        game.AwaitLevel();
        game.ThrowAt(game.Opponent.Head);
        // Waiting for the hit itself, and not for the result, lets the pause open in between.
        game.RunUntil(() => game.LastThrow.hitCharacter != null);

        T.UIModule.OpenPanel<GPausePanel>();
        game.AwaitOpened<GShootEndPanel>();

        Assert.Equal((1f, true), (Time.Scale, T.Panel<GPausePanel>()!.isClosed));
    }

    [Fact]
    public void Every_second_pause_asks_for_an_interstitial()
    {
        using var game = ShootPlay.Start(ads: false);

        // One entry stands for one pause and tells whether a fetch was reported during it. Select
        // is lazy, so nothing is played before ToArray asks for the four entries below.
        var asked = Enumerable.Range(0, 4).Select(_ => Reports.Of(() =>
        {
            game.DoubleClick(game.ShootHud.view.set_button);
            game.Click(game.AwaitOpened<GPausePanel>().view.continue_button);
            game.AwaitClosed<GPausePanel>();
        }).Any(line => line.EndsWith(":Fetch")));

        Assert.Equal([false, true, false, true], asked.ToArray());
    }

    [Fact]
    public void The_bonus_is_offered_again_after_a_closed_video_and_pays_four_times_more_once()
    {
        using var game = ShootPlay.Start(ads: true, (GTag.GShootPlayCount, 2));
        var result = game.ClearLevel();
        Assert.False(result.adward_next_button.Node.IsActive);

        game.DoubleClick(result.adward_ad_button);
        game.CloseAd();
        // The closed video is used up, so the second try has to wait until another one is ready.
        // The gold is still the plain 70.
        game.RunUntil(GADPlatformMediation.HasVideo);
        Assert.Equal(70, Archive.gold);

        game.DoubleClick(result.adward_ad_button);
        game.WatchAd();
        game.AwaitOpened<GCoinEffectPanel>();
        game.AwaitClosed<GCoinEffectPanel>();

        // The 70 already paid and four times 70 on top make 350.
        Assert.Equal((350, "350"), (Archive.gold, result.gold_text.Value));
        Assert.Equal((false, true), (result.adward_ad_button.Node.IsActive, game.CanClick(result.adward_next_button)));
    }

    [Fact]
    public void The_result_of_every_second_level_that_is_begun_has_an_interstitial()
    {
        using var game = ShootPlay.Start();
        for (int target = 0; target < 3; target++)
            game.HitTarget();

        // The dialog comes over the result, and the reward has been paid by then.
        game.AwaitDialog<TipCard>();

        Assert.Equal(70, Archive.gold);
    }

    [Fact]
    public void The_last_level_can_be_cleared_with_its_own_balls_even_from_a_save_that_names_no_known_character()
    {
        using var game = HallPlay.Start(seed: 1, (GTag.GShootLevel, 60), (GTag.pre_sel_character, 4711));
        var player = new Navigator(game, seed: 1) { WantsToShoot = true };

        player.Reach<GShootEndPanel>();

        // The fifth target was reached with no revive, so the balls of the level were enough for
        // the seeded player.
        Assert.Equal((61, 5, 0), (Archive.GShootLevel, game.Level.levelArgs.InnerLevel, player.Revives));
    }

    [Fact]
    public void The_camera_follows_a_target_that_falls_from_a_high_pillar()
    {
        using var game = ShootPlay.Start();
        game.HitTarget();
        game.HitTarget();
        // This is the second target, which stands at a height of 6.2. HitTarget returns at the
        // hit, so its fall is still to come.
        var pelvis = game.Opponent.ragdollBodyInfo!.pevlisRigidbody.Node;
        var aboveTheButtons = new Rect(0, 170, Screen.Width, Screen.Height - 170);

        // The check runs frame by frame until the curtain closes, because the camera could lose
        // the body for a moment and find it again.
        for (; !game.ShootHud.view.transition_animator.Node.IsActive; game.Run(1))
            Assert.True(aboveTheButtons.Contains(game.Battle.camera!.WorldToScreen(pelvis.Position).XY));

        // The body must have come down from the pillar, or the loop above would have shown nothing
        // about a fall.
        Assert.InRange(pelvis.Position.Y, 0, 2);
    }

    /// <summary>
    /// Keeps the level reports and cuts off their common start, so that "levels level_start
    /// level=10001" becomes "start level=10001".
    /// </summary>
    private static IEnumerable<string> LevelReports() =>
        from line in Reports.All() where line.StartsWith("levels level_") select line["levels level_".Length..];

    /// <summary>The targets as the player sees them; the one that is large and in the middle is in brackets.</summary>
    private static string Strip(HeadlessGame game)
    {
        // One frame is run first so that the places and sizes of the icons are up to date. Calling
        // this therefore moves the game on.
        game.Run(1);
        var strip = game.ShootHud.view.topicon_scrollrect;
        // A beaten target is named so wherever it stands. A head gets brackets only if it is both
        // within half a unit of the middle and 120 wide, so one that is still sliding or growing
        // has none.
        return string.Join(' ',
            from icon in strip.Content!.GetAllBelow<GTopIconCompView>()
            let head = icon.icon_image
            let isCentred = MathF.Abs(head.RectNode.ScreenRect.Center.X - strip.RectNode.ScreenRect.Center.X) < 0.5f
            select icon.mask_image.Node.IsActive ? "beaten"
                : isCentred && head.RectNode.Size.X == 120 ? $"[{head.Sprite!.Name}]" : head.Sprite!.Name);
    }
}
