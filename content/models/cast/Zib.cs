/*
 * Describes the alien as data in one Character record for the skin, physics and face code.
 * ThirdEyeY makes FaceDrawing add an eye on the middle line. The feelers are the Ear shape, so
 * CharacterSkin mirrors them and lets them swing, and CharacterPhysique puts a collider near each
 * tip.
 */
using static Bonkyard.Content.Shapes;

namespace Bonkyard.Content;

/// <summary>The alien: a head like a pear on its point, three eyes, two feelers and a space suit with rockets.</summary>
public static class Zib
{
    private static readonly Color Violet = Color.Hex(0xB78CFF);

    /// <summary>
    /// With no Pattern given, the default cream belt from 0.335 to 0.395 stays, and the badge at Y
    /// = 0.365 sits on its middle.
    /// </summary>
    public static Character Character => new("zib")
    {
        Voice = new Voice(Pitch: 560, Smallness: 1.45f) { Cords = Timbres.Warble },
        UsualProp = Oddments.MoonRock(),
        FuryProp = Oddments.FlyingSaucer(),
        Fur = Violet,
        Shirt = Palette.Coral,
        Paws = Palette.Mint,
        Feet = Palette.Mint,
        Build = 0.88f,
        Outfit = Torus(0.145f, 0.036f).Painted(Palette.Cream).Inked(0.7f).Moved(0, 0.525f, 0)
            + Ellipsoid(0.04f, 0.04f, 0.018f).Detail(0.7f).Painted(Palette.Sun).Inked(0.5f).Moved(0, 0.365f, 0.152f)
            + Rocket.Paired(),
        Head = Character.RoundHead.Scaled(0.98f, 1.03f, 0.97f).Tapered(0.85f).Moved(0, 0.005f, 0).Painted(Violet),
        Ear = Tube(0.018f, new(0.13f, 0.26f, 0), new(0.16f, 0.37f, 0), new(0.24f, 0.44f, 0)).Detail(0.7f).Painted(Violet)
            + Sphere(0.055f).Detail(0.8f).Painted(Palette.Mint).Moved(0.25f, 0.445f, 0),
        Face = new FaceStyle
        {
            Eye = new(27, -1),
            EyeSize = 0.95f,
            ThirdEyeY = -28,
            Iris = Palette.Mint,
            HasBrows = false,
            MouthY = 27,
            MouthWidth = 0.8f,
            RestingMouth = """<path d="M2 3V9H9V1Z" fill="#FFF" stroke-width="2"/><path d="M-14 -2Q0 8 14 -2"/>""",
            Teeth = """<path d="M1 -5V5H8V-5Z"/>""",
            Markings = FaceStyle.Paired("""
                <g fill="#9668EE"><circle cx="36" cy="-33" r="5.5"/><circle cx="48" cy="-24" r="3.5"/><circle cx="25" cy="-41" r="3"/></g>
                """),
        },
    };

    /// <summary>
    /// The second coat is measured in the rocket's own frame, where the body runs from -0.11 to
    /// 0.12. After the move the same border would lie at 0.38 - 0.06 = 0.32.
    /// </summary>
    private static Shape Rocket => Lathe(Contour.Smooth((0, -0.11f), (0.04f, -0.1f), (0.056f, 0), (0.035f, 0.08f), (0, 0.12f)))
        .Detail(0.7f)
        .Painted(Palette.Cream)
        .Painted(Palette.Sun, Zone.Below(-0.06f))
        .Moved(0.062f, 0.38f, -0.185f);
}
