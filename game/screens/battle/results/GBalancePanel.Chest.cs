namespace Bonkyard.Game;

public sealed partial class GBalancePanel
{
    /// <summary>From this chest on, opening one takes a video.</summary>
    private const int FirstVideoChest = 3;

    private const int GiftChest = 2;
    private const string ChestWaits = "wait", ChestOpens = "open";
    private const float LeaveAfterOfferSeconds = 3, ChestFadeSeconds = 0.2f, ChestOpeningSeconds = 2.5f;

    // The music's volume from before the video.
    private float? _mute;

    private static bool isChestFree => Archive.ChestOpenCount < FirstVideoChest;

    private VideoOffer chestOffer => field ??= new VideoOffer(VideoAdSuccessed, VideoAdFail) { Group = canvasGroup };

    private static EBoxType BoxTypeOf(int chestNumber)
    {
        if (T.SheetData<BoxSheetData>().rows.Exists(row => row.sort == EBoxType.FreeCharater && row.awardArgs == chestNumber))
            return EBoxType.FreeCharater;
        return chestNumber == GiftChest ? EBoxType.FreeDiamond : EBoxType.RandomDiamond;
    }

    private void StartChestPage()
    {
        view.chestNext_text.Value = TTools.GetLanguageText(ResultTexts.LeaveChest);
        view.chestAD_button.Clicked += OnClickChestADBtn;
        view.chestNext_button.Clicked += OnClickChestNextBtn;
        view.box_effect_recttransform.SetActive(false);
    }

    private void ShowChestUI()
    {
        if (!isChestFree && !GADPlatformMediation.HasVideo())
        {
            LeaveForMap();
            return;
        }

        TurnTo(view.chest_recttransform);
        view.chestAD_button.Node.SetActive(true);
        RefreshChestAdBtnState(true);
        view.chestNext_button.Node.SetActive(false);
        view.chestAD_icon_recttransform.SetActive(!isChestFree);
        if (!isChestFree)
            Later(LeaveAfterOfferSeconds, () => view.chestNext_button.Node.SetActive(true));
    }

    /// <summary>Only the enabled form is used.</summary>
    public void RefreshChestAdBtnState(bool enabled)
    {
        view.chestAD_button.Interactable = enabled;
        view.ChestAdbtn_text.Value = TTools.GetLanguageText(enabled ? ResultTexts.OpenChest : GUpdateVideoADState.NoVideoText);
    }

    private void OnClickChestADBtn()
    {
        if (_isTurning)
            return;
        _mute = T.AudioModule.music_volume;
        if (isChestFree)
            VideoAdSuccessed();
        else
            chestOffer.Show(AdPlacement.Chest);
    }

    /// <summary>Opens the chest, after a video or for free.</summary>
    public void VideoAdSuccessed()
    {
        if (!TryLeavePage())
            return;
        // A free chest is reported like a watched one.
        GADPlatformMediation.LogVideoADFinish(VideoFinish.Chest);
        if (_mute is { } volume)
            T.AudioModule.music_volume = volume;
        _mute = null;

        view.open_effect_recttransform.SetActive(true);
        view.box_animator.CrossFadeSeconds(ChestOpens, ChestFadeSeconds);
        Play(Sounds.Chest);
        var boxType = BoxTypeOf(Archive.ChestOpenCount);
        // The prize is the player's from this frame, which the video paid for; the lottery only shows it.
        var prize = GLotteryDrawPanel.RandomResultWhenOpen(boxType);
        purse.DiamondsToCome = GLotteryDrawPanel.DiamondsOf(prize);
        Later(ChestOpeningSeconds, () => GLotteryDrawPanel.OpenOn(boxType, prize, OnLotteryOpen));
    }

    // The video was closed before its reward: the page is live again.
    private void VideoAdFail() => canvasGroup?.Interactable = true;

    private void OnLotteryOpen(GLotteryDrawPanel lottery)
    {
        view.open_effect_recttransform.SetActive(false);
        canvasGroup?.Interactable = true;
        _battleScene?.camera?.Enabled = false;
        CloseSelfPanel();
    }

    private void OnClickChestNextBtn()
    {
        if (TryLeavePage())
            Later(WayBack.DoubleClickSeconds, LeaveForMap);
    }

    // The map is loaded ahead when this panel opens, so it follows at once.
    private void LeaveForMap() => T.UIModule.ClosePanel(this, direct: true, static _ => WayBack.ToMap());
}
