/*
 * Describes one member of the cast, whose head is a flattened skull with two balls on top to carry
 * the eyes. The drawn face has to agree with that solid head, so its eyes sit high and its View is
 * set here to make room for them.
 */
using static Bonkyard.Content.Shapes;

namespace Bonkyard.Content;

/// <summary>The frog: a flat, wide head with the eyes on top, a grin from side to side and a bather's stripes.</summary>
public static class Dill
{
    private static readonly Color Green = Color.Hex(0x62CC4E);
    private static readonly Color Moss = Color.Hex(0x35A04E);
    private static readonly Color Throat = Color.Hex(0xE4F7BC);

    /// <summary>
    /// The eye ball is moved aside before Paired mirrors it; the other way round, both would land
    /// on the same side. The stripes are 0.04 high and repeat every 0.09.
    /// </summary>
    public static Character Character => new("dill")
    {
        Voice = new Voice(Pitch: 150, Smallness: 1.15f) { Cords = Timbres.Croak },
        UsualProp = Groceries.Pickle(),
        FuryProp = Groceries.PickleJar(),
        Fur = Green,
        Shirt = Palette.Coral,
        Paws = Throat,
        Feet = Moss,
        Build = 0.9f,
        HasSleeves = false,
        Pattern = trunk => trunk.Painted(Palette.Cream,
            Zone.Slice(Vector3.Up, 0.245f, 0.285f) | Zone.Slice(Vector3.Up, 0.335f, 0.375f)
            | Zone.Slice(Vector3.Up, 0.425f, 0.465f)),
        Head = Skull + Sphere(0.135f).Detail(1.3f).Turned(90, 0, 0).Painted(Green).Moved(0.165f, 0.175f, 0.11f).Paired(),
        Face = new FaceStyle
        {
            View = new(-66, -64, 132, 122),
            Eye = new(33, -36),
            EyeSize = 0.98f,
            Iris = Palette.Sun,
            HasBrows = false,
            MouthY = 14,
            MouthWidth = 1.7f,
            RestingMouth = """<path d="M-24 -4Q0 18 24 -4" stroke-width="3"/>""",
            Markings = FaceStyle.Paired("""
                <ellipse cx="7" cy="-5" rx="2" ry="2.8" fill="#2E2552"/><ellipse cx="50" cy="1" rx="8" ry="5" fill="#FFB9A0"/>
                """),
        },
    };

    /// <summary>
    /// The throat is where the function is negative. In front, at Z = 0.28, that is below Y = -0.11
    /// in the middle and -0.058 at X = 0.2, and the edge sinks towards the back.
    /// </summary>
    private static Shape Skull => Character.RoundHead.Scaled(1.14f, 0.83f, 1.02f).Moved(0, -0.045f, 0)
        .Painted(Green)
        .Painted(Throat, Zone.Where(p => p.Y + 0.11f - 1.3f * p.X * p.X + 2.2f * MathF.Pow(0.28f - p.Z, 2)))
        .Painted(Moss, Zone.Ball(new(0.13f, 0.12f, -0.17f), 0.075f) | Zone.Ball(new(-0.17f, 0.06f, -0.22f), 0.09f)
            | Zone.Ball(new(0.04f, -0.04f, -0.29f), 0.06f));
}
