/*
 * Describes one member of the cast, with Feather as the building block for both the ear tufts and
 * the tail, and Squared to shape the head. The pale discs around the eyes are not solid but drawn
 * in the face's markings, so they have to be kept in step with Eye.
 */
using static Bonkyard.Content.Shapes;

namespace Bonkyard.Content;

/// <summary>The owl: great eyes in pale discs, feathered tufts, wings and a bow tie.</summary>
public static class Hoot
{
    private static readonly Color Brown = Color.Hex(0xB57E4E);
    private static readonly Color Bark = Color.Hex(0x85573F);

    /// <summary>
    /// The discs have a radius of 29 around X = 26, so the two overlap by 6 in the middle. In the
    /// tail, Paired applies to the second feather only, which makes three in all.
    /// </summary>
    public static Character Character => new("hoot")
    {
        Voice = new Voice(Pitch: 340, Smallness: 0.85f) { Cords = Timbres.Hoot },
        UsualProp = Oddments.Book(),
        FuryProp = Oddments.Globe(),
        Fur = Brown,
        Shirt = Palette.Sun,
        Paws = Bark,
        Feet = Color.Hex(0xFFAE34),
        Build = 1.1f,
        HasWings = true,
        HasSleeves = false,
        Pattern = trunk => trunk.Painted(Brown, Zone.Below(0.26f)).Painted(Palette.Cream, Character.Belly),
        Outfit = Tube((new(0.012f, 0, 0), 0.014f), (new(0.07f, 0, 0), 0.045f)).Scaled(1, 1, 0.55f).Paired()
            .Painted(Palette.Coral).Inked(0.6f).Moved(0, 0.475f, 0.185f),
        Head = Character.RoundHead.Deformed(Squared).Painted(Brown),
        Features = Tube((new(0, 0, 0), 0.043f), (new(0, -0.02f, 0.05f), 0.034f), (new(0, -0.085f, 0.07f), 0.007f))
            .Painted(Palette.Sun).Inked(0.55f).Moved(0, -0.055f, 0.265f),
        Ear = (Feather(new(0.2f, 0.17f, 0), 0.07f) + Feather(new(0.235f, 0.06f, 0), 0.055f)).Moved(0.16f, 0.2f, 0.04f),
        Tail = Feather(new(0, 0.02f, -0.21f), 0.05f) + Feather(new(0.1f, 0.01f, -0.18f), 0.05f).Paired(),
        Face = new FaceStyle
        {
            Eye = new(26, -5),
            EyeSize = 1.12f,
            Iris = Palette.Sun,
            HasBrows = false,
            MouthY = 29,
            MouthWidth = 0.65f,
            Bill = Palette.Sun,
            RestingMouth = "",
            Markings = FaceStyle.Paired($"""
                <circle cx="26" cy="-2" r="29" fill="#FFF6E3"/>
                <path d="M0 -24Q6 -42 38 -44Q16 -50 0 -42Z" fill="{Bark.ToSvg()}"/>
                """) + FaceStyle.Blush(39, 19),
        },
    };

    /// <summary>
    /// The middle point goes 0.55 of the way out but only 0.35 of the way up, so a feather with a
    /// raised tip starts flat and curls upwards. It is widest there and ends almost in a point.
    /// </summary>
    private static Shape Feather(Vector3 tip, float width) =>
        Tube((Vector3.Zero, width * 0.7f), (tip * new Vector3(0.55f, 0.35f, 0.55f), width), (tip, 0.008f)).Detail(0.75f)
            .Painted(Bark);

    /// <summary>
    /// Widens the head away from its middle, more so above: 1.128 at Y = 0.2 and 1.048 at Y = -0.2.
    /// Height grows from 0.92 in the middle to 1.037 at X = 0.3, which fills out the corners.
    /// </summary>
    private static Vector3 Squared(Vector3 p) =>
        new(p.X * (1.02f + 0.2f * p.Y + 1.7f * p.Y * p.Y), p.Y * (0.92f + 1.3f * p.X * p.X), p.Z);
}
