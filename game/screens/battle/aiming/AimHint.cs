namespace Bonkyard.Game;

/// <summary>The hint's button on the first prop slot, and the card that takes its place while a hint is in force.</summary>
public sealed class AimHint
{
    private const int Slot = 0;

    private readonly AimingView _view;
    private readonly HintSolver _solver = new();
    private readonly NumberText _angle, _power;
    private Hint _last;

    public AimHint(AimingView view)
    {
        _view = view;
        _angle = new NumberText(view.tipangle_value_text, AimReadout.AngleFormat);
        _power = new NumberText(view.tippower_value_text);
        view.tipangle_lab_text.Value = TTools.GetLanguageText(HudTexts.Angle);
        view.tippower_lab_text.Value = TTools.GetLanguageText(HudTexts.Power);
        Button = new GTipsPropBtnComp(view.propsbaba_recttransform);
        Button.onShowBtnState += SetTipInfoState;
        Button.PlaceOn(Slot);
        PropButton.Cover(Slot, view.tip_info_recttransform);
    }

    public GTipsPropBtnComp Button { get; }

    /// <summary>The hint that sets the power of the next throw.</summary>
    public Hint? InForce => Button.isIniTipState ? _last : null;

    /// <summary>Sells a hint. Nothing is charged when no throw is found.</summary>
    public void OnClickShowTips(GBattleScene scene)
    {
        if (scene.HumanToThrow is not { } thrower)
            return;
        if (!scene.isTutorial)
        {
            GAEvent.DSSendClickTipCount("TipClick");
            if (!Button.CheckOrOfferShop())
                return;
        }

        if (scene.gameMode is EGameMode.Social or EGameMode.Computer && _solver.GetAngleAndPower(scene) is { } hint)
            ShowTipsUIInfo(thrower, hint, isFree: scene.isTutorial);
    }

    /// <summary>The tutorial's hint, which is free and counts as no use.</summary>
    public bool ShowGuideTips(GBattleScene scene)
    {
        if (scene is not { isTutorial: true, LocalOnTurn: { } pupil } || _solver.GetAngleAndPower(scene) is not { } hint)
            return false;
        Enforce(hint, pupil.stance, Maths.RoundToInt(hint.Power * 100));
        return true;
    }

    public void Release() => _solver.Release();

    private void ShowTipsUIInfo(GLocalCharacter player, Hint hint, bool isFree)
    {
        if (!isFree)
            Button.Cost();
        Button.AddUsedCount();
        Enforce(hint, player.stance, (int)MathF.Floor(hint.Power * 100));
        player.Set2NextShowGuide(isShowLine: true, hint.Angle, hint.Power, hint.Mass, isAnimation: true);
    }

    private void Enforce(Hint hint, EStance stance, int shownPower)
    {
        _last = hint;
        _angle.Show(AimReadout.Elevation(hint.Angle, stance));
        _power.Show(shownPower);
        Button.HideTipButton();
        Button.SetIsInTipState(true);
    }

    private void SetTipInfoState(bool shown) => _view.tip_info_recttransform.SetActive(shown);
}
