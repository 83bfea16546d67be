/*
 * Describes one member of the cast: Character gathers the voice, props and face, and takes the
 * whiskers, ear and tail from the members below. Markings are split between two places: the tail's
 * stripes are zones on the solid, while those on the forehead and the pale muzzle are drawn in the
 * face, with Tabby shared to keep the stripes alike.
 */
using static Bonkyard.Content.Shapes;

namespace Bonkyard.Content;

/// <summary>The cat: a soft, squat head, whiskers, tabby stripes, a bell and a tail like a question mark.</summary>
public static class Mochi
{
    private static readonly Color Grey = Color.Hex(0xBDB3E0);
    private static readonly Color Tabby = Color.Hex(0x8577B8);
    private static readonly Color Pink = Color.Hex(0xFFB3C1);

    /// <summary>
    /// The collar and bell are placed at heights around 0.5, on the body, whereas the head's parts
    /// are measured from the head. The bell's centre, at Z = 0.165, lies just past the front of the
    /// collar at 0.135 + 0.026.
    /// </summary>
    public static Character Character => new("mochi")
    {
        Voice = new Voice(Pitch: 520, Smallness: 1.5f, Growl: 0.15f),
        UsualProp = Oddments.Yarn(),
        FuryProp = Groceries.Tuna(),
        Fur = Grey,
        Shirt = Palette.Sun,
        Build = 0.95f,
        Head = Character.RoundHead.Scaled(1.06f, 0.93f, 1).Tapered(-0.42f).Moved(0, -0.012f, 0).Painted(Grey),
        Features = Character.Nose(0.03f, Palette.Coral).Moved(0, -0.06f, 0.287f) + Whiskers.Paired(),
        Ear = Ear,
        Tail = Tail,
        HasBigTail = true,
        Outfit = Torus(0.135f, 0.026f).Detail(0.8f).Painted(Palette.Coral).Moved(0, 0.525f, 0).Inked(0.6f)
            + Sphere(0.042f).Detail(0.7f).Painted(Palette.Cream).Moved(0, 0.48f, 0.165f).Inked(0.7f),
        Face = new FaceStyle
        {
            Eye = new(28, -3),
            Iris = Palette.Mint,
            HasBrows = false,
            MouthY = 25,
            MouthWidth = 0.85f,
            RestingMouth = """<path d="M0 -9V-3M-16 -3Q-8 8 0 -3Q8 8 16 -3" stroke-width="3"/>""",
            Teeth = """<path d="M-11 -4L-8 5L-4 -2ZM11 -4L8 5L4 -2Z"/>""",
            Markings = FaceStyle.Blush(44, 20) + $"""
                <path d="M0 6Q22 10 25 28Q20 46 0 46T-25 28Q-22 10 0 6" fill="#FFF6E3"/>
                <path d="M0 -45V-27M-14 -44L-12 -31M14 -44L12 -31" stroke="{Tabby.ToSvg()}" stroke-width="7" stroke-linecap="round"/>
                """,
        },
    };

    /// <summary>
    /// Only the whiskers at +X; Character pairs them.
    /// </summary>
    private static Shape Whiskers => (
        Capsule(new(0.27f, -0.06f, 0.17f), new(0.42f, -0.025f, 0.17f), 0.008f)
        + Capsule(new(0.27f, -0.1f, 0.16f), new(0.41f, -0.125f, 0.16f), 0.008f)).Detail(0.5f).Painted(Palette.Ink).Inked(0);

    /// <summary>
    /// The pink lies in front and inside two slanted planes, which makes a triangle that narrows
    /// upwards and leaves a grey border. It is painted before the ear is turned, so it stays
    /// centred.
    /// </summary>
    private static Shape Ear => Lathe(Contour.Smooth((0, -0.06f), (0.125f, 0), (0.09f, 0.09f), (0.024f, 0.185f), (0, 0.2f)))
        .Scaled(1, 1, 0.55f)
        .Painted(Grey)
        .Painted(Pink, Zone.Beyond(Vector3.Forward, 0.01f) & !Zone.Beyond(new(1, 0.55f, 0), 0.072f)
            & !Zone.Beyond(new(-1, 0.55f, 0), 0.072f))
        .Turned(0, 8, -29)
        .Moved(0.195f, 0.165f, 0);

    /// <summary>
    /// One radius serves the whole length. The cream needs both zones: the height keeps it off the
    /// lower bend, and the distance back keeps it to the hooked end.
    /// </summary>
    private static Shape Tail =>
        Tube(0.045f, new(0, 0, 0.02f), new(0, -0.01f, -0.16f), new(0, 0.08f, -0.28f), new(0, 0.22f, -0.27f), new(0, 0.32f, -0.32f),
                new(0, 0.3f, -0.4f))
            .Detail(0.85f)
            .Painted(Grey)
            .Painted(Tabby, Zone.Slice(Vector3.Up, 0.06f, 0.11f) | Zone.Slice(Vector3.Up, 0.17f, 0.22f))
            .Painted(Palette.Cream, Zone.Above(0.24f) & Zone.Beyond(Vector3.Back, 0.33f));
}
