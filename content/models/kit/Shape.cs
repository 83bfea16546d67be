namespace Bonkyard.Content;

/// <summary>
/// A painted surface, described but not yet built. Every method gives a new shape, and <c>+</c> joins two.
/// <see cref="Shapes"/> has the ones to start from.
/// </summary>
public sealed partial class Shape
{
    private readonly Func<float, IEnumerable<Facet>> _facetsAt;

    /// <param name="facetsAt">Builds the surface at a level of detail, where 1 is the usual one.</param>
    internal Shape(Func<float, IEnumerable<Facet>> facetsAt) => _facetsAt = facetsAt;

    public static Shape Empty { get; } = new(_ => []);

    public static Shape operator +(Shape a, Shape b) => Join([a, b]);

    public static Shape Join(params IEnumerable<Shape> shapes)
    {
        Shape[] parts = [.. shapes];
        return new Shape(detail => parts.SelectMany(part => part._facetsAt(detail)));
    }

    /// <summary>Multiplies the number of segments of all that is in the shape: 0.5 for far scenery, 2 for a hero's head.</summary>
    public Shape Detail(float factor) => new(detail => _facetsAt(detail * factor));

    /// <summary>Binds the whole shape to one bone.</summary>
    public Shape BoundTo(int bone) => BoundTo(_ => new BoneWeight((ushort)bone, (ushort)bone, 0));

    public Shape BoundTo(Func<Vector3, BoneWeight> weightAt) => Select(corner => corner with { Weight = weightAt(corner.Position) });

    /// <summary>Builds the shape. With bind poses the mesh is a skinned one.</summary>
    public Mesh ToMesh(string name = "", Matrix4x4[]? bindPoses = null)
    {
        var places = new OrderedDictionary<FacetCorner, int>();
        int PlaceOf(FacetCorner corner) => places.TryAdd(corner, places.Count, out int place) ? places.Count - 1 : place;

        int[] triangles = [.. _facetsAt(1).SelectMany(facet => new[] { PlaceOf(facet.A), PlaceOf(facet.B), PlaceOf(facet.C) })];
        return new Mesh
        {
            Name = name,
            Vertices = [.. places.Keys.Select(corner => new Vertex(corner.Position, corner.Normal, corner.Uv, corner.Color))],
            Triangles = triangles,
            Weights = bindPoses is null ? [] : [.. places.Keys.Select(corner => corner.Weight)],
            BindPoses = bindPoses ?? [],
        };
    }

    /// <summary>A node that shows the shape, in plain toon shading unless a material is given.</summary>
    public Node ToNode(string name, Material? material = null) =>
        new Node(name).With(new MeshRenderer { Mesh = ToMesh(name), Material = material ?? new Material() });

    private Shape Select(Func<FacetCorner, FacetCorner> change) => Rebuilt(facets => facets.Select(facet => facet.Select(change)));

    private Shape Rebuilt(Func<IEnumerable<Facet>, IEnumerable<Facet>> change) => new(detail => change(_facetsAt(detail)));
}
