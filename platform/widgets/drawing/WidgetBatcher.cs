using System.Runtime.InteropServices;

namespace Bonkyard.Platform;

/// <summary>
/// Takes shapes from back to front, and sorts them into few batches: a shape joins an earlier batch of its style unless
/// something that it overlaps is drawn after that one.
/// </summary>
internal sealed class WidgetBatcher
{
    private readonly List<WidgetBatch> _batches = [];
    private readonly List<WidgetVertex> _shape = [];
    private int _count;

    public ReadOnlySpan<WidgetBatch> Batches => CollectionsMarshal.AsSpan(_batches)[.._count];

    public void Clear()
    {
        // The styles go too, or they would keep the textures of closed panels alive.
        foreach (var batch in Batches)
            batch.Reset(default);
        _shape.Clear();
        _count = 0;
    }

    public void AddCorner(in WidgetVertex corner) => _shape.Add(corner);

    public void AddQuad(in Matrix3x2 map, Rect area, Rect region, Color32 color, Vector2 edge = default)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX])
            _shape.Add(new WidgetVertex(Vector2.Transform(area.At(corner), map), region.At(corner), color, edge));
    }

    /// <summary>Files the quads added since the last shape.</summary>
    public void EndShape(in WidgetStyle style)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in _shape)
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        var seen = Rect.Between(min, max).Intersect(style.Clip);
        if (seen is { Width: > 0, Height: > 0 })
            BatchFor(style, seen).Add(CollectionsMarshal.AsSpan(_shape), seen);
        _shape.Clear();
    }

    private WidgetBatch BatchFor(in WidgetStyle style, Rect bounds)
    {
        for (int i = _count - 1; i >= 0; i--)
        {
            if (_batches[i].Style == style)
                return _batches[i];
            if (_batches[i].Touches(bounds))
                break;
        }

        if (_count == _batches.Count)
            _batches.Add(new WidgetBatch());
        _batches[_count].Reset(style);
        return _batches[_count++];
    }
}
