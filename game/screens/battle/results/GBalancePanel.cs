namespace Bonkyard.Game;

/// <summary>The result of a duel: first the page of awards, and then the page of the chest.</summary>
public sealed partial class GBalancePanel() : GPanel<BalancePanelView>("balance_panel")
{
    internal const string WonRibbon = "settlement@bg_win", LostRibbon = "settlement@bg_lose";
    private const int VictoriesWithoutAds = 2;

    private GBattleScene? _battleScene;

    // What the page has put off. There is only ever one, so a page that is left calls it off.
    private Tween? _pending;

    // The page has had its click. The framework makes a panel live when its opening ends, so the canvas group can't tell.
    private bool _isTurning;

    private Purse purse => field ??= Driven(new Purse(view.gold_text, view.add_button, view.diamond_text, view.diamond_button));

    private ResultPortrait portrait => field ??= Driven(new ResultPortrait(view.player_rawimage));

    private bool hasLocalWinner => _battleScene?.winner is GLocalCharacter;

    private bool isOnAwardPage => view.adward_recttransform.ActiveSelf && !_isTurning;

    public override void DoStart()
    {
        base.DoStart();
        StartAdwardPage();
        StartChestPage();
    }

    public override void Open(bool direct, object?[] args)
    {
        base.Open(direct, args);
        purse.DiamondsToCome = 0;
        purse.Refresh();
        // So that it is there in time when this panel, or the lottery, fades out over it.
        T.Panel<GMapPanel>()?.PreLoad();
        view.box_effect_recttransform.SetActive(true);
        view.box_animator.CrossFadeSeconds(ChestWaits, 0);
        if ((_battleScene = GSceneModule.currentBattle) is not { } battle)
        {
            // Only the chest is left, and the way from it to the map.
            Log.Error("A result was opened outside a battle; it shows only the chest.");
            ShowChestUI();
            return;
        }

        bool won = hasLocalWinner;
        ShowOutcome(battle, won);
        if (battle.gameMode == EGameMode.Computer)
        {
            Play(won ? Sounds.ResultWon : Sounds.ResultLost);
            _awardGold = battle.awardCollector?.awardGold ?? 0;
            Pay(_awardGold);
            ShowAdwardUI();
        }
        else
        {
            ShowChestUI();
        }

        ShowISAd(won);
    }

    public override void Opened()
    {
        base.Opened();
        if (hasLocalWinner && _battleScene is { isTutorial: false } && !Archive.showAppraise && !Archive.doneAppraise)
        {
            Archive.showAppraise = true;
            T.UIModule.OpenPanel<GRatePanel>();
        }

        if (_battleScene is not { gameMode: EGameMode.Computer } || !isOnAwardPage)
            return;
        ShowAdwardTipsAnimation();
        ShowDailyTipsAnimation();
    }

    /// <summary>No interstitial after the tutorial, nor in a new player's first battles.</summary>
    public void ShowISAd(bool won)
    {
        if (_battleScene is { isTutorial: false } battle && Archive.endpassTime > VictoriesWithoutAds)
            AdBreak.Show(battle is GAIBattleScene ? AdPlacement.ResultBreak(won, battle.level) : null);
    }

    public override void Closed()
    {
        base.Closed();
        _battleScene = null;
        _pending?.Kill();
        view.box_effect_recttransform.SetActive(false);
        portrait.Hide();
        awards.Clear();
        _challenges?.Clear();
        view.adward_recttransform.SetActive(true);
        view.chest_recttransform.SetActive(false);
    }

    protected override IEnumerable<string> PreLoadComponents(object?[] args) =>
        ShortPaths(EUIAsset.Component, GBaladwardComp.TemplateName);

    /// <summary>Kept for each of today's challenges: its progress at the last result, and the latest.</summary>
    public sealed class BPDaylyTips(int key, int num)
    {
        public int key = key;
        public int lastNum = num;
        public int preNum = num;
    }

    private void ShowOutcome(GBattleScene battle, bool won)
    {
        int headline = !won ? ResultTexts.Lost : battle.winner?.hpRatio == 1 ? ResultTexts.WonUnhurt : ResultTexts.Won;
        view.result_text.Value = TTools.GetLanguageText(headline);
        view.result_image.Sprite = T.Pool<TAtlasPool>().GetSprite(GDefine.atlas_common, won ? WonRibbon : LostRibbon);
        // The light and the confetti only dress a win; the loser stands there alone.
        view.loop_effect_recttransform.SetActive(won);
        if ((won ? battle.winner : battle.loser)?.rowData is { } player)
            portrait.Show(player.key, won);
    }

    private void TurnTo(RectNode page)
    {
        _pending?.Kill();
        view.adward_recttransform.SetActive(page == view.adward_recttransform);
        view.chest_recttransform.SetActive(page == view.chest_recttransform);
        view.open_effect_recttransform.SetActive(false);
        _isTurning = false;
        canvasGroup?.Interactable = true;
    }

    /// <returns>False when the page is being left already.</returns>
    private bool TryLeavePage()
    {
        if (_isTurning)
            return false;
        _isTurning = true;
        canvasGroup?.Interactable = false;
        return true;
    }

    private void Later(float seconds, Action step)
    {
        _pending?.Kill();
        _pending = this.AfterUnscaled(seconds, step);
    }

    private X Driven<X>(X part) where X : TLogic
    {
        AddToDirveList(part);
        return part;
    }
}
