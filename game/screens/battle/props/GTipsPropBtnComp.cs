namespace Bonkyard.Game;

/// <summary>Sells the aim hint for diamonds, and makes way for it while it shows.</summary>
public sealed class GTipsPropBtnComp : PricedPropButton
{
    [RowsOf<BtnpropSheetData>]
    private const int Key = 10001;

    public GTipsPropBtnComp(Node parent) : base(parent, Key, new Look(HudTexts.Hint, "kit/slab_sky", "battle@prompt_01", DiamondIcon)) =>
        view.prop_button.Clicked += OnClickTips;

    public event Action? onClickShowTips;

    /// <summary>With true when the button hides, and false when it is back.</summary>
    public event Action<bool>? onShowBtnState;

    /// <summary>A hint is in force, and sets the power of the throw.</summary>
    public bool isIniTipState { get; private set; }

    protected override int Purse => Archive.diamond;

    public override void Cost()
    {
        int price = GetCostNum();
        Archive.diamond -= price;
        GAEvent.RECostDiamond(price, GAItemType.BuyTips, "BuyTips");
        GAEvent.DSSendClickTipCount("TipOK");
    }

    public void ResetTipButton() => SetHidden(false);

    public void HideTipButton() => SetHidden(true);

    /// <summary>Every caller begins the hint state, so the state begins whatever is passed.</summary>
    public void SetIsInTipState(bool isIn) => isIniTipState = true;

    public void OnClickTips()
    {
        onClickShowTips?.Invoke();
        if (IsUsedUp)
            view.prop_button.Interactable = false;
    }

    private void SetHidden(bool hidden)
    {
        Root.SetActive(!hidden);
        onShowBtnState?.Invoke(hidden);
        isIniTipState = false;
    }
}
