/*
 * Checks how a character is drawn from the pool for gold, diamonds or videos, and that payment and
 * prize go together. The tests set the purse through Archive, reach the selection screen with
 * ToSelection, click a pay button and wait for the draw panel to open and close. They then compare
 * the purse, the carousel and the remaining pool. One draw costs 2000 gold, 200 diamonds or five
 * watched videos, which explains the amounts used throughout.
 */
using Bonkyard.Game;
using Bonkyard.Playtest;
using Tessaro;
using static Bonkyard.Game.Shortcuts;
using static Bonkyard.Tests.HallPlay;
using static Bonkyard.Tests.SelectionPlay;

namespace Bonkyard.Tests;

public sealed class DrawTests
{
    /// <summary>
    /// The numbers are what is left of 2000 gold and 200 diamonds: each source takes its own price
    /// and leaves the other currency alone.
    /// </summary>
    [Theory]
    [InlineData("Coin", 0, 200)]
    [InlineData("Diamond", 2000, 0)]
    [InlineData("Video", 2000, 200)]
    public void A_character_is_drawn_then_selected_and_played_with(string source, int goldLeft, int diamondsLeft)
    {
        // The lengths 4, 7 and 5 give the three cases different seeds, so they don't share one
        // random sequence.
        using var game = Start(seed: source.Length);
        (Archive.gold, Archive.diamond) = (2000, 200);
        var selection = game.ToSelection();
        var view = selection.view;
        int owned = Archive.GetHaveCharacterList().Length;
        // What the save holds at the end of each frame, which is what a write puts on the disk.
        List<(int Gold, int Diamonds, int Videos, int Owned)> saved = [];
        game.Stepped += () => saved.Add((Saves.Load($"{GTag.gold}", 0), Saves.Load($"{GTag.diamond}", 0), Saves.Load($"{GTag.GPoolCVideo}", 0),
            Saves.Load($"{GTag.have_characters}", new List<int>()).Count));
        if (source == "Video")
            WatchVideos(game, view, "x 5", "x 4", "x 3", "x 2", "x 1");
        else
            game.Click(source == "Coin" ? view.goldUnlock_button : view.gemUnlock_button);

        var draw = game.AwaitOpened<GGetCPoolPanel>();
        int won = draw.resultKey;
        Assert.True(Archive.HasCharacter(won));
        // No frame's save holds the price without the prize: the gold or the diamonds taken, or the five videos spent.
        bool hasFourVideos = false;
        foreach (var state in saved)
        {
            // The video counter is 0 both before the first video and after the fifth is spent.
            // Only a 0 that follows a 4 means that the price was taken, so the 4 has to be
            // remembered across frames.
            hasFourVideos |= state.Videos == 4;
            if (state.Gold < 2000 || state.Diamonds < 200 || (hasFourVideos && state.Videos == 0))
                Assert.Equal(owned + 1, state.Owned);
        }

        game.RunSeconds(2.5);
        var window = draw.view.baba_recttransform.ScreenRect.Center;
        var heads = draw.view.scroll_recttransform.Children.Cast<RectNode>();
        // Single demands that exactly one head lies at the window's centre, and the name shows
        // that it is the character who was really won.
        Assert.Equal($"{won}", heads.Single(head => Vector2.Distance(head.ScreenRect.Center, window) < 0.1f).Name);

        game.AwaitClosed<GGetCPoolPanel>();
        // The new character stands after the owned ones and before those that the pool doesn't
        // give. The screen has also moved to him by the time the draw panel is closed.
        Assert.Equal([Pip, won, InChest, LoginGift], selection.Carousel);
        Assert.Equal((won, won, true), (selection.Centred, selection.Previewed, view.effect_xuan_recttransform.IsActive));
        Assert.DoesNotContain(won, selection.GetPoolCharacterKey());
        Assert.Equal(($"{goldLeft}", $"{diamondsLeft}", "x 5"),
            (view.gold_text.Value, view.diamond_text.Value, view.videoUnlockCount_text.Value));
        Assert.Single(Reports.All(), $"game design Character:{source}:{won}");
        Assert.Equal(source == "Video" ? 5 : 0, Reports.All().Count(line => line == "game design Video:UnlockCharcter"));

        // From here the prize is taken into a duel, which shows that the choice reaches the game
        // and not just the selection screen.
        game.Click(view.useCharacter_button);
        game.Click(view.back_button);
        game.AwaitClosed<GSelectCharacterPanel>();
        game.Click(game.AwaitOpened<GMapPanel>().view.play_button);
        game.AwaitDuel();
        game.AwaitTurn();
        game.ThrowAt(game.Opponent.Belly);
        game.RunUntil(() => game.Opponent.hpRatio < 1);
        Assert.Equal(won, game.Player.rowData!.key);
        Assert.Empty(game.Complaints);
    }

