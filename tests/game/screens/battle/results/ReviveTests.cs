/*
 * Loses duels on purpose and checks the offer to be revived by a video when the video is watched,
 * closed early, declined or missing. The first two tests go through a duel: Endings.Start, then
 * Lose, then the panel that the defeat opens. The third opens the offer of more balls directly and
 * gathers its answers through the callback in its arguments.
 */
using Bonkyard.Game;
using Bonkyard.Playtest;
using Tessaro;
using static Bonkyard.Game.Shortcuts;

namespace Bonkyard.Tests;

public class ReviveTests
{
    [Fact]
    public void A_watched_video_brings_a_beaten_player_back_once_a_duel()
    {
        using var game = Endings.Start();
        game.Lose();
        var offer = game.AwaitOpened<GRevivePanel>().view;
        Assert.Equal("head_pip", offer.head_icon_image.Sprite!.Name);

        game.DoubleClick(offer.revive_button);
        game.WatchAd();
        game.RunUntil(() => game.IsPlayersTurn);
        Assert.Equal(50, game.Player.crtHp);

        // A second defeat in the same duel must lead straight to the balance panel. The list of
        // reports holds one Pop and one Ok, although the player lost twice and double-clicked.
        game.Lose();
        game.AwaitOpened<GBalancePanel>();
        Assert.Equal(["game design Revive:Pop", "game design Revive:Ok"], Reports.All().Where(line => line.Contains("Revive:")));
        Assert.Contains("app ads_RV_show location=level_revive_1", Reports.All());
    }

    [Fact]
    public void A_video_closed_early_revives_nobody_and_the_offer_can_still_be_declined()
    {
        using var game = Endings.Start();
        game.Lose();
        var offer = game.AwaitOpened<GRevivePanel>().view;

        game.DoubleClick(offer.revive_button);
        game.CloseAd();
        game.DoubleClick(offer.close_button);

        game.AwaitOpened<GBalancePanel>();
        Assert.Equal((0, game.Battle.awardCollector!.awardGold), (game.Player.crtHp, Archive.gold));
        Assert.Single(Reports.All(), "game design Revive:Close");
    }

    [Fact]
    public void The_offer_of_more_balls_says_when_there_is_no_video_and_answers_once_after_it_has_closed()
    {
        using var game = Endings.Start(ads: false);
        List<(bool Revive, bool WasClosed)> answers = [];
        // The callback notes whether the panel had closed at the moment of the answer, so the
        // final check covers both the number of answers and their timing.
        var args = new GRevivePanelArgs(revive => answers.Add((revive, T.Panel<GShootRevivePanel>()!.isClosed)), null);
        var offer = game.Open<GShootRevivePanel>(args).view;

        game.Click(offer.revive_button);
        Assert.Equal("No video yet", offer.revive_text.Value);
        game.DoubleClick(offer.restart_button);
        game.RunSeconds(1);

        Assert.Equal([(false, true)], answers);
        Assert.Equal("Continue", game.Open<GShootRevivePanel>(args).view.revive_text.Value);
    }
}
