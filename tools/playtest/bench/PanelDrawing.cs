using Bonkyard.Desktop;
using Bonkyard.Game;
using SDL;
using Tessaro;

namespace Bonkyard.Playtest;

/// <summary>What the first opening of each panel of the hall costs in a window of full size, against a frame of the resting hall.
/// A process of its own, so that the duel's memory does not hold the panels.</summary>
internal static class PanelDrawing
{
    public const string Argument = "--panel-drawing";

    private const string Figure = "panel_opening_ms";

    /// <summary>A moment for the hall's frames to settle before and after each panel.</summary>
    private const double RestSeconds = 0.5;

    public static void Measure(Report report, (string, string?)[] environment)
    {
        using var panels = ChildProcess.Of("Bonkyard.Playtest", [Argument], environment);
        report.Print(Figure, panels.Await($"{Figure}: "));
        if (panels.AwaitEnd() != 0)
            report.Exception(panels.Errors);
    }

    public static int Run() => DrawnGame.Run(Draw);

    private static void Draw(Report report, GlWindow window, HeadlessGame game, Presenter presenter)
    {
        var frames = new FrameWatch(game);
        game.Stepped += () =>
        {
            frames.EndLogic();
            SDL3.SDL_PumpEvents();
            presenter.Show(game.World);
            frames.End();
        };
        game.Launched();
        var menu = game.AwaitOpened<GMainPanel>();
        game.RunSeconds(RestSeconds);

        frames.Mark("hall");
        game.RunSeconds(RestSeconds);
        double hall = frames.MedianSinceMark;

        List<string> openings = [];
        void Open<X>(string name, Widget button, Func<X, Widget> close) where X : TPanel
        {
            frames.Mark(name);
            game.Click(button);
            var panel = game.AwaitOpened<X>();
            openings.Add($"{name} {frames.WorstSinceMark:0}");
            game.Click(close(panel));
            game.AwaitClosed<X>();
            game.RunSeconds(RestSeconds);
        }

        Open<GShopPanel>("shop", menu.view.add_button, shop => shop.view.close_button);
        Open<GDailyRewardPanel>("daily gift", menu.view.daily_reward_button, gifts => gifts.view.close_button);
        Open<GSetPanel>("settings", menu.view.set_button, settings => settings.view.close_button);
        frames.Mark("map");
        game.Click(menu.view.play_button);
        var map = game.AwaitOpened<GMapPanel>();
        openings.Add($"map {frames.WorstSinceMark:0}");
        game.RunSeconds(RestSeconds);
        Open<GSelectCharacterPanel>("characters", map.view.openselect_button, selection => selection.view.back_button);

        report.Print(Figure, $"{string.Join(", ", openings)} (a frame of the hall {hall:0.0})");
    }
}
