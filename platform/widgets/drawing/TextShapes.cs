namespace Bonkyard.Platform;

/// <summary>The colours of a text, and its outline and lip as fractions of the font size.</summary>
internal readonly record struct Lettering(Color Color, Color OutlineColor = default, float Outline = 0, float Lip = 0);

/// <summary>Makes the quads of texts: first all lips, then all outlines, then the letters.</summary>
internal sealed class TextShapes(WidgetBatcher batcher)
{
    // As fractions of the font size. The fringe is room for the soft edge of the smallest text.
    private const float Fringe = 0.035f, WidestStroke = DistanceField.Reach - Fringe;
    private const float CaretWidth = 0.08f, CaretOverhang = 0.12f;

    private readonly GlyphAtlas _atlas = new();
    private readonly List<GlyphPicture> _pictures = [];

    /// <summary>The map leads from the bottom left of the text's room to the screen.</summary>
    public void Add(TextBlock block, in Lettering look, in Matrix3x2 map, in Brush brush)
    {
        _pictures.Clear();
        foreach (var letter in block.Letters)
            _pictures.Add(_atlas[letter.Glyph]);

        // The ink shows through letters that fade, so it has to fade sooner than they do.
        float opacity = Maths.Clamp01(look.Color.A * brush.Tint.A);
        var ink = look.OutlineColor with { A = look.OutlineColor.A * look.Color.A * opacity * opacity };
        var dropped = Matrix3x2.CreateTranslation(0, -look.Lip * block.FontSize) * map;
        if (look.Lip > 0)
            AddLayer(block, ink, look.Outline, dropped, brush, obeysTags: false);
        if (look.Outline > 0)
            AddLayer(block, ink, look.Outline, map, brush, obeysTags: false);
        AddLayer(block, look.Color, 0, map, brush, obeysTags: true);
    }

    /// <summary>Draws the fields of the block's letters that the atlas lacks, as many as the allowance lets it.</summary>
    /// <returns>Whether the atlas had them all.</returns>
    public bool DrawLetters(TextBlock block, ref int allowance)
    {
        bool hadAll = true;
        foreach (var letter in block.Letters)
        {
            if (_atlas.Has(letter.Glyph))
                continue;
            hadAll = false;
            if (allowance <= 0)
                break;
            _ = _atlas[letter.Glyph];
            allowance--;
        }

        return hadAll;
    }

    public void AddCaret(TextBlock block, Color color, in Matrix3x2 map, in Brush brush)
    {
        var size = new Vector2(CaretWidth, TextBlock.CapHeight + 2 * CaretOverhang) * block.FontSize;
        var foot = block.End + new Vector2(CaretWidth / 2, -CaretOverhang) * block.FontSize;
        batcher.AddQuad(map, new Rect(foot, size), default, brush.Mix(color));
        batcher.EndShape(brush.StyleFor(null));
    }

    private void AddLayer(TextBlock block, Color color, float stroke, in Matrix3x2 map, in Brush brush, bool obeysTags)
    {
        var letters = block.Letters;
        var plain = brush.Mix(color);
        float zoom = MathF.Sqrt(MathF.Abs(map.GetDeterminant()));
        foreach (var sheet in _atlas.Sheets)
        {
            for (int i = 0; i < letters.Length; i++)
            {
                if (_pictures[i].Sheet != sheet)
                    continue;
                ref readonly var letter = ref letters[i];
                var paint = obeysTags && letter.Color is { } tagged ? brush.Mix(tagged with { A = tagged.A * color.A }) : plain;
                float em = block.FontSize * letter.Scale;
                float outside = MathF.Min(stroke + letter.Glyph.Thickening, WidestStroke);
                var (area, region) = Trim(_pictures[i], WidestStroke - outside);
                var edge = new Vector2(DistanceField.LevelAt(outside), DistanceField.Range * em * zoom);
                batcher.AddQuad(map, new Rect(letter.Pen + area.Min * em, area.Size * em), region, paint, edge);
            }

            batcher.EndShape(new WidgetStyle(WidgetShading.Letters, brush.Clip, Sheet: sheet));
        }
    }

    /// <summary>Cuts off a margin that would stay empty, since every pixel counts where the processor draws.</summary>
    private static (Rect Area, Rect Region) Trim(in GlyphPicture picture, float margin)
    {
        var low = new Vector2(margin) / picture.Area.Size;
        var kept = Rect.Between(low, Vector2.One - low);
        return (picture.Area.Part(kept), picture.Region.Part(kept));
    }
}
