namespace Bonkyard.Content;

public static partial class Kit
{
    /// <summary>The node that fades in the default panel animation.</summary>
    public const string BackdropName = "mask";

    /// <summary>The node that pops in, in the default panel animation.</summary>
    public const string PoppingName = "tween";

    private const float RibbonHeight = 136;

    /// <summary>Dims what lies behind the panel, and keeps the pointer from it.</summary>
    public static RectNode Backdrop() => Wash(BackdropName, Palette.Ink with { A = 0.72f }).Solid();

    /// <summary>The cream card: a column that is as high as its contents, and pops in unless it is given another name.</summary>
    public static RectNode Card(float width, params IEnumerable<EngineObject> contents)
    {
        var card = Sliced(PoppingName, Shape("card"), width, 0).Solid().Holding(contents);
        // A ribbon hangs over the top edge.
        float top = card.Find("ribbon") is null ? 40 : 104;
        return card.Holding(new VerticalLayout { Spacing = Gap, Padding = new Padding(36, 52, 36, top), FitHeight = true });
    }

    /// <summary>A title across the top edge of its parent, in coral, sky or lilac. The name is the text's and the banner's.</summary>
    public static RectNode Ribbon(string name, string preview, Color? tone = null)
    {
        const float overhang = 34;
        var ribbon = Box("ribbon", 0, 0,
            Sliced(name, Shape("ribbon", tone ?? Palette.Coral), 0, 0).Cover(),
            Label(name, preview, TextStyle.Title).Cover(new Padding(100, 36, 100, 8))).Cover(-overhang);
        ribbon.AnchorMin = Vector2.UnitY;
        ribbon.SizeDelta = ribbon.SizeDelta with { Y = RibbonHeight };
        ribbon.AnchoredPosition = new Vector2(0, -12);
        return ribbon;
    }

    /// <summary>A line of a list on a card.</summary>
    public static RectNode SandRow(params IEnumerable<EngineObject> contents) => Plate("row", Palette.Sand, Grow, 92)
        .Holding(new HorizontalLayout { Spacing = Gap, Padding = new Padding(16, 0) }).Holding(contents);

    /// <summary>A rounded patch of any colour, with no outline.</summary>
    public static RectNode Plate(string name, Color color, float width, float height) =>
        Sliced(name, Shape("plate"), width, height).Tinted(color);

    /// <summary>An outlined patch of cream, sand, plum or sun, for the cells of a grid.</summary>
    public static RectNode Tile(string name, Color tone, float width, float height) => Sliced(name, Shape("tile", tone), width, height);

    /// <summary>A patch of any colour with round ends.</summary>
    public static RectNode Pill(string name, Color color, float width, float height) =>
        RoundEnds(Sliced(name, Shape("pill"), width, height).Tinted(color), height);

    private static RectNode RoundEnds(RectNode node, float height)
    {
        var image = node.Get<Image>()!;
        image.BorderScale = height / image.Sprite!.Size.Y;
        return node;
    }
}
