namespace Bonkyard.Platform;

public enum Shading
{
    /// <summary>Bands of light, a cool shadow tone and a rim.</summary>
    Toon,

    /// <summary>The colour as it is.</summary>
    Unlit,
}

public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a surface is drawn. Its colour is the product of the vertex's, the texture's and the material's.</summary>
public sealed class Material : Asset
{
    [Saved]
    public Shading Shading { get; set; }

    [Saved]
    public Blending Blending { get; set; }

    [Saved]
    public Color Color { get; set; } = Color.White;

    [Saved]
    public Texture? Texture { get; set; }

    /// <summary>The ink line's width in world units, or 0 for none.</summary>
    [Saved]
    public float Outline { get; set; }

    [Saved]
    public bool CastsShadow { get; set; } = true;

    /// <summary>Whether distance fades the surface into the haze.</summary>
    [Saved]
    public bool Hazy { get; set; } = true;

    public Material Copy() => (Material)MemberwiseClone();
}
