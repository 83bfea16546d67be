/*
 * Draws one row of today's challenges from its sheet row and the archive, and carries out the
 * clicks on it. UpdateData is the hub: it picks between unfinished, claimable, double on offer and
 * done, and the matching Show method sets the buttons and the paint. Claims and finished videos
 * write to the archive, and gold is granted only when the archive accepts the claim. A
 * ChallengeWatch calls UpdateData again on the archive's events. The row is tied to an index, not
 * to a challenge, so it can show another one after a refresh.
 */
namespace Bonkyard.Game;

/// <summary>One of today's challenges, with its progress and the one thing that can be done about it.</summary>
public sealed class GDailyChallengeComponent : GPoolComponent<DailyChallengeComponentView>
{
    public const string TemplateName = "daily_challenge_component";
    public const string PlainBackground = "everydayrewards/everydayrewardsbg_bg_02";

    private const string GoldenBackground = "everydayrewards/everydayrewardsbg_bg_03";

    private readonly int _index;
    private readonly VideoOffer _quickDoneOffer, _doubleOffer;
    private readonly TSubscriptions _clicks = new();
    private DailyChallengeRowData? _data;

    public GDailyChallengeComponent(int index, Node? parent) : base(TemplateName, parent)
    {
        _index = index;
        _quickDoneOffer = new VideoOffer(QuickDoneSuccess, QuickDoneFail)
        {
            FinishName = VideoFinish.ChallengeAtOnce,
            Button = view.qkdone_button,
        };
        _doubleOffer = new VideoOffer(AdClaimSuccess, AdClaimFail) { FinishName = VideoFinish.ChallengeDouble, Button = view.adget_button };
        _clicks.OnClicked(view.get_button, OnClickClaim);
        _clicks.OnClicked(view.adget_button, OnClickAdClaim);
        _clicks.OnClicked(view.qkdone_button, OnClickQuickDone);
        AddToDirveList(new ChallengeWatch(UpdateData));
        // The watch reports only later changes, so the first state is drawn here.
        UpdateData();
        UpdateLanguage();
        AddToDirveList(VideoStandby.Within(view.qkdone_button, view.qkdone_recttransform));
        AddToDirveList(VideoStandby.Within(view.adget_button, view.adget_recttransform));
    }

    private int Progress => Archive.dailyChallengeValues[_index];

    public override void DoDestroy()
    {
        _clicks.DropAll();
        base.DoDestroy();
    }

    /// <summary>
    /// Sets only the two fixed captions; the description and the claim button's text are written by
    /// UpdateData, so a change of language needs both.
    /// </summary>
    public void UpdateLanguage()
    {
        view.qkdone_text.Value = TTools.GetLanguageText(RewardTexts.FinishNow);
        view.adget_text.Value = RewardTexts.Double;
    }

    public void UpdateData()
    {
        // Looked up anew each time, since a refresh can put another challenge at this index; with
        // no row the old picture stays.
        _data = T.SheetData<DailyChallengeSheetData>().GetRowData(Archive.GetDailyChallengeKey(_index));
        if (_data is null)
            return;
        view.icon_image.ShowIcon(_data.icon);
        view.des_text.Value = TTools.GetLanguageText(_data.des, _data.heapCount);
        view.award_text.Value = $"{_data.gold}";
        if (!Archive.GetDailyChallengeClaimed(_data.key))
        {
            // For a goal of 5, progress 4 offers the video that finishes it and progress 5 offers
            // the claim.
            if (Progress < _data.heapCount)
                ShowQuickDonwBtn();
            else
                ShowCanGetBtn();
        }
        else if (Archive.GetDailyChallengeAdClaimed(_data.key))
        {
            ShowFinishGetBtn();
        }
        else
        {
            ShowAdGetBtn();
        }

        view.progress_text.Value = $"{Progress}/{_data.heapCount}";
        // The cast keeps the fraction: 3 of 4 gives 0.75, where whole-number division would give
        // 0.
        view.pregress_slider.Value = Progress / (float)_data.heapCount;
    }

