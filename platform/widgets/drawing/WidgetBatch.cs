using System.Runtime.InteropServices;

namespace Bonkyard.Platform;

/// <summary>A corner of a widget's quad.</summary>
/// <param name="Position">In screen units.</param>
/// <param name="Uv">In its texture or sheet.</param>
/// <param name="Color">Multiplied by its alpha; alpha is 0 for what adds light.</param>
/// <param name="Edge">For letters: the field's level at the edge, and the screen units from level 0 to level 1.</param>
public readonly record struct WidgetVertex(Vector2 Position, Vector2 Uv, Color32 Color, Vector2 Edge = default);

public enum WidgetShading
{
    Flat,
    Picture,
    GreyPicture,
    Letters,
}

/// <summary>What the quads of one draw call share. The clip is in screen units.</summary>
public readonly record struct WidgetStyle(WidgetShading Shading, Rect Clip, Texture? Texture = null, GlyphSheet? Sheet = null);

/// <summary>Quads that can be drawn in one call, four corners each.</summary>
public sealed class WidgetBatch
{
    private readonly List<WidgetVertex> _corners = [];
    private readonly List<Rect> _covered = [];

    public WidgetStyle Style { get; private set; }

    public ReadOnlySpan<WidgetVertex> Corners => CollectionsMarshal.AsSpan(_corners);

    internal void Reset(in WidgetStyle style)
    {
        Style = style;
        _corners.Clear();
        _covered.Clear();
    }

    internal void Add(ReadOnlySpan<WidgetVertex> corners, Rect bounds)
    {
        _corners.AddRange(corners);
        _covered.Add(bounds);
    }

    internal bool Touches(Rect bounds)
    {
        foreach (var covered in _covered)
        {
            if (covered.Overlaps(bounds))
                return true;
        }

        return false;
    }
}
