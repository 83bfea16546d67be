/*
 * Checks how a chest picks its prize and how that prize reaches the player. Two tests ask
 * ChestPrizes directly with rows of their own; the others mostly win a duel through Endings, open
 * the chest and follow the lottery strip to a diamond popup or a character showcase, and from
 * there to the map or the hall. The chest number given to Endings.Start is stored in
 * Archive.ChestOpenCount and decides the case: the first chest holds Bruno, and the third asks for
 * a video. Helpers at the end assert inside the condition of RunUntil, so that they watch the
 * screens change and not just the result.
 */
using Bonkyard.Game;
using Bonkyard.Playtest;
using Tessaro;
using static Bonkyard.Game.Shortcuts;

namespace Bonkyard.Tests;

public class ChestTests
{
    // A row wins the draws up to its running total, so the first one wins one draw more than its ratio, also with a ratio of 0.
    [Theory]
    [InlineData(new[] { 5, 5 }, new[] { 6, 4 })]
    [InlineData(new[] { 0, 1, 3 }, new[] { 1, 1, 2 })]
    [InlineData(new[] { 1, 0, 1 }, new[] { 2, 0, 0 })]
    [InlineData(new[] { 0, 0 }, new[] { 1, 0 })]
    [InlineData(new[] { 4 }, new[] { 4 })]
    public void Each_prize_wins_the_draws_up_to_its_running_total(int[] ratios, int[] wins)
    {
        const int draws = 6000;
        BoxRowData[] rows = [.. ratios.Select((ratio, i) => new BoxRowData { key = i, boxSort = 1, ratio = ratio })];
        var prizes = new ChestPrizes(rows, _ => false);
        var dice = new SeededRandom(3);

        // Tries each possible draw number once. Ratios 0, 1, 3 have running totals 0, 1, 4, so
        // draw 0 goes to the first row, 1 to the second, and 2 and 3 to the third. Math.Max keeps
        // one draw when all ratios are 0.
        int[] byDraw = [.. Enumerable.Range(0, Math.Max(ratios.Sum(), 1)).Select(draw => ChestPrizes.RowAt(rows, draw).key)];
        // The same rows again through Draw with seeded dice, to show that the numbers it draws
        // follow the distribution counted above.
        int[] keys = [.. Enumerable.Range(0, draws).Select(_ => prizes.Draw(EBoxType.RandomDiamond, 0, dice)!.key)];

        Assert.Equal(wins, rows.Select(row => byDraw.Count(key => key == row.key)));
        // The share of 6000 draws must match the share of wins: 6 of 10 allows 0.575 to 0.625. A
        // row without wins gets no tolerance, so a single draw of it fails.
        Assert.All(wins, (won, i) => Assert.Equal((double)won / wins.Sum(), (double)keys.Count(key => key == i) / draws, won == 0 ? 0 : 0.025));
        // A single row is given without drawing a number.
        if (rows is [_])
            Assert.Equal(new SeededRandom(3).Range(0, 1000), dice.Range(0, 1000));
    }

    [Fact]
    public void A_character_chest_whose_character_was_drawn_since_gives_diamonds_instead()
    {
        using var host = new HeadlessHost();
        HashSet<int> owned = [];
        BoxRowData[] rows =
        [
            new() { key = 1, boxSort = (int)EBoxType.FreeCharater, awardArgs = 4, award = Duel.Bruno },
            new() { key = 2, boxSort = (int)EBoxType.RandomDiamond, ratio = 1, award = 30 },
        ];
        // ChestPrizes receives the Contains method and not a copy of the set, so a character added
        // later counts at the next draw.
        var prizes = new ChestPrizes(rows, owned.Contains);
        var dice = new SeededRandom(3);
        Assert.Equal(1, prizes.Draw(EBoxType.FreeCharater, 4, dice)?.key);

        owned.Add(Duel.Bruno);

        // The same request now falls through to the diamond row. The character's row is passed
        // over by Draw but stays listed in All.
        Assert.Equal(2, prizes.Draw(EBoxType.FreeCharater, 4, dice)?.key);
        Assert.Equal([1, 2], prizes.All.Select(row => row.key));
    }

