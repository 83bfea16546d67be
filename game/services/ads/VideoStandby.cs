namespace Bonkyard.Game;

/// <summary>On a screen's drive list, keeps a video button and the stand-by beside it in step with the videos.</summary>
/// <param name="button">Shown while a video is ready.</param>
/// <param name="offer">Holds the button and its stand-by.</param>
public sealed class VideoStandby(Button button, Node offer) : TLogic
{
    private readonly GUpdateVideoADState _state = new(
        button.Node,
        offer.Find(GUpdateVideoADState.NoVideoName) ?? throw new ArgumentException($"'{offer.Name}' holds no stand-by.", nameof(offer)))
    {
        IsUpdate = true,
    };

    public override void DoUpdate() => _state.DoUpdate();
}
