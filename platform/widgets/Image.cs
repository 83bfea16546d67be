namespace Bonkyard.Platform;

/// <summary>How an image shows its <see cref="Image.FillAmount"/>.</summary>
public enum FillMode
{
    None,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a sprite, or without one a plain rectangle.</summary>
public sealed class Image : Graphic
{
    [Saved]
    public Sprite? Sprite { get; set; }

    internal override Texture? Picture => Sprite.IfAlive()?.Texture;

    /// <summary>Stretches only what lies within the sprite's border. A sliced bar keeps both its ends at any fill.</summary>
    [Saved]
    public bool Sliced { get; set; }

    /// <summary>How large a sliced sprite's border is drawn. It shrinks further, evenly, in a rectangle too small for it.</summary>
    [Saved]
    public float BorderScale { get; set; } = 1;

    /// <summary>Centres an unsliced sprite in the rectangle in place of stretching it.</summary>
    [Saved]
    public bool KeepAspect { get; set; }

    [Saved]
    public FillMode Fill { get; set; }

    /// <summary>Fills from the right, from the top, or against the clock.</summary>
    [Saved]
    public bool FillReversed { get; set; }

    [Saved]
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Gives the node the size that the sprite was drawn for.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null)
            RectNode.Size = Sprite.Size;
    }
}
