/*
 * Sells a fury fill for gold and swaps itself in and out with a scale tween. A click is reported
 * and handed to the panel's FillMaxMP; Cost is a separate step that takes the gold. While isFull
 * is set, clicks do nothing.
 */
namespace Bonkyard.Game;

/// <summary>Sells a full fury gauge for gold.</summary>
public sealed class GFuryPropBtnComp : PricedPropButton
{
    [RowsOf<BtnpropSheetData>]
    private const int Key = 10003;
    private const float SwapSeconds = 0.5f;

    private readonly GGamingPanel _hud;

    public GFuryPropBtnComp(GGamingPanel hud, Node parent)
        : base(parent, Key, new Look(HudTexts.FillFury, "kit/slab_coral", "battle@skills_02", GoldIcon))
    {
        _hud = hud;
        ShowsCount = IsLimited;
        view.prop_button.Clicked += OnClickFury;
    }

    /// <summary>The fury button is up in this one's place.</summary>
    public bool isFull { get; set; }

    /// <summary>
    /// A useNum of 0 means no limit; without the first test, 0 uses of 0 would already count as
    /// used up.
    /// </summary>
    protected override bool IsUsedUp => IsLimited && base.IsUsedUp;

    protected override int Purse => Archive.gold;

    private bool IsLimited => Row.useNum > 0;

    public override void Reset()
    {
        base.Reset();
        isFull = false;
        // A shrink still under way would otherwise go on after the reset and switch the button
        // off.
        Tweens.Kill(Root);
        Root.SetActive(true);
        Root.LocalScale = Vector3.One;
    }

    public override void Cost()
    {
        // The price depends on Used, so this must run before AddUsedCount. With a costNum of 100
        // and a costTimes of 2, the first use costs 100 and the second 200.
        Archive.gold -= GetCostNum();
        GAEvent.DSSendClickFuryCount("FuryOK");
    }

    public void ShowFillButton()
    {
        Root.SetActive(true);
        Tweens.Kill(Root);
        Tweens.Scale(Root, 1, SwapSeconds);
    }

    public void HideFillButton()
    {
        Tweens.Kill(Root);
        // The node stays active, and can be clicked, until the shrink is complete.
        Tweens.Scale(Root, 0, SwapSeconds).OnComplete(() => Root.SetActive(false));
    }

    public override void DoDestroy()
    {
        Tweens.Kill(Root);
        base.DoDestroy();
    }

    public void OnClickFury()
    {
        if (isFull)
            return;
        GAEvent.DSSendClickFuryCount("FuryClick");
        _hud.FillMaxMP();
    }
}
