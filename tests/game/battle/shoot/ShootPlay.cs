/*
 * Sets up a shoot level with known targets and adds the steps that tests play it with to
 * HeadlessGame. Start changes the sheet while the menu is open, before the level is built from it,
 * and returns at the first turn. The other members read the battle and its panel anew when asked,
 * since both are replaced from level to level.
 */
using Bonkyard.Desktop;
using Bonkyard.Game;
using Bonkyard.Playtest;
using Tessaro;

namespace Bonkyard.Tests;

/// <summary>Shoot levels, played from the menu with the pointer.</summary>
internal static class ShootPlay
{
    /// <summary>The first turn of the first level, which is given three targets and the balls 3, 1 and 1.</summary>
    public static HeadlessGame Start(bool ads = true, params (GTag Tag, int Value)[] saved)
    {
        var game = HallPlay.Prepare(seed: 1, saved);
        // The fault has to be set before the launch, so that ads are missing from the start.
        if (!ads)
            game.Ads.Fault = AdFault.Initializing;
        var menu = game.Launched().AwaitOpened<GMainPanel>();

        var level = T.SheetData<SlevelSheetData>().rows[0];
        (level.addballList, level.cKeyList) = ([3, 1, 1], [HallPlay.Bruno, HallPlay.Pip, HallPlay.Bruno]);
        (level.playerXList, level.playerYList) = ([-6, -9, -2], [2, 3, 6]);
        (level.oppoXList, level.oppoYList) = ([7, 12.6f, 9], [0, 3.2f, -3]);
        game.DoubleClick(menu.view.shoot_button);
        game.AwaitLevel();
        return game;
    }

    extension(HeadlessGame game)
    {
        public GOnlyShootScene Level => (GOnlyShootScene)game.Battle;

        public GShootGamePanel ShootHud => T.Panel<GShootGamePanel>()!;

        public int BallsShown => game.ShootHud.view.propcount_recttransform.Children.Count;

        /// <summary>Waits for the first turn of a level that is not the one that is on.</summary>
        public void AwaitLevel()
        {
            // The old level may stay current for a while with the player on turn, so it is
            // remembered and ruled out.
            var before = GSceneModule.currentBattle;
            game.RunUntil(() => GSceneModule.currentBattle is GOnlyShootScene level && level != before && game.IsPlayersTurn);
            game.AwaitOpened<GShootGamePanel>();
        }

        public void HitTarget()
        {
            game.RunUntil(() => game.IsPlayersTurn);
            game.ThrowAt(game.Opponent.Head);
            // This ends with the hit. A following call waits for the next turn by itself.
            game.RunUntil(() => game.IsDuelDecided, withinSeconds: 5);
        }

        public void Miss(int times = 1)
        {
            for (int i = 0; i < times; i++)
            {
                // The least power falls short of the target, so a ball is spent and the target
                // stays.
                game.Throw(new Aim(Aim.LeastPower, 10));
                game.RunUntil(() => game.Battle.currentOperate == EOperate.Adjust);
            }
        }

        public GShootEndPanelView ClearLevel()
        {
            // Balance is the state after the last target, so this works from whichever target the
            // level has reached.
            while (game.Battle.currentOperate != EOperate.Balance)
                game.HitTarget();
            return game.AwaitOpened<GShootEndPanel>().view;
        }
    }
}
