namespace Bonkyard.Content;

/// <summary>
/// What sets one of the cast apart. The head and the ears are described about the middle of the head, the tail about its
/// root; the body, the skeleton, the clips and the physics are the same for all.
/// </summary>
/// <param name="Name">In lower case; it names the package.</param>
public sealed record Character(string Name)
{
    /// <summary>The radii that a head should roughly have, as its collider is the same for all.</summary>
    public static readonly Vector3 HeadRadii = new(0.335f, 0.285f, 0.28f);

    /// <summary>The middle of the head, in the model.</summary>
    public static readonly Vector3 HeadCenter = new(0, 0.815f, 0.01f);

    /// <summary>The head and muzzle. The face is drawn on their front.</summary>
    public required Shape Head { get; init; }

    /// <summary>A nose, whiskers, a crest: what moves with the head, but is not drawn on.</summary>
    public Shape Features { get; init; } = Shape.Empty;

    /// <summary>The right one; the left is its mirror image.</summary>
    public Shape Ear { get; init; } = Shape.Empty;

    public Shape Tail { get; init; } = Shape.Empty;

    /// <summary>Whether the tail is big enough to be struck, and to need keeping out of the ground.</summary>
    public bool HasBigTail { get; init; }

    public required FaceStyle Face { get; init; }

    /// <summary>The colour of arms and legs.</summary>
    public required Color Fur { get; init; }

    public required Color Shirt { get; init; }

    /// <summary>Paints the trunk, in the model, over the colour of the shirt.</summary>
    public Func<Shape, Shape> Pattern { get; init; } = trunk => trunk.Painted(Palette.Cream, Zone.Slice(Vector3.Up, 0.335f, 0.395f));

    /// <summary>A scarf, buttons, a pack: what is worn on the trunk, in the model.</summary>
    public Shape Outfit { get; init; } = Shape.Empty;

    public bool HasSleeves { get; init; } = true;

    /// <summary>The arms are broad and flat, and end in a tip.</summary>
    public bool HasWings { get; init; }

    public Color Paws { get; init; } = Palette.Cream;

    public Color Feet { get; init; } = Palette.Cream;

    /// <summary>How stout the trunk and the limbs are: 0.9 is slight, 1.2 burly.</summary>
    public float Build { get; init; } = 1;

    /// <summary>How it cries out when hit, afraid, angry or dancing.</summary>
    public required Voice Voice { get; init; }

    /// <summary>What it throws at each turn.</summary>
    public required Prop UsualProp { get; init; }

    /// <summary>What it throws in its fury.</summary>
    public required Prop FuryProp { get; init; }

    public string Package => $"assets/characters/{Name}.template";

    /// <summary>An egg of the usual size, with its rings about the muzzle, where they are needed most.</summary>
    public static Shape RoundHead => Shapes.Sphere(1).Detail(1.9f).Turned(104, 0, 0).Scaled(HeadRadii.X, HeadRadii.Y, HeadRadii.Z);

    /// <summary>A shiny button of a nose, of that half width.</summary>
    public static Shape Nose(float size, Color color) => Shapes.Ellipsoid(1, 0.68f, 0.7f).Detail(0.85f).Tapered(0.32f)
        .Painted(color)
        .Painted(Color.Lerp(color, Color.White, 0.55f), Zone.Ball(new Vector3(0.15f, 0.5f, 0.45f), new Vector3(0.45f, 0.22f, 0.4f)))
        .Scaled(size)
        .Inked(0);

    /// <summary>An oval on the front of the trunk, for a <see cref="Pattern"/>.</summary>
    public static Zone Belly => Zone.Ball(new Vector3(0, 0.35f, 0.2f), new Vector3(0.15f, 0.155f, 0.18f));

    /// <summary>A soft hill on the front of the head: 1 at a point of the face, falling away over a spread.</summary>
    public static float Bump(Vector3 point, Vector2 at, Vector2 spread) =>
        MathF.Exp(-((point.XY - at) / spread).LengthSquared()) * Maths.SmoothStep(point.Z / 0.15f);
}
