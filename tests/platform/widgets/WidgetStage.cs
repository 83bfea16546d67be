namespace Bonkyard.Tests;

/// <summary>A world with canvases, set up as the game's panels are: each on a camera of its own, 200 units from the next.</summary>
internal sealed class WidgetStage : HeadlessHost
{
    public WidgetStage() => Canvas = AddCanvas(level: 1);

    public Canvas Canvas { get; }

    public static Canvas AddCanvas(int level)
    {
        var camera = new Camera { Orthographic = true, Far = 200, Clearing = Clearing.Depth, Depth = 20 + 4 * level };
        new Node("camera") { Position = new Vector3(0, -100, -200 * (level + 1)) }.With(camera).Spawn();
        var canvas = new Canvas { Camera = camera };
        new RectNode("canvas").With(canvas, new CanvasScaler(), new Raycaster()).Spawn();
        return canvas;
    }

    /// <summary>A node that covers an area, counted from its parent's bottom left.</summary>
    public static RectNode Put(Node parent, Rect area, params ReadOnlySpan<Component> components)
    {
        var node = new RectNode { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero };
        (node.AnchoredPosition, node.Size) = (area.Center, area.Size);
        parent.With(node.With(components));
        return node;
    }

    public RectNode Put(Rect area, params ReadOnlySpan<Component> components) => Put(Canvas.Node, area, components);

    /// <summary>A window of 300 by 300 at (100, 100) on a column of buttons, each 100 high.</summary>
    public ScrollView PutList(int rows)
    {
        var window = Put(new Rect(100, 100, 300, 300), new Image(), new Mask());
        var content = new RectNode { AnchorMin = Vector2.UnitY, AnchorMax = Vector2.One, SizeDelta = Vector2.Zero };
        content.Pivot = new Vector2(0.5f, 1);
        window.With(content.With(new VerticalLayout { FitHeight = true, StretchAcross = true }));
        for (int i = 0; i < rows; i++)
            content.With(new RectNode($"row {i}").With(new Image(), new Button()));
        var list = window.Add(new ScrollView { Content = content });
        Run();
        return list;
    }

    public static void AssertCovers(Rect expected, Node node)
    {
        var actual = ((RectNode)node).ScreenRect;
        Near.Equal(expected.Min.WithZ(0), actual.Min.WithZ(0), within: 0.05f);
        Near.Equal(expected.Max.WithZ(0), actual.Max.WithZ(0), within: 0.05f);
    }
}
