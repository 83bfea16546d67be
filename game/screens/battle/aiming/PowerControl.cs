/*
 * Keeps the percentage, its text and the bar in step. Choose sets the first two and stops the
 * bar's tween; its caller then moves the bar, at once on a reset and gradually on a step.
 */
namespace Bonkyard.Game;

/// <summary>The + and - buttons that choose the power of a throw, which its panel binds. The choice lasts from turn to turn.</summary>
public sealed class PowerControl
{
    private const int Weakest = 20, Strongest = 100, Step = 5;
    private const float FillSeconds = 0.2f;

    private readonly AimingView _view;

    public PowerControl(AimingView view)
    {
        _view = view;
        view.powerctrltitle_text.Value = TTools.GetLanguageText(HudTexts.Power);
    }

    public int Percent { get; private set; } = Strongest;

    public float Fraction => Percent / 100f;

    public void ResetPowerPercent()
    {
        Choose(Strongest);
        _view.powerctrllength_image.FillAmount = Fraction;
    }

    public void AddPowerPercent() => Change(+Step);

    public void ReducePowerPercent() => Change(-Step);

    private void Change(int step)
    {
        // A step out of range is dropped, not clamped: at 100, +5 would give 105, so nothing
        // changes.
        if (Percent + step is < Weakest or > Strongest)
            return;
        Choose(Percent + step);
        Tweens.Fill(_view.powerctrllength_image, Fraction, FillSeconds);
    }

    private void Choose(int percent)
    {
        Percent = percent;
        _view.powerpercent_text.Value = $"{percent}";
        // A fill still running would otherwise overwrite the bar's new value.
        Tweens.Kill(_view.powerctrllength_image);
    }
}
