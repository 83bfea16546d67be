using Bonkyard.Desktop;
using Bonkyard.Game;
using Tessaro;

namespace Bonkyard.Playtest;

/// <summary>The real game in a process of its own, which says what it shows when its menu opens, and then plays on until it is ended.</summary>
internal static class Visitor
{
    public const string Argument = "--visit";

    /// <summary>Before the player's progress, once the menu has opened.</summary>
    public const string Menu = "menu: ";

    /// <summary>Before the text of each message box that opens.</summary>
    public const string Notice = "notice: ";

    /// <returns>As the game's own program would.</returns>
    public static int Run(string dataFolder, string contentFolder)
    {
        bool atMenu = false, boxOpen = false;
        try
        {
            DesktopGame.Run(Options.Parse(["--data", dataFolder, "--content", contentFolder]), afterFrames: () =>
            {
                var box = T.Module<TUIModule>()?.GetPanel<GPopupFirstPanel>();
                if (boxOpen != (box is { isOpened: true }) && (boxOpen = !boxOpen))
                    Console.WriteLine(Notice + box!.view.content_text.Value);
                if (!atMenu && (atMenu = T.Module<TUIModule>()?.GetPanel<GMainPanel>() is { isOpened: true }))
                    Console.WriteLine(Menu + Progress.Now);
            });
            return 0;
        }
        catch (Exception refusal) when (DesktopGame.IsRefusal(refusal))
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }
}
