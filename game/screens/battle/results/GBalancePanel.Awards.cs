/*
 * Runs the award page of a duel's result, from the award list to the turn to the chest page. When
 * the panel opens on a computer battle, the award gold is paid first and ShowAdwardUI then fits
 * the card, turns to the page and picks which buttons show. A watched video pays the rest of the
 * bonus and leaves the page by the same route as a click on the way on. The delayed button and the
 * page turn both go through Later, so the newer step cancels the older one.
 */
namespace Bonkyard.Game;

public sealed partial class GBalancePanel
{
    /// <summary>A watched video makes the award gold this many times as much, here and after a shoot level.</summary>
    public const int BonusFactor = 4;

    /// <summary>How long the bonus is offered alone, before the way on shows beside it.</summary>
    public const float NextAfterOfferSeconds = 2;

    private const float PageTurnSeconds = 0.2f;

    private ChallengeToasts? _challenges;
    /// <summary>
    /// Set when the panel opens, before Pay and ShowAdwardUI run; the bonus is worked out from it.
    /// </summary>
    private int _awardGold;
    /// <summary>
    /// Where the buttons stood before the first shift. Each opening measures from here, so that
    /// shifts don't add up.
    /// </summary>
    private Vector2[]? _buttonHomes;

    /// <summary>
    /// Offered shows the video button and ChestIsFree the button without a video; the other two
    /// states show neither.
    /// </summary>
    private enum Bonus
    {
        Offered,
        Rewarded,
        PlayingOrNoVideo,
        ChestIsFree,
    }

    private AwardList awards => field ??= Driven(new AwardList(view.adward_scrollrect.Content!));

    private VideoOffer bonusOffer => field ??= new VideoOffer(AdwardAdSuccess, AdwardAdFailed)
    {
        FinishName = VideoFinish.ResultBonus,
        Group = canvasGroup,
    };

    private void StartAdwardPage()
    {
        // Replaced as soon as the page shows.
        view.adward_ad_text.Value = TTools.GetLanguageText(ResultTexts.OpenChest);
        view.adward_next_text.Value = TTools.GetLanguageText(ResultTexts.Next);
        view.adward_novide_text.Value = TTools.GetLanguageText(ResultTexts.PlainNext);
        view.adward_ad_button.Clicked += OnClickAdwardAdBtn;
        view.adward_next_button.Clicked += OnClickAdwardNextBtn;
        view.adward_novide_button.Clicked += OnClickAdwardNextBtn;
        view.daily_button.Clicked += OnClickDaily;
        _challenges = Driven(new ChallengeToasts(view.daily_challenge_recttransform, view.daily_button.Node, view.mark_image.Node));
    }

    private static void OnClickDaily() => T.UIModule.OpenPanel<GDailyChallengePanel>();

    // The report names the award gold, also for the bonus.
    private void Pay(int gold)
    {
        Archive.gold += gold;
        GAEvent.REAddCoin(_awardGold, GAItemType.ActionReward, nameof(GAItemType.ActionReward));
    }

    private void ShowAdwardUI()
    {
        awards.Clear();
        FitCard(_battleScene?.awardCollector?.GetTriggerConditionArgs().Count ?? 0);
        TurnTo(view.adward_recttransform);

        // A free chest comes first: no bonus is offered then, even if a video is ready.
        var bonus = isChestFree ? Bonus.ChestIsFree : GADPlatformMediation.HasVideo() ? Bonus.Offered : Bonus.PlayingOrNoVideo;
        RefreshAdwardAdBtnState(bonus);
        view.adward_next_button.Node.SetActive(bonus == Bonus.PlayingOrNoVideo);
        // Must come after TurnTo, which kills whatever step is pending.
        if (bonus == Bonus.Offered)
            Later(NextAfterOfferSeconds, () => view.adward_next_button.Node.SetActive(true));
    }

    /// <summary>
    /// Leaves the card a slot for each award, up to a screenful, and lets the buttons follow its lower edge, so that a
    /// loss's one award doesn't stand over a column of empty slots.
    /// </summary>
    private void FitCard(int count)
    {
        // No awards still leave one slot, and a long list stops at a screenful, because the rest
        // has to scroll.
        int shown = Math.Clamp(count, 1, AwardList.VisibleRows), slot = 0;
        foreach (var node in view.adward_scrollrect.Node.Parent!.Children)
        {
            if (node.Name == AwardList.SlotName)
                node.SetActive(slot++ < shown);
        }

        // Were VisibleRows 5, two awards would leave three rows unused and lift the buttons by
        // three row pitches.
        float rise = (AwardList.VisibleRows - shown) * AwardList.RowPitch;
        _buttonHomes ??= [.. AwardButtons.Select(button => button.AnchoredPosition)];
        foreach (var (button, home) in AwardButtons.Zip(_buttonHomes))
            button.AnchoredPosition = home + new Vector2(0, rise);
    }

    private IEnumerable<RectNode> AwardButtons =>
        [view.adward_ad_button.RectNode, view.adward_novide_button.RectNode, view.adward_next_button.RectNode];

    private void RefreshAdwardAdBtnState(Bonus bonus)
    {
        view.adward_novide_button.Node.SetActive(bonus == Bonus.ChestIsFree);
        view.adward_ad_button.Node.SetActive(bonus == Bonus.Offered);
        // A free chest hides this button, so its text is left as it was.
        view.adward_ad_text.Value = bonus switch
        {
            Bonus.Offered => TTools.GetLanguageText(ResultTexts.Bonus, BonusFactor),
            Bonus.Rewarded => TTools.GetLanguageText(ResultTexts.Claimed),
            Bonus.PlayingOrNoVideo => TTools.GetLanguageText(GUpdateVideoADState.NoVideoText),
            _ => view.adward_ad_text.Value,
        };
    }

    public void ShowAdwardTipsAnimation() => awards.Show(_battleScene?.awardCollector?.GetTriggerConditionArgs() ?? []);

    public void SkipAdwardAnimation() => awards.Skip();

    public void ShowDailyTipsAnimation() => _challenges?.ShowDailyTipsAnimation();

    public void SkipDailyTips() => _challenges?.SkipDailyTips();

    private void OnClickAdwardAdBtn()
    {
        if (_isTurning || _battleScene is null)
            return;
        SkipAdwardAnimation();
        // The offer is withdrawn only if the video starts; AdwardAdFailed brings it back.
        if (bonusOffer.Show(AdPlacement.ResultBonus(hasLocalWinner, _battleScene.level)))
            RefreshAdwardAdBtnState(Bonus.PlayingOrNoVideo);
    }

    private void AdwardAdSuccess()
    {
        RefreshAdwardAdBtnState(Bonus.Rewarded);
        // The plain award was paid on opening, so only the difference is due. For 50 gold, 50 came
        // then and 150 comes now, and the coin effect below shows the full 200.
        Pay((BonusFactor - 1) * _awardGold);
        OnClickAdwardNextBtn();
        GCoinEffectPanel.OpenCoinPanel(BonusFactor * _awardGold);
    }

    // The video was closed before its reward.
    private void AdwardAdFailed() => RefreshAdwardAdBtnState(Bonus.Offered);

    private void OnClickAdwardNextBtn()
    {
        // The first click wins. The page stays locked until TurnTo unlocks it for the chest.
        if (!TryLeavePage())
            return;
        SkipAdwardAnimation();
        SkipDailyTips();
        // Also cancels a reveal of the next button that is still waiting.
        Later(PageTurnSeconds, ShowChestUI);
    }
}
