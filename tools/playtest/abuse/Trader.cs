using Bonkyard.Desktop;
using Bonkyard.Game;
using Tessaro;
using static Bonkyard.Game.Shortcuts;

namespace Bonkyard.Playtest;

/// <summary>
/// The real game in a process of its own, which earns gold and spends it on diamonds until it is killed. The books are kept in the
/// save too, so a save that mixes two moments does not add up.
/// </summary>
internal static class Trader
{
    public const string Argument = "--trader";

    /// <summary>Before the number of wages in the save that it started from.</summary>
    public const string Found = "found: ";

    /// <summary>Before what is wrong with that save, or nothing.</summary>
    public const string Discrepancy = "discrepancy: ";

    /// <summary>Before a number of wages that is known to be on the disk.</summary>
    public const string Written = "written: ";

    /// <summary>Before a number of wages that the disk refused.</summary>
    public const string Refused = "refused: ";

    /// <summary>Before a number of wages earned, written or not.</summary>
    public const string Traded = "traded: ";

    private const string WagesKey = "trader_wages", CapitalKey = "trader_capital";
    private const int Wage = 30, DiamondPrice = 100;

    // The others are left to the game's own writes in the background.
    private const int WagesForEachFlush = 4;

    private static int Wealth => Archive.gold + Archive.diamond * DiamondPrice;

    public static int Run(string dataFolder)
    {
        bool isOpen = false;
        DesktopGame.Run(Options.Parse(["--data", dataFolder]), afterFrames: () =>
        {
            if (isOpen)
                Trade();
            else if (isOpen = T.Module<TUIModule>()?.GetPanel<GMainPanel>() is { isOpened: true })
                OpenTheBooks();
        });
        return 0;
    }

    private static void OpenTheBooks()
    {
        int wages = Saves.Load(WagesKey, 0), capital = Saves.Load(CapitalKey, Wealth);
        Saves.Save(CapitalKey, capital);
        Console.WriteLine(Found + wages);
        Console.WriteLine(Discrepancy + (Wealth == capital + wages * Wage ? "" : $"{capital} and {wages} wages are not {Wealth}"));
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
}
