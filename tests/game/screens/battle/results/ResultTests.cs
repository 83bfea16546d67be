/*
 * Follows the end of a duel from the GEndPanel banner to the GBalancePanel result and on to the
 * chest, the map, an advertisement or the rating panel. Endings supplies the start and the win or
 * defeat; its ads switch makes advertisements fail to initialize, which changes the way out of the
 * result. The tests then compare the static Archive, with its gold, victories and chest count, to
 * what the result view shows. Values in Archive are set after the start and before the duel ends,
 * because the result is worked out from them.
 */
using Bonkyard.Desktop;
using Bonkyard.Game;
using Bonkyard.Playtest;
using Tessaro;
using static Bonkyard.Game.Shortcuts;

namespace Bonkyard.Tests;

public class ResultTests
{
    /// <summary>
    /// A click at 2 seconds is ignored, so the banner stays its full 5; a click at 3.5 closes it
    /// there and then.
    /// </summary>
    [Theory]
    [InlineData(2.0, 5.0)]
    [InlineData(3.5, 3.5)]
    public void The_banner_is_deaf_for_three_seconds_leaves_after_five_and_counts_once(double clickAt, double leavesAt)
    {
        using var game = Endings.Start();
        game.Win();
        game.RunUntil(() => T.Panel<GEndPanel>()!.isOpening);
        var banner = T.Panel<GEndPanel>()!;
        double start = Time.Now;

        game.RunUntil(() => Time.Now - start >= clickAt);
        // Clicked twice so that the victory count of 1 at the end also rules out a banner that
        // finishes twice.
        game.Click(banner.view.full_button);
        game.Click(banner.view.full_button);
        game.RunUntil(() => !banner.isOpened);

        Assert.InRange(Time.Now - start, leavesAt, leavesAt + 0.15);
        game.AwaitOpened<GBalancePanel>();
        Assert.Equal(1, Archive.endpassTime);
    }

    [Theory]
    [InlineData(100, "PERFECT!")]
    [InlineData(99, "VICTORY!")]
    public void A_win_pays_what_its_rows_add_up_to(int health, string headline)
    {
        using var game = Endings.Start();
        // A balance that is not zero shows that the win is added to it and does not replace it.
        Archive.gold = 7;
        game.Player.crtHp = health;

        var result = game.WinToResult();

        // A row shows its gold and how often it was earned: 10 with "x2" adds 20 to the sum.
        int listed = result.adward_scrollrect.Content!.GetAllBelow<GBaladwardCompView>()
            .Sum(row => int.Parse(row.goldcount_text.Value) * int.Parse(row.num_text.Value.TrimStart('x')));
        Assert.Equal(headline, result.result_text.Value);
        Assert.True(Duel.IsSounding(Sounds.ResultWon));
        Assert.True(listed > 0);
        Assert.Equal((7 + listed, $"{7 + listed}"), (Archive.gold, result.gold_text.Value));
    }

