/*
 * Describes one member of the cast, with a head joined from two solids, Skull and Muzzle. Both use
 * MuzzleCenter, MuzzleRadii and Sagged, so that the dark rim painted on the skull follows the
 * muzzle wherever it is moved or resized.
 */
using static Bonkyard.Content.Shapes;

namespace Bonkyard.Content;

/// <summary>The bulldog: a broad, square head, heavy jowls, folded ears and a studded collar.</summary>
public static class Bruno
{
    private static readonly Color Tan = Color.Hex(0xC9A27E);
    private static readonly Color Patch = Color.Hex(0x9A7C71);
    private static readonly Color Liver = Color.Hex(0x7C6468);
    private static readonly Vector3 MuzzleCenter = new(0, -0.125f, 0.195f), MuzzleRadii = new(0.225f, 0.125f, 0.15f);

    /// <summary>
    /// The nose lies almost exactly on the surface of the unsagged muzzle: 0.08 above its centre
    /// and 0.12 ahead, against radii of 0.125 and 0.15. The teeth point upwards, as Y grows
    /// downwards in SVG.
    /// </summary>
    public static Character Character => new("bruno")
    {
        Voice = new Voice(Pitch: 135, Smallness: 0.92f, Growl: 0.7f),
        UsualProp = Props.DogBone(),
        FuryProp = Props.FireHydrant(),
        Fur = Tan,
        Shirt = Palette.Coral,
        Build = 1.2f,
        Head = Skull + Muzzle,
        Features = Character.Nose(0.062f, Palette.Ink).Moved(0, -0.045f, 0.315f) + Collar,
        Ear = Ear,
        Tail = Tube((new(0, 0, -0.03f), 0.05f), (new(0, 0.03f, -0.12f), 0.048f), (new(0, 0.11f, -0.15f), 0.028f)).Painted(Liver),
        Face = new FaceStyle
        {
            Eye = new(26, -14),
            EyeSize = 0.92f,
            MouthY = 31,
            MouthWidth = 1.35f,
            IsGrumpy = true,
            Teeth = """<path d="M-13 16L-8 3L-4 16ZM13 16L8 3L4 16Z"/>""",
            RestingMouth = """
                <path d="M0 -16V-1M-19 7Q0 -8 19 7" stroke-width="3"/>
                <path d="M-15 4L-12 -9L-7 0ZM15 4L12 -9L7 0Z" fill="#FFF" stroke-width="2.2"/>
                """,
        },
    };

    /// <summary>
    /// Makes the jaw wider than the crown: X grows by 1.144 at Y = -0.2 but by 1.024 at Y = 0.2.
    /// The ink zone is negative inside; it undoes the sag with -1, which is exact because Sagged
    /// leaves X alone, and reaches 0.013 past the muzzle to show as a rim.
    /// </summary>
    private static Shape Skull => Character.RoundHead
        .Deformed(p => new Vector3(p.X * (1.02f - 0.3f * p.Y + 1.6f * p.Y * p.Y), p.Y * (0.95f + 0.9f * p.X * p.X), p.Z))
        .Painted(Tan)
        .Painted(Patch, Zone.Ball(new Vector3(0.15f, 0.075f, 0.22f), 0.135f))
        .Painted(Palette.Ink, Zone.Where(p => (Sagged(p - MuzzleCenter, -1) / (MuzzleRadii + new Vector3(0.013f))).Length() - 1));

    /// <summary>
    /// A unit sphere scaled to the radii. The sag depends on X only, so the middle stays while the
    /// sides, at X = 0.225, drop by 0.038.
    /// </summary>
    private static Shape Muzzle => Sphere(1).Detail(1.4f).Turned(90, 0, 0).Scaled(MuzzleRadii.X, MuzzleRadii.Y, MuzzleRadii.Z)
        .Deformed(p => Sagged(p, 1))
        .Painted(Palette.Cream)
        .Moved(MuzzleCenter);

    /// <summary>
    /// The stud is moved out to the face of the band before Ringed repeats it, or the copies would
    /// not spread around the neck.
    /// </summary>
    private static Shape Collar =>
        (Torus(0.17f, 0.036f).Painted(Palette.Plum).Inked(0.7f)
            + Sphere(0.02f).Detail(0.5f).Moved(0, -0.008f, 0.203f).Ringed(9).Painted(Palette.Sun).Inked(0))
        .Moved(0, -0.285f, -0.005f);

    /// <summary>
    /// Rises, then falls to -0.17, which makes the fold. It turns before it moves, so it pivots on
    /// its root.
    /// </summary>
    private static Shape Ear =>
        Tube((new(0, 0, 0), 0.04f), (new(0.085f, 0.035f, 0), 0.052f), (new(0.165f, -0.04f, 0), 0.055f),
            (new(0.185f, -0.17f, 0), 0.022f))
            .Detail(1.2f)
            .Scaled(1, 1, 1.75f)
            .Turned(0, -20, 0)
            .Painted(Liver)
            .Moved(0.215f, 0.215f, 0);

    /// <summary>The jowls hang at either side.</summary>
    private static Vector3 Sagged(Vector3 p, float amount) => p with { Y = p.Y - amount * 0.75f * p.X * p.X };
}
