namespace Bonkyard.Content;

public static partial class Kit
{
    /// <summary>What the lip and the shadow take from a slab's height: its face is centred above them.</summary>
    private const float SlabFoot = 18;

    /// <summary>A blank button in leaf, sky, sun, lilac or coral, to hold anything.</summary>
    public static RectNode Slab(string name, Color tone, float width, float height) =>
        Sliced(name, Shape("slab", tone), width, height).Solid().Holding(new Button());

    /// <summary>A slab with a label of the same name, and maybe an icon, <c>&lt;name&gt;_icon</c>, at its left.</summary>
    public static RectNode Button(string name, string preview, Color tone, string? icon = null, float width = Grow, float height = 108)
    {
        const float inset = 22;
        float face = height - SlabFoot, iconSize = MathF.Min(face * 0.62f, 68);
        var style = TextStyle.Caption with { Size = MathF.Round(face * 0.48f) };
        var button = Slab(name, tone, width, height);
        if (icon != null)
            button.Holding(Picture($"{name}_icon", icon, iconSize).At(Alignment.Left, inset + 6 + iconSize / 2, SlabFoot / 2 - 2));
        float left = icon is null ? inset : inset + iconSize + 10;
        return button.Holding(Label(name, preview, style).OnOneLine().Cover(new Padding(left, SlabFoot, inset, 4)));
    }

    /// <summary>A square slab with an icon, <c>&lt;name&gt;_icon</c>.</summary>
    public static RectNode IconButton(string name, string icon, Color tone, float size = 94) =>
        Slab(name, tone, size, size + 8).Holding(Picture($"{name}_icon", icon, size * 0.62f).At(0, SlabFoot / 2 - 2));

    public static RectNode RoundButton(string name, string icon, Color tone, float size = 88) =>
        Picture(name, Shape("round", tone), size).Solid()
            .Holding(new Button(), Picture($"{name}_icon", icon, size * 0.56f).At(0, size * 0.04f));

    /// <summary>The cross, "close", on the top right corner of a card and its ribbon.</summary>
    public static RectNode CloseButton() => RoundButton("close", Icon.Close, Palette.Lilac).At(Alignment.TopRight, -16, 52);

    /// <summary>Makes any picture a button, together with all that it holds.</summary>
    public static RectNode Clickable(RectNode picture, bool sinks = true) =>
        picture.Solid().Holding(sinks ? new Button() : new Button { SinkDepth = 0 });

    /// <summary>A sand row that is a button, with a label, <c>&lt;name&gt;_lab</c>, and a slider that shows on or off.</summary>
    public static RectNode Switch(string name, string preview, string icon) => Clickable(
        SandRow(
            Plate("patch", Palette.Sky, 68, 68).Holding(Picture("icon", icon, 50)),
            Label($"{name}_lab", preview, TextStyle.Body.Left with { Size = 32 }),
            Toggle(name)),
        sinks: false).Named(name);

    /// <summary>A slider that only shows 0 for off or 1 for on; a button round it does the switching.</summary>
    public static RectNode Toggle(string name)
    {
        const float width = 124, height = 56, knobSize = 64;
        var fill = BarFill("fill", Palette.Leaf, height);
        var knob = Picture("knob", Shape("knob"), knobSize);
        return Trough(name, Palette.Lilac, width, height).Holding(
            fill,
            Page("travel", knob).Cover(new Padding(height / 2, 0)),
            new Slider { Fill = fill.Get<Image>(), Handle = knob, Value = 1 });
    }

    /// <summary>A box to type in.</summary>
    public static RectNode Field(string name, float width = Grow)
    {
        var label = Label("typed", "", TextStyle.Body).Cover(new Padding(20, 8));
        var text = label.Get<Text>()!;
        text.Rich = false;
        return Tile(name, Palette.Cream, width, 72).Solid().Holding(label, new InputField { Label = text });
    }
}
