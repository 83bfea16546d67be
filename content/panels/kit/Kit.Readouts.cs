namespace Bonkyard.Content;

public static partial class Kit
{
    private const float BarRim = 5;

    /// <summary>A gauge. The name is the filled image's; the ink round it is <c>&lt;name&gt;_track</c>.</summary>
    public static RectNode Bar(string name, Color tone, float width = Grow, float height = 42, float preview = 1)
    {
        var fill = BarFill(name, tone, height);
        fill.Get<Image>()!.FillAmount = preview;
        return Pill($"{name}_track", Palette.Ink, width, height).Holding(fill);
    }

    /// <summary>A gauge that is a slider, maybe with a marker that rides on the end of its fill.</summary>
    public static RectNode ProgressBar(string name, Color tone, float width = Grow, float height = 42, RectNode? marker = null)
    {
        var fill = BarFill("fill", tone, height);
        var bar = Trough(name, Palette.Plum, width, height).Holding(fill, new Slider { Fill = fill.Get<Image>(), Handle = marker });
        return marker is null ? bar : bar.Holding(Page("travel", marker).Cover(new Padding(height / 2, 0)));
    }

    /// <summary>A round timer: an ink disc, and on it an image that is filled round the clock.</summary>
    public static RectNode Dial(string name, string fillName, Color color, float size = 64)
    {
        var fill = Picture(fillName, Shape("disc"), size * 0.76f).Tinted(color);
        fill.Get<Image>()!.Fill = FillMode.Radial;
        return Picture(name, Shape("disc"), size).Tinted(Palette.Ink).Holding(fill);
    }

    /// <summary>The pill that counts a currency. The name is the number's; all of it is the button that leads to more.</summary>
    public static RectNode Counter(string name, string preview, string icon, string button) => Clickable(Box(
        button, 216, 72,
        new Image { Color = Color.Clear },
        Pill("pill", Palette.Ink with { A = 0.72f }, 190, 54),
        Picture("icon", icon).At(Alignment.Left, 32, 0),
        Label(name, preview, TextStyle.Light, 100).At(6, 0),
        Picture("more", Shape("round", Palette.Leaf), 58).At(Alignment.Right, -29, -1)
            .Holding(Picture("plus", Shape("plus"), 27).At(0, 2))));

    /// <summary>A small ink tag. Its currency and its number both have the name.</summary>
    public static RectNode Price(string name, string preview, string icon, float width = 92) => Pill($"{name}_tag", Palette.Ink, width, 36)
        .Holding(
            Picture(name, icon, 28).At(Alignment.Left, 19, 0),
            Label(name, preview, TextStyle.Light with { Size = 22, SmallestSize = 15 }).Cover(new Padding(34, 0, 8, 0)));

    /// <summary>A dot in coral, sun or leaf on its parent's top right corner, maybe with a number of the same name.</summary>
    public static RectNode Badge(string name, Color tone, string? preview = null)
    {
        var badge = Picture(name, Shape("badge", tone), preview is null ? 36 : 44).At(Alignment.TopRight, -8, -8);
        return preview is null ? badge : badge.Holding(Label(name, preview, TextStyle.Caption with { Size = 22 }).Cover());
    }

    /// <summary>Two readings side by side, on cream and on plum. Each has the texts <c>_lab</c> and <c>_value</c>.</summary>
    public static RectNode Chip(string name, Reading left, Reading right)
    {
        const float width = 296, half = width / 2 - 18;
        RectNode[] Side(Reading reading, Color color, float x) =>
        [
            Label($"{reading.Name}_lab", reading.Label, new TextStyle(20, color), half).At(x, 25),
            Label($"{reading.Name}_value", reading.Value, new TextStyle(40, color), half).At(x, -12),
        ];
        return Sliced(name, Shape("chip"), width, 98).Holding([.. Side(left, Palette.Plum, -72), .. Side(right, Color.White, 72)]);
    }

    private static RectNode Trough(string name, Color bottom, float width, float height) =>
        Pill(name, Palette.Ink, width, height).Holding(Pill("bottom", bottom, 0, height - 2 * BarRim).Cover(BarRim));

    private static RectNode BarFill(string name, Color tone, float barHeight)
    {
        var fill = RoundEnds(Sliced(name, Shape("fill", tone), 0, 0), barHeight - 2 * BarRim).Cover(BarRim);
        fill.Get<Image>()!.Fill = FillMode.Horizontal;
        return fill;
    }

    public readonly record struct Reading(string Name, string Label, string Value);
}
