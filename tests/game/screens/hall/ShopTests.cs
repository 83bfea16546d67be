/*
 * Drives the shop panel through taps and checks what it shows, pays and reports. The tests wait
 * for a panel to open, act on its view, then compare the visible page, the tile texts, the gold in
 * Archive or the lines that Reports reads back. Three of them begin in the hall through HallPlay,
 * and the last begins in a level with advertisements off.
 */
using Bonkyard.Game;
using Tessaro;
using static Bonkyard.Game.Shortcuts;

namespace Bonkyard.Tests;

public class ShopTests
{
    [Fact]
    public void Each_counter_opens_its_own_page_and_the_tabs_turn_it()
    {
        using var game = HallPlay.Start();
        var menu = game.AwaitOpened<GMainPanel>().view;
        // The flag says which page the counter must open: true means baba_recttransform is
        // showing, false means mama_recttransform. Tapping the opposite tab must then swap the
        // two.
        foreach (var (counter, isGold) in new[] { (menu.diamond_button, false), (menu.add_button, true) })
        {
            game.Tap(counter);
            var shop = game.AwaitOpened<GShopPanel>().view;
            Assert.Equal((isGold, !isGold), (shop.baba_recttransform.IsActive, shop.mama_recttransform.IsActive));
            game.Tap(isGold ? shop.gemstag_button : shop.cointag_button);
            Assert.Equal((!isGold, isGold), (shop.baba_recttransform.IsActive, shop.mama_recttransform.IsActive));
            game.Tap(shop.close_button);
            game.AwaitClosed<GShopPanel>();
        }

        Assert.Equal(2, Reports.All().Count(line => line.Contains("ui_screen_shop")));
        Assert.Empty(game.Complaints);
    }

    [Fact]
    public void Products_stand_by_priority_then_key_and_hidden_or_unknown_ones_get_no_tile()
    {
        using var game = HallPlay.Start();
        var rows = T.SheetData<ProductSheetData>().rows.Where(row => row.gameItemType == 0).ToArray();
        (int Priority, byte Type, int Price)[] changes = [(5, 0, 100), (9, 0, 199), (5, 0, 250), (-1, 0, 1), (7, 1, 1), (0, 0, 5)];
        // Zip pairs rows and changes by position. The sheet has to be changed before the panel
        // opens, because the tiles are read from it then.
        foreach (var (row, change) in rows.Zip(changes))
            (row.priority, row.gameItemType, row.fallbackPrice) = change;

        var tiles = game.Open<GShopPanel>().view.baba_recttransform.GetAllBelow<ShopItemComponentView>().ToArray();

        // Prices are in cents, so 199 reads $1.99. Priority 9 comes first, the two rows of
        // priority 5 keep their key order (100, then 250), and 0 comes last. Priority -1 and type
        // 1 get no tile.
        Assert.Equal(["$1.99", "$1", "$2.5", "$0.05"], tiles.Select(tile => tile.price_text.Value));
        Assert.Equal(["+10%", "", "+20%", "+60%"], tiles.Select(tile => tile.tag_image.Node.IsActive ? tile.tag_text.Value : ""));
    }

    [Fact]
    public void A_video_watched_to_its_end_pays_fifty_gold_and_one_cut_short_pays_nothing()
    {
        using var game = HallPlay.Start();
        game.Tap(game.AwaitOpened<GMainPanel>().view.add_button);
        var shop = game.AwaitOpened<GShopPanel>().view;
        int gold = Archive.gold;
        game.RunUntil(GADPlatformMediation.HasVideo);
        game.Tap(shop.advideo_button);
        game.CloseAd();
        Assert.Equal(gold, Archive.gold);

        // Only the second showing is recorded, so the lines checked below cannot come from the
        // video that was cut short.
        var reports = Reports.Of(() => game.WatchVideo(shop.advideo_button));

        Assert.Equal((gold + 50, 50), (Archive.gold, game.AwaitOpened<GCoinEffectPanel>().CoinNum));
        Assert.Contains("game design Video:Shop", reports);
        Assert.Contains("app ads_RVbutton_click location=shop", reports);
    }

    [Fact]
    public void A_prop_that_cannot_be_paid_for_leads_to_the_shop_where_no_video_means_no_button()
    {
        using var game = Endings.Start(ads: false);
        Archive.gold = 0;
        game.Tap(game.AwaitOpened<GGamingPanel>().fillFuryButton.view.prop_button);
        game.Tap(game.AwaitOpened<GPopupFirstPanel>().view.left_button);
        var shop = game.AwaitOpened<GShopPanel>().view;
        // The button is swapped for its no-video look only on certain frames, so the panel needs
        // time before it is checked.
        game.RunSeconds(1);

        Assert.False(shop.advideo_button.IsRunning);
        Assert.True(shop.advideo_recttransform.Find(GUpdateVideoADState.NoVideoName)!.IsActive);
        game.Tap(shop.close_button);
        game.AwaitClosed<GShopPanel>();
        Assert.True(game.IsPlayersTurn);
    }
}
