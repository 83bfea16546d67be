namespace Bonkyard.Platform;

/// <summary>Shows a whole texture, which may be one that a camera draws into. Without a texture it shows nothing.</summary>
public sealed class RawImage : Graphic
{
    [Saved]
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture that is shown, in texture coordinates.</summary>
    [Saved]
    public Rect Region { get; set; } = new(0, 0, 1, 1);

    internal override Texture? Picture => Texture.IfAlive();
}
