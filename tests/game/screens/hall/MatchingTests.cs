/*
 * Plays the way from the map through the matching panel into the duel in a headless game. A match
 * runs in stages that the tests wait for in turn: the strip of heads rolls, a countdown follows,
 * the loading panel opens, and the duel gets ready. Some tests click their way there, others call
 * Open with arguments of their own, and HeadInWindow tells which head the strip shows. Sheet rows
 * are changed in place, after Start and before the click that uses them.
 */
using Bonkyard.Game;
using Bonkyard.Playtest;
using Tessaro;
using static Bonkyard.Game.Shortcuts;
using static Bonkyard.Tests.HallPlay;

namespace Bonkyard.Tests;

public sealed class MatchingTests
{
    private const int FifthLevel = 30105, FirstProfile = 10001;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_strip_stops_on_the_opponent_of_the_level_and_the_panel_stays_until_the_duel_is_ready(int seed)
    {
        using var game = Start(seed, (GTag.GLevelCount, 5), (GTag.pre_sel_character, Bruno));
        var level = T.SheetData<SceneSheetData>().GetRowData(FifthLevel)!;
        // The pair is a range of types, as the text 500..600 in the complaint expected further
        // down shows. It has to be set before the click, since the opponent is known as soon as
        // the panel opens.
        T.SheetData<AiratioSheetData>().GetRowData(level.AIKey)!.characterTypes = [0, 5];
        game.Click(game.ToMap().view.play_button);
        var matching = game.AwaitOpened<GMatchingPanel>();
        // The opponent is there from the start; only the strip rolls to its head.
        var opponent = matching.view.right_name_text.Value;
        Assert.True(matching.isRolling);
        Assert.Equal(Color.White, matching.view.right_model_rawimage.Color);
        Assert.Equal("Bruno", matching.view.left_name_text.Value);

        var loading = game.AwaitOpened<GOtherLoadingPanel>();
        Assert.True(matching.isOpened && !loading.view._bgImage.IsActive && T.Panel<GMapPanel>()!.isClosed);
        // Read while the panel is still open behind the loading panel. The name of the head is
        // compared below with the key of the duel's AI character.
        string shown = HeadInWindow(matching);

        var duel = game.AwaitDuel();
        Assert.True(duel.isSceneReadied);
        Assert.Equal((level, Bruno, level.AIKey), (duel.rowData, duel.localCharacter!.rowData!.key, duel.aiCharacter!.aiRowData!.key));
        Assert.Equal(($"{duel.aiCharacter.rowData!.key}", 0), (shown, Archive.match_count));
        Assert.Equal(TTools.GetLanguageText(duel.aiCharacter.rowData.name), opponent);
    }

    [Fact]
    public void A_dialog_of_the_menu_that_lay_under_the_map_is_gone_when_the_duel_begins()
    {
        using var game = Start();
        var menu = game.AwaitOpened<GMainPanel>();
        // The shop's "+" and the play button, touched together: the shop opens, and the map over it.
        GShopPanel.OpenOn(EShopTag.Gold);
        game.Click(menu.view.play_button);
        var shop = game.AwaitOpened<GShopPanel>();
        var map = game.AwaitOpened<GMapPanel>();
        Assert.True(T.UIModule.IsPanelOnTop(map) && shop.isOpened);

        game.Click(map.view.play_button);
        game.AwaitDuel();
        game.RunUntil(() => T.UIModule.IsPanelOnTop<GGamingPanel>(requestOpened: true));

        // Else it lies under the HUD, and the player can't pull to aim.
        Assert.True(shop.isClosed);
        Assert.False(T.UIModule.IsTouchOrMouseOnUI(new Vector2(360, 460)));
    }

