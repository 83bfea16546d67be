namespace Bonkyard.Content;

/// <summary>
/// Gathers what stands still into a few meshes: one for each kind of surface and stretch of the play line, so that a
/// camera draws little that it does not see.
/// </summary>
public sealed class Scenery
{
    private readonly List<(Surface Surface, int Stretch, Shape Shape)> _pieces = [];

    /// <summary>The ground and what lies flat on it: it takes shadows and casts none.</summary>
    public Surface Ground => field ??= new(this, "Ground", 12, 1, new Material { CastsShadow = false });

    /// <summary>The middle ground: finely outlined, with shadows beneath it.</summary>
    public Surface Near => field ??= new(this, "Near", 6, 0.6f, new Material { Outline = 0.014f, TakesShadows = false });

    /// <summary>The skyline: no outline, and paler with distance.</summary>
    public Surface Far => field ??= new(this, "Far", 20, 0.5f, new Material { CastsShadow = false, TakesShadows = false });

    /// <summary>Clouds, lamps and their like, which neither light nor haze touches.</summary>
    public Surface Sky => field ??= new(this, "Sky", 40, 0.6f, new Material { Shading = Shading.Unlit, CastsShadow = false, Hazy = false });

    /// <summary>Places along the play line about a step apart, each shifted at random by a share of the step.</summary>
    public static IEnumerable<float> Along(float reach, float step, SeededRandom random, float unevenness = 0.35f)
    {
        for (float x = -reach; x <= reach; x += step)
            yield return x + step * random.Range(-unevenness, unevenness);
    }

    public Node ToNode() => new Node("Scenery").With(
    [
        .. _pieces.GroupBy(piece => (piece.Surface, piece.Stretch), piece => piece.Shape).Select(group =>
            Shape.Join(group).Detail(group.Key.Surface.Detail)
                .ToNode($"{group.Key.Surface.Name} {group.Key.Stretch}", group.Key.Surface.Material)),
    ]);

    /// <param name="detail">Of its curves. Seen from afar and drawn two or three times over (outline, shadow), scenery
    /// needs fewer segments than a fighter does.</param>
    public sealed class Surface(Scenery scenery, string name, float stretchLength, float detail, Material material)
    {
        public string Name => name;

        public float Detail => detail;

        public Material Material => material;

        /// <summary>Stands a shape on the ground, or at a height.</summary>
        public void Put(Shape shape, float x, float z, float turn = 0, float scale = 1, float y = 0) =>
            scenery._pieces.Add((this, Maths.RoundToInt(x / stretchLength), shape.Scaled(scale).Turned(0, turn, 0).Moved(x, y, z)));

        /// <summary>Stands things in a loose row between two depths, taking them in turn.</summary>
        public void Line(Shape[] things, float reach, float step, (float From, float To) z, SeededRandom random, float turn = 10, float y = 0)
        {
            foreach (var (index, x) in Along(reach, step, random, unevenness: 0.14f).Index())
                Put(things[index % things.Length], x, random.Range(z.From, z.To), random.Range(-turn, turn), random.Range(0.9f, 1.08f), y);
        }

        /// <summary>Repeats a piece edge to edge.</summary>
        public void Tile(Shape piece, float reach, float width, float z, float y = 0)
        {
            for (float x = -reach; x <= reach; x += width)
                Put(piece, x, z, y: y);
        }

        /// <summary>Scatters something small before and behind the play line, which stays clear.</summary>
        public void Sow(Shape thing, float reach, float spacing, SeededRandom random)
        {
            foreach (float z in new[] { -6, -4, -2.4f, -1.3f, 1.2f, 2.6f, 4.2f })
            {
                foreach (float x in Along(reach, spacing, random, unevenness: 0.5f))
                    Put(thing, x, z + random.Range(-0.5f, 0.5f), scale: random.Range(0.7f, 1.05f));
            }
        }

        public void AtBothEnds(Shape wall, float reach)
        {
            Put(wall, reach, 0);
            Put(wall.Mirrored(), -reach, 0);
        }
    }
}
