/*
 * Describes the pig as data in one Character record for the skin, physics and face code. Snout and
 * ear are placed about the middle of the head, and CharacterSkin mirrors the ear for the left
 * side. The tail is a tube through eight points from Curl, while Pattern and Outfit work in the
 * model.
 */
using static Bonkyard.Content.Shapes;

namespace Bonkyard.Content;

/// <summary>The pig: a round snout, ears that flop forward, dungarees and a corkscrew of a tail.</summary>
public static class Truffle
{
    private static readonly Color Pink = Color.Hex(0xFFAEBD);
    /// <summary>
    /// The cheeks in Markings repeat this colour as #F7879F, so change both together.
    /// </summary>
    private static readonly Color Rose = Color.Hex(0xF7879F);
    private static readonly Color Trotter = Color.Hex(0x9C5A7C);

    /// <summary>
    /// Pattern cuts the dungarees by height and width: at Y = 0.4 the bib fills X within 0.115, but
    /// at Y = 0.5 only the straps from 0.065 to 0.115 remain. The Outfit buttons at X = 0.088 have
    /// to stay on those straps.
    /// </summary>
    public static Character Character => new("truffle")
    {
        Voice = new Voice(Pitch: 270, Smallness: 1.12f, Growl: 0.85f),
        UsualProp = Groceries.Apple(),
        FuryProp = Groceries.Watermelon(),
        Fur = Pink,
        Shirt = Palette.Cream,
        Paws = Trotter,
        Feet = Trotter,
        Build = 1.25f,
        Pattern = trunk => trunk.Painted(Palette.Lilac, Zone.Below(0.34f) | (Zone.Slice(Vector3.Right, -0.115f, 0.115f)
            & (Zone.Below(0.45f) | !Zone.Slice(Vector3.Right, -0.065f, 0.065f)))),
        Outfit = Sphere(0.022f).Detail(0.5f).Painted(Palette.Sun).Inked(0).Moved(0.088f, 0.435f, 0.182f).Paired(),
        Head = Character.RoundHead.Scaled(1.04f, 0.98f, 1).Tapered(-0.5f).Painted(Pink),
        Features = Snout,
        Ear = Ear,
        Tail = Tube(0.02f, Enumerable.Range(0, 8).Select(Curl)).Detail(0.7f).Painted(Rose).Inked(0.7f),
        Face = new FaceStyle
        {
            Eye = new(28, -14),
            EyeSize = 0.85f,
            MouthY = 37,
            RestingMouth = """<path d="M-14 0Q2 9 17 -3M15 -6L20 -1" stroke-width="3"/>""",
            Markings = FaceStyle.Paired("""<ellipse cx="44" cy="15" rx="9" ry="6" fill="#F7879F"/>"""),
        },
    };

    private static Shape Snout => (
            Cylinder(0.078f, 0.13f, 0.028f).Turned(90, 0, 0).Scaled(1.32f, 1, 1).Painted(Rose).Inked(0.7f)
            + Ellipsoid(0.016f, 0.028f, 0.008f).Detail(0.6f).Moved(0.037f, 0, 0.064f).Paired().Painted(Palette.Ink).Inked(0))
        .Moved(0, -0.04f, 0.285f);

    private static Shape Ear => Lathe(Contour.Smooth((0, -0.05f), (0.085f, 0), (0.11f, 0.09f), (0.06f, 0.2f), (0, 0.28f)))
        .Scaled(0.38f, 1, 1)
        .Painted(Rose)
        .Bent(370)
        .Turned(0, -48, 0)
        .Turned(0, 0, -24)
        .Moved(0.185f, 0.205f, -0.02f);

    /// <summary>
    /// Circles about (0, 0.045), so step 0 starts on the root's axis at (0, 0, -0.06). A step turns
    /// 1.5 radians and drifts 0.006 up and 0.02 back; step 7 ends about 1.67 turns on, at Z = -0.2.
    /// </summary>
    private static Vector3 Curl(int step) =>
        new(0.045f * MathF.Sin(step * 1.5f), 0.045f - 0.045f * MathF.Cos(step * 1.5f) + step * 0.006f, -0.06f - step * 0.02f);
}
