/*
 * Shows nodes, textures and sprites over the rest of the picture, on a layer that one new
 * orthographic camera draws. That camera comes last by its depth and clears depth only, so what
 * was drawn before stays visible. The caller has to take the layer out of its own camera's mask,
 * as Stage.Overlay does.
 */
namespace Bonkyard.Playtest;

/// <summary>A canvas over everything else, for panels and pictures.</summary>
internal static class WidgetEasel
{
    /// <exception cref="IOException">One of them is nothing that can be seen.</exception>
    public static void Mount(IEnumerable<EngineObject> exhibits, int layer)
    {
        var camera = new Camera
        {
            Depth = float.MaxValue,
            Clearing = Clearing.Depth,
            Orthographic = true,
            CullingMask = LayerMask.Of(layer),
        };
        new Node("Easel camera").With(camera).Spawn();
        foreach (var widget in exhibits.Select(WidgetOf))
        {
            var root = widget.Get<Canvas>() is null
                ? new RectNode().With(new Canvas()).With(widget.Clone()).Spawn()
                : widget.Instantiate();
            // The camera draws this layer alone, so the nodes below the root need it as well.
            foreach (var node in root.Tree())
                node.Layer = layer;
            var canvas = root.Get<Canvas>()!;
            (canvas.Camera, canvas.Enabled) = (camera, true);
            root.SetActive(true);
        }
    }

    private static Node WidgetOf(EngineObject exhibit) => exhibit switch
    {
        Node panel => panel,
        Texture texture => Framed(texture),
        Sprite sprite => Framed(sprite.Texture),
        _ => throw new IOException($"{exhibit} is nothing to take a picture of."),
    };

    private static Node Framed(Texture texture)
    {
        var size = new Vector2(texture.Width, texture.Height);
        // The smaller ratio keeps the whole texture in view: 400 by 200 on a screen of 800 by 800
        // becomes 800 by 400.
        size *= MathF.Min(Screen.Width / size.X, Screen.Height / size.Y);
        return new RectNode { Size = size }.With(new RawImage { Texture = texture });
    }
}
