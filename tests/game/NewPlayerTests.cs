/*
 * Plays the game from its first launch and checks what a newcomer sees and keeps. Each test starts
 * an untouched game, hands it to a Navigator that works through panels and duels, and then reads
 * the static Archive. The restart test runs two games one after the other on the same scratch
 * folder, which is all that links them. The EU test uses that folder to hand the game its settings
 * before launch. xUnit builds a new instance for each case, so no two cases share a folder.
 */
using Bonkyard.Game;
using Bonkyard.Playtest;
using Tessaro;
using static Bonkyard.Game.Shortcuts;

namespace Bonkyard.Tests;

public sealed class NewPlayerTests : IDisposable
{
    private readonly ScratchFolder _folder = new();

    /// <summary>
    /// Reads the static Archive at the moment of the call, so the text describes whichever game is
    /// running then. A single string lets one assertion compare all the values and show which of
    /// them differ.
    /// </summary>
    private static string Progress =>
        $"level {Archive.GLevelCount}, gold {Archive.gold}, diamonds {Archive.diamond}, chest {Archive.ChestOpenCount}, "
        + $"tutorial {Archive.inGuide}, characters {string.Join(' ', Archive.GetHaveCharacterList())}";

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_road_leads_from_the_tutorial_through_a_chest_and_the_hall_to_the_end_of_level_two()
    {
        using var game = Playtest.Untouched(seed: 3);
        // The panel listener can only be attached once the UI module exists.
        game.RunUntil(() => T.Module<TUIModule>() != null);
        var road = new List<string>();
        T.UIModule.onPanelStateChange += (panel, state) =>
        {
            if (state == EPanelState.Opened && panel is not GNtfPanel)
                road.Add(panel.templateName.Replace("_panel", ""));
        };
        // Adds up what the popups announce, so that the total can be held against both the saved
        // diamonds and the label on the map.
        int diamonds = 0;
        T.Panel<GDiamondEffectPanel>()!.onPanelStateChange += (popup, state) =>
            diamonds += state == EPanelState.Opened ? ((CurrencyPopup)popup).CoinNum : 0;
        var player = new Navigator(game, seed: 3);

        Assert.True(player.PlayNextDuel());
        // Has to be read before the next duel, because each duel brings its own collector.
        int paid = game.Battle.awardCollector!.awardGold;
        Assert.True(player.PlayNextDuel());
        paid += game.Battle.awardCollector!.awardGold;
        var map = player.Reach<GMapPanel>().view;

        // The daily reward is filtered out before Take counts, so it does not use up one of the
        // sixteen places.
        Assert.Equal(
            "first_loading matching guide gaming end balance lottery_draw show_something other_loading main map matching other_loading gaming end balance",
            string.Join(' ', road.Where(screen => screen != "dailyreward").Take(16)));
        Assert.Equal((3, paid, $"{paid}"), (Archive.GLevelCount, Archive.gold, map.gold_text.Value));
        Assert.NotEqual(0, diamonds);
        Assert.Equal((diamonds, $"{diamonds}"), (Archive.diamond, map.diamond_text.Value));
        Assert.Empty(Log.Missing);
        // The computer's aiming reports each sweep for the ceiling, and each lob that it gives up, as an error.
        Assert.DoesNotContain(
            game.Logged,
            entry => entry.Level == LogLevel.Error && !entry.Message.StartsWith("radius = ") && !entry.Message.EndsWith("°根本无法击中对方……"));
    }

    [Theory]
    [InlineData(typeof(GMatchingPanel))]
    [InlineData(typeof(GGuidePanel))]
    [InlineData(typeof(GGamingPanel))]
    [InlineData(typeof(GEndPanel))]
    [InlineData(typeof(GBalancePanel))]
    [InlineData(typeof(GLotteryDrawPanel))]
    [InlineData(typeof(GShowSomeThingPanel))]
    [InlineData(typeof(GOtherLoadingPanel))]
    [InlineData(typeof(GMainPanel))]
    [InlineData(typeof(GMapPanel))]
    [InlineData(typeof(GRatePanel))]
    [InlineData(typeof(GDiamondEffectPanel))]
    public void After_quitting_at_a_screen_the_next_start_has_the_same_progress(Type screen)
    {
        string before;
        // The block ends the first game before the second one starts on the same folder.
        using (var game = Playtest.Untouched(dataFolder: _folder.Root))
        {
            // GetType is compared exactly, so a panel derived from the wanted one does not stop
            // the play.
            new Navigator(game, seed: 1).PlayUntil(() => Navigator.Front is { isOpened: true } front && front.GetType() == screen);
            before = Progress;
            App.ReportQuit();
        }

        using var again = Playtest.Untouched(dataFolder: _folder.Root).Launched();
        Assert.Equal(before, Progress);
        // Equal numbers alone would not show that the restored game can still be played.
        Assert.True(new Navigator(again, seed: 1).PlayNextDuel());
    }

    [Fact]
    public void A_new_player_in_the_eu_is_asked_above_the_tutorial_which_then_goes_on()
    {
        using var server = new TestServer(inEu: true);
        // Written before the launch, so that the game finds the test server's address when it
        // starts.
        _folder.Write("settings.json", $$"""{ "EuCheckServer": "{{server.Address}}" }""");
        using var game = Playtest.Untouched(dataFolder: _folder.Root).Launched();
        game.RunSeconds(10);

        Assert.IsType<GGuideScene>(game.Battle);
        game.Click(Assert.IsType<GDPRPanel>(Navigator.Front).view.no_button);

        game.AwaitClosed<GDPRPanel>();
        Assert.True(new Navigator(game, seed: 1).PlayNextDuel());
    }
}
