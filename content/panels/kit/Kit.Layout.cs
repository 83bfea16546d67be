namespace Bonkyard.Content;

public static partial class Kit
{
    private const float Gap = 16;

    /// <summary>An unseen rectangle.</summary>
    public static RectNode Box(string name, float width, float height, params IEnumerable<EngineObject> contents) =>
        new RectNode(name) { Size = new Vector2(width, height) }.Holding(contents);

    /// <summary>An unseen sheet over its whole parent, to show and hide its contents together.</summary>
    public static RectNode Page(string name, params IEnumerable<EngineObject> contents) => new RectNode(name).Cover().Holding(contents);

    /// <summary>Empty room in a row or column.</summary>
    public static RectNode Space(float size) => Box("space", size, size);

    public static RectNode Row(params IEnumerable<EngineObject> contents) =>
        new RectNode("row").Holding(new HorizontalLayout { Spacing = Gap, FitWidth = true, FitHeight = true }).Holding(contents);

    public static RectNode Column(params IEnumerable<EngineObject> contents) =>
        new RectNode("column").Holding(new VerticalLayout { Spacing = Gap, FitWidth = true, FitHeight = true }).Holding(contents);

    /// <summary>Equal cells, which code may add to.</summary>
    public static RectNode Grid(string name, int columns, Vector2 cell, params IEnumerable<EngineObject> contents) =>
        Box(name, columns * (cell.X + Gap) - Gap, cell.Y, contents)
            .Holding(new GridLayout { Columns = columns, CellSize = cell, Spacing = new Vector2(Gap), FitHeight = true });

    /// <summary>A window on a column or grid that scrolls down, or on a row that scrolls sideways.</summary>
    public static RectNode Scroll(string name, float width, float height, RectNode content)
    {
        bool sideways = content.Get<HorizontalLayout>() != null;
        var view = new ScrollView { Content = content, Horizontal = sideways, Vertical = !sideways };
        return Box(name, width, height, new Image { Color = Color.Clear }, new Mask(), view)
            .Holding(content.Pin(sideways ? Alignment.Left : Alignment.Top, 0, 0));
    }
}
