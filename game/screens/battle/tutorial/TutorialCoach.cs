namespace Bonkyard.Game;

/// <summary>A line on the HUD that tells the player of the tutorial what to do next.</summary>
public sealed class TutorialCoach(GamingView view)
{
    private const float Backwards = 90;

    private int? _shown;

    public void DoUpdate(GBattleScene? scene)
    {
        int? advice = scene?.HumanToThrow is GGuideLocalCharacter pupil ? AdviceFor(pupil) : null;
        if (advice == _shown)
            return;
        _shown = advice;
        view.coach_recttransform.SetActive(advice != null);
        if (advice is { } key)
            view.coach_text.Value = TTools.GetLanguageText(key);
    }

    private int? AdviceFor(GGuideLocalCharacter pupil)
    {
        if (pupil.IsIn<GCharacterDoFuryState>())
            return null;
        if (!pupil.IsIn<GCharacterAdjustState>())
            return pupil.crtMp >= GDefine.fury_full ? GuideTexts.UseFury : GuideTexts.StartDragging;
        // The readout comes once the drag is long enough to throw.
        if (!view.operate_info_recttransform.ActiveSelf || MathF.Abs(pupil.currentAngle) > Backwards)
            return GuideTexts.PullBack;
        if (pupil.MatchesGuide(pupil.GetGuidePower(), pupil.currentAngle))
            return GuideTexts.LetGo;
        return pupil.currentAngle < pupil.GetGuideAngle() ? GuideTexts.AimHigher : GuideTexts.AimLower;
    }
}
