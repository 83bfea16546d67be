using Bonkyard.Desktop;
using Bonkyard.Game;
using SDL;
using Tessaro;

namespace Bonkyard.Playtest;

/// <summary>What the first opening of each panel of the hall costs in a window of full size: its longest frame, against a
/// frame of the panel at rest and one of the resting hall. A process of its own, so that the duel's memory does not hold the panels.</summary>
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
        X Opening<X>(string name, Widget button) where X : TPanel
        {
            frames.Mark(name);
            game.Click(button);
            var panel = game.AwaitOpened<X>();
            double worst = frames.WorstSinceMark;
            frames.Mark($"{name} at rest");
            game.RunSeconds(RestSeconds);
            openings.Add($"{name} {worst:0} (at rest {frames.MedianSinceMark:0})");
            return panel;
        }

        void Open<X>(string name, Widget button, Func<X, Widget> close) where X : TPanel
        {
            var panel = Opening<X>(name, button);
            game.Click(close(panel));
            game.AwaitClosed<X>();
            game.RunSeconds(RestSeconds);
        }

        Open<GShopPanel>("shop", menu.view.add_button, shop => shop.view.close_button);
        Open<GDailyRewardPanel>("daily gift", menu.view.daily_reward_button, gifts => gifts.view.close_button);
        Open<GSetPanel>("settings", menu.view.set_button, settings => settings.view.close_button);
        var map = Opening<GMapPanel>("map", menu.view.play_button);
        Open<GSelectCharacterPanel>("characters", map.view.openselect_button, selection => selection.view.back_button);

        report.Print(Figure, $"{string.Join(", ", openings)}, a frame of the hall {hall:0}");
    }
}
