namespace Bonkyard.Content;

public static partial class Kit
{
    /// <summary>A sprite, fitted into a square.</summary>
    public static RectNode Picture(string name, string sprite, float size = 64) =>
        Box(name, size, size, new Image { Sprite = Atlases.Find(sprite), KeepAspect = true, RaycastTarget = false });

    /// <summary>A sprite stretched over a rectangle, all but its border.</summary>
    public static RectNode Sliced(string name, string sprite, float width, float height) =>
        Box(name, width, height, new Image { Sprite = Atlases.Find(sprite), Sliced = true, RaycastTarget = false });

    /// <summary>A plain colour over its whole parent.</summary>
    public static RectNode Wash(string name, Color color) => Page(name, new Image { Color = color, RaycastTarget = false });

    /// <summary>A frame for a texture that code supplies, such as what a camera sees.</summary>
    public static RectNode Photo(string name, float width, float height, Texture? texture = null) =>
        Box(name, width, height, new RawImage { Texture = texture, RaycastTarget = false });

    /// <summary>An SVG file that is too large or too rare for an atlas; it travels in the template's own package.</summary>
    public static RectNode Illustration(string name, string path, float scale = 1)
    {
        const float detail = 1.5f;
        var drawing = new Drawing(path);
        var size = drawing.View.Size * scale;
        return Photo(name, size.X, size.Y, drawing.Draw(detail * scale));
    }

    /// <summary>A head on a coloured disc. The name is the head's; the disc is <c>&lt;name&gt;_frame</c>.</summary>
    public static RectNode Portrait(string name, string head, Color color, float size = 104) => Box(
        $"{name}_frame", size, size,
        Picture("disc", Shape("disc"), size * 0.95f).Tinted(color),
        Picture("ring", Shape("ring"), size),
        Picture(name, head, size * 0.96f).At(0, size * 0.04f));

    /// <summary>Beams that turn slowly behind a prize.</summary>
    public static RectNode Rays(string name, Color color, float size) => Picture(name, Shape("rays"), size).Tinted(color)
        .Holding(Clips.Playing("turn", Clips.Loop(24).Spin("", (0, 0), (24, -360, Ease.Linear))));

    public static RectNode Glow(string name, Color color, float size) => Picture(name, Shape("glow"), size).Tinted(color);

    /// <summary>One line of text, which shrinks and then wraps to fit.</summary>
    public static RectNode Label(string name, string preview, TextStyle style, float width = Grow) =>
        Box(name, width, style.LineHeight, style.Write(preview));

    /// <summary>A text that is as high as its lines, and makes its column or card grow with it.</summary>
    public static RectNode Paragraph(string name, string preview, TextStyle style, float width = Grow)
    {
        var paragraph = Label(name, preview, style, width);
        paragraph.Get<Text>()!.FitHeight = true;
        return paragraph;
    }

    private static string Shape(string name) => $"common/kit/{name}";

    private static string Shape(string name, Color tone) => Shape($"{name}_{Tones.NameOf(tone)}");
}
