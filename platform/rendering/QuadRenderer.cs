namespace Bonkyard.Platform;

/// <summary>A corner of a quad, in the world.</summary>
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, Color32 Color);

/// <summary>Takes the quads of a <see cref="QuadRenderer"/>. They are unlit and have two sides.</summary>
public interface IQuadSink
{
    /// <summary>The corners go round the quad, from its bottom left over its top left.</summary>
    void Add(in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d);
}

/// <summary>
/// A renderer whose shape is made anew for each picture: particles, trails, lines and sprites. Under a canvas it is drawn
/// in its turn among the widgets.
/// </summary>
public abstract class QuadRenderer : Renderer
{
    /// <summary>In the world, see-through things of a higher order are drawn over those of a lower, whatever their distance.</summary>
    [Saved]
    public int SortingOrder { get; set; }

    /// <summary>In the world, how much further from the camera it is drawn, in the same place on the screen.</summary>
    [Saved]
    public float Setback { get; set; }

    public virtual Texture? Texture => Material?.Texture;

    /// <summary>Quads are see-through unless their material makes them glow.</summary>
    public Blending Blending => Material?.Blending == Blending.Additive ? Blending.Additive : Blending.Alpha;

    /// <summary>Only reads: the game is the same whether it is drawn or not.</summary>
    public abstract void Emit(IQuadSink sink, Camera camera);
}
