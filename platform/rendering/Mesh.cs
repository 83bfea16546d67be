namespace Bonkyard.Platform;

/// <param name="Position">In the mesh's space.</param>
/// <param name="Normal">Of unit length. Outlines grow along it, so keep it smooth.</param>
/// <param name="Uv">Where the material's texture is read.</param>
/// <param name="Color">The paint, so that one mesh can hold a whole colourful scene. Its alpha also thins the outline.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color32 Color);

/// <summary>The two bones that move a vertex, and the second one's share.</summary>
public readonly record struct BoneWeight(ushort First, ushort Second, float Blend);

/// <summary>Triangles, whose front is the side to which (b − a) × (c − a) points.</summary>
public sealed class Mesh : Asset
{
    private Bounds? _bounds;

    [Saved]
    public Vertex[] Vertices { get; init; } = [];

    [Saved]
    public int[] Triangles { get; init; } = [];

    /// <summary>One for each vertex of a skinned mesh.</summary>
    [Saved]
    public BoneWeight[] Weights { get; init; } = [];

    /// <summary>For each bone of a skinned mesh: from the mesh's space to the bone's, at rest.</summary>
    [Saved]
    public Matrix4x4[] BindPoses { get; init; } = [];

    public Bounds Bounds => _bounds ??= Measure();

    private Bounds Measure()
    {
        var first = Vertices is [] ? Vector3.Zero : Vertices[0].Position;
        return Vertices.Aggregate(new Bounds(first, first), (bounds, vertex) => bounds.Including(vertex.Position));
    }
}
