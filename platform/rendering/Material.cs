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

    /// <summary>Opaque, with holes where it is less than half so.</summary>
    Cutout,

    /// <summary>See-through without losing brightness, like glass: the colour counts as multiplied by alpha already.</summary>
    Premultiplied,
}

/// <summary>How a surface is drawn. Its colour is the product of the vertex's, the texture's and the material's.</summary>
public sealed class Material : Asset
{
    // Replaced and never written to, since copies share it.
    [Saved]
    private string[] _keywords = [];

    /// <summary>None for the renderer's ordinary way.</summary>
    [Saved]
    public Shader? Shader { get; set; }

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

    [Saved]
    public bool TakesShadows { get; set; } = true;

    /// <summary>Whether distance fades the surface into the haze.</summary>
    [Saved]
    public bool Hazy { get; set; } = true;

    internal bool IsGrey => Shader?.FullName == Shader.GreyWidgets && HasKeyword(Shader.GreyKeyword);

    public bool HasKeyword(string keyword) => Array.IndexOf(_keywords, keyword) >= 0;

    public void EnableKeyword(string keyword) => _keywords = [.. _keywords.Union([keyword])];

    public Material Copy() => (Material)MemberwiseClone();
}
