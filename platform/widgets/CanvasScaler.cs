namespace Bonkyard.Platform;

public enum ScaleMode
{
    ConstantPixelSize,
    ScaleWithScreenSize,
}

/// <summary>Says how large a unit of the canvas on its node is on the screen.</summary>
public sealed class CanvasScaler : Component
{
    [Saved]
    public ScaleMode Mode { get; set; } = ScaleMode.ScaleWithScreenSize;

    /// <summary>The screen size that the widgets were laid out for.</summary>
    [Saved]
    public Vector2 ReferenceResolution { get; set; } = Screen.Size;

    /// <summary>0 keeps the reference width, 1 the reference height.</summary>
    [Saved]
    public float MatchWidthOrHeight { get; set; }

    internal float FactorFor(Vector2 viewSize)
    {
        var ratio = viewSize / ReferenceResolution;
        return Mode == ScaleMode.ScaleWithScreenSize ? Maths.Lerp(ratio.X, ratio.Y, MatchWidthOrHeight) : 1;
    }
}
