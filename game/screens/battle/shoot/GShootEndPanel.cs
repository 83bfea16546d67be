namespace Bonkyard.Game;

/// <summary>The result of a cleared shoot level. It opens with <see cref="OpenOn"/>, and pays the rewards at once.</summary>
public sealed class GShootEndPanel() : GPanel<GShootEndPanelView>("shootend_panel")
{
    /// <summary>An advertisement comes with every so many shoot levels played.</summary>
    private const int PlaysPerAdBreak = 2;

    // The two forms of the bonus button.
    private const int Offered = 0, Withdrawn = 1;

    private Purse _purse = null!;
    private AwardList _awards = null!;
    private ResultPortrait _portrait = null!;
    private VideoOffer _bonusOffer = null!;
    private GOnlyShootScene? _battleScene;
    private IReadOnlyList<TriggerConditionArgs> _waiting2ShowTrigger = [];
    private int _goldCount;
    private Tween? _showNext;

    // The framework makes a panel live when its opening ends, so the canvas group can't tell.
    private bool _isLeaving;

    /// <param name="rewards">The level's rewards, a line each.</param>
    public static void OpenOn(IReadOnlyList<TriggerConditionArgs> rewards) => T.UIModule.OpenPanel<GShootEndPanel>(args: [rewards]);

    public override void DoStart()
    {
        base.DoStart();
        AddToDirveList(_purse = new Purse(view.gold_text, view.add_button, view.diamond_text, view.diamond_button));
        AddToDirveList(_awards = new AwardList(view.adward_scrollrect.Content!));
        AddToDirveList(_portrait = new ResultPortrait(view.player_rawimage));
        _bonusOffer = new VideoOffer(AdwardAdSuccess, AdwardAdFailed) { FinishName = VideoFinish.ResultBonus };
        // Replaced as soon as the page shows.
        view.adward_ad_text.Value = TTools.GetLanguageText(ResultTexts.OpenChest);
        view.adward_next_text.Value = TTools.GetLanguageText(ResultTexts.Next);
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

        _battleScene = GSceneModule.currentBattle as GOnlyShootScene;
        view.result_text.Value = TTools.GetLanguageText(ResultTexts.WonUnhurt);
        view.result_image.Sprite = T.Pool<TAtlasPool>().GetSprite(GDefine.atlas_common, GBalancePanel.WonRibbon);
        _portrait.Show(Archive.preSelCharacter, won: true);
        // A shoot level names no winner, so this is the second sound.
        Play(_battleScene?.winner is GLocalCharacter ? Sounds.ResultWon : Sounds.ResultLost);
        ShowAdwardUI();
        ShowISAd();
    }

    public override void Opened()
    {
        base.Opened();
        if (_battleScene is { gameMode: EGameMode.Computer } && view.adward_recttransform.ActiveSelf)
            _awards.Show(_waiting2ShowTrigger);
    }

    public override void Closed()
    {
        _showNext?.Kill();
        _awards.Clear();
        _portrait.Hide();
        _battleScene = null;
        base.Closed();
    }

    protected override IEnumerable<string> PreLoadComponents(object?[] args) =>
        [.. base.PreLoadComponents(args), .. ShortPaths(EUIAsset.Component, GBaladwardComp.TemplateName)];

    private void ShowAdwardUI()
    {
        _isLeaving = false;
        canvasGroup?.Interactable = true;
        if (!GADPlatformMediation.HasVideo())
        {
            RefreshAdwardAdBtnState(Withdrawn);
            return;
        }

        view.adward_next_button.Node.SetActive(false);
        RefreshAdwardAdBtnState(Offered);
        _showNext = this.AfterUnscaled(GBalancePanel.NextAfterOfferSeconds, () => view.adward_next_button.Node.SetActive(true));
    }

    /// <param name="state"><see cref="Offered"/>, or any other to take the offer back and show the way on.</param>
    private void RefreshAdwardAdBtnState(int state)
    {
        if (state == Offered)
        {
            view.adward_ad_text.Value = TTools.GetLanguageText(ResultTexts.Bonus, GBalancePanel.BonusFactor);
            view.adward_ad_button.Interactable = true;
            view.adward_ad_button.Node.SetActive(true);
            return;
        }

        view.adward_next_button.Node.SetActive(true);
        view.adward_ad_button.Node.SetActive(false);
    }

    // Every other level played, and never in the tutorial.
    private void ShowISAd()
    {
        if (Archive.GShootPlayCount % PlaysPerAdBreak == 0 && _battleScene is not { isTutorial: true })
            AdBreak.Show();
    }

    private void OnClickAdwardAdBtn()
    {
        if (_isLeaving)
            return;

        _awards.Skip();
        if (_bonusOffer.Show())
            RefreshAdwardAdBtnState(Withdrawn);
    }

    private void AdwardAdSuccess()
    {
        RefreshAdwardAdBtnState(Withdrawn);
        Grant.Gold(GBalancePanel.BonusFactor * _goldCount, GAItemType.ActionReward);
    }

    // The next level closes this panel once it is ready.
    // The video was closed before its reward.
    private void AdwardAdFailed() => RefreshAdwardAdBtnState(Offered);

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
