/*
 * Draws the gift week from LoginGifts, which keeps the progress in the save; the panel holds only
 * cells and buttons. DoStart makes one cell for each place in the template, and Open brings the
 * day up to date before drawing. Collecting changes the buttons, while a watched video goes
 * through VideoOffer to WatchAdSuccessed, which pays again and redraws the cells. Closed drops the
 * character previews, and the next Open builds them anew.
 */
namespace Bonkyard.Game;

/// <summary>The week of login gifts: today's can be collected, and then doubled by a video.</summary>
public sealed class GDailyRewardPanel() : GDialog<GDailyrewardPanelView>("dailyreward_panel", RewardTexts.Gifts), IWatchAD
{
    private readonly List<GDailyRewardComp> _compList = [];

    public IReadOnlyList<GDailyRewardComp> Cells => _compList;

    /// <summary>
    /// Built on first use and then kept, so the view's button is read only when a video is first
    /// asked for.
    /// </summary>
    private VideoOffer offer => field ??= new VideoOffer(WatchAdSuccessed, WatchAdFailed)
    {
        FinishName = VideoFinish.DailyReward,
        Button = view.doublevideo_button,
    };

    public override void DoStart()
    {
        base.DoStart();
        // The template has a place for each day.
        foreach (var place in view.baba_recttransform.Children)
        {
            _compList.Add(new GDailyRewardComp(place));
            AddToDirveList(_compList[^1]);
        }

        view.get_button.Clicked += OnClickCollectReward;
        view.doublevideo_button.Clicked += OnWantToWatchAds;
        view.adget_text.Value = TTools.GetLanguageText(RewardTexts.Claimed);
        view.prize_text.Value = RewardTexts.Double;
        AddToDirveList(VideoStandby.Within(view.doublevideo_button, view.doublevideo_recttransform));
    }

    public override void Open(bool direct, object?[] args)
    {
        base.Open(direct, args);
        // Has to come before the drawing: on a new day it turns the state back to Open, which
        // moves today's index on, and both the cells and the buttons read that.
        LoginGifts.RefreshDailyReward();
        InitDailyComp();
        RefreshButtons();
    }

    // No camera films for a panel that nobody sees.
    public override void Closed()
    {
        base.Closed();
        _compList.ForEach(cell => cell.DestroyCharacter());
    }

    public override void DoDestroy()
    {
        _compList.Clear();
        base.DoDestroy();
    }

    public void OnWantToWatchAds()
    {
        // LoginGifts.Double pays without checking for an earlier doubling, so this test keeps a
        // second request from being rewarded again.
        if (LoginGifts.State == GiftState.Doubled)
            RefreshButtons();
        else
            offer.Show(AdPlacement.DailyReward);
    }

    public void WatchAdSuccessed()
    {
        LoginGifts.Double();
        RefreshButtons();
        InitDailyComp();
    }

    public void WatchAdFailed() => RefreshButtons();

    protected override IEnumerable<string> PreLoadComponents(object?[] args) =>
        ShortPaths(EUIAsset.Component, GDailyRewardComp.TemplateName);

    protected override IEnumerable<string> PreLoadUIAtlas(object?[] args) =>
        ShortPaths(EUIAsset.Atlas, GDefine.atlas_common, GDefine.atlas_some_icon);

    private void InitDailyComp()
    {
        // Index 0 is day 1. The template needs at least as many places as the week has rows, or
        // the lookup in _compList throws.
        foreach (var (index, gift) in LoginGifts.Week.Index())
            _compList[index].RefreshSelf(gift, index + 1, LoginGifts.GetRealRewardIndex());
    }

    public void OnClickCollectReward()
    {
        // Does nothing unless the gift is Open. The cells need no redraw here, since going from
        // Open to Taken changes none of their shading.
        LoginGifts.Collect();
        RefreshButtons();
    }

    private void RefreshButtons()
    {
        RefreashGetBtnState(LoginGifts.State == GiftState.Open);
        RefreshAdBtnState(LoginGifts.State);
    }

    private void RefreashGetBtnState(bool open)
    {
        view.get_text.Value = TTools.GetLanguageText(open ? RewardTexts.Claim : RewardTexts.Claimed);
        view.get_button.Interactable = open;
        view.get_button.Node.SetActive(open);
    }

    private void RefreshAdBtnState(GiftState state)
    {
        // Open hides the whole video block, Taken offers the video, and Doubled leaves the button
        // visible but disabled with the claimed text. A currency gift is advertised as a doubling;
        // a character shows adreward instead, the gold that Pay grants in its place.
        var gift = LoginGifts.Today;
        bool isOffered = state == GiftState.Taken, isCurrency = gift.adwardType is ERewardType.Coin or ERewardType.Diamond;
        view.doublevideo_recttransform.SetActive(state is GiftState.Taken or GiftState.Doubled);
        view.doublevideo_button.Interactable = isOffered;
        view.adicon_image.Node.SetActive(isOffered);
        view.adget_text.Node.SetActive(!isOffered);
        view.prize_text.Node.SetActive(isOffered && isCurrency);
        view.gold_text.Node.SetActive(isOffered && !isCurrency);
        view.gold_text.Value = $"+{gift.adreward}";
    }
}
