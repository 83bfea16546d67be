namespace Bonkyard.Platform;

/// <summary>Where a glyph's field lies.</summary>
/// <param name="Sheet">Null for a glyph with nothing to show, such as a space.</param>
/// <param name="Area">What the field covers around the pen, in fractions of the font size.</param>
/// <param name="Region">The same in texture coordinates.</param>
internal readonly record struct GlyphPicture(GlyphSheet? Sheet, Rect Area, Rect Region);

/// <summary>The distance fields of the glyphs that have been drawn so far.</summary>
internal sealed class GlyphAtlas
{
    // Thickening rounds a glyph's corners anyway, and those scripts have many glyphs.
    private const float TexelsPerEm = 96, ThickenedTexelsPerEm = 64;

    private readonly Dictionary<Glyph, GlyphPicture> _pictures = new(ReferenceEqualityComparer.Instance);
    private readonly List<GlyphSheet> _sheets = [];

    public ListView<GlyphSheet> Sheets => new(_sheets);

    public GlyphPicture this[Glyph glyph] => _pictures.TryGetValue(glyph, out var known) ? known : _pictures[glyph] = Draw(glyph);

    public bool Has(Glyph glyph) => _pictures.ContainsKey(glyph);

    private GlyphPicture Draw(Glyph glyph)
    {
        var edges = GlyphOutline.Trace(glyph);
        if (edges.Count == 0)
            return default;
        var (min, max) = (edges[0].From, edges[0].From);
        foreach (var (from, _) in edges)
            (min, max) = (Vector2.Min(min, from), Vector2.Max(max, from));

        float density = glyph.Thickening > 0 ? ThickenedTexelsPerEm : TexelsPerEm;
        var reach = new Vector2(DistanceField.Reach);
        var texels = Vector2.Round((max - min + 2 * reach) * density, MidpointRounding.ToPositiveInfinity);
        var (width, height) = ((int)texels.X, (int)texels.Y);
        var area = new Rect(min - reach, texels / density);

        var (x, y) = Reserve(width, height);
        var sheet = _sheets[^1];
        DistanceField.Fill(edges, area, width, height, sheet.Texels.AsSpan(y * GlyphSheet.Side + x), GlyphSheet.Side);
        var region = new Rect(new Vector2(x, y) / GlyphSheet.Side, texels / GlyphSheet.Side);
        return new GlyphPicture(sheet, area with { X = area.X + glyph.Thickening }, region);
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        if (_sheets.Count > 0 && _sheets[^1].Reserve(width, height) is { } place)
            return place;
        _sheets.Add(new GlyphSheet());
        return _sheets[^1].Reserve(width, height)!.Value;
    }
}
