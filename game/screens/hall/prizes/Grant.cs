using Haptic;

namespace Bonkyard.Game;

/// <summary>Puts a gain in the save, reports it and announces it; or, for a gain that the save got earlier, only reports and announces it.</summary>
public static class Grant
{
    /// <param name="amount">The gold to add.</param>
    /// <param name="source">What the report says it came from.</param>
    /// <param name="row">The row that paid; with none the report names the source again.</param>
    public static void Gold(int amount, GAItemType source, TRowData? row = null)
    {
        Archive.gold += amount;
        GAEvent.REAddCoin(amount, source, row is null ? $"{source}" : $"{row.key}");
        GCoinEffectPanel.OpenCoinPanel(amount);
    }

    public static void Diamonds(int amount, GAItemType source, TRowData row)
    {
        Archive.diamond += amount;
        ShowDiamonds(amount, source, row);
    }

    public static void ShowDiamonds(int amount, GAItemType source, TRowData row)
    {
        GAEvent.REAddDiamond(amount, source, $"{row.key}");
        GDiamondEffectPanel.OpenCoinPanel(amount);
    }

    /// <param name="key">The character to add.</param>
    /// <param name="source">What the report says it came from.</param>
    /// <param name="closesWithShowcase">The panel that the showcase takes with it.</param>
    public static void Character(int key, string source, TPanel? closesWithShowcase = null)
    {
        Archive.AcquireCharacter(key);
        ShowCharacter(key, source, closesWithShowcase);
    }

    /// <inheritdoc cref="Character"/>
    public static void ShowCharacter(int key, string source, TPanel? closesWithShowcase = null)
    {
        GAEvent.DSSendUnlockCharacter(source, key);
        GShowSomeThingPanel.OpenOn(key, closesWithShowcase, static _ =>
        {
            if (HapticTools.IsSupport())
                HapticTools.Notification(NotificationFeedback.Success);
        });
    }
}
