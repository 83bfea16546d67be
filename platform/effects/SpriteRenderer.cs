namespace Bonkyard.Platform;

/// <summary>A sprite in the world, centred on its node and flat in the node's XY plane.</summary>
public sealed class SpriteRenderer : QuadRenderer
{
    public const float PixelsPerUnit = 100;

    [Saved]
    private Vector2? _size;

    [Saved]
    public Sprite? Sprite { get; set; }

    [Saved]
    public Color Color { get; set; } = Color.White;

    /// <summary>In the node's units; the sprite's own size until it is set.</summary>
    public Vector2 Size
    {
        get => _size ?? (Sprite?.Size ?? Vector2.Zero) / PixelsPerUnit;
        set => _size = value;
    }

    public override Texture? Texture => Sprite?.Texture;

    public override Bounds Bounds => Bounds.Around(Vector3.Zero, Size.WithZ(0)).Transformed(Node.ToWorld);

    public override void Emit(IQuadSink sink, Camera camera)
    {
        if (Sprite is null)
            return;
        var (toWorld, half) = (Node.ToWorld, Size / 2);
        sink.AddSprite(Sprite, toWorld.Translation, toWorld.X.AsVector3() * half.X, toWorld.Y.AsVector3() * half.Y, Color);
    }
}
