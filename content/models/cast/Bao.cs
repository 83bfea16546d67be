/*
 * Describes one member of the cast as data: voice, props, colours, solid parts and a drawn face.
 * Reading Character builds a new description, calling on Sprig and Muzzle for the parts that need
 * more than a line. Solid parts have Y upwards and +Z to the front, while the face is drawn as
 * SVG, where Y grows downwards.
 */
using static Bonkyard.Content.Shapes;

namespace Bonkyard.Content;

/// <summary>The panda: the burliest of all, with round ears, drooping patches, a belt and a sprig of bamboo.</summary>
public static class Bao
{
    private static readonly Color White = Color.Hex(0xFFFDF8);
    private static readonly Color Soot = Color.Hex(0x463C73);

    /// <summary>
    /// The three white zones are intersected, which leaves a V on the front that opens upwards, and
    /// the belt is painted after it to lie on top. The eye patches are centred at (29, -3), just
    /// outside and below the eyes at (27, -5).
    /// </summary>
    public static Character Character => new("bao")
    {
        Voice = new Voice(Pitch: 175, Smallness: 0.98f),
        UsualProp = Groceries.Dumpling(),
        FuryProp = Groceries.SteamerStack(),
        Fur = Soot,
        Shirt = Palette.Sky,
        Paws = Soot,
        Feet = Soot,
        Build = 1.32f,
        HasSleeves = false,
        Pattern = trunk => trunk
            .Painted(White, Zone.Beyond(Vector3.Forward, 0) & Zone.Beyond(new(1, 0.7f, 0), 0.2f)
                & Zone.Beyond(new(-1, 0.7f, 0), 0.2f))
            .Painted(Palette.Coral, Zone.Slice(Vector3.Up, 0.28f, 0.345f)),
        Outfit = Tube((new(0, 0.315f, 0.23f), 0.028f), (new(0.055f, 0.24f, 0.225f), 0.018f)).Detail(0.6f).Paired()
            .Painted(Palette.Coral).Inked(0.6f),
        Head = Character.RoundHead.Scaled(1.06f, 1, 1).Tapered(-0.35f).Deformed(Muzzle).Painted(White),
        Features = Character.Nose(0.044f, Palette.Ink).Moved(0, -0.075f, 0.318f) + Sprig,
        Ear = Ellipsoid(0.105f, 0.105f, 0.06f).Painted(Soot).Moved(0.245f, 0.225f, -0.01f),
        Tail = Sphere(0.06f).Detail(0.7f).Painted(White).Moved(0, 0, -0.1f),
        Face = new FaceStyle
        {
            Eye = new(27, -5),
            EyeSize = 0.76f,
            Lashes = White,
            HasBrows = false,
            MouthY = 30,
            MouthWidth = 0.9f,
            RestingMouth = """<path d="M0 -9V-2M-13 -2Q-7 5 0 -2Q7 5 13 -2" stroke-width="3"/>""",
            Markings = FaceStyle.Blush(43, 27)
                + FaceStyle.Paired($"""<ellipse rx="18" ry="23" transform="translate(29 -3) rotate(-28)" fill="{Soot.ToSvg()}"/>"""),
        },
    };

    /// <summary>
    /// Leaves the middle at an angle, swells to 0.026 and thins to 0.005, which makes a leaf;
    /// Paired adds its mirror image.
    /// </summary>
    private static Shape Sprig => Tube((Vector3.Zero, 0.008f), (new(0.03f, 0.055f, 0), 0.026f), (new(0.085f, 0.095f, 0), 0.005f))
        .Detail(0.7f).Scaled(1, 1, 0.6f).Paired().Painted(Palette.Leaf).Inked(0.6f).Moved(0, 0.275f, 0.03f);

    /// <summary>
    /// Runs after the head is scaled and tapered, so the bump is placed on the finished outline,
    /// behind the nose.
    /// </summary>
    private static Vector3 Muzzle(Vector3 p) => p + Vector3.Forward * 0.05f * Character.Bump(p, new(0, -0.115f), new(0.12f, 0.09f));
}
