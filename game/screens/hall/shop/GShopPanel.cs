/*
 * Shows a gold page and a diamond page, one at a time, beside a button that offers gold for a
 * video. DoStart builds the tiles of both pages and sets up the video button, so changing tabs
 * only shows and hides nodes. Open picks the page from its argument and enables the video button
 * again. A click on that button goes to the VideoOffer, which is given WatchAdSuccessed and
 * WatchAdFailed as its callbacks.
 */
namespace Bonkyard.Game;

/// <summary>A page of gold and one of diamonds to look at, and gold for a video. It opens with an <see cref="EShopTag"/>.</summary>
public sealed class GShopPanel() : GDialog<ShopView>("shop_panel", RewardTexts.Shop), IWatchAD
{
    private const int VideoGold = 50;
    /// <summary>
    /// Values of gameItemType. They must stay constants, because the pattern in InitProductList
    /// matches on them.
    /// </summary>
    private const byte GoldProduct = 0, DiamondProduct = 3;

    private static readonly Color OtherTab = new Color32(210, 210, 210);

    /// <summary>
    /// Built on first use and then kept, as it needs the view's button and a field initializer
    /// can't reach instance members.
    /// </summary>
    private VideoOffer offer => field ??= new VideoOffer(WatchAdSuccessed, WatchAdFailed)
    {
        FinishName = VideoFinish.Shop,
        Button = view.advideo_button,
    };

    public static void OpenOn(EShopTag page) => T.UIModule.OpenPanel<GShopPanel>(args: [page]);

    public override void DoStart()
    {
        base.DoStart();
        InitProductList();
        view.cointag_text.Value = TTools.GetLanguageText(RewardTexts.GoldTab);
        view.gemstag_text.Value = TTools.GetLanguageText(RewardTexts.DiamondTab);
        view.note_text.Value = TTools.GetLanguageText(RewardTexts.NothingIsSold);
        view.cointag_button.Clicked += OnClickShowCoins;
        view.gemstag_button.Clicked += OnClickShowDiamond;
        InitVideoComponent();
    }

    public override void Open(bool direct, object?[] args)
    {
        base.Open(direct, args);
        // Only a single Diamond argument opens the diamonds; no argument, or anything else, falls
        // back to gold.
        ShowPage(args is [EShopTag.Diamond] ? EShopTag.Diamond : EShopTag.Gold);
        // A button left disabled by an earlier offer works again on the next opening.
        ChangeVideoBtnState(true);
        GFireBaseEvent.UIShop();
    }

    public void OnWantToWatchAds() => offer.Show(AdPlacement.Shop);

    public void WatchAdSuccessed() => Grant.Gold(VideoGold, GAItemType.Video);

    public void WatchAdFailed() => ChangeVideoBtnState(true);

    protected override IEnumerable<string> PreLoadComponents(object?[] args) =>
        ShortPaths(EUIAsset.Component, GShopItemComponent.componentName);

    protected override IEnumerable<string> PreLoadUIAtlas(object?[] args) => ShortPaths(EUIAsset.Atlas, GDefine.atlas_some_icon);

    private static void ShowTab(Node page, Button tab, Text label, bool isChosen)
    {
        page.SetActive(isChosen);
        // The chosen tab can't be clicked, so a click on a tab changes the page.
        tab.Interactable = !isChosen;
        label.Color = isChosen ? Color.White : OtherTab;
    }

    private void InitProductList()
    {
        // A negative priority keeps a product out of the shop. Higher priorities come first, and
        // equal ones go by rising key: keys 12, 10 and 11 with priorities 5, 5 and 2 come out as
        // 10, 12, 11.
        var products =
            from row in T.SheetData<ProductSheetData>().rows
            where row is { priority: >= 0, gameItemType: GoldProduct or DiamondProduct }
            orderby row.priority descending, row.key
            select row;
        // One pass fills both pages, and each keeps the sorted order among its own tiles.
        foreach (var row in products)
            AddToDirveList(new GShopItemComponent(row, row.gameItemType == GoldProduct ? view.baba_recttransform : view.mama_recttransform));
    }

    private void InitVideoComponent()
    {
        view.adgold_text.Value = $"{VideoGold}";
        view.advideotitle_text.Value = TTools.GetLanguageText(RewardTexts.FreeGold);
        view.advideo_button.Clicked += OnWantToWatchAds;
        AddToDirveList(VideoStandby.Within(view.advideo_button, view.advideo_recttransform));
        view.adbtn_image.Node.SetActive(true);
        view.adbtngot_text.Node.SetActive(false);
    }

    public void OnClickShowCoins() => ShowPage(EShopTag.Gold);

    public void OnClickShowDiamond() => ShowPage(EShopTag.Diamond);

    /// <summary>
    /// Both tabs are set on each call, so showing one page also hides the other.
    /// </summary>
    private void ShowPage(EShopTag page)
    {
        ShowTab(view.baba_recttransform, view.cointag_button, view.cointag_text, page == EShopTag.Gold);
        ShowTab(view.mama_recttransform, view.gemstag_button, view.gemstag_text, page == EShopTag.Diamond);
    }

    public void ChangeVideoBtnState(bool isAviliable) => view.advideo_button.Interactable = isAviliable;
}
