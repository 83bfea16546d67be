/*
 * Describes one member of the cast: Character gathers the voice, props and face, and takes its
 * solid parts from the members below. Snout shapes the head before Bib decides where it is cream,
 * so the edge of the cream is measured on the finished snout. Build and the placing of the eyes
 * are not set here and keep their defaults.
 */
using static Bonkyard.Content.Shapes;

namespace Bonkyard.Content;

/// <summary>The fox: tall pointed ears, tufted cheeks and a great brush.</summary>
public static class Pip
{
    private static readonly Color Orange = Color.Hex(0xFF8A3D);

    public static Character Character => new("pip")
    {
        Voice = new Voice(Pitch: 400, Smallness: 1.35f),
        UsualProp = Props.TennisBall(),
        FuryProp = Props.BowlingBall(),
        Fur = Orange,
        Shirt = Palette.Sky,
        Head = Character.RoundHead.Deformed(Snout).Painted(Orange).Painted(Palette.Cream, Zone.Where(Bib)),
        Features = Character.Nose(0.047f, Palette.Ink).Moved(0, -0.066f, 0.345f) + CheekTufts.Paired(),
        Ear = Ear,
        Tail = Brush,
        HasBigTail = true,
        Face = new FaceStyle
        {
            MouthY = 28,
            RestingMouth = """<path d="M0 -9V-2M-15 -3Q-8 6 0 -2Q8 6 15 -3" stroke-width="3"/>""",
            Markings = FaceStyle.Blush(39, 20),
        },
    };

    /// <summary>
    /// Both taper from a thick root to a tip of 0.01 that leans back, and Character mirrors them to
    /// the other side.
    /// </summary>
    private static Shape CheekTufts => (
        Tube((new(0.24f, -0.075f, 0), 0.085f), (new(0.385f, -0.06f, -0.04f), 0.01f))
        + Tube((new(0.22f, -0.125f, 0), 0.075f), (new(0.35f, -0.165f, -0.04f), 0.01f))).Detail(0.8f).Painted(Palette.Cream);

    /// <summary>
    /// The ink fills a triangle on the front, between two slanted planes, and leaves an orange
    /// border. Flattening, painting and turning come before the move, so the ear tilts about its
    /// root.
    /// </summary>
    private static Shape Ear => Lathe(Contour.Smooth((0, -0.06f), (0.125f, 0), (0.105f, 0.12f), (0.022f, 0.27f), (0, 0.29f)))
        .Scaled(1, 1, 0.52f)
        .Painted(Orange)
        .Painted(Palette.Ink, Zone.Beyond(Vector3.Forward, 0.01f) & !Zone.Beyond(new(1, 0.38f, 0), 0.078f)
            & !Zone.Beyond(new(-1, 0.38f, 0), 0.078f))
        .Turned(0, 8, -21)
        .Moved(0.185f, 0.185f, -0.01f);

    /// <summary>
    /// The tip is cream where the function is negative: above Y = 0.165 at X = 0 and Z = -0.31. The
    /// edge climbs to about 0.215 at Z = -0.2 and drops to 0.146 at X = 0.08, so it is slanted and
    /// curved.
    /// </summary>
    private static Shape Brush =>
        Tube((new(0, 0, 0.02f), 0.045f), (new(0, -0.005f, -0.12f), 0.085f), (new(0, 0.07f, -0.25f), 0.125f),
                (new(0, 0.2f, -0.32f), 0.085f), (new(0, 0.33f, -0.36f), 0.01f))
            .Detail(1.5f)
            .Painted(Orange)
            .Painted(Palette.Cream, Zone.Where(p => 0.165f - p.Y + 0.45f * (p.Z + 0.31f) - 3 * p.X * p.X));

    /// <summary>
    /// Pushes the head forward around a point below its middle; the nose is placed by hand at Z =
    /// 0.345, so it has to be moved along if the 0.085 changes.
    /// </summary>
    private static Vector3 Snout(Vector3 p) => p + Vector3.Forward * 0.085f * Character.Bump(p, new(0, -0.11f), new(0.125f, 0.1f));

    /// <summary>The cream of the lower face arches over each cheek, dips to the nose, and ends behind the tufts.</summary>
    private static float Bib(Vector3 p) =>
        p.Y + 0.03f + 0.04f * MathF.Exp(-MathF.Pow(p.X / 0.09f, 2)) + 9 * MathF.Pow(MathF.Min(p.Z + 0.02f, 0), 2);
}
