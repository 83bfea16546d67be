/*
 * Holds a mesh and places its bounds, or default ones, in the world.
 */
namespace Bonkyard.Platform;

public class MeshRenderer : Renderer
{
    [Saved]
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Node.ToWorld);
}
