namespace Bonkyard.Game;

/// <summary>A prop button that has a row in the sheet, and gets dearer with each use.</summary>
public abstract class PricedPropButton : PropButton, IPropBtnComp
{
    protected const string GoldIcon = "change@gold_01", DiamondIcon = "change@diamond_01";

    private const float DoubleClickSeconds = 0.4f;

    private double _soldAt = double.NegativeInfinity;

    protected PricedPropButton(Node parent, int key, Look look) : base(parent, look)
    {
        Row = T.SheetData<BtnpropSheetData>().GetRowData(key)
            ?? throw new InvalidOperationException($"The btnprop sheet has no row {key}.");
        view.cost_text.Value = $"{Row.costNum}";
    }

    /// <summary>A click on its slot now is the second half of a double click.</summary>
    public bool HasJustSold => Time.Unscaled - _soldAt < DoubleClickSeconds;

    protected BtnpropRowData Row { get; }

    protected virtual bool IsUsedUp => Used >= Row.useNum;

    /// <summary>How much of the button's currency the player has.</summary>
    protected abstract int Purse { get; }

    public virtual void Reset()
    {
        Used = 0;
        view.prop_button.Interactable = true;
        view.cost_text.Value = $"{Row.costNum}";
        view.count_text.Value = $"{Row.useNum}";
    }

    public int GetCostNum() => (int)(Math.Floor(Math.Pow(Row.costTimes, Used)) * Row.costNum);

    public bool CheckIsEnoughCost() => Purse >= GetCostNum();

    /// <summary>Whether the player can pay for the next use. If not, a dialog says so.</summary>
    public bool CheckOrOfferShop()
    {
        if (CheckIsEnoughCost())
            return true;
        var message = new GPopupFirstParams(
            TTools.GetLanguageText(HudTexts.NoticeTitle),
            TTools.GetLanguageText(HudTexts.CannotAfford),
            TTools.GetLanguageText(HudTexts.ToShop),
            leftCallBack: static _ => T.UIModule.OpenPanel<GShopPanel>());
        GPopupFirstPanel.OpenOn(message);
        return false;
    }

    public abstract void Cost();

    public void AddUsedCount()
    {
        Used++;
        _soldAt = Time.Unscaled;
        view.count_text.Value = $"{Row.useNum - Used}";
        if (IsUsedUp)
            view.prop_button.Interactable = false;
        else
            view.cost_text.Value = $"{GetCostNum()}";
    }
}
