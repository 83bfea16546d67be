namespace Bonkyard.Game;

/// <summary>Lets a canvas match the width of a squat screen, and the height of any other.</summary>
public sealed class BaseCanvasSetting : Component
{
    private const float SquatBelow = 1.7f;

    [Saved]
    public CanvasScaler? canvasScaler { get; set; }

    public void FitTo(Vector2 screen) => canvasScaler?.MatchWidthOrHeight = ScreenShape.Of(screen) < SquatBelow ? 0 : 1;

    protected override void OnCreate() => FitTo(Screen.Size);
}
