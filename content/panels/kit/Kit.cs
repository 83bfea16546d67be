using Tessaro;

namespace Bonkyard.Content;

/// <summary>
/// The widgets that every screen is composed of. A name is what the view's fields know a widget by. A text is only a preview,
/// which the panel's code replaces.
/// </summary>
public static partial class Kit
{
    public const float Margin = 24;

    /// <summary>As a width: all the room that the parent has, or in a row an equal share of what the others leave.</summary>
    public const float Grow = 0;

    public const int WidgetLayer = 5;

    /// <summary>A whole screen, with the view that its code reaches it through.</summary>
    public static Recipe Panel<TView>(string name, Func<EngineObject[]> contents) where TView : TUIView, new() =>
        new($"assets/tpanels/{name}.template", () => Finish<TView>(Box(name, Screen.Width, Screen.Height, contents())));

    /// <summary>A piece that panels take from the pool, such as a row of a list.</summary>
    public static Recipe Component<TView>(string name, Func<RectNode> root) where TView : TUIView, new() =>
        new($"assets/tcomponents/{name.ToLowerInvariant()}.template", () => Finish<TView>(root().Named(name)));

    /// <summary>Settles the sizes and places of a tree of widgets.</summary>
    public static RectNode Finish(RectNode root)
    {
        Widths.Resolve(root);
        Layouts.Rebuild(root);
        foreach (var node in root.Tree())
            node.Layer = WidgetLayer;
        return root;
    }

    private static RectNode Finish<TView>(RectNode root) where TView : TUIView, new()
    {
        ViewBinder.Bind(root.Add<TView>());
        return Finish(root);
    }
}
