namespace Bonkyard.Game;

/// <summary>Sells a full turn timer for gold.</summary>
public sealed class GTimePropBtnComp(GGamingPanel hud, Node parent)
    : PricedPropButton(parent, Key, new Look(HudTexts.ExtraTime, "kit/slab_lilac", "battle@time", GoldIcon))
{
    [RowsOf<BtnpropSheetData>]
    private const int Key = 10002;

    protected override int Purse => Archive.gold;

    public override void Cost()
    {
        Archive.gold -= GetCostNum();
        GAEvent.DSSendClickTimeCount("TimeOK");
    }

    protected override void OnClick()
    {
        if (HasJustSold)
            return;
        GAEvent.DSSendClickTimeCount("TimeClick");
        hud.OnClickAddTimer();
    }
}