    [Fact]
    public void A_result_that_is_opened_outside_a_battle_says_so_and_leads_to_the_map()
    {
        // No duel is entered here, unlike with Endings.Start, so the panel opens with no battle to
        // report on.
        using var game = Playtest.Prepare(seed: 1);
        // The fault has to be set before Launched, since it concerns the initialization of the
        // advertisements.
        game.Ads.Fault = AdFault.Initializing;
        game.Launched();
        Archive.ChestOpenCount = Endings.VideoChest;

        T.UIModule.OpenPanel<GBalancePanel>();

        game.RunUntil(() => T.Panel<GMapPanel>()!.isOpened);
        Assert.True(T.Panel<GBalancePanel>()!.isClosed);
        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Error && entry.Message.Contains("outside a battle"));
    }

    [Fact]
    public void The_bonus_pays_nothing_for_a_video_that_fails_and_once_for_one_that_is_watched()
    {
        using var game = Endings.Start();
        var result = game.WinToResult();
        int award = Archive.gold;

        game.DoubleClick(result.adward_ad_button);
        // The first attempt is closed early and the second fails while playing. The five seconds
        // afterwards leave time for a late payment to show itself before the gold is compared.
        game.CloseAd();
        game.RunUntil(GADPlatformMediation.HasVideo);
        game.Ads.Fault = AdFault.Playing;
        game.DoubleClick(result.adward_ad_button);
        game.RunSeconds(5);
        Assert.Equal(award, Archive.gold);

        game.Ads.Fault = default;
        game.RunUntil(GADPlatformMediation.HasVideo);
        string[] reports = Reports.Of(() =>
        {
            game.DoubleClick(result.adward_ad_button);
            game.WatchAd();
        });

        // The popup shows the whole fourfold amount, but the award was paid already: with an award
        // of 100 the balance goes from 100 to 400, not to 500.
        Assert.Equal($" +{4 * award}", game.AwaitOpened<GCoinEffectPanel>().view.coin1_meshtext.Value);
        Assert.Equal((4 * award, $"{4 * award}"), (Archive.gold, result.gold_text.Value));
        // A double click and one watched video must give a single reward report.
        Assert.Single(reports, "game design Video:EndReward");
        Assert.Contains("app ads_RV_show location=balance_level_win1", reports);
    }

    [Fact]
    public void With_no_videos_a_defeat_pays_its_awards_and_goes_past_revive_and_chest_to_the_map()
    {
        using var game = Endings.Start(ads: false);
        game.Lose();
        var result = game.AwaitOpened<GBalancePanel>().view;
        Assert.Equal(("NICE TRY!", "settlement@bg_lose"), (result.result_text.Value, result.result_image.Sprite!.Name));
        Assert.True(Duel.IsSounding(Sounds.ResultLost));
        Assert.False(result.adward_ad_button.IsRunning);
        // Nothing was earned before this duel, so the balance equals the awards of the defeat
        // alone.
        Assert.Equal(game.Battle.awardCollector!.awardGold, Archive.gold);

        game.DoubleClick(result.adward_next_button);

        game.AwaitOpened<GMapPanel>();
        // The chest count has not moved, so the chest was passed over, and a defeat adds no
        // victory.
        Assert.Equal((Endings.VideoChest, 0), (Archive.ChestOpenCount, Archive.endpassTime));
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, false, true)]
    [InlineData(2, true, false)]
    public void An_interstitial_comes_from_the_third_victory_on_but_never_in_the_tutorial(int victories, bool tutorial, bool comes)
    {
        using var game = Endings.Start();
        if (tutorial)
            game.EnterTutorial();
        // These are the victories before this one: with 1 the win is the second and brings
        // nothing, with 2 it is the third and brings the interstitial.
        Archive.endpassTime = victories;

        game.Win();
        // Waits for whichever comes first, since the result does not open while a dialog stands
        // before it.
        game.RunUntil(() => game.Dialog != null || T.Panel<GBalancePanel>()!.isOpened);

        Assert.Equal(comes, game.Dialog is TipCard { Format: AdFormat.Interstitial });
        Assert.Equal(comes, GFireBaseEvent.ADlocation == "level_win_1");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_victory_outside_the_tutorial_asks_for_a_rating(bool tutorial)
    {
        using var game = Endings.Start();
        if (tutorial)
            game.EnterTutorial();
        // Takes back the flag that Endings.Start sets, so that the player counts as not asked yet.
        Archive.showAppraise = false;

        game.WinToResult();

        // Asking sets the flag as well; in the tutorial both must stay false, so that the question
        // can still come later.
        Assert.Equal((!tutorial, !tutorial), (T.UIModule.IsPanelWillOpened<GRatePanel>(), Archive.showAppraise));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Two_players_earn_no_gold_and_go_straight_to_the_chest_or_with_no_video_to_the_map(bool ads)
    {
        using var game = Endings.Start(ads: ads);
        game.EnterSpecialDuel(EGameMode.Social);

        game.Win();

        // The chest button must be there while the award list is not, which shows that the list
        // was skipped.
        if (ads)
            Assert.True(game.AwaitOpened<GBalancePanel>().view is { chestAD_button.IsRunning: true, adward_scrollrect.IsRunning: false });
        else
            game.AwaitOpened<GMapPanel>();
        Assert.Equal(0, Archive.gold);
    }

    [Fact]
    public void A_list_of_more_than_five_awards_scrolls_to_its_newest_and_a_skip_never_pushes_it_down()
    {
        using var game = Endings.Start();
        var content = game.WinToResult().adward_scrollrect.Content!;
        var list = T.Panel<GBalancePanel>()!.dirveList.OfType<AwardList>().Single();
        TriggerConditionArgs[] seven = [.. Enumerable.Repeat(new TriggerConditionArgs(null, "Feat", 10, 1), 7)];

        // The skip comes one second into the entrance. It must put the rows at their final place
        // at once and leave the content at the top.
        list.Show(seven);
        game.RunSeconds(1);
        list.Skip();
        Assert.Equal(0, content.AnchoredPosition.Y);
        Assert.All(content.GetAllBelow<GBaladwardCompView>(), row => Assert.Equal(0, row.anim_recttransform.AnchoredPosition.X));

        list.Show(seven);
        game.RunSeconds(3.5);
        // Five rows fit, so seven awards need two steps of 65: one is done after 3.5 seconds and
        // both, 130, a second later.
        Assert.Equal(65, content.AnchoredPosition.Y, 0.5f);
        game.RunSeconds(1);
        Assert.Equal(130, content.AnchoredPosition.Y, 0.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_card_keeps_a_slot_for_each_award_and_its_buttons_just_under_it(bool won)
    {
        // Without videos a defeat goes straight to its result.
        using var game = Endings.Start(ads: won);
        BalancePanelView result;
        if (won)
        {
            result = game.WinToResult();
        }
        else
        {
            game.Lose();
            result = game.AwaitOpened<GBalancePanel>().view;
        }

        game.RunSeconds(1);
        var card = (RectNode)result.adward_recttransform.FindBelow("card")!;
        int awards = game.Battle.awardCollector!.GetTriggerConditionArgs().Count;
        // Counts the active siblings that bear the slot's name, so unused slots that are merely
        // switched off do not count.
        int slots = card.FindBelow(AwardList.SlotName)!.Parent!.Children.Count(node => node.Name == AwardList.SlotName && node.ActiveSelf);
        // Screen y grows upwards, so the distance from the card's lower edge down to the button's
        // centre is positive.
        float nextBelowCard = card.ScreenRect.Min.Y - result.adward_next_button.RectNode.ScreenRect.Center.Y;

        Assert.Equal(Math.Min(awards, AwardList.VisibleRows), slots);
        // As far below as under a card of five rows.
        Assert.Equal(267, nextBelowCard, 1f);
    }

    [Fact]
    public void A_result_that_waits_makes_no_garbage()
    {
        using var game = Endings.Start();
        game.WinToResult();
        // Lets the entrance animations run out first, so that the measured frames are those of a
        // result that merely waits.
        game.RunSeconds(15);

        Assert.InRange(Garbage.OfFrames(game), 0, 64 * 120);
    }
}
