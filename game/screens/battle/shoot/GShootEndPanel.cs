namespace Bonkyard.Game;

/// <summary>The result of a cleared shoot level. It opens with the list of its rewards, and pays them at once.</summary>
public sealed class GShootEndPanel() : GPanel<GShootEndPanelView>("shootend_panel")
{
    /// <summary>An advertisement comes with every so many shoot levels played.</summary>
    private const int PlaysPerAdBreak = 2;

    private Purse _purse = null!;
    private AwardList _awards = null!;
    private ResultPortrait _portrait = null!;
    private VideoOffer _bonusOffer = null!;
    private IReadOnlyList<TriggerConditionArgs> _waiting2ShowTrigger = [];
    private int _goldCount;
    private Tween? _showNext;

    // The framework makes a panel live when its opening ends, so the canvas group can't tell.
    private bool _isLeaving;

    public override void DoStart()
    {
        base.DoStart();
        AddToDirveList(_purse = new Purse(view.gold_text, view.add_button, view.diamond_text, view.diamond_button));
        AddToDirveList(_awards = new AwardList(view.adward_scrollrect.Content!));
        AddToDirveList(_portrait = new ResultPortrait(view.player_rawimage));
        _bonusOffer = new VideoOffer(AdwardAdSuccess, OfferBonus) { FinishName = VideoFinish.ResultBonus };
        view.adward_ad_text.Value = TTools.GetLanguageText(ResultTexts.Bonus, GBalancePanel.BonusFactor);
        view.adward_next_text.Value = TTools.GetLanguageText(ResultTexts.Next);
        view.total_lab_text.Value = TTools.GetLanguageText(ResultTexts.Total);
        view.adward_ad_button.Clicked += OnClickAdwardAdBtn;
        view.adward_next_button.Clicked += OnClickAdwardNextBtn;
    }

    public override void Open(bool direct, object?[] args)
    {
        base.Open(direct, args);
        _waiting2ShowTrigger = args.At<IReadOnlyList<TriggerConditionArgs>>(0) ?? [];
        _goldCount = _waiting2ShowTrigger.Sum(line => line.gold * line.count);
        Archive.gold += _goldCount;
        GAEvent.REAddCoin(_goldCount, GAItemType.ActionReward, nameof(GAItemType.ActionReward));
        _purse.Refresh();

        view.result_text.Value = TTools.GetLanguageText(ResultTexts.WonUnhurt);
        view.result_image.Sprite = T.Pool<TAtlasPool>().GetSprite(GDefine.atlas_common, GBalancePanel.WonRibbon);
        _portrait.Show(Archive.preSelCharacter, won: true);
        // A shoot level names no winner, yet this panel only ever follows a cleared level.
        Play(Sounds.ResultWon);
        ShowAdwardUI();
        if (Archive.GShootPlayCount % PlaysPerAdBreak == 0)
            AdBreak.Show();
    }

    public override void Opened()
    {
        base.Opened();
        _awards.Show(_waiting2ShowTrigger);
    }

    public override void Closed()
    {
        _showNext?.Kill();
        _awards.Clear();
        _portrait.Hide();
        base.Closed();
    }

    protected override IEnumerable<string> PreLoadComponents(object?[] args) =>
        [.. base.PreLoadComponents(args), .. ShortPaths(EUIAsset.Component, GBaladwardComp.TemplateName)];

    private void ShowAdwardUI()
    {
        _isLeaving = false;
        canvasGroup?.Interactable = true;
        view.total_text.Value = $"{_goldCount}";
        if (!GADPlatformMediation.HasVideo())
        {
            WithdrawBonus();
            return;
        }

        view.adward_next_button.Node.SetActive(false);
        OfferBonus();
        _showNext = this.AfterUnscaled(GBalancePanel.NextAfterOfferSeconds, () => view.adward_next_button.Node.SetActive(true));
    }

    private void OfferBonus() => view.adward_ad_button.Node.SetActive(true);

    private void WithdrawBonus()
    {
        view.adward_ad_button.Node.SetActive(false);
        view.adward_next_button.Node.SetActive(true);
    }

    private void OnClickAdwardAdBtn()
    {
        if (_isLeaving)
            return;

        _awards.Skip();
        if (_bonusOffer.Show())
            WithdrawBonus();
    }

    private void AdwardAdSuccess()
    {
        WithdrawBonus();
        Grant.Gold(GBalancePanel.BonusFactor * _goldCount, GAItemType.ActionReward);
    }

    // The next level closes this panel once it is ready.
    private void OnClickAdwardNextBtn()
    {
        if (_isLeaving)
            return;

        _isLeaving = true;
        canvasGroup?.Interactable = false;
        _awards.Skip();
        GTools.Loading2GOnlyShootScene();
    }
}
