using Bonkyard.Desktop;
using Bonkyard.Game;
using Tessaro;
using static Bonkyard.Game.Shortcuts;

namespace Bonkyard.Playtest;

/// <summary>
/// The real game in a process of its own, which earns gold, spends it on diamonds, and buys a draw from the character pool once in
/// each run, until it is killed. The books are kept in the save too, so a save that mixes two moments does not add up, and one
/// that kept a price without its prize is short by whole prices.
/// </summary>
internal static class Trader
{
    public const string Argument = "--trader";

    /// <summary>Before the number of wages in the save that it started from.</summary>
    public const string Found = "found: ";

    /// <summary>Before what is wrong with that save, or nothing.</summary>
    public const string Discrepancy = "discrepancy: ";

    /// <summary>Before how many draws that save holds the price of and not the character.</summary>
    public const string PaidNotGiven = "paid_not_given: ";

    /// <summary>Before the currency of a draw that was just clicked, or nothing when there was nobody left to draw.</summary>
    public const string Drawing = "drawing: ";

    /// <summary>Before a number of wages that is known to be on the disk.</summary>
    public const string Written = "written: ";

    /// <summary>Before a number of wages that the disk refused.</summary>
    public const string Refused = "refused: ";

    /// <summary>Before a number of wages earned, written or not.</summary>
    public const string Traded = "traded: ";

    private const string WagesKey = "trader_wages", CapitalKey = "trader_capital", CastKey = "trader_cast";

    private const int Wage = 30;

    // The others are left to the game's own writes in the background.
    private const int WagesForEachFlush = 4;

    private static int Wealth => Archive.gold + Archive.diamond * DiamondPrice;

    private static int DrawWorth => DrawPrice.Gold.Amount;

    // What a diamond costs, so that a draw is worth the same in the books whichever way it is paid.
    private static int DiamondPrice => DrawWorth / DrawPrice.Diamonds.Amount;

    public static int Run(string dataFolder)
    {
        bool isOpen = false, hasDrawn = false;
        DesktopGame.Run(Options.Parse(["--data", dataFolder]), afterFrames: () =>
        {
            if (isOpen)
            {
                Trade();
                hasDrawn = hasDrawn || TryDraw();
            }
            else if (isOpen = T.Module<TUIModule>()?.GetPanel<GMainPanel>() is { isOpened: true })
            {
                OpenTheBooks();
            }
        });
        return 0;
    }

    private static void OpenTheBooks()
    {
        int wages = Saves.Load(WagesKey, 0), capital = Saves.Load(CapitalKey, Wealth);
        var cast = Saves.Load(CastKey, Archive.GetHaveCharacterList().ToList());
        Saves.Save(CapitalKey, capital);
        Saves.Save(CastKey, cast);
        int drawn = Archive.GetHaveCharacterList().Except(cast).Count();
        int shortfall = capital + wages * Wage - Wealth - drawn * DrawWorth;
        int unpaid = shortfall > 0 && shortfall % DrawWorth == 0 ? shortfall / DrawWorth : 0;
        Console.WriteLine(Found + wages);
        Console.WriteLine(PaidNotGiven + unpaid);
        Console.WriteLine(Discrepancy + (shortfall == unpaid * DrawWorth ? "" : $"{capital} and {wages} wages are not {Wealth} and {drawn} draws"));
        T.UIModule.OpenPanel<GSelectCharacterPanel>();
    }

    private static void Trade()
    {
        int wages = Saves.Load(WagesKey, 0) + 1;
        Saves.Save(WagesKey, wages);
        Archive.gold += Wage;
        if (Archive.gold >= DiamondPrice)
        {
            Archive.gold -= DiamondPrice;
            Archive.diamond++;
        }

        if (wages % WagesForEachFlush != 0)
            return;
        Console.WriteLine(Traded + wages);
        Console.WriteLine((Saves.Flush() ? Written : Refused) + wages);
    }

    /// <summary>Clicks a pay button of the selection screen, as a player would, once the screen is up and the price is there.</summary>
    /// <returns>Whether that is done, or there is nobody left to draw.</returns>
    private static bool TryDraw()
    {
        // A notice, of a full disk say, is read and closed first.
        if (Navigator.Front is GPopupFirstPanel { isOpened: true } notice)
            Click(notice.view.close_button);
        if (T.Panel<GSelectCharacterPanel>() is not { isOpened: true } selection || Navigator.Front != selection)
            return false;
        if (!selection.GetPoolCharacterKey().Any(key => !Archive.HasCharacter(key)))
        {
            Console.WriteLine(Drawing);
            return true;
        }

        var view = selection.view;
        var (button, currency) = Archive.gold >= DrawPrice.Gold.Amount ? (view.goldUnlock_button, "gold")
            : Archive.diamond >= DrawPrice.Diamonds.Amount ? (view.gemUnlock_button, "diamonds") : (null, "");
        if (button is null)
            return false;
        Click(button);
        Console.WriteLine(Drawing + currency);
        return true;
    }

    private static void Click(Button button)
    {
        var at = button.RectNode.ScreenRect.Center;
        Input.PostPress(at);
        Input.PostRelease(at);
    }
}
