/*
 * Tweens one number of a widget through the float overload of Change, which blends from start to
 * target and enlists the tween with the runner.
 */
namespace Bonkyard.Platform;

public sealed partial class TweenRunner
{
    /// <summary>
    /// Clamped at each write: going linearly from 0 to 1.5, alpha reaches 1 after two thirds of the
    /// time.
    /// </summary>
    public EasedTween Fade(Graphic graphic, float to, float seconds) =>
        Change(graphic, to, seconds, () => graphic.Alpha, alpha => graphic.Alpha = Maths.Clamp01(alpha));

    public EasedTween Fade(CanvasGroup group, float to, float seconds) =>
        Change(group, to, seconds, () => group.Alpha, alpha => group.Alpha = Maths.Clamp01(alpha));

    public EasedTween Fill(Image image, float to, float seconds) =>
        Change(image, to, seconds, () => image.FillAmount, amount => image.FillAmount = amount);

    public EasedTween Slide(Slider slider, float to, float seconds) =>
        Change(slider, to, seconds, () => slider.Value, value => slider.Value = value);
}
