using Bonkyard.Desktop;
using Bonkyard.Game;
using Bonkyard.Playtest;
using Tessaro;
using static Bonkyard.Game.Shortcuts;

namespace Bonkyard.Tests;

/// <summary>Short ways to the end of a duel, and through the screens that follow it.</summary>
internal static class Endings
{
    public const int VideoChest = 3;

    private const int FramesBetweenTwoClicks = 8;

    /// <summary>The first level, from the first turn of a player who has been asked for a rating already.</summary>
    public static HeadlessGame Start(int chestNumber = VideoChest, bool ads = true, string? dataFolder = null)
    {
        var game = Playtest.Prepare(seed: 1, dataFolder);
        if (!ads)
            game.Ads.Fault = AdFault.Initializing;
        game.Launched().InDuel(level: 1);
        Archive.ChestOpenCount = chestNumber;
        Archive.showAppraise = true;
        return game;
    }

    extension(HeadlessGame game)
    {
        public void Win()
        {
            game.Opponent.crtHp = 1;
            new DuelBot(game, seed: 1).PlayDuel();
            Assert.Same(game.Player, game.Battle.winner);
        }

        public void Lose()
        {
            game.Player.crtHp = 1;
            while (game.AwaitTurn())
                game.Throw(new Aim(20, 10));
        }

        public BalancePanelView WinToResult()
        {
            game.Win();
            return game.AwaitOpened<GBalancePanel>().view;
        }

        public BalancePanelView WinToChest()
        {
            var result = game.WinToResult();
            game.DoubleClick(result.adward_novide_button.IsRunning ? result.adward_novide_button : result.adward_next_button);
            return result;
        }

        /// <summary>Waits for the button to be there and to have popped in.</summary>
        public void DoubleClick(Button button)
        {
            game.RunUntil(() => button.IsRunning && button.IsUsable);
            game.RunSeconds(0.4);
            var place = button.RectNode.ScreenRect.Center;
            game.Click(place);
            game.Run(FramesBetweenTwoClicks);
            game.Click(place);
        }

        /// <summary>Goes on to the first turn of a new player's tutorial.</summary>
        public void EnterTutorial()
        {
            Archive.inGuide = true;
            GTools.Loading2GGuideScene(GGuideScene.GuideSceneKey);
            game.AwaitOpened<GGuidePanel>();
            new Navigator(game, seed: 1).Reach<GGamingPanel>();
        }

        /// <summary>Goes on to a duel of a kind that no level is.</summary>
        public void EnterSpecialDuel(EGameMode mode)
        {
            var row = game.Battle.rowData;
            var loader = new GLocal2AIBattleSceneLoader(row.scenePath).SetUsedCharacter(Duel.Pip, Duel.Bruno);
            var duel = new SpecialDuel(mode, row, loader);
            T.Loading2Scene(loader, duel, null);
            game.RunUntil(() => duel.currentOperate == EOperate.Adjust);
        }
    }

    private sealed class SpecialDuel(EGameMode mode, SceneRowData row, TSceneLoader loader)
        : GLocal2AIBattleScene(new GAISceneArgs(Duel.Pip, Duel.Bruno, Duel.GentlestProfile), row, loader)
    {
        public override EGameMode gameMode => mode;
    }
}