    [Fact]
    public void A_countdown_that_lands_on_exactly_zero_starts_the_duel()
    {
        using var game = Start();
        game.Click(game.ToMap().view.play_button);
        var matching = game.AwaitOpened<GMatchingPanel>();
        // The strip rolls in real time. Then each frame is exactly a quarter of a second.
        Time.Scale = 0;
        // At scale 0 the countdown stands still while the roll goes on, so none of it is spent in
        // frames of another length.
        game.RunUntil(() => !matching.isRolling);
        // 15 times a frame of 1/60 s is 0.25 s, which a float holds exactly, so taking it off
        // again and again can reach zero without a remainder.
        Time.Scale = 15;
        game.Run(2);
        Assert.Equal(0.25f, Time.Delta);
        Assert.True(T.UIModule.IsPanelWillOpened<GOtherLoadingPanel>());
    }

    [Fact]
    public void A_profile_whose_types_hold_no_character_still_gets_an_opponent()
    {
        using var game = Start();
        T.SheetData<AiratioSheetData>().GetRowData(FirstProfile)!.characterTypes = [500, 600];
        game.Click(game.ToMap().view.play_button);
        Assert.NotNull(game.AwaitDuel().aiCharacter!.rowData);
        Assert.Contains(game.Complaints, complaint => complaint.Contains("500..600"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_the_panel_during_the_roll_or_the_countdown_drops_the_duel(bool afterRoll)
    {
        using var game = Start();
        var matching = Open(game, new GMatchPanelArgs(FifthLevel, EGameMode.Computer, FirstProfile), Row(Pip));
        if (afterRoll)
            game.RunUntil(() => !matching.isRolling);
        T.UIModule.ClosePanel<GMatchingPanel>();

        // Opened again in a mode that loads nothing, it would run whatever had been left pending.
        Open(game, new GMatchPanelArgs(FifthLevel, EGameMode.Online, FirstProfile), Row(Pip));
        game.RunSeconds(4);
        Assert.IsType<GHallScene>(T.SceneMudule.currentScene);
        // Anything left over from the first opening would log its text a second time. The two
        // texts differ in their last mark, and each has to come exactly once.
        Assert.Equal((1, 1), (game.TimesLogged("待支持的游戏模式."), game.TimesLogged("待支持的游戏模式!")));
    }

    [Fact]
    public void A_second_match_opens_on_the_head_at_which_the_first_stopped()
    {
        using var game = Start();
        var match = new GMatchPanelArgs(FifthLevel, EGameMode.Computer, FirstProfile);
        var matching = Open(game, match, Row(Pip));
        var strip = matching.view.right_head_icons_recttransform;
        game.RunUntil(() => !matching.isRolling);
        var stopped = strip.AnchoredPosition;
        // A strip at 0 could just as well have been laid out anew, and the last check would then
        // prove nothing.
        Assert.NotEqual(0, stopped.Y);
        T.UIModule.ClosePanel<GMatchingPanel>();
        game.AwaitClosed<GMatchingPanel>();

        // Open would wait until the panel is open, but the strip has to be in place while the
        // panel is still opening.
        GMatchingPanel.OpenOn(match, Row(Pip));
        game.RunUntil(() => matching.isOpening);
        Assert.Equal(stopped, strip.AnchoredPosition);
    }

    [Fact]
    public void Two_players_are_both_shown_at_once()
    {
        using var game = Start();
        var matching = Open(game, new GMatchPanelArgs(0, EGameMode.Social, 0), Row(Pip), Row(Bruno));
        Assert.Equal(($"{Bruno}", "Bruno"), (HeadInWindow(matching), matching.view.right_name_text.Value));
    }

    private static GMatchingPanel Open(HeadlessGame game, GMatchPanelArgs match, CharacterRowData left, CharacterRowData? right = null)
    {
        GMatchingPanel.OpenOn(match, left, right);
        return game.AwaitOpened<GMatchingPanel>();
    }

    /// <summary>
    /// Takes the head whose centre is less than half a pixel from that of the mask. Single throws
    /// if there is none, so a strip that rests between two heads fails the test as well.
    /// </summary>
    private static string HeadInWindow(GMatchingPanel matching)
    {
        var middle = matching.view.head_icon_mask.RectNode.ScreenRect.Center;
        return matching.view.right_head_icons_recttransform.Children.OfType<RectNode>()
            .Single(head => Vector2.Distance(head.ScreenRect.Center, middle) < 0.5f).Name;
    }
}
