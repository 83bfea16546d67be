namespace Bonkyard.Platform;

/// <summary>A widget that is seen, and that the pointer can hit.</summary>
public abstract class Graphic : Widget
{
    [Saved]
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    /// <summary>Whether the pointer stops at its rectangle, however transparent that is.</summary>
    [Saved]
    public bool RaycastTarget { get; set; } = true;

    /// <summary>None for the plain look. Of a material, its colour, additive blending and the grey shader count.</summary>
    [Saved]
    public Material? Material { get; set; }

    /// <summary>Drawn without colour, as with the grey material.</summary>
    [Saved]
    public bool Grey { get; set; }

    /// <summary>The picture that it draws from, if any.</summary>
    internal virtual Texture? Picture => null;
}
