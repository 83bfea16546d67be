/*
 * Describes one member of the cast: Character gathers the voice, props, colours and face, and
 * takes its ear, leaf and muzzle from the members below. Parts are shaped and painted around their
 * own origin and moved into place last, so their zones and angles are independent of where they
 * end up on the head.
 */
using static Bonkyard.Content.Shapes;

namespace Bonkyard.Content;

/// <summary>The rabbit: long ears, plump cheeks, buck teeth, a cotton tail and a lucky leaf.</summary>
public static class Clover
{
    private static readonly Color White = Color.Hex(0xFFF3F1);
    private static readonly Color Pink = Color.Hex(0xFFA9BA);

    /// <summary>
    /// The resting mouth draws the teeth first, so that the line of the lips lies over their top
    /// edge.
    /// </summary>
    public static Character Character => new("clover")
    {
        Voice = new Voice(Pitch: 640, Smallness: 1.7f),
        UsualProp = Groceries.Carrot(),
        FuryProp = Groceries.Pumpkin(),
        Fur = White,
        Shirt = Palette.Mint,
        Paws = White,
        Feet = Pink,
        Build = 0.9f,
        Head = Character.RoundHead.Scaled(0.93f, 1, 0.98f).Tapered(-0.6f).Deformed(Muzzle).Painted(White),
        Features = Character.Nose(0.033f, Palette.Coral).Moved(0, -0.055f, 0.3f) + LuckyLeaf,
        Ear = Ear,
        Tail = Sphere(0.085f).Detail(0.8f).Painted(White).Moved(0, 0.01f, -0.075f),
        Face = new FaceStyle
        {
            Eye = new(23, -7),
            Iris = Pink,
            MouthY = 24,
            MouthWidth = 0.9f,
            RestingMouth = """
                <path d="M-8 1V13Q0 15 8 13V1L0 -2ZM0 -2V9" fill="#FFF" stroke-width="2.2"/>
                <path d="M0 -9V-3M-16 -3Q-8 5 0 -3Q8 5 16 -3" stroke-width="3"/>
                """,
            Teeth = """<path d="M-7 -5V6H-.6V-5ZM7 -5V6H.6V-5Z"/>""",
            Markings = FaceStyle.Blush(39, 20),
        },
    };

    /// <summary>
    /// The contour starts and ends at radius 0, which closes the ear. The pink is centred on the
    /// front surface, as 0.086 * 0.58 is about 0.05, and is painted before the bend so that it
    /// curves along.
    /// </summary>
    private static Shape Ear => Lathe(Contour.Smooth((0, -0.04f), (0.05f, 0), (0.086f, 0.2f), (0.058f, 0.35f), (0, 0.4f)))
        .Detail(1.15f)
        .Scaled(1, 1, 0.58f)
        .Painted(White)
        .Painted(Pink, Zone.Ball(new Vector3(0, 0.2f, 0.05f), new Vector3(0.047f, 0.15f, 0.045f)))
        .Bent(48)
        .Turned(0, 6, -2)
        .Moved(0.105f, 0.215f, -0.01f);

    /// <summary>
    /// Four leaflets around a centre: each is 0.036 long to either side and moved out by 0.038, so
    /// they nearly touch.
    /// </summary>
    private static Shape LuckyLeaf => Ellipsoid(0.032f, 0.014f, 0.036f).Detail(0.55f).Moved(0, 0, 0.038f).Ringed(4)
        .Painted(Palette.Leaf)
        .Inked(0.55f)
        .Turned(52, 40, 0)
        .Moved(0.175f, 0.215f, 0.075f);

    private static Vector3 Muzzle(Vector3 p) => p + Vector3.Forward * 0.03f * Character.Bump(p, new(0, -0.1f), new(0.13f, 0.09f));
}
