namespace Bonkyard.Platform;

/// <summary>Where the nodes under a canvas lie on the screen.</summary>
public static class ScreenSpace
{
    extension(RectNode node)
    {
        /// <summary>The upright box around the node's rectangle on the screen; empty under no canvas.</summary>
        public Rect ScreenRect => node.GetAbove<Canvas>() is { } canvas ? Around(node.Rect, Map(node, canvas.WorldToScreen)) : default;

        /// <summary>The point of the node's own space that is seen there. Fails under no canvas, or scaled to nothing.</summary>
        public bool TryScreenToLocal(Vector2 screen, out Vector2 local)
        {
            local = Vector2.Zero;
            return node.GetAbove<Canvas>() is { } canvas && TryUnmap(Map(node, canvas.WorldToScreen), screen, out local);
        }
    }

    /// <summary>From a node's X and Y to the screen's.</summary>
    internal static Matrix3x2 Map(Node node, in Matrix4x4 worldToScreen)
    {
        var m = node.ToWorld * worldToScreen;
        return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
    }

    internal static bool TryUnmap(in Matrix3x2 map, Vector2 screen, out Vector2 local)
    {
        bool possible = Matrix3x2.Invert(map, out var inverse);
        local = possible ? Vector2.Transform(screen, inverse) : Vector2.Zero;
        return possible;
    }

    internal static Rect Around(Rect rect, in Matrix3x2 map)
    {
        var (across, up) = (new Vector2(map.M11, map.M12) * rect.Width, new Vector2(map.M21, map.M22) * rect.Height);
        var reach = (Vector2.Abs(across) + Vector2.Abs(up)) / 2;
        return new Rect(Vector2.Transform(rect.Center, map) - reach, 2 * reach);
    }
}
