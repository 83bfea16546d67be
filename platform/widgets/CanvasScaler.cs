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

    /// <summary>How much larger a view is than the reference resolution, whatever the mode.</summary>
    public float ReferenceFactor(Vector2 viewSize)
    {
        var ratio = viewSize / ReferenceResolution;
        return Maths.Lerp(ratio.X, ratio.Y, MatchWidthOrHeight);
    }

    internal float FactorFor(Vector2 viewSize) => Mode == ScaleMode.ScaleWithScreenSize ? ReferenceFactor(viewSize) : 1;
}
