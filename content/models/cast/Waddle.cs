/*
 * Describes the penguin as data in one Character record for the skin, physics and face code.
 * HasWings makes CharacterSkin build broad, flat arms, and Bill gives the gaping mouths of
 * FaceDrawing a horn rim. Beak and hat are placed about the middle of the head, the scarf in the
 * model.
 */
using static Bonkyard.Content.Shapes;

namespace Bonkyard.Content;

/// <summary>The penguin: a heart of a face, flippers, a bobble hat and a scarf.</summary>
public static class Waddle
{
    private static readonly Color Navy = Color.Hex(0x4A5590);
    private static readonly Color Orange = Color.Hex(0xFFAE34);

    /// <summary>
    /// Shirt, Fur and Paws share one navy, so the sleeve and paw borders that CharacterSkin paints
    /// on the arms do not show.
    /// </summary>
    public static Character Character => new("waddle")
    {
        Voice = new Voice(Pitch: 310, Smallness: 1.3f) { Cords = Timbres.Honk },
        UsualProp = Oddments.Snowball(),
        FuryProp = Oddments.IceBlock(),
        Fur = Navy,
        Shirt = Navy,
        Paws = Navy,
        Feet = Orange,
        Build = 1.18f,
        HasWings = true,
        Pattern = trunk => trunk.Painted(Palette.Cream, Character.Belly),
        Outfit = Scarf,
        Head = Character.RoundHead.Scaled(0.95f, 1, 1).Tapered(-0.25f).Painted(Navy),
        Features = Beak + Hat,
        Tail = Tube((new(0, 0, 0), 0.075f), (new(0, -0.05f, -0.17f), 0.015f)).Scaled(1.3f, 1, 1).Painted(Navy),
        Face = new FaceStyle
        {
            Eye = new(23, -2),
            EyeSize = 0.9f,
            Iris = Palette.Sky,
            HasBrows = false,
            MouthY = 28,
            MouthWidth = 0.8f,
            Bill = Orange,
            RestingMouth = """<path d="M-15 -5Q0 13 15 -5Z" fill="#F08A2B" stroke-width="2.6"/>""",
            Markings = """<path d="M0 -14C10 -38 48 -34 51 4C53 34 28 50 0 50S-53 34 -51 4C-48 -34 -10 -38 0 -14" fill="#FFF6E3"/>"""
                + FaceStyle.Blush(36, 22),
        },
    };

    private static Shape Beak => Tube((new(0, 0, 0), 0.05f), (new(0, -0.012f, 0.1f), 0.014f))
        .Scaled(1.55f, 0.8f, 1).Painted(Orange).Inked(0.55f).Moved(0, -0.085f, 0.255f);

    /// <summary>
    /// The dome is halved while level and the brim covers its cut edge; only then is the whole hat
    /// tilted, so the pieces stay together.
    /// </summary>
    private static Shape Hat => (
            Ellipsoid(0.2f, 0.15f, 0.19f).Within(Zone.Above(0)).Painted(Palette.Coral)
            + Torus(0.195f, 0.038f).Painted(Palette.Cream).Inked(0.7f)
            + Sphere(0.058f).Detail(0.7f).Painted(Palette.Cream).Moved(0, 0.18f, 0))
        .Turned(-8, 0, -10)
        .Moved(0.035f, 0.215f, -0.02f);

    /// <summary>
    /// The cream stripe is a slice of model height, painted once the parts are in place: 0.365 to
    /// 0.39 crosses the hanging end, whose middle is at 0.42, and misses the ring at 0.515.
    /// </summary>
    private static Shape Scarf => (
            Torus(0.165f, 0.044f).Moved(0, 0.515f, 0)
            + RoundedBox(0.085f, 0.18f, 0.035f, 0.016f).Turned(-16, 24, 8).Moved(0.1f, 0.42f, 0.195f))
        .Painted(Palette.Coral)
        .Painted(Palette.Cream, Zone.Slice(Vector3.Up, 0.365f, 0.39f))
        .Inked(0.7f);
}
