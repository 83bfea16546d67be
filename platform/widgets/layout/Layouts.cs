namespace Bonkyard.Platform;

/// <summary>A widget that sizes its node or places others.</summary>
internal interface ILayout
{
    /// <summary>Before the nodes below are laid out.</summary>
    void Prepare()
    {
    }

    /// <summary>After the nodes below are laid out; <paramref name="force"/> also puts back what was moved by hand.</summary>
    void Arrange(bool force);
}

/// <summary>Sizes and places widgets. Every running canvas is laid out at the end of each frame.</summary>
public static class Layouts
{
    /// <summary>Lays out a node and all below it at once, for code that needs the result now. The tree may be loose.</summary>
    public static void Rebuild(Node node) => Settle(node, force: true);

    internal static void Settle(Node node, bool force)
    {
        foreach (var component in node.Components)
        {
            if (component.Enabled && component is ILayout layout)
                layout.Prepare();
        }

        foreach (var child in node.Children)
        {
            if (child.ActiveSelf)
                Settle(child, force);
        }

        foreach (var component in node.Components)
        {
            if (component.Enabled && component is ILayout layout)
                layout.Arrange(force);
        }
    }
}