    [Fact]
    public void However_fast_the_player_clicks_each_draw_is_paid_once_and_an_empty_pool_takes_nothing()
    {
        using var game = Start();
        (Archive.gold, Archive.diamond) = (10_000, 1000);
        // Owning these leaves three characters in the pool, enough for three rounds of the loop
        // before it is empty.
        var selection = game.ToSelection(10002, 10003, 10004, 10005, 10006, 10007, InChest, LoginGift);
        var view = selection.view;
        Button[] payButtons = [view.goldUnlock_button, view.gemUnlock_button, view.videoUnlock_button];
        for (int left = 2; left >= 0; left--)
        {
            // All in one frame, before the draw can cover the buttons.
            foreach (var button in payButtons.Prepend(view.goldUnlock_button))
            {
                // The events are posted directly so that no frame runs between them. Gold is
                // pressed twice and comes first, so one gold price is due while the diamonds must
                // stay at 1000.
                Input.PostPress(button.RectNode.ScreenRect.Center);
                Input.PostRelease(button.RectNode.ScreenRect.Center);
            }

            var draw = game.AwaitOpened<GGetCPoolPanel>();
            // The pool holds left + 1 characters before the draw, and the strip shows one head
            // more: 4 for three characters, 3 for two. With a single character left there is one
            // head.
            Assert.Equal(left == 0 ? 1 : left + 2, draw.view.scroll_recttransform.Children.Count);
            game.AwaitClosed<GGetCPoolPanel>();
            // Each round takes 2000 once: 8000 gold remains after the first, 6000 after the second
            // and 4000 after the third.
            Assert.Equal((4000 + left * 2000, 1000, left), (Archive.gold, Archive.diamond, selection.allPoolComp.Count));
            // The characters outside the pool are owned in this test, so the new one comes last in
            // the carousel.
            Assert.Equal((draw.resultKey, draw.resultKey), (selection.Carousel.Last(), selection.Centred));
        }

        Array.ForEach(payButtons, game.Click);
        game.RunSeconds(1);
        Assert.Equal((4000, 1000, null), (Archive.gold, Archive.diamond, game.Dialog));
        Assert.True(view.pool_empty_text.Node.IsActive);
        Assert.Empty(game.Complaints);
    }

    [Fact]
    public void A_character_won_elsewhere_since_the_pool_was_made_is_never_drawn_nor_paid_for()
    {
        using var game = Start();
        (Archive.gold, Archive.diamond) = (10_000, 1000);
        var selection = game.ToSelection(10004, 10005, 10006, 10007, 10008, 10009, 10010);
        var view = selection.view;
        Assert.Equal([Bruno, 10003], selection.GetPoolCharacterKey());
        // As a chest gives him while the selection screen is kept.
        Archive.AcquireCharacter(Bruno);

        game.Click(view.goldUnlock_button);
        var draw = game.AwaitOpened<GGetCPoolPanel>();
        // The list made earlier still held two characters. The draw must leave out the one
        // acquired since, so just one head is on the strip.
        Assert.Equal((10003, 1), (draw.resultKey, draw.view.scroll_recttransform.Children.Count));
        game.AwaitClosed<GGetCPoolPanel>();

        game.Click(view.goldUnlock_button);
        game.Click(view.gemUnlock_button);
        game.RunSeconds(1);
        // One draw was paid, 10,000 - 2000 = 8000. The two later clicks find nobody left to win
        // and take nothing.
        Assert.Equal((8000, 1000, null), (Archive.gold, Archive.diamond, game.Dialog));
        Assert.True(T.Panel<GGetCPoolPanel>()!.isClosed);
        Assert.Empty(game.Complaints);
    }

    [Theory]
    [InlineData(EShopTag.Gold)]
    [InlineData(EShopTag.Diamond)]
    public void A_player_who_is_short_is_shown_that_page_of_the_shop_and_pays_nothing(EShopTag page)
    {
        using var game = Start();
        (Archive.gold, Archive.diamond) = (1999, 199);
        var view = game.ToSelection().view;
        game.Click(page == EShopTag.Gold ? view.goldUnlock_button : view.gemUnlock_button);
        var shop = game.AwaitOpened<GShopPanel>().view;
        // The tab of the open page can't be clicked, so a clickable coin tab means that the
        // diamond page is showing.
        Assert.Equal(page, shop.cointag_button.Interactable ? EShopTag.Diamond : EShopTag.Gold);
        Assert.Equal((1999, 199), (Archive.gold, Archive.diamond));
        Assert.Equal([Pip], Archive.GetHaveCharacterList());
    }

    [Fact]
    public void Videos_count_on_from_the_save_and_one_that_is_closed_early_counts_nothing()
    {
        // Three videos are saved and two are missing, hence "x 2". The video closed early leaves
        // that label as it was, and the draw sets the counter back to 0.
        using var game = Start(0, (GTag.GPoolCVideo, 3));
        var view = game.ToSelection().view;
        game.RunUntil(() => GADPlatformMediation.HasVideo() && game.CanClick(view.videoUnlock_button));
        game.Click(view.videoUnlock_button);
        game.CloseAd();
        WatchVideos(game, view, "x 2", "x 1");
        game.AwaitOpened<GGetCPoolPanel>();
        Assert.Equal(0, Archive.GPoolCVideo);
    }

    [Fact]
    public void A_double_click_on_the_maps_button_buys_nothing()
    {
        using var game = Start();
        Archive.gold = 2000;
        // The position is taken once, so the later clicks of the ten land on whatever screen has
        // come up at that spot. The gold is just enough for one draw, so a stray purchase would
        // show.
        var button = game.ToMap().view.openselect_button.RectNode.ScreenRect.Center;
        for (int frame = 0; frame < 20; frame += 2)
            game.Click(button);
        game.AwaitOpened<GSelectCharacterPanel>();
        Assert.Equal(2000, Archive.gold);
    }

    private static void WatchVideos(HeadlessGame game, SelectCharacterView view, params string[] countsBefore)
    {
        // The labels are those expected before each video, so their number is also the number of
        // videos watched.
        foreach (string count in countsBefore)
        {
            // Both conditions are needed: the next video must have loaded, and the button must be
            // reachable again after the previous one.
            game.RunUntil(() => GADPlatformMediation.HasVideo() && game.CanClick(view.videoUnlock_button));
            Assert.Equal(count, view.videoUnlockCount_text.Value);
            game.Click(view.videoUnlock_button);
            game.WatchAd();
        }
    }
}
