using Bonkyard.Desktop;
using Bonkyard.Game;
using Tessaro;
using static Bonkyard.Game.Shortcuts;

namespace Bonkyard.Playtest;

/// <summary>
/// The real game in a process of its own, which earns gold, spends it on diamonds, and in each run buys a draw from the character
/// pool or opens the chest of the result page, until it is killed. The books are kept in the save too, and closed at each start:
/// a save that mixes two moments does not add up, one that kept a draw's price without its prize is short by whole prices, and
/// a chest is counted with its prize or not at all.
/// </summary>
internal static class Trader
{
    public const string Argument = "--trader";

    /// <summary>What a run pays for, after <see cref="Argument"/> and the data folder.</summary>
    public enum Moment
    {
        Draw,
        Chest,
    }

    /// <summary>Before the number of wages in the save that it started from.</summary>
    public const string Found = "found: ";

    /// <summary>Before what is wrong with that save, or nothing.</summary>
    public const string Discrepancy = "discrepancy: ";

    /// <summary>Before how many draws or chests that save holds the price of and not the prize.</summary>
    public const string PaidNotGiven = "paid_not_given: ";

    /// <summary>Printed in the frame after a chest has opened, or with nothing after it when no chest could be opened.</summary>
    public const string Opening = "opening: ";

    /// <summary>Before the currency of a draw that was just clicked, or nothing when there was nobody left to draw.</summary>
    public const string Drawing = "drawing: ";

    /// <summary>Before a number of wages that is known to be on the disk.</summary>
    public const string Written = "written: ";

    /// <summary>Before a number of wages that the disk refused.</summary>
    public const string Refused = "refused: ";

    /// <summary>Before a number of wages earned, written or not.</summary>
    public const string Traded = "traded: ";

    private const string WagesKey = "trader_wages", CapitalKey = "trader_capital", CastKey = "trader_cast", ChestsKey = "trader_chests";

    private const int Wage = 30;

    // The others are left to the game's own writes in the background.
    private const int WagesForEachFlush = 4;

    private static bool _isResultAsked;

    private static int Wealth => Archive.gold + Archive.diamond * DiamondPrice;

    private static int DrawWorth => DrawPrice.Gold.Amount;

    // What a diamond costs, so that a draw is worth the same in the books whichever way it is paid.
    private static int DiamondPrice => DrawWorth / DrawPrice.Diamonds.Amount;

    public static int Run(string dataFolder, Moment moment)
    {
        bool isOpen = false, hasPaid = false;
        DesktopGame.Run(Options.Parse(["--data", dataFolder]), afterFrames: () =>
        {
            if (isOpen)
            {
                Trade();
                hasPaid = hasPaid || (moment == Moment.Draw ? TryDraw() : TryOpenChest());
            }
            else if (isOpen = T.Module<TUIModule>()?.GetPanel<GMainPanel>() is { isOpened: true })
            {
                OpenTheBooks(moment);
            }
        });
        return 0;
    }

    /// <summary>Checks what the last run left, then closes the books at this moment, so that each start checks one run.</summary>
    private static void OpenTheBooks(Moment moment)
    {
        int wages = Saves.Load(WagesKey, 0), capital = Saves.Load(CapitalKey, Wealth - wages * Wage);
        int chests = Saves.Load(ChestsKey, Archive.ChestOpenCount);
        var cast = Saves.Load(CastKey, Archive.GetHaveCharacterList().ToList());
        var newcomers = Archive.GetHaveCharacterList().Except(cast).ToList();
        // The character that the chest of that number holds, if it gave one.
        var fromChest = T.SheetData<BoxSheetData>().rows
            .Where(row => row.sort == EBoxType.FreeCharater && row.awardArgs == chests && newcomers.Contains(row.award)).Select(row => row.award).ToList();
        int counted = Archive.ChestOpenCount - chests, drawn = newcomers.Count - fromChest.Count;
        int shortfall = capital + wages * Wage - Wealth - drawn * DrawWorth;
        // A chest's diamonds are worth less than a draw, so what is left over above whole draws is theirs.
        int chestWorth = (DrawWorth - shortfall % DrawWorth) % DrawWorth, unpaid = (shortfall + chestWorth) / DrawWorth;
        bool hasChestDiamonds = T.SheetData<BoxSheetData>().rows
            .Any(row => row.sort is EBoxType.RandomDiamond or EBoxType.FreeDiamond && row.award * DiamondPrice == chestWorth);
        int prizes = fromChest.Count + (hasChestDiamonds ? 1 : 0);
        string wrong = unpaid < 0 || (chestWorth > 0 && !hasChestDiamonds) ? $"{capital} and {wages} wages are not {Wealth} and {drawn} draws"
            : counted is < 0 or > 1 || prizes > counted ? $"{counted} chests were counted since the last start and {prizes} prizes given"
            : "";
        Console.WriteLine(Found + wages);
        Console.WriteLine(PaidNotGiven + (Math.Max(unpaid, 0) + counted - prizes is var lost && wrong == "" ? lost : 0));
        Console.WriteLine(Discrepancy + wrong);

        Saves.Save(CapitalKey, Wealth - wages * Wage);
        Saves.Save(CastKey, Archive.GetHaveCharacterList().ToList());
        Saves.Save(ChestsKey, Archive.ChestOpenCount);
        if (moment == Moment.Draw)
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

    /// <summary>
    /// Opens the chest of a result page, once a video can pay for it. The page is opened from the menu, where it shows only its
    /// chest; the chest opens as it does after a battle.
    /// </summary>
    /// <returns>Whether the chest has opened, or can't be.</returns>
    private static bool TryOpenChest()
    {
        if (Navigator.Front is GPopupFirstPanel { isOpened: true } notice)
            Click(notice.view.close_button);
        if (T.Panel<GBalancePanel>() is not { } result)
            return false;
        if (!_isResultAsked)
        {
            _isResultAsked = GADPlatformMediation.HasVideo();
            if (_isResultAsked)
                T.UIModule.OpenPanel<GBalancePanel>();
            return false;
        }

        if (result.isClosing)
        {
            // It was left without its chest.
            Console.WriteLine(Opening);
            return true;
        }

        if (!result.isOpened)
            return false;
        var view = result.view;
        if (view.open_effect_recttransform.ActiveSelf)
        {
            Console.WriteLine(Opening + "chest");
            return true;
        }

        if (Card is { HasOpened: true, IsEarned: true } card)
            Click(card.View.claim_button);
        else if (Card is null && view.chestAD_button is { IsRunning: true, IsUsable: true, Interactable: true } open)
            Click(open);
        return false;
    }

    // The video that pays for a chest.
    private static TipCard? Card
    {
        get
        {
            foreach (var card in World.Current.Front.Enabled<TipCard>())
                return card;
            return null;
        }
    }

    private static void Click(Button button)
    {
        var at = button.RectNode.ScreenRect.Center;
        // The front takes every click, and passes to the game those that no dialog of its own takes.
        World.Current.Front.Input.PostPress(at);
        World.Current.Front.Input.PostRelease(at);
    }
}
