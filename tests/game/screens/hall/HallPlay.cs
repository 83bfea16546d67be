using Bonkyard.Game;
using Bonkyard.Playtest;
using Tessaro;

namespace Bonkyard.Tests;

/// <summary>The road from the launch to a duel, walked with the pointer by a player who has done the tutorial.</summary>
internal static class HallPlay
{
    public const int Pip = 10001, Bruno = 10002;

    /// <summary>A game before its first frame, with those values in its save.</summary>
    public static HeadlessGame Prepare(int seed = 0, params (GTag Tag, int Value)[] saved)
    {
        var game = Playtest.Prepare(seed);
        foreach (var (tag, value) in saved)
            Saves.Save(tag.ToString(), value);
        return game;
    }

    public static HeadlessGame Start(int seed = 0, params (GTag Tag, int Value)[] saved) => Prepare(seed, saved).Launched();

    extension(HeadlessGame game)
    {
        public GMapPanel ToMap()
        {
            game.Click(game.AwaitOpened<GMainPanel>().view.play_button);
            game.AwaitClosed<GMainPanel>();
            return game.AwaitOpened<GMapPanel>();
        }

        public GMainPanel ToMenu()
        {
            game.Click(game.AwaitOpened<GMapPanel>().view.back_button);
            game.AwaitClosed<GMapPanel>();
            game.RunUntil(() => T.SceneMudule.currentScene is GHallScene);
            game.AwaitClosed<GOtherLoadingPanel>();
            return game.AwaitOpened<GMainPanel>();
        }

        /// <summary>Waits until the matching panel has come and has given way to the duel.</summary>
        public GLocal2AIBattleScene AwaitDuel()
        {
            game.AwaitOpened<GMatchingPanel>();
            game.AwaitClosed<GMatchingPanel>();
            return Assert.IsType<GLocal2AIBattleScene>(T.SceneMudule.currentScene);
        }

        public GMapPanel LeaveDuel()
        {
            game.Click(game.AwaitOpened<GGamingPanel>().view.set_button);
            game.Click(game.AwaitOpened<GPausePanel>().view.main_menu_button);
            return game.AwaitOpened<GMapPanel>();
        }

        public int TimesLogged(string message) => game.Logged.Count(entry => entry.Message == message);
    }

    public static int VoicesOf(params IEnumerable<int> sounds) => T.AudioModule.dirveList.OfType<TAudio>()
        .Count(player => player.config is { } row && sounds.Contains(row.key) && player.state <= EAudioState.Playing);

    public static CharacterRowData Row(int character) => T.SheetData<CharacterSheetData>().GetRowData(character)!;
}
