namespace Bonkyard.Game;

/// <summary>One of today's challenges, with its progress and the one thing that can be done about it.</summary>
public sealed class GDailyChallengeComponent : GPoolComponent<DailyChallengeComponentView>
{
    public const string TemplateName = "daily_challenge_component";
    public const string PlainBackground = "everydayrewards/everydayrewardsbg_bg_02";

    private const string GoldenBackground = "everydayrewards/everydayrewardsbg_bg_03";

    private readonly int _index;
    private readonly VideoOffer _quickDoneOffer, _doubleOffer;
    private DailyChallengeRowData? _data;

    public GDailyChallengeComponent(int index, Node? parent) : base(TemplateName, parent)
    {
        _index = index;
        _quickDoneOffer = new VideoOffer(QuickDoneSuccess) { FinishName = VideoFinish.ChallengeAtOnce, Button = view.qkdone_button };
        _doubleOffer = new VideoOffer(AdClaimSuccess) { FinishName = VideoFinish.ChallengeDouble, Button = view.adget_button };
        view.get_button.Clicked += OnClickClaim;
        view.adget_button.Clicked += OnClickAdClaim;
        view.qkdone_button.Clicked += OnClickQuickDone;
        AddToDirveList(new ChallengeWatch(UpdateData));
        UpdateData();
        UpdateLanguage();
        AddToDirveList(VideoStandby.Within(view.qkdone_button, view.qkdone_recttransform));
        AddToDirveList(VideoStandby.Within(view.adget_button, view.adget_recttransform));
    }

    private enum Stage
    {
        InProgress,
        Claim,
        DoubleOffer,
        Done,
    }

    private int Progress => Archive.dailyChallengeValues[_index];

    public override void DoDestroy()
    {
        view.get_button.Clicked -= OnClickClaim;
        view.adget_button.Clicked -= OnClickAdClaim;
        view.qkdone_button.Clicked -= OnClickQuickDone;
        base.DoDestroy();
    }

    private void UpdateLanguage()
    {
        view.qkdone_text.Value = TTools.GetLanguageText(RewardTexts.FinishNow);
        view.adget_text.Value = RewardTexts.Double;
    }

    private void UpdateData()
    {
        _data = T.SheetData<DailyChallengeSheetData>().GetRowData(Archive.GetDailyChallengeKey(_index));
        if (_data is null)
            return;
        view.icon_image.ShowIcon(_data.icon);
        view.des_text.Value = TTools.GetLanguageText(_data.des, _data.heapCount);
        view.award_text.Value = $"{_data.gold}";
        Show(StageOf(_data));
        view.progress_text.Value = $"{Progress}/{_data.heapCount}";
        view.pregress_slider.Value = Progress / (float)_data.heapCount;
    }

    private Stage StageOf(DailyChallengeRowData challenge)
    {
        if (!Archive.GetDailyChallengeClaimed(challenge.key))
            return Progress < challenge.heapCount ? Stage.InProgress : Stage.Claim;
        return !Archive.GetDailyChallengeAdClaimed(challenge.key) && GADPlatformMediation.HasVideo() ? Stage.DoubleOffer : Stage.Done;
    }

    private void Show(Stage stage)
    {
        bool isComplete = stage != Stage.InProgress, isDone = stage == Stage.Done;
        view.qkdone_recttransform.SetActive(!isComplete);
        view.adget_recttransform.SetActive(stage == Stage.DoubleOffer);
        view.get_button.Node.SetActive(stage is Stage.Claim or Stage.Done);
        view.get_button.Interactable = stage == Stage.Claim;
        view.get_text.Value = TTools.GetLanguageText(isDone ? RewardTexts.Claimed : RewardTexts.Claim);
        view.draw_image.Node.SetActive(isDone);
        view.claim_effect_recttransform.SetActive(isComplete && !isDone);
        (view.ing_image.Alpha, view.full_image.Alpha) = isComplete ? (0, 1) : (1, 0);
        if (!isDone)
            view.claim_image.Sprite = T.Pool<TAtlasPool>().GetSprite(GDefine.atlas_specially, isComplete ? GoldenBackground : PlainBackground);
    }

    private void OnClickClaim()
    {
        if (_data != null && Archive.ClaimDailyChallenge(_data.key))
            Grant.Gold(_data.gold, GAItemType.DailyTask, _data);
    }

    private void OnClickQuickDone()
    {
        if (Progress >= _data?.heapCount)
            Show(Stage.Claim);
        else
            _quickDoneOffer.Show(AdPlacement.ChallengeAtOnce);
    }

    private void QuickDoneSuccess()
    {
        if (_data != null)
            Archive.IncreaseDailyChallenge(_data.key, _data.heapCount - Progress, isQuickDone: true);
    }

    private void OnClickAdClaim()
    {
        if (_data != null && Archive.GetDailyChallengeAdClaimed(_data.key))
            Show(Stage.Done);
        else
            _doubleOffer.Show(AdPlacement.ChallengeDouble);
    }

    // The save announces no double, so the row looks for itself.
    private void AdClaimSuccess()
    {
        if (_data != null && Archive.ADClaimDailyChallenge(_data.key))
            Grant.Gold(_data.gold, GAItemType.DailyTask, _data);
        UpdateData();
    }
}