    public void ShowQuickDonwBtn()
    {
        ShowOnly(view.qkdone_recttransform);
        Paint(PlainBackground, isComplete: false);
    }

    public void ShowCanGetBtn()
    {
        ShowOnly(view.get_button.Node);
        ShowClaimButton(RewardTexts.Claim, isUsable: true);
        Paint(GoldenBackground, isComplete: true);
    }

    /// <summary>The double, while a video is ready; else the row is done.</summary>
    public void ShowAdGetBtn()
    {
        // Asked at each redraw, so a row shown as done can offer the double again at a later
        // UpdateData.
        if (!GADPlatformMediation.HasVideo())
        {
            ShowFinishGetBtn();
            return;
        }

        ShowOnly(view.adget_recttransform);
        Paint(GoldenBackground, isComplete: true);
    }

    public void ShowFinishGetBtn()
    {
        ShowOnly(view.get_button.Node);
        ShowClaimButton(RewardTexts.Claimed, isUsable: false);
        // Has to follow ShowOnly, which hides this mark for every state.
        view.draw_image.Node.SetActive(true);
        Paint(background: null, isComplete: true, hasEffect: false);
    }

    public void QuickDoneFail() => view.qkdone_button.Interactable = true;

    public void AdClaimFail() => view.adget_button.Interactable = true;

    /// <summary>
    /// Compares each of the three nodes with the one passed, so callers must pass one of them; any
    /// other would hide all three.
    /// </summary>
    private void ShowOnly(Node offer)
    {
        view.qkdone_recttransform.SetActive(offer == view.qkdone_recttransform);
        view.adget_recttransform.SetActive(offer == view.adget_recttransform);
        view.get_button.Node.SetActive(offer == view.get_button.Node);
        view.draw_image.Node.SetActive(false);
    }

    private void ShowClaimButton(int text, bool isUsable)
    {
        view.get_button.Interactable = isUsable;
        view.get_text.Value = TTools.GetLanguageText(text);
    }

    /// <param name="background">None keeps the one it has.</param>
    /// <param name="isComplete">Shows the full bar's picture instead of the one under way.</param>
    /// <param name="hasEffect">Shows the glow of a claim; with none given, a complete challenge has it.</param>
    private void Paint(string? background, bool isComplete, bool? hasEffect = null)
    {
        if (background != null)
            view.claim_image.Sprite = T.Pool<TAtlasPool>().GetSprite(GDefine.atlas_specially, background);
        (view.ing_image.Alpha, view.full_image.Alpha) = isComplete ? (0, 1) : (1, 0);
        view.claim_effect_recttransform.SetActive(hasEffect ?? isComplete);
    }

    public void OnClickClaim()
    {
        // A refused claim pays nothing, and the redraw is left to the watch.
        if (_data != null && Archive.ClaimDailyChallenge(_data.key))
            Grant.Gold(_data.gold, GAItemType.DailyTask, _data);
    }

    public void OnClickQuickDone()
    {
        // The goal may have been reached since the button was drawn; then no video is needed.
        if (Progress >= _data?.heapCount)
            ShowCanGetBtn();
        else
            _quickDoneOffer.Show(AdPlacement.ChallengeAtOnce);
    }

    public void QuickDoneSuccess()
    {
        // Adds just what is missing: at 2 of 5 it adds 3.
        if (_data != null)
            Archive.IncreaseDailyChallenge(_data.key, _data.heapCount - Progress, isQuickDone: true);
    }

    public void OnClickAdClaim()
    {
        // A double already taken only redraws the row as done.
        if (_data != null && Archive.GetDailyChallengeAdClaimed(_data.key))
            ShowFinishGetBtn();
        else
            _doubleOffer.Show(AdPlacement.ChallengeDouble);
    }

    public void AdClaimSuccess()
    {
        if (_data != null && Archive.ADClaimDailyChallenge(_data.key))
            Grant.Gold(_data.gold, GAItemType.DailyTask, _data);
        // Runs whether or not the archive accepted the double, so the row ends as done either way.
        ShowFinishGetBtn();
    }
}
