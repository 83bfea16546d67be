/*
 * Describes the dinosaur as data in one Character record, built afresh on each read. CharacterSkin
 * turns its shapes into meshes, CharacterPhysique fits colliders to them and FaceDrawing draws
 * from its face style. Head parts are placed about the middle of the head, the tail about its root
 * and the trunk pattern in the model.
 */
using static Bonkyard.Content.Shapes;

namespace Bonkyard.Content;

/// <summary>The dinosaur: a great jaw, a crest of spikes that runs on down a heavy tail, and a pale belly.</summary>
public static class Rex
{
    private static readonly Color Teal = Color.Hex(0x3FCBAA);
    private static readonly Color Pale = Color.Hex(0xC6F2DC);

    /// <summary>
    /// Jaw is part of Head, not Features, because the face film is cut from Head alone. In Pattern
    /// the teal coat covers the pale one outside the Belly oval; in the other order the whole lower
    /// trunk would be pale.
    /// </summary>
    public static Character Character => new("rex")
    {
        Voice = new Voice(Pitch: 92, Smallness: 0.76f, Growl: 1),
        UsualProp = Groceries.Egg(),
        FuryProp = Oddments.Meteor(),
        Fur = Teal,
        Shirt = Palette.Lilac,
        Paws = Teal,
        Feet = Teal,
        Build = 1.15f,
        Pattern = trunk => trunk.Painted(Pale, Zone.Below(0.33f)).Painted(Teal, Zone.Below(0.33f) & !Character.Belly)
            .Painted(Palette.Cream, Zone.Slice(Vector3.Up, 0.33f, 0.36f)),
        Head = Character.RoundHead.Scaled(0.9f, 1, 0.95f).Painted(Teal) + Jaw,
        Features = Shape.Join(Spike(22, 0.85f), Spike(-10, 1.1f), Spike(-44, 1), Spike(-78, 0.8f))
            + Spike(-14, 0.8f).Turned(0, 0, 31).Moved(0, -0.01f, 0).Paired()
            + Sphere(0.04f).Detail(0.6f).Painted(Teal).Inked(0.4f).Moved(0.075f, 0, 0.272f).Paired()
            + Sphere(0.017f).Detail(0.5f).Painted(Palette.Ink).Inked(0).Moved(0.078f, 0.008f, 0.3f).Paired(),
        Tail = Tail,
        HasBigTail = true,
        Face = new FaceStyle
        {
            Eye = new(26, -23),
            EyeSize = 0.85f,
            Iris = Palette.Sun,
            HasBrows = false,
            MouthY = 25,
            MouthWidth = 1.7f,
            RestingMouth = """
                <path d="M-17 -1L-13 9L-10 2ZM17 -1L13 9L10 2ZM-6 3L-3 10L0 4ZM6 3L3 10L0 4Z" fill="#FFF" stroke-width="1.5"/>
                <path d="M-25 -8Q0 15 25 -8" stroke-width="2.8"/>
                """,
            Teeth = """<path d="M-15 -5L-10 5L-7 -1L-3.5 6L0 -1L3.5 6L7 -1L10 5L15 -5Z"/>""",
        },
    };

    /// <summary>
    /// Painting follows the move, so the pale border is measured from the middle of the head: at X
    /// = 0 it lies at Y = -0.145, at X = 0.2 at -0.095.
    /// </summary>
    private static Shape Jaw => RoundedBox(0.54f, 0.3f, 0.46f, 0.145f).Detail(2)
        .Moved(0, -0.115f, 0.105f)
        .Painted(Teal)
        .Painted(Pale, Zone.Where(p => p.Y + 0.145f - 1.25f * p.X * p.X) & Zone.Beyond(Vector3.Forward, 0));

    /// <summary>
    /// Stands on the origin so that Spike can lift it by 0.265 and then swing it about the head: at
    /// size 1.1 its upper knot is 0.265 + 0.1375 = 0.4025 out.
    /// </summary>
    private static Shape Thorn => Tube((Vector3.Zero, 0.07f), (new(0, 0.125f, 0), 0.012f)).Detail(0.7f).Painted(Palette.Sun);

    private static Shape Tail =>
        Tube((new(0, 0.02f, 0.02f), 0.115f), (new(0, 0, -0.14f), 0.105f), (new(0, 0.06f, -0.29f), 0.07f),
            (new(0, 0.19f, -0.41f), 0.016f))
            .Detail(1.2f)
            .Painted(Teal)
        + Thorn.Scaled(0.75f).Moved(0, 0.09f, -0.13f)
        + Thorn.Scaled(0.6f).Turned(25, 0, 0).Moved(0, 0.11f, -0.255f);

    /// <summary>One of the crest, leaning forward by that many degrees.</summary>
    private static Shape Spike(float lean, float size) => Thorn.Scaled(size).Moved(0, 0.265f, 0).Turned(lean, 0, 0);
}
