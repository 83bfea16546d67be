using System.Collections.Immutable;
using Bonkyard.Game;

namespace Bonkyard.Content;

/// <summary>
/// Something on the play line that stops a prop: an outlined shape and the boxes and balls that it is solid in.
/// <code>new Obstacle("Crate", () => Crate(1)).Box(1, 1).At(2)</code>
/// </summary>
public sealed record Obstacle(string Name, Func<Shape> Shape)
{
    private const float Outline = 0.014f;

    // Limbs stray this far from the play line, and must not slip round an obstacle.
    private const float Depth = 1.6f;

    /// <summary>Whether it stays where it is put. Others move with the level's <c>wigetOffset</c>.</summary>
    public bool IsFixed { get; private init; }

    private int Layer { get; init; } = GDefine.Layer_Widget;

    private Vector3 Position { get; init; }

    private ImmutableList<Func<Node>> Solids { get; init; } = [];

    /// <summary>Raised ground from an edge out to the end wall on that side of the middle.</summary>
    /// <param name="name">Of its node.</param>
    /// <param name="ofLength">Its looks for a length, with the edge at x = 0 and the rest toward +X.</param>
    /// <param name="edge">Where it begins.</param>
    /// <param name="reach">Of its place.</param>
    /// <param name="height">Of its top.</param>
    public static Obstacle Terrace(string name, Func<float, Shape> ofLength, float edge, float reach, float height)
    {
        float side = MathF.Sign(edge), length = reach - MathF.Abs(edge);
        return new Obstacle(name, () => ofLength(length).Scaled(side, 1, 1))
            .Box(length, height, x: side * length / 2).At(edge).Fixed();
    }

    public Obstacle At(float x, float y = 0) => this with { Position = new Vector3(x, y, 0) };

    /// <summary>For raised ground.</summary>
    public Obstacle Fixed() => this with { IsFixed = true };

    /// <summary>For what hangs over the play line, which no fighter may be placed on.</summary>
    public Obstacle Overhead() => this with { Layer = GDefine.Layer_Ceiling };

    /// <summary>Solid in a box that stands on (x, y) and leans anticlockwise about that point by <paramref name="tilt"/> degrees.</summary>
    public Obstacle Box(float width, float height, float x = 0, float y = 0, float tilt = 0) =>
        Solid(x, y, tilt, () => new BoxCollider { Size = new Vector3(width, height, Depth), Center = Vector3.Up * height / 2 });

    /// <summary>Solid in a ball about (x, y).</summary>
    public Obstacle Ball(float radius, float x, float y) => Solid(x, y, tilt: 0, () => new SphereCollider { Radius = radius });

    internal Node Build()
    {
        var material = new Material { Outline = Outline, Hazy = false, CastsShadow = Layer != GDefine.Layer_Ceiling };
        var root = Shape().ToNode(Name, material).With([.. Solids.Select(solid => solid())]);
        root.Position = Position;
        foreach (var node in root.Tree())
            node.Layer = Layer;
        return root;
    }

    private Obstacle Solid(float x, float y, float tilt, Func<Collider> collider) => this with
    {
        Solids = Solids.Add(() =>
            new Node(Name) { Position = new Vector3(x, y, 0), Euler = new Vector3(0, 0, tilt) }.With(collider())),
    };
}
