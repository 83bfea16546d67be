using static Bonkyard.Content.Palette;
using static Bonkyard.Content.Shapes;

namespace Bonkyard.Content;

/// <summary>Things that are built, which any arena may have. Each stands on y = 0 and shows its front to −Z.</summary>
public static class Buildings
{
    public static readonly Color Wood = Color.Hex(0xD59A5B);
    public static readonly Color DarkWood = Color.Hex(0xB0763F);
    public static readonly Color Glass = Color.Hex(0xA9DDF5);
    public static readonly Color Lamplight = Color.Hex(0xFFE08A);

    /// <summary>A cube of planks with a frame and a brace on each side.</summary>
    public static Shape Crate(float size)
    {
        const float beam = 0.14f, edge = 0.5f - beam / 2;
        var side = RoundedBox(1, beam, beam, 0.03f).Moved(0, -edge, -edge).Repeated(2, Vector3.Up * edge * 2)
            + RoundedBox(beam + 0.01f, 1.01f, beam + 0.01f, 0.03f).Moved(edge, 0, -edge)
            + RoundedBox(1.1f, beam * 0.9f, 0.08f, 0.03f).Turned(0, 0, 45).Moved(0, 0, -0.44f);
        var planks = RoundedBox(0.29f, 0.94f, 0.88f, 0.02f).Moved(-0.295f, 0, 0).Repeated(3, Vector3.Right * 0.295f);
        return (side.Ringed(4).Painted(Color.Hex(0xE5AE6E)) + planks.Painted(DarkWood)).Moved(0, 0.5f, 0).Scaled(size);
    }

    /// <summary>The wall that ends an arena, with its face at x = 0 and its bulk toward +X. It stops short of the cameras.</summary>
    public static Shape EndWall(Color even, Color odd, Color coping)
    {
        const float height = 4, thickness = 0.9f, course = 0.4f, front = -1.5f, depth = 7.5f;
        var layer = RoundedBox(thickness, course, depth, 0.05f).Detail(0.5f);
        var layers = Enumerable.Range(0, (int)(height / course)).Select(i => layer.Moved(0, (i + 0.5f) * course, 0).Painted(i % 2 == 0 ? even : odd));
        return (Shape.Join(layers) + RoundedBox(thickness + 0.2f, 0.22f, depth + 0.2f, 0.08f).Moved(0, height, 0).Painted(coping))
            .Moved(thickness / 2, 0, front + depth / 2);
    }

    /// <summary>A box that stands on y = 0.</summary>
    public static Shape Block(float width, float height, float depth, Color color, float rounding = 0.05f) =>
        RoundedBox(width, height, depth, rounding).Moved(0, height / 2, 0).Painted(color);

    /// <summary>A thin rod between two points.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, Color color) => Capsule(from, to, radius).Detail(0.6f).Painted(color);

    /// <summary>A little flag that hangs from the origin, in the colour of its place in a row.</summary>
    public static Shape Pennant(int place) => Extrusion(Contour.Rounded(0.02f, (-0.11f, 0), (0.11f, 0), (0, -0.28f)), 0.02f, 0.008f)
        .Detail(0.5f).Painted(new[] { Coral, Sun, Mint, Lilac }[place % 4]);

    /// <summary>A cord that sags between two ends of one height, with things hanging from it at even steps.</summary>
    public static Shape Garland(float reach, float height, float sag, int count, Func<int, Shape> hanging)
    {
        Vector3 At(float share) => new(share * reach, height - sag * (1 - share * share), 0);
        return Tube(0.008f, new[] { -1, -0.5f, 0, 0.5f, 1 }.Select(At)).Detail(0.5f).Painted(Cream)
            + Shape.Join(Enumerable.Range(0, count).Select(i => hanging(i).Moved(At((2f * i + 1) / count - 1))));
    }

    public static Shape Window(float size, Color? panes = null) =>
        RoundedBox(size, size, 0.07f, 0.03f).Detail(0.5f).Painted(Color.White)
        + Flats.Card((0.03f, 0.03f), (0.4f, 0.03f), (0.4f, 0.4f), (0.03f, 0.4f)).Paired().Moved(0, -0.43f, 0).Repeated(2, Vector3.Up * 0.43f)
            .Scaled(size).Moved(0, 0, -0.04f).Painted(panes ?? Glass);

    /// <summary>Walls with their gable to the front, under a roof that overhangs them.</summary>
    public static Shape Hut(float width, float eaves, float gable, float depth, Color walls, Color roof, bool boards)
    {
        float half = width / 2, thick = width * 0.085f, overhang = 1.2f;
        var body = Extrusion(Contour.Rounded(0.04f, (-half, -0.1f), (half, -0.1f), (half, eaves), (0, eaves + gable), (-half, eaves)), depth, 0.03f).Painted(walls);
        for (float y = 0.22f; boards && y < eaves + gable; y += 0.22f)
            body = body.Painted(Color.Lerp(walls, Ink, 0.16f), Zone.Slice(Vector3.Up, y, y + 0.02f));
        float ridge = eaves + gable - 0.02f, tip = ridge - gable * overhang;
        var cover = Contour.Rounded(thick / 2, (-half * overhang, tip), (0, ridge), (half * overhang, tip), (half * overhang, tip + thick), (0, ridge + thick * 1.2f), (-half * overhang, tip + thick));
        return body + Extrusion(cover, depth * 1.15f, thick / 3).Painted(roof);
    }
}