    [Theory]
    [InlineData(1, false, "FRIEND CHEST")]
    [InlineData(2, false, "GIFT CHEST")]
    [InlineData(3, true, "LUCKY CHEST")]
    public void A_chest_pays_the_diamonds_that_its_strip_stops_at_once_and_for_good(int chestNumber, bool takesVideo, string title)
    {
        using var folder = new ScratchFolder();
        (int Gold, int Diamonds, int Chests) paid;
        // The block ends the first game before the folder is opened again, so the second start can
        // know the prize only from what was saved. The folder is declared first and therefore
        // outlives both games.
        using (var game = Endings.Start(chestNumber, dataFolder: folder.Root))
        {
            // The first chest would be Bruno's.
            Archive.AcquireCharacter(Duel.Bruno);
            var result = game.WinToChest();
            // A double click, because the second press must not open or pay the chest twice.
            game.DoubleClick(result.chestAD_button);
            Assert.Equal(takesVideo, result.chestAD_icon_recttransform.ActiveSelf);
            if (takesVideo)
                game.WatchAd();

            var popup = game.AwaitOpened<GDiamondEffectPanel>().view;

            var lottery = T.Panel<GLotteryDrawPanel>()!.view;
            var underPointer = CellUnderPointer(lottery);
            // The amount is read from the cell where the strip stopped, and the popup, the counter
            // and the saved balance are all held against it.
            int won = int.Parse(underPointer.gold_num_text.Value);
            Assert.Equal(($" +{won}", $"{won}"), (popup.coin1_meshtext.Value, lottery.diamond_text.Value));
            Assert.Equal(title, lottery.title_text.Value);
            Assert.False(lottery.gold_eff_recttransform.ActiveSelf);
            // Kept outside the block for the next start. The chest count must be one higher than
            // the chest just opened.
            paid = (Archive.gold, won, chestNumber + 1);
            AssertAPanelAlwaysShowsUntilTheMap(game);
        }

        using var nextStart = Playtest.Start(dataFolder: folder.Root);
        Assert.Equal(paid, (Archive.gold, Archive.diamond, Archive.ChestOpenCount));
    }

