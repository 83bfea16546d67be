namespace Bonkyard.Game;

/// <summary>Says what came of a person's throw: a fine hit at once, a miss when the next turn begins.</summary>
public sealed class RatingBanners
{
    private readonly (EAppraise Appraisal, Animator Banner)[] _tipsAnimationList;
    private readonly TSubscriptions _appraisals = new();

    public RatingBanners(AimingView view)
    {
        _tipsAnimationList =
        [
            (EAppraise.TOOHIGH, view.too_high_animator),
            (EAppraise.TOOSHORT, view.too_short_animator),
            (EAppraise.HEADSHOT, view.head_shot_animator),
            (EAppraise.BOUNCE_ATTACK, view.bounce_attack_animator),
        ];
        view.too_high_text.Value = TTools.GetLanguageText(HudTexts.TooHigh);
        view.too_short_text.Value = TTools.GetLanguageText(HudTexts.TooShort);
        view.head_shot_text.Value = TTools.GetLanguageText(HudTexts.HeadShot);
        view.bounce_attack_text.Value = TTools.GetLanguageText(HudTexts.BounceHit);
    }

    /// <summary>For a prop that has just been thrown.</summary>
    public void Watch(GProp? prop)
    {
        if (prop?.owner?.isHumanControlled == true)
            _appraisals.On(h => prop.onAppraiseChange += h, h => prop.onAppraiseChange -= h, OnPropAppraiseChange);
    }

    /// <summary>For the last prop, when a turn begins.</summary>
    public void Conclude(GProp? prop)
    {
        if (prop is not { isDestroyed: false, owner: { } owner } || !owner.isHumanControlled)
            return;
        _appraisals.DropAll();
        if (prop.operateAppraise is EAppraise.TOOHIGH or EAppraise.TOOSHORT)
            SwitchAppraiseTips(prop.operateAppraise);
    }

    /// <summary>Shows the banner of that appraisal, if it has one, and hides the others.</summary>
    public void SwitchAppraiseTips(EAppraise shown)
    {
        foreach (var (appraisal, banner) in _tipsAnimationList)
            banner.Node.SetActive(appraisal == shown);
    }

    public void DoUpdate()
    {
        foreach (var (_, banner) in _tipsAnimationList)
        {
            if (banner is { IsRunning: true, CurrentState.NormalizedTime: > 1 })
                banner.Node.SetActive(false);
        }
    }

    private void OnPropAppraiseChange(GProp prop, EAppraise appraisal)
    {
        if (appraisal is EAppraise.BOUNCE_ATTACK or EAppraise.HEADSHOT)
            SwitchAppraiseTips(appraisal);
    }
}
