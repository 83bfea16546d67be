using Bonkyard.Desktop;
using Bonkyard.Game;
using SDL;
using Tessaro;

namespace Bonkyard.Playtest;

/// <summary>What the first opening of each panel of the hall costs in a window of full size: its longest frame, against
/// those of a second opening, of the panel at rest and of the resting hall. A process of its own, so that the duel's memory does not hold the panels.</summary>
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
            presenter.Show();
            frames.End();
        };
        game.Launched();
        var menu = game.AwaitOpened<GMainPanel>();
        game.RunSeconds(RestSeconds);

        frames.Mark("hall");
        game.RunSeconds(RestSeconds);
        double hall = frames.MedianSinceMark;

        List<string> openings = [];
        double Opening<X>(string name, Widget button) where X : TPanel
        {
            frames.Mark(name);
            game.Click(button);
            game.AwaitOpened<X>();
            return frames.WorstSinceMark;
        }

        double AtRest(string name)
        {
            frames.Mark($"{name} at rest");
            game.RunSeconds(RestSeconds);
            return frames.MedianSinceMark;
        }

        void Close<X>(Func<X, Widget> close) where X : TPanel
        {
            game.Click(close(T.Panel<X>()!));
            game.AwaitClosed<X>();
            game.RunSeconds(RestSeconds);
        }

        // A second opening builds nothing and sends nothing: what the first costs beyond it comes only once.
        void OpenTwice<X>(string name, Widget button, Func<X, Widget> close) where X : TPanel
        {
            double first = Opening<X>(name, button), rest = AtRest(name);
            Close(close);
            double again = Opening<X>($"{name} again", button);
            Close(close);
            openings.Add($"{name} {first:0} (again {again:0}, at rest {rest:0})");
        }

        OpenTwice<GShopPanel>("shop", menu.view.add_button, shop => shop.view.close_button);
        OpenTwice<GDailyRewardPanel>("daily gift", menu.view.daily_reward_button, gifts => gifts.view.close_button);
        OpenTwice<GSetPanel>("settings", menu.view.set_button, settings => settings.view.close_button);
        double map = Opening<GMapPanel>("map", menu.view.play_button);
        openings.Add($"map {map:0} (at rest {AtRest("map"):0})");
        OpenTwice<GSelectCharacterPanel>("characters", T.Panel<GMapPanel>()!.view.openselect_button,
            selection => selection.view.back_button);

        report.Print(Figure, $"{string.Join(", ", openings)}, a frame of the hall {hall:0}");
    }
}