    // Whenever the game ends after the chest has opened, the next start finds its prize; the counters wait for the roll all the same.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_chest_is_counted_and_its_prize_saved_in_the_frame_that_opens_it(int chestNumber)
    {
        using var game = Endings.Start(chestNumber);
        var result = game.WinToChest();
        game.DoubleClick(result.chestAD_button);
        if (chestNumber == Endings.VideoChest)
            game.WatchAd();
        // Stops as soon as the opening effect shows, before the lottery has rolled.
        game.RunUntil(() => result.open_effect_recttransform.ActiveSelf);

        // These lines read Saves and not Archive, because the point is what a next start would
        // find. Chest 1 must have saved Bruno and no diamonds, and chest 3 diamonds and no Bruno.
        Assert.Equal(chestNumber + 1, Saves.Load($"{GTag.chestcount}", 0));
        Assert.Equal(chestNumber == 1, Saves.Load($"{GTag.have_characters}", new List<int>()).Contains(Duel.Bruno));
        Assert.Equal(chestNumber == 1, Saves.Load($"{GTag.diamond}", 0) == 0);
        Assert.Equal("0", result.diamond_text.Value);
        var lottery = game.AwaitOpened<GLotteryDrawPanel>().view;
        Assert.Equal("0", lottery.diamond_text.Value);
        // Diamonds end in the popup and a character in the showcase, so either one marks the end
        // of the roll. The counter may then show the balance, which is still 0 for Bruno.
        game.RunUntil(() => T.Panel<GDiamondEffectPanel>()!.isOpened || T.Panel<GShowSomeThingPanel>()!.isOpened);
        Assert.Equal($"{Archive.diamond}", lottery.diamond_text.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_chest_holds_Bruno_whose_showcase_leads_to_the_map_or_from_the_tutorial_to_the_hall(bool tutorial)
    {
        using var game = Endings.Start(chestNumber: 1);
        if (tutorial)
            game.EnterTutorial();
        // Opened by a double click, yet the report further down must appear exactly once.
        game.DoubleClick(game.WinToChest().chestAD_button);

        var showcase = game.AwaitOpened<GShowSomeThingPanel>().view;
        Assert.Equal("Bruno", showcase.content_text.Value);
        // Bruno counts as owned while his showcase is still up, the chest count has gone from 1 to
        // 2, and no diamonds came with him.
        Assert.Equal((true, 2, 0), (Archive.HasCharacter(Duel.Bruno), Archive.ChestOpenCount, Archive.diamond));
        Assert.Single(Reports.All(), "game design Character:Box:10002");
        game.DoubleClick(showcase.next_button);

        if (tutorial)
        {
            game.AwaitOpened<GMainPanel>();
        }
        else
        {
            // The showcase does not close itself on this way: leaving the battle closes it, with everything else.
            game.RunUntil(() => !T.Panel<GMapPanel>()!.isClosed);
            Assert.False(T.Panel<GShowSomeThingPanel>()!.isClosing);
            AssertAPanelAlwaysShowsUntilTheMap(game);
        }

        // Both ways must end with the showcase and the lottery closed, or they would lie over the
        // next screen.
        Assert.True(T.Panel<GShowSomeThingPanel>()!.isClosed && T.Panel<GLotteryDrawPanel>()!.isClosed);
        Assert.DoesNotContain(game.Logged, entry => entry.Level >= LogLevel.Error);
        Assert.Empty(Log.Missing);
    }

    // The first chest of a run gives its character before the lottery has ever started, and the strip still rolls to that cell.
    [Fact]
    public void The_first_chest_of_a_run_rolls_for_its_full_time_to_the_cell_of_the_character_it_gave()
    {
        using var game = Endings.Start(chestNumber: 1);
        game.DoubleClick(game.WinToChest().chestAD_button);

        var lottery = game.AwaitOpened<GLotteryDrawPanel>().view;
        // Time is taken in frames and divided by the frame rate, so the result does not depend on
        // how fast the machine runs the test.
        int opened = Time.FrameCount;
        game.AwaitOpened<GShowSomeThingPanel>();

        Assert.InRange((double)(Time.FrameCount - opened) / Clock.FramesPerSecond, 4, 5);
        // A cell's node is named after the key of its row, so the key of Bruno's row tells which
        // cell must lie under the pointer.
        var bruno = T.SheetData<BoxSheetData>().rows.Single(row => row.sort == EBoxType.FreeCharater && row.award == Duel.Bruno);
        Assert.Equal($"{bruno.key}", CellUnderPointer(lottery).Node.Name);
    }

    [Fact]
    public void A_chest_whose_video_is_closed_early_stays_shut_and_can_be_left()
    {
        using var game = Endings.Start();
        var result = game.WinToChest();

        game.DoubleClick(result.chestAD_button);
        game.CloseAd();
        // Right after the video is closed the button for leaving is not there yet; DoubleClick
        // waits until it is.
        Assert.False(result.chestNext_button.IsRunning);
        game.DoubleClick(result.chestNext_button);

        AssertTheResultClosesAtOnceAndThenTheMapOpens(game);
        // Nothing is paid and the count stays at 3, so the same chest is still to be opened.
        Assert.Equal((0, Endings.VideoChest), (Archive.diamond, Archive.ChestOpenCount));
    }

    [Fact]
    public void A_showcase_that_no_lottery_opened_only_closes()
    {
        using var game = Endings.Start();

        GShowSomeThingPanel.OpenOn(Duel.Bruno, closesWith: null);
        game.DoubleClick(game.AwaitOpened<GShowSomeThingPanel>().view.next_button);

        game.AwaitClosed<GShowSomeThingPanel>();
        // With no follow-up given, closing the showcase must not leave the battle.
        Assert.False(game.Battle.isDestroyed);
    }

    /// <summary>
    /// The pointer is the middle of the screen. Single fails if no cell has its centre within one
    /// pixel of it, so a strip that stops between two cells is caught as well.
    /// </summary>
    private static LotterDrawComponentView CellUnderPointer(LotterDrawView lottery) => lottery.grid_recttransform
        .GetAllBelow<LotterDrawComponentView>().Single(cell => MathF.Abs(((RectNode)cell.Node).ScreenRect.Center.X - Screen.Width / 2f) < 1);

    // A result that is left without its chest has no closing animation, and the map waits until it is closed.
    private static void AssertTheResultClosesAtOnceAndThenTheMapOpens(HeadlessGame game)
    {
        var (result, map) = (T.Panel<GBalancePanel>()!, T.Panel<GMapPanel>()!);
        // The assertions run whenever RunUntil checks its condition. They catch a result that is
        // halfway through closing, and a map that starts to open while the result is still there.
        game.RunUntil(() =>
        {
            Assert.True(result.isOpened || result.isClosed);
            Assert.True(result.isClosed || map.isClosed);
            return map.isOpened;
        });
        game.RunSeconds(1);
        Assert.True(map.isOpened && result.isClosed);
    }

    // The map must then stay, untouched by the second half of a double click.
    private static void AssertAPanelAlwaysShowsUntilTheMap(HeadlessGame game)
    {
        var map = T.Panel<GMapPanel>()!;
        TPanel[] screens = [T.Panel<GBalancePanel>()!, T.Panel<GLotteryDrawPanel>()!, T.Panel<GShowSomeThingPanel>()!, map];
        game.RunUntil(() =>
        {
            // At least one of the four screens must be enabled and fully opaque at each check, so
            // that no gap shows between one panel and the next.
            Assert.Contains(screens, screen => screen is { canvas.Enabled: true, canvasGroup.Alpha: 1 });
            return map.isOpened;
        });
        game.RunSeconds(1);
        Assert.Equal([map], screens.Where(screen => !screen.isClosed));
        Assert.True(T.Panel<GMatchingPanel>()!.isClosed);
    }
}
