/*
 * Describes the robot as data in one Character record, from which CharacterSkin makes meshes and
 * FaceDrawing the face. Setting Glow turns the eyes from eyeballs into lamps and recolours the
 * face's default strokes, over a dark screen laid down first as Markings. Aerial and bolts are
 * placed about the middle of the head, the key about the tail's root and the dashboard in the
 * model.
 */
using static Bonkyard.Content.Shapes;

namespace Bonkyard.Content;

/// <summary>The robot: a tin box with a screen for a face, bolts for ears, an aerial and a wind-up key.</summary>
public static class Rivet
{
    private static readonly Color Tin = Color.Hex(0xA6C8DE);
    /// <summary>
    /// The screen's border in Markings repeats this colour as #6E8CB5, so change both together.
    /// </summary>
    private static readonly Color Steel = Color.Hex(0x6E8CB5);

    public static Character Character => new("rivet")
    {
        Voice = new Voice(Pitch: 200, Smallness: 1.1f) { Cords = Timbres.Machine },
        UsualProp = Oddments.Cog(),
        FuryProp = Oddments.Anvil(),
        Fur = Steel,
        Shirt = Palette.Mint,
        Paws = Palette.Sun,
        Feet = Tin,
        Build = 1.08f,
        Pattern = trunk => trunk.Painted(Steel, Zone.Below(0.27f)),
        Outfit = Dashboard,
        Head = RoundedBox(0.61f, 0.51f, 0.48f, 0.13f).Detail(2.5f).Painted(Tin).Moved(0, -0.01f, 0),
        Features = Aerial + Bolt.Paired(),
        Tail = Key,
        Face = new FaceStyle
        {
            Eye = new(23, -8),
            EyeSize = 0.88f,
            Glow = Palette.Mint,
            HasBrows = false,
            MouthY = 17,
            RestingMouth = """<path d="M-12 0V5H12V0" stroke-width="4"/>""",
            Markings = """
                <rect x="-49" y="-34" width="98" height="72" rx="18" fill="#2E2552" stroke="#6E8CB5" stroke-width="4"/>
                <path d="M-42 -17Q-41 -27 -31 -28" fill="none" stroke="#8470BE" stroke-width="3" stroke-linecap="round"/>
                """,
        },
    };

    /// <summary>
    /// The ball tops out at 0.45, which is 0.165 beyond the 0.285 radius of the usual head and over
    /// the allowed overhang of 0.095, so CharacterPhysique adds a collider ball for it.
    /// </summary>
    private static Shape Aerial =>
        (Ellipsoid(0.06f, 0.03f, 0.06f) + Capsule(Vector3.Zero, new(0, 0.13f, 0), 0.013f)).Detail(0.6f).Painted(Steel)
            .Moved(0, 0.245f, 0)
        + Sphere(0.05f).Detail(0.8f).Painted(Palette.Coral).Moved(0, 0.4f, 0);

    /// <summary>
    /// The turn lays the upright cylinders along X, and the Y of -0.01 matches the head's own drop.
    /// </summary>
    private static Shape Bolt =>
        (Cylinder(0.1f, 0.06f, 0.02f).Painted(Palette.Sun) + Cylinder(0.05f, 0.11f, 0.015f).Detail(0.6f).Painted(Steel).Inked(0.6f))
        .Turned(0, 0, 90)
        .Moved(0.325f, -0.01f, 0);

    private static Shape Dashboard => (
            RoundedBox(0.19f, 0.115f, 0.06f, 0.022f).Painted(Palette.Cream).Inked(0.6f)
            + Lamp(Palette.Coral, -0.052f) + Lamp(Palette.Sun, 0) + Lamp(Palette.Sky, 0.052f))
        .Moved(0, 0.385f, 0.165f);

    /// <summary>
    /// The loops are paired before the turn, so both tilt together as one flat handle; turned
    /// first, they would tilt opposite ways.
    /// </summary>
    private static Shape Key => (
            Capsule(Vector3.Zero, new(0, 0, -0.14f), 0.02f).Detail(0.6f)
            + Torus(0.045f, 0.02f).Detail(0.7f).Moved(0.055f, 0, -0.15f).Paired().Turned(0, 0, 70))
        .Painted(Palette.Sun)
        .Inked(0.7f)
        .Moved(0, 0.08f, 0);

    private static Shape Lamp(Color color, float x) => Sphere(0.02f).Detail(0.5f).Painted(color).Inked(0).Moved(x, 0, 0.028f);
}
