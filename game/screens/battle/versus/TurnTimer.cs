namespace Bonkyard.Game;

/// <summary>The dial under the thrower's head, and the count of a turn's last seconds.</summary>
public sealed class TurnTimer(GamingView view)
{
    private const float CountdownFrom = 5;
    private const float TimeIsUpSeconds = 1;

    private readonly NumberText _countdown = new(view.timeout_text);
    private Tween? _timeIsUp;

    // The next turn's timer starts at once, and must not wipe these words away.
    private bool SaysTimeIsUp => _timeIsUp is { IsPlaying: true };

    public void Show(EStance side, float fraction, float seconds)
    {
        ShowDial(side);
        (side == EStance.Right ? view.righttimepro_image : view.lefttimepro_image).FillAmount = fraction;
        if (SaysTimeIsUp)
            return;
        view.timeout_image.Node.SetActive(seconds <= CountdownFrom);
        if (seconds <= CountdownFrom)
            _countdown.Show((int)MathF.Ceiling(seconds));
    }

    public void Hide()
    {
        _timeIsUp?.Kill();
        ShowDial(null);
        view.timeout_image.Node.SetActive(false);
    }

    public void SayTimeIsUp()
    {
        ShowDial(null);
        view.timeout_text.Value = TTools.GetLanguageText(HudTexts.TimeIsUp);
        _timeIsUp = Tweens.After(TimeIsUpSeconds, () => view.timeout_image.Node.SetActive(false)).Unscaled().TiedTo(view);
    }

    private void ShowDial(EStance? side)
    {
        view.lefttime_image.Node.SetActive(side == EStance.Left);
        view.righttime_image.Node.SetActive(side == EStance.Right);
    }
}
