/*
 * Runs the game through Playtest and checks the tools that play and read it: Navigator, DuelBot
 * and Proofreader. Each test starts a game of its own, brings it to a screen or a duel, upsets one
 * thing, such as the time left in a turn or the wording of a text, and checks what the tool does
 * or reports. Game time passes through the calls made here, such as RunSeconds, AwaitTurn and the
 * tools' own methods.
 */
using Bonkyard.Game;
using Bonkyard.Playtest;
using Tessaro;

namespace Bonkyard.Tests;

public sealed class JourneyTests
{
    [Fact]
    public void The_navigator_takes_the_revive_and_tries_a_lost_level_again()
    {
        using var game = Playtest.Start(seed: 1);
        var player = new Navigator(game, seed: 1);
        GBattleScene? first = null;
        // The first duel is rigged: the opponent can't be beaten, and every hit is the player's last.
        game.Stepped += () =>
        {
            // The first duel seen is kept in first, and a later duel is another object, so the
            // rigging ends with that one. It is repeated as the game steps, so damage to the
            // opponent is made good again.
            if (GSceneModule.currentBattle is { currentOperate: EOperate.Adjust } duel && duel == (first ??= duel))
                (game.Player.crtHp, game.Opponent.crtHp) = (1, game.Opponent.maxHp);
        };

        Assert.Equal((false, 1), (player.PlayNextDuel(), player.Revives));
        Assert.Equal((true, "1"), (player.PlayNextDuel(), game.Battle.level));
    }

    [Theory]
    [InlineData(2)] // runs out in the fury's wind-up
    [InlineData(0.3)] // runs out while the bot thinks
    public void A_bot_that_takes_a_turn_late_lets_it_pass_and_throws_its_fury_in_the_next(double secondsLeft)
    {
        using var game = Playtest.Start().InDuel(level: 1);
        var bot = new DuelBot(game, seed: 1);
        game.Player.crtMp = GDefine.fury_full;
        // Leaves the bot 2 or 0.3 seconds of the turn, too few to finish a throw, so the turn
        // passes to the opponent with the fury unspent.
        game.RunSeconds(GAIBattleScene.MaxTime - secondsLeft);

        bot.PlayTurn();
        Assert.Same(game.Opponent, game.Battle.currentCharacter);
        Assert.Throws<InvalidOperationException>(() => game.LastThrow);
        Assert.True(game.AwaitTurn());
        bot.PlayTurn();
        Assert.True(game.LastThrow.isFury);
    }

    [Fact]
    public void A_screen_that_never_lets_the_player_on_is_named_as_a_stall()
    {
        using var game = Playtest.Start();
        game.Open<GWaitingPanel>();

        var stall = Assert.Throws<TimeoutException>(() => new Navigator(game, seed: 1).Reach<GMapPanel>());
        Assert.Contains(nameof(GWaitingPanel), stall.Message);
    }

    [Theory]
    [InlineData("Please do come along and play another level with us on this fine day, and then one more after that", "overflows its box")]
    [InlineData("10602", "is a raw key")]
    [InlineData("Level {0}", "has an unfilled placeholder")]
    [InlineData("\u0378", "has no glyph for \u0378")]
    public void The_proofreader_names_a_text_that_a_player_could_not_read(string value, string fault)
    {
        using var game = Playtest.Start();
        var menu = game.AwaitOpened<GMainPanel>().view;
        // The untouched menu has no faults, so the single one found below comes from the changed
        // text.
        Assert.Empty(Proofreader.Faults(game.World));

        menu.shoot_text.Value = value;

        Assert.EndsWith($"/shoot \"{value}\" {fault}", Assert.Single(Proofreader.Faults(game.World)));
    }

    [Fact]
    public void The_proofreader_tries_every_characters_prop_in_the_label_that_shows_one()
    {
        using var game = Playtest.Start();
        var label = new Navigator(game, seed: 1).Reach<GMapPanel>().view.prop_name_text;
        var texts = T.SheetData<TextSheetData>();
        var (shown, bone) = (label.Value, texts.rows.Single(row => row.english == "Bone"));

        // Changes the sheet and not the label: the fault is found only by trying the prop's text
        // in the label, which must show its old text afterwards.
        bone.english = new string('W', 80);

        Assert.Contains(Proofreader.Faults(game.World), fault => fault.EndsWith($"/prop_name \"{bone.english}\" overflows its box"));
        Assert.Equal(shown, label.Value);
    }

    [Fact]
    public void The_proofreader_tries_every_way_to_a_character_in_the_selection_button()
    {
        using var game = HallPlay.Start(seed: 1);
        game.ToSelection();
        var chest = T.SheetData<TextSheetData>().GetRowData(SelectionTexts.FromChest)!;

        // The placeholder is kept, and what fills it follows the Ws, so the check looks at the
        // start and the end of the fault apart.
        chest.english = new string('W', 80) + "{0}";

        Assert.Contains(Proofreader.Faults(game.World), fault => fault.Contains($"/useCharcter \"{new string('W', 80)}") && fault.EndsWith("overflows its box"));
    }
}
