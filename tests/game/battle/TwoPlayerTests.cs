/*
 * Checks the duel of two people at one device, which TwoPlayerLaunch.Request asks for: its turns,
 * hints and fury, and how it fits in with the tutorial, the chests and open dialogs. A request is
 * answered by the matching panel, and the battle scene follows once that panel has closed. Tests
 * that need a second start run two games one after the other on the same ScratchFolder, and the
 * first must be disposed of before the second reads the save.
 */
using Bonkyard.Game;
using Bonkyard.Playtest;
using Tessaro;
using static Bonkyard.Game.Shortcuts;
using static Bonkyard.Tests.HallPlay;

namespace Bonkyard.Tests;

public sealed class TwoPlayerTests
{
    [Fact]
    public void Two_people_take_turns_with_hints_and_fury_until_the_right_one_wins()
    {
        using var game = Prepare(seed: 1, (GTag.pre_sel_character, Bruno));
        TwoPlayerLaunch.Request();
        game.AwaitOpened<GMatchingPanel>();

        // Behind tall obstacles a hint is not always found, so only open ground is left to be drawn.
        foreach (var arena in T.SheetData<SceneSheetData>().rows.Where(row => row.key != Duel.OpenGround))
            arena.type = (byte)ESceneType.Hall;

        // The arenas have to be changed while the matching panel is still up, before the battle
        // exists.
        var hud = game.AwaitOpened<GGamingPanel>();
        var duel = Assert.IsType<GLocal2LocalBattleScene>(game.Battle);
        var (left, right) = (duel.leftCharacter!, duel.rightCharacter!);
        Assert.Equal((Bruno, Pip, 1), (left.rowData!.key, right.rowData!.key, Archive.localenterTime));
        (Archive.gold, Archive.diamond) = (500, 10);
        // Kept for the end, where the score must be unchanged by the duel.
        int score = Archive.matching_score;

        // More than a whole turn passes without a throw, and the loop below still expects the left
        // player to be on turn.
        game.RunSeconds(GAIBattleScene.MaxTime + 5);
        var bot = new DuelBot(game, seed: 1);
        foreach (var player in (GLocalCharacter[])[left, right])
        {
            game.AwaitTurn();
            Assert.Same(player, duel.currentCharacter);
            game.Click(hud.aiming.Hint.Button.view.prop_button);
            Assert.NotNull(game.Hint);
            bot.PlayTurn();
        }

        foreach (var player in (GLocalCharacter[])[left, right])
        {
            game.AwaitTurn();
            game.RunSeconds(1);
            // Fury is filled by the button only where the earlier throws have not filled it, so
            // UseFury finds it full either way.
            if (player.crtMp < GDefine.fury_full)
                game.Click(hud.fillFuryButton.view.prop_button);
            game.RunSeconds(1);
            game.UseFury();
            bot.PlayTurn();
            Assert.Equal((true, player), (game.LastThrow.isFury, game.LastThrow.owner));
        }

        Assert.True(left.hpRatio < 1 && right.hpRatio < 1);
        while (game.AwaitTurn())
        {
            // The left player throws too weakly to reach anyone while the bot aims for the right
            // one, which settles who wins.
            if (left.isOnTurn)
                game.Throw(new Aim(Aim.LeastPower, 10));
            else
                bot.PlayTurn();
        }

        Assert.Same(right, duel.winner);
        game.AwaitOpened<GEndPanel>();
        new Navigator(game, seed: 1).Reach<GMapPanel>();
        // The duel has left the level count at 1 and the matching score as it was.
        Assert.Equal((1, score, 0), (Archive.GLevelCount, Archive.matching_score, Log.Missing.Count));
    }

    [Fact]
    public void On_a_new_save_the_duel_comes_first_and_the_tutorial_waits_for_the_next_start_without_it()
    {
        using var data = new ScratchFolder();
        using (var game = Playtest.Untouched(seed: 1, data.Root))
        {
            TwoPlayerLaunch.Request();
            // Today's gift comes first, as on any other day.
            game.Tap(game.Launched().AwaitOpened<GDailyRewardPanel>().view.close_button);
            game.AwaitOpened<GMatchingPanel>();
            game.AwaitClosed<GMatchingPanel>();
            Assert.IsType<GLocal2LocalBattleScene>(game.Battle);
            // The duel was entered, but the save still counts as being in the guide, which is why
            // the next start leads there.
            Assert.Equal((true, 1), (Archive.inGuide, Archive.localenterTime));
        }

        // No request is made this time, so the tutorial gets its turn.
        using (var game = Playtest.Untouched(seed: 1, data.Root).Launched())
            Assert.IsType<GGuideScene>(T.SceneMudule.currentScene);
    }

    // The duels before the tutorial have their chests, which the tutorial's first chest must not give again.
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, Endings.VideoChest + 1)]
    public void The_tutorial_starts_the_chests_anew_only_when_none_was_opened(bool openedOne, int chestsAfter)
    {
        using var data = new ScratchFolder();
        using (var game = Playtest.Untouched(seed: 1, data.Root))
        {
            TwoPlayerLaunch.Request();
            game.Tap(game.Launched().AwaitOpened<GDailyRewardPanel>().view.close_button);
            game.AwaitClosed<GMatchingPanel>();
            // Raising the count stands for opening a chest, without playing a duel to its end.
            if (openedOne)
                Archive.ChestOpenCount++;
        }

        using (var game = Playtest.Untouched(seed: 1, data.Root).Launched())
        {
            Assert.IsType<GGuideScene>(T.SceneMudule.currentScene);
            // With no chest opened the tutorial sets the count to 1. With one opened it keeps
            // VideoChest + 1, the value that the first start left.
            Assert.Equal(chestsAfter, Archive.ChestOpenCount);
        }
    }

    [Fact]
    public void The_duel_waits_for_a_dialog_over_the_menu_and_is_started_only_once()
    {
        using var game = Start();
        var rating = game.Open<GRatePanel>();
        TwoPlayerLaunch.Request();
        game.RunSeconds(2);
        // Two seconds are enough for the request to be acted on, so the rating dialog must be what
        // holds it back.
        Assert.False(T.UIModule.IsPanelWillOpened<GMatchingPanel>());

        game.Click(rating.view.no_thanks_button);
        game.LeaveDuel();
        game.ToMenu();
        // Back in the menu nothing covers it any more, so a request that was not used up would
        // start a second duel within this time.
        game.RunSeconds(3);

        Assert.IsType<GHallScene>(T.SceneMudule.currentScene);
        Assert.Equal(1, Archive.localenterTime);
    }
}
