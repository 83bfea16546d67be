namespace Bonkyard.Game;

/// <summary>Moves a widget once, as it starts, when the screen is a very long one.</summary>
public sealed class GAdaptUI : Component
{
    private const float LongScreen = 1.9f;

    [Saved]
    public Vector2 Offset { get; set; }

    public void FitTo(Vector2 screen)
    {
        if (ScreenShape.Of(screen) >= LongScreen && Node is RectNode box)
            box.AnchoredPosition += Offset;
    }

    protected override void OnStart() => FitTo(Screen.Size);
}
