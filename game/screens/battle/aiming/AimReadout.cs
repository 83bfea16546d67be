namespace Bonkyard.Game;

/// <summary>The chip that shows the angle and the power of the throw being aimed.</summary>
public sealed class AimReadout
{
    public const string AngleFormat = "0°";

    private const float LingerSeconds = 1;

    // Off the tutorial's guide line by less than a degree, and by at most three points of power.
    private const float AngleTolerance = 1, PowerTolerance = 0.03f;

    private static readonly Color angle_normal_color = new Color32(100, 89, 156);

    private readonly AimingView _view;
    private readonly NumberText _angle, _power;
    private readonly string powerAuto = TTools.GetLanguageText(HudTexts.AutoPower);
    private readonly string powerLabel = TTools.GetLanguageText(HudTexts.Power);
    private Tween? _lingering;

    public AimReadout(AimingView view)
    {
        _view = view;
        (_angle, _power) = (new NumberText(view.angle_value_text, AngleFormat), new NumberText(view.power_value_text));
        view.angle_lab_text.Value = TTools.GetLanguageText(HudTexts.Angle);
        view.power_lab_text.Value = view.power_value_text.Value = "";
    }

    /// <summary>An aim angle as the player reads it: whole, and positive upwards on either side.</summary>
    public static int Elevation(float angle, EStance thrower) => Maths.RoundToInt(angle * thrower.Facing);

    /// <param name="elevation">In degrees.</param>
    /// <param name="powerPercent">None while a hint sets the power.</param>
    public void Write(int elevation, int? powerPercent)
    {
        _angle.Show(elevation);
        _view.power_lab_text.Value = powerPercent is null ? "" : powerLabel;
        if (powerPercent is { } percent)
            _power.Show(percent);
        else
            _view.power_value_text.Value = powerAuto;
    }

    /// <summary>Whether the tutorial's player aims along its guide line. The power is the control's, also while a hint sets it.</summary>
    public static bool FollowsGuideLine(GSceneCharacter thrower, float angle, float powerFraction) =>
        thrower is GGuideLocalCharacter pupil && MathF.Abs(angle - pupil.GetGuideAngle()) < AngleTolerance
        && MathF.Abs(powerFraction - pupil.GetGuidePower()) <= PowerTolerance;

    public void SetGuideLabColor(bool matchesGuide)
    {
        _view.angle_lab_text.Color = _view.angle_value_text.Color = matchesGuide ? GLocalCharacter.assist_color : angle_normal_color;
        _view.power_lab_text.Color = _view.power_value_text.Color = matchesGuide ? GLocalCharacter.assist_color : Color.White;
    }

    public void SetShown(bool shown)
    {
        _lingering?.Kill();
        _lingering = null;
        _view.operate_info_recttransform.SetActive(shown);
    }

    /// <summary>Leaves the player a moment to read what was thrown.</summary>
    public void HideSoon() => _lingering = Tweens.After(LingerSeconds, () => SetShown(false)).Unscaled().TiedTo(_view);
}
