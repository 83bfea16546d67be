using Bonkyard.Desktop;
using Bonkyard.Game;
using Tessaro;

namespace Bonkyard.Playtest;

/// <summary>The real game in a process of its own, which prints the time at which its menu first takes clicks.</summary>
internal static class MenuWatch
{
    public const string Argument = "--menu-watch";

    /// <summary>Begins the line with the time, as the game prints lines of its own.</summary>
    public const string MenuShown = "menu_shown: ";

    public static int Run(string dataFolder)
    {
        bool told = false;
        DesktopGame.Run(Options.Parse(["--data", dataFolder]), afterFrames: () =>
        {
            if (told || T.Module<TUIModule>()?.GetPanel<GMainPanel>() is not { isOpened: true, view.play_button: var play }
                || !Ui.Reaches(play, play.RectNode.ScreenRect.Center))
                return;
            told = true;
            Console.WriteLine($"{MenuShown}{DateTime.UtcNow.Ticks}");
        });
        return 0;
    }
}
