/*
 * Builds a workshop with two entries, an icon atlas and a node template, each made by a factory
 * registered under its path. While building, Kite fetches the atlas by that path and takes a
 * sprite from it, so the template depends on the atlas. KiteParts gathers cases that are easy to
 * lose in storage: a cycle, a shared object, nulls, a derived type and a reference to a component
 * on a child node.
 */
using Bonkyard.Content;

namespace Bonkyard.Tests;

/// <summary>An atlas, and a template that uses it and holds a member of each kind that a package can store.</summary>
internal static class SampleContent
{
    public const string Atlas = "atlases/icons.asset", Template = "things/kite.template";

    public static Workshop Built()
    {
        var workshop = new Workshop { Makes = { [Atlas] = () => Icons("star", "moon"), [Template] = Kite } };
        workshop.Build();
        return workshop;
    }

    public static IconSet Icons(params string[] names)
    {
        // The sprites share this one texture object.
        var texture = Texture.Filled(64, 64, Color.White);
        return new IconSet { Sprites = [.. names.Select(name => new Sprite { Name = name, Texture = texture })] };
    }

    public static Mesh Sail() => new()
    {
        Vertices = [Corner(-1, 0), Corner(1, 0.5f), Corner(0, 2)],
        Triangles = [0, 2, 1],
        Weights = [new BoneWeight(0, 1, 0.25f), new BoneWeight(1, 0, 0), new BoneWeight(0, 0, 1)],
    };

    /// <summary>
    /// Position and texture coordinates both come from x and y: Corner(1, 0.5f) lies at (1, 0.5,
    /// -1) with coordinates (1, 0.5).
    /// </summary>
    private static Vertex Corner(float x, float y) => new(new Vector3(x, y, -x), Vector3.UnitZ, new Vector2(x, y), new Color32(200, 40, 9));

    public static Node Kite()
    {
        var tail = new RectNode("tail") { AnchorMin = Vector2.One, AnchorMax = Vector2.One, AnchoredPosition = new Vector2(3, 4) };
        tail.SetActive(false);
        var loop = new Bow { Turns = 3 };
        // Closes a cycle from bow to knot and back. Knots below lists the same bow in slots 0 and
        // 2, typed as Knot though it is a Bow with Turns of 3.
        loop.Next = new Knot { Next = loop };
        var kite = new KiteParts
        {
            Icon = Ingredients.Use<IconSet>(Atlas).Sprites.Single(sprite => sprite.Name == "moon"),
            Skin = tail.Add(new MeshRenderer { Mesh = Sail(), Enabled = false }),
            Knots = [loop, null, loop],
            Tags = [new Tag(true, 1.5, "风筝"), new Tag(false, -2, null)],
            Winds = [Vector3.UnitX, Vector3.One],
            Blend = Blending.Additive,
        };
        return new RectNode { Layer = 5, Size = new Vector2(200, 80) }.With(tail).With(kite);
    }

    internal sealed class IconSet : Asset
    {
        [Saved]
        public List<Sprite> Sprites { get; init; } = [];
    }

    internal sealed class KiteParts : Component
    {
        [Saved]
        public Sprite? Icon { get; init; }

        [Saved]
        public MeshRenderer? Skin { get; init; }

        [Saved]
        public Knot?[] Knots { get; init; } = [];

        [Saved]
        public Tag[] Tags { get; init; } = [];

        [Saved]
        public List<Vector3> Winds { get; init; } = [];

        [Saved]
        public Blending? Blend { get; init; }
    }

    internal class Knot
    {
        public Knot? Next { get; set; }
    }

    internal sealed class Bow : Knot
    {
        public int Turns { get; set; }
    }

    internal readonly record struct Tag(bool Shown, double Weight, string? Text);
}
