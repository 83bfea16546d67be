namespace Bonkyard.Game;

/// <summary>On a screen's drive list, keeps a video button and the stand-by beside it in step with the videos.</summary>
/// <param name="button">Shown while a video is ready.</param>
/// <param name="standby">Shown in the button's place while none is.</param>
public sealed class VideoStandby(Button button, Node standby) : TLogic
{
    private readonly GUpdateVideoADState _state = new(button.Node, standby) { IsUpdate = true };

    /// <summary>For a box that holds the button and, by its usual name, its stand-by.</summary>
    public static VideoStandby Within(Button button, Node offer) => new(button, offer.Find(GUpdateVideoADState.NoVideoName)
        ?? throw new ArgumentException($"'{offer.Name}' holds no stand-by.", nameof(offer)));

    public override void DoUpdate() => _state.DoUpdate();
}
