/*
 * Checks the daily challenges from progress in a duel to claiming, doubling by video, the reward
 * for all three and the renewal on a new day. Start writes a fixed set of three challenges into
 * the save before the launch, so the rows come in a known order. PlayForAHeadShot then wins one
 * duel that advances the first row alone, and returns the opened panel. Time passes by moving the
 * game's calendar and running a second of frames.
 */
using Bonkyard.Desktop;
using Bonkyard.Game;
using Bonkyard.Playtest;
using Tessaro;
using static Bonkyard.Game.Shortcuts;

namespace Bonkyard.Tests;

public class ChallengeTests
{
    private const int HeadShots = 10001, Flawless = 10007, CloseCall = 10008;

    [Fact]
    public void A_challenge_is_played_for_claimed_and_doubled_and_all_three_pay_once_a_day()
    {
        using var game = Start();
        var player = new Navigator(game, seed: 1);
        // This panel and its rows are still read after two more duels, so the test relies on the
        // panel being reused when it opens again.
        var panel = PlayForAHeadShot(game, player);
        var rows = panel.Rows.Select(row => row.view).ToArray();
        Assert.Equal(("1/3", "0/3"), (rows[0].progress_text.Value, panel.view.progress_text.Value));
        PlayForAHeadShot(game, player);
        PlayForAHeadShot(game, player);
        Assert.Equal(("3/3", "1/3", "Not yet"), (rows[0].progress_text.Value, panel.view.progress_text.Value, panel.view.get_text.Value));

        int gold = Archive.gold;
        game.RunUntil(GADPlatformMediation.HasVideo);
        // Two taps pay once: gold rises by 100, and the video then adds the same 100 again, which
        // makes 200.
        game.Tap(rows[0].get_button, times: 2);
        Assert.Equal(gold + 100, Archive.gold);
        game.WatchVideo(rows[0].adget_button);
        Assert.Equal((gold + 200, "Claimed", false), (Archive.gold, rows[0].get_text.Value, rows[0].get_button.Interactable));

        game.WatchVideo(rows[1].qkdone_button);
        Assert.False(panel.view.get_button.Interactable);
        game.WatchVideo(rows[2].qkdone_button);
        game.Tap(panel.view.get_button, times: 3);
        // The gold stands 300 above the doubled claim. That covers the two quick videos and the
        // panel's own reward together, and the three taps must not raise it further.
        Assert.Equal((gold + 500, "Claimed"), (Archive.gold, panel.view.get_text.Value));

        game.Calendar.UtcNow += TimeSpan.FromDays(1);
        game.RunSeconds(1);
        Assert.Equal(("0/3", "Not yet"), (panel.view.progress_text.Value, panel.view.get_text.Value));
        Assert.All(rows, row => Assert.True(row.qkdone_recttransform.IsActive));
        Assert.Empty(game.Complaints);
    }

    [Fact]
    public void A_clock_set_right_after_a_year_ahead_brings_new_challenges_within_a_second()
    {
        using var game = Start();
        // Subscribed after the launch, so a draw made while starting isn't counted. The jump
        // forward makes one, the jump back a second, and the last quiet second none.
        int draws = 0;
        Archive.onDailyChallengeRefresh += () => draws++;
        game.Calendar.UtcNow += TimeSpan.FromDays(365);
        game.RunSeconds(1);
        Assert.Equal(1, draws);

        game.Calendar.UtcNow -= TimeSpan.FromDays(365);
        game.RunSeconds(1);
        Assert.Equal(2, draws);
        game.RunSeconds(1);
        Assert.Equal(2, draws);
    }

    [Fact]
    public void With_no_video_a_claimed_challenge_is_done_at_once()
    {
        using var game = Start(ads: false);
        Archive.IncreaseDailyChallenge(Flawless, 1);
        // Flawless is the second key in the save that Start writes, hence row 1.
        var row = game.Open<GDailyChallengePanel>().Rows[1].view;

        game.Tap(row.get_button);

        Assert.Equal((true, false), (row.draw_image.Node.IsActive, row.adget_recttransform.IsActive));
    }

    private static HeadlessGame Start(bool ads = true)
    {
        var game = HallPlay.Prepare(seed: 1);
        if (!ads)
            game.Ads.Fault = AdFault.Initializing;
        Saves.Save(nameof(GTag.daily_challenge_infos), Json.Write(new DailyChallengeInfos { keys = [HeadShots, Flawless, CloseCall] }));
        // The saved refresh time is the coming local midnight, so that the three saved challenges
        // are still there after the launch. Both saves must be written before Launched runs the
        // first frames.
        Saves.Save(nameof(GTag.pre_refresh_daily_challenge_dt), Time.LocalNow.Date.AddDays(1));
        return game.Launched();
    }

    /// <summary>Wins the next duel, neither unhurt nor narrowly, and opens the challenges from its result.</summary>
    private static GDailyChallengePanel PlayForAHeadShot(HeadlessGame game, Navigator player)
    {
        // The health is set only on the player's turn. One point below the maximum is not unhurt,
        // and one point left to the opponent lets a single throw to the head end the duel.
        player.PlayUntil(() => Navigator.Front is GGamingPanel && game.IsPlayersTurn);
        (game.Player.crtHp, game.Opponent.crtHp) = (game.Player.maxHp - 1, 1);
        game.ThrowAt(game.Opponent.Head);
        // The result panel alone isn't enough: a dialog may lie over it, or its button may not
        // take clicks yet, and the tap would be lost.
        player.PlayUntil(() => game.Dialog is null && Navigator.Front is GBalancePanel { isOpened: true } result
            && game.CanClick(result.view.daily_button));
        game.Tap(T.Panel<GBalancePanel>()!.view.daily_button);
        return game.AwaitOpened<GDailyChallengePanel>();
    }
}
