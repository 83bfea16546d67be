namespace Bonkyard.Platform;

/// <summary>A named region of a texture.</summary>
public sealed class Sprite : Asset
{
    [Saved]
    public Texture Texture { get; init; } = null!;

    /// <summary>The region, in texture coordinates.</summary>
    [Saved]
    public Rect Region { get; init; } = new(0, 0, 1, 1);

    /// <summary>The size that it was drawn for, in screen units; the texture may hold it in more detail.</summary>
    [Saved]
    public Vector2 Size { get; init; }

    /// <summary>The left, bottom, right and top margins that slicing does not stretch, in screen units.</summary>
    [Saved]
    public Vector4 Border { get; init; }
}
