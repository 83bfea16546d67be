namespace Bonkyard.Game;

/// <summary>A screen's two counters. On the screen's drive list, they are destroyed with it.</summary>
public sealed class Purse(Text gold, Button? moreGold, Text diamonds, Button? moreDiamonds) : TLogic
{
    private readonly GGoldChange _mGoldChange = new(gold, moreGold);
    private readonly GDiamondChange _mDiamondChange = new(diamonds, moreDiamonds);

    /// <inheritdoc cref="CurrencyCounter.ToCome"/>
    public int DiamondsToCome
    {
        set => _mDiamondChange.ToCome = value;
    }

    public void Refresh()
    {
        _mGoldChange.Refresh();
        _mDiamondChange.Refresh();
    }

    public override void DoDestroy()
    {
        _mGoldChange.DoDestroy();
        _mDiamondChange.DoDestroy();
        base.DoDestroy();
    }
}
