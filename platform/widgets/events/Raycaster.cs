/*
 * Searches a canvas against the painting order, children from last to first and then the node
 * itself, so the first hit is the one in front. UiSystem checks that the component is running
 * before it calls Cast.
 */
namespace Bonkyard.Platform;

/// <summary>Lets the pointer hit the graphics of the canvas on its node, while it is enabled.</summary>
public sealed class Raycaster : Component
{
    /// <summary>The graphic in front at a point of the screen.</summary>
    internal static Graphic? Cast(Canvas canvas, Vector2 point) => Cast(canvas.Node, canvas.WorldToScreen, point);

    private static Graphic? Cast(Node node, in Matrix4x4 worldToScreen, Vector2 point)
    {
        Graphic? own = null;
        foreach (var component in node.Components)
        {
            if (!component.IsRunning)
                continue;
            // Null shuts out the children too, and drops a graphic already found on this node.
            if (component is CanvasGroup { BlocksRaycasts: false } || (component is Mask && !Covers(node, worldToScreen, point)))
                return null;
            if (component is Graphic { RaycastTarget: true } graphic)
                own = graphic;
        }

        var children = node.Children;
        // Children are tried before this node's own rectangle is tested, so one that sticks out
        // can still be hit.
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].IsActive && Cast(children[i], worldToScreen, point) is { } hit)
                return hit;
        }

        return own != null && Covers(node, worldToScreen, point) ? own : null;
    }

    private static bool Covers(Node node, in Matrix4x4 worldToScreen, Vector2 point) =>
        node is RectNode box && ScreenSpace.TryUnmap(ScreenSpace.Map(node, worldToScreen), point, out var local)
        && box.Rect.Contains(local);
}
