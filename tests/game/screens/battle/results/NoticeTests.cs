/*
 * Checks the notices that appear on top of other screens: the popups for gained coins and
 * diamonds, the award toasts of the GNtfPanel overlay and the challenge toast on the result. Each
 * test starts a duel with Endings.Start, causes the gain or the award, and lets game time pass
 * with RunSeconds before it looks again. Toasts are found by searching the nodes below their
 * container, so one that is fading out still counts.
 */
using Bonkyard.Game;
using Bonkyard.Playtest;
using Tessaro;
using static Bonkyard.Game.Shortcuts;

namespace Bonkyard.Tests;

public class NoticeTests
{
    [Fact]
    public void Gains_add_up_in_one_popup_for_each_currency_which_leaves_after_two_seconds_or_at_a_click()
    {
        using var game = Endings.Start();
        // Both gains arrive before the popup has opened and are shown as one sum, 50 + 300.
        GCoinEffectPanel.OpenCoinPanel(50);
        GCoinEffectPanel.OpenCoinPanel(300);
        var coins = game.AwaitOpened<GCoinEffectPanel>();
        Assert.Equal(" +350", coins.view.coin1_meshtext.Value);

        game.RunSeconds(1.5);
        // A coin that comes while the popup is open joins its sum, while diamonds get a popup of
        // their own beside it.
        GCoinEffectPanel.OpenCoinPanel(1);
        GDiamondEffectPanel.OpenCoinPanel(5);
        var diamonds = game.AwaitOpened<GDiamondEffectPanel>();
        Assert.Equal((" +351", " +5"), (coins.view.coin3_meshtext.Value, diamonds.view.coin1_meshtext.Value));
        game.AwaitClosed<GCoinEffectPanel>(withinSeconds: 0.8);

        game.Click(diamonds.view.close_button);
        game.AwaitClosed<GDiamondEffectPanel>(withinSeconds: 0.3);
    }

    [Fact]
    public void A_popup_that_was_called_off_before_it_opened_still_shows_the_next_gain()
    {
        using var game = Endings.Start();
        GCoinEffectPanel.OpenCoinPanel(50);
        // Closes the panels before the popup has had a frame to open.
        T.UIModule.ClosePanel([], except: true);
        game.RunSeconds(1);

        GCoinEffectPanel.OpenCoinPanel(20);

        // The 50 that were called off must not linger: the text is +20 and not +70.
        Assert.Equal(" +20", game.AwaitOpened<GCoinEffectPanel>().view.coin1_meshtext.Value);
    }

    [Fact]
    public void The_awards_of_one_throw_are_toasted_in_turn()
    {
        using var game = Endings.Start();
        var overlay = T.Panel<GNtfPanel>()!.view.award_recttransform;
        string[] Toasts() =>
            [.. overlay.GetAllBelow<AwardNtfComponentView>().Select(toast => toast.des_text.Value + toast.award_text.Value)];

        game.ThrowAt(game.Opponent.Head);
        game.RunUntil(() => Toasts() is not []);

        // After 1.5 seconds the first toast stands alone, after 3.5 the second has replaced it,
        // and after 5.5 both are gone.
        game.RunSeconds(1.5);
        Assert.Equal(["Head shot+10"], Toasts());
        game.RunSeconds(2);
        Assert.Equal(["First throw hit+10"], Toasts());
        game.RunSeconds(2);
        Assert.Empty(Toasts());
    }

    [Fact]
    public void Closing_the_overlay_takes_every_toast_off_at_once_also_one_on_its_way_out()
    {
        using var game = Endings.Start();
        var overlay = T.Panel<GNtfPanel>()!.view.award_recttransform;
        int Toasts() => overlay.GetAllBelow<AwardNtfComponentView>().Count();
        game.ThrowAt(game.Opponent.Head);
        game.RunUntil(() => Toasts() > 0);
        // At this moment the first toast is leaving while the second has already come, hence two.
        game.RunSeconds(2.2);
        Assert.Equal(2, Toasts());

        T.UIModule.ClosePanel<GNtfPanel>(direct: true);

        // No frame runs after the call, so the toasts have to be gone when ClosePanel returns.
        Assert.Equal(0, Toasts());
    }

    [Fact]
    public void A_challenge_that_moved_on_twice_gets_one_toast_which_counts_up_and_flies_into_the_button()
    {
        using var game = Endings.Start();
        var result = game.WinToResult();
        T.UIModule.ClosePanel<GBalancePanel>(direct: true);
        game.AwaitClosed<GBalancePanel>();
        game.Calendar.UtcNow += TimeSpan.FromDays(1);
        Archive.RefreshDailyChallenge();
        int key = Archive.dailyChallengeKeys[0];
        // With a goal of 2, the first step leaves the challenge half done and the second completes
        // it, which is when the mark appears.
        T.SheetData<DailyChallengeSheetData>().GetRowData(key)!.heapCount = 2;
        Archive.IncreaseDailyChallenge(key, 1);
        Assert.False(result.mark_image.Node.ActiveSelf);
        Archive.IncreaseDailyChallenge(key, 1);
        Assert.True(result.mark_image.Node.ActiveSelf);
        // A second challenge moves on as a quick one; it must not get a toast, as Assert.Single
        // shows below.
        Archive.IncreaseDailyChallenge(Archive.dailyChallengeKeys[1], 1, isQuickDone: true);

        game.Open<GBalancePanel>();

        var toast = Assert.Single(result.daily_challenge_recttransform.GetAllBelow<DailyChallengeNtfComponentView>());
        // The toast starts from the state before the last step, 1 of 2, and counts up from there
        // to 2 of 2.
        Assert.Equal(("1/2", 0.5f), (toast.progress_text.Value, toast.pregress_slider.Value));
        game.RunSeconds(4);
        Assert.Equal(("2/2", 1, 1), (toast.progress_text.Value, toast.pregress_slider.Value, toast.full_image.Alpha));
        Assert.Equal(Vector3.Zero, toast.tweener_recttransform.LocalScale);
        // The toast has shrunk to nothing by now, but its centre still tells where it flew: within
        // one pixel of the button's.
        var miss = result.daily_button.RectNode.ScreenRect.Center - toast.tweener_recttransform.ScreenRect.Center;
        Assert.InRange(miss.Length(), 0, 1);
    }
}
