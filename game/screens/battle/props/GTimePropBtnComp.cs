/*
 * Sells a timer refill for gold. A click is reported and passed to the panel's OnClickAddTimer,
 * while Cost takes the gold as a separate step.
 */
namespace Bonkyard.Game;

/// <summary>Sells a full turn timer for gold.</summary>
public sealed class GTimePropBtnComp : PricedPropButton
{
    [RowsOf<BtnpropSheetData>]
    private const int Key = 10002;

    private readonly GGamingPanel _hud;

    public GTimePropBtnComp(GGamingPanel hud, Node parent)
        : base(parent, Key, new Look(HudTexts.ExtraTime, "kit/slab_lilac", "battle@time", GoldIcon))
    {
        _hud = hud;
        view.prop_button.Clicked += OnClickAddTime;
    }

    protected override int Purse => Archive.gold;

    public override void Cost()
    {
        Archive.gold -= GetCostNum();
        GAEvent.DSSendClickTimeCount("TimeOK");
    }

    public void OnClickAddTime()
    {
        GAEvent.DSSendClickTimeCount("TimeClick");
        // A click within 0.4 seconds of a sale is reported but buys nothing more.
        if (!HasJustSold)
            _hud.OnClickAddTimer();
    }
}
