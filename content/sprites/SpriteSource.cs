namespace Bonkyard.Content;

/// <summary>A sprite that is drawn but not yet packed. Its size and its slicing border are in screen units.</summary>
public sealed record SpriteSource(string Name, Texture Picture, Vector2 Size, Vector4 Border)
{
    private const float UsualDetail = 2;

    /// <summary>
    /// The sprites of one file. Its root may say <c>data-border="left bottom right top"</c> for slicing, <c>data-detail</c> for
    /// the texels to a unit, and <c>data-tones="leaf sky"</c> to be drawn once in each of those colours of the palette, which it
    /// paints with as <c>currentColor</c>.
    /// </summary>
    public static IEnumerable<SpriteSource> From(Drawing drawing, string name)
    {
        var size = drawing.View.Size;
        float detail = drawing.Numbers("data-detail", 1) is [var own] ? own : UsualDetail;
        var border = drawing.Numbers("data-border", 4) is { Length: 4 } sides ? new Vector4(sides) : Vector4.Zero;
        if (border.X + border.Z > size.X || border.Y + border.W > size.Y)
            throw new ContentException($"{drawing.Path}: data-border is larger than the picture.");

        string[] tones = drawing.Words("data-tones");
        if (tones is [])
            yield return new SpriteSource(name, drawing.Draw(detail), size, border);
        foreach (string tone in tones)
        {
            var colour = Tones.Named(tone) ?? throw new ContentException($"{drawing.Path}: the palette has no '{tone}'.");
            drawing.Root.SetAttributeValue("color", colour.ToSvg());
            yield return new SpriteSource($"{name}_{tone}", drawing.Draw(detail), size, border);
        }
    }
}
