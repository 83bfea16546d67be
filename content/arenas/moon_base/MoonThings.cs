/*
 * Makes the moon arena's props, each method returning a new Shape joined from primitives with +.
 * Standing props rise from y = 0 and face -Z, so flat details lie slightly nearer -Z than the
 * surface behind them. Later paint covers earlier paint, and a zone uses the coordinates that the
 * shape has when it is painted, so the order of Painted, Turned and Moved matters.
 */
using static Bonkyard.Content.Buildings;
using static Bonkyard.Content.Palette;
using static Bonkyard.Content.Shapes;

namespace Bonkyard.Content;

/// <summary>What stands about on the moon.</summary>
public static class MoonThings
{
    public static readonly Color Dust = Color.Hex(0xC3BCE2);
    public static readonly Color DeepDust = Color.Hex(0xA9A0D2);
    public static readonly Color Hull = Color.Hex(0xF1F3FC);

    private static readonly Color Steel = Color.Hex(0x9AA6D6);

    /// <summary>
    /// Cutting the sphere at y = -0.1 keeps its foot just under the ground. The entrance's face is
    /// at z = -1.05 - 0.35 = -1.4, so the lamp at -1.41 clears it.
    /// </summary>
    public static Shape Dome(Color band) =>
        Sphere(1.25f).Detail(1.5f).Within(Zone.Above(-0.1f)).Painted(Hull).Painted(band, Zone.Below(0.28f)).Painted(Color.Hex(0x8FE3F2), Zone.Above(0.85f))
        + Block(0.66f, 0.8f, 0.7f, Steel, rounding: 0.2f).Moved(0, -0.05f, -1.05f) + Flats.Disc(0.15f, 16).Moved(0, 0.42f, -1.41f).Painted(Lamplight)
        + Rod(new(0, 1.2f, 0), new(0, 1.7f, 0), 0.02f, Steel) + Sphere(0.07f).Detail(0.6f).Moved(0, 1.72f, 0).Painted(Coral);

    /// <summary>1.2 wide between its fins, and 4.4 high.</summary>
    public static Shape Rocket()
    {
        var fin = Extrusion(Contour.Rounded(0.1f, (0.35f, 1.5f), (0.95f, 0.7f), (0.95f, -0.05f), (0.35f, 0.55f)), 0.12f, 0.04f).Painted(Coral);
        var porthole = Torus(0.22f, 0.05f).Turned(90, 0, 0).Painted(Sun) + Flats.Disc(0.22f, 16).Painted(Sky);
        // The points are (radius, height); the widest is 0.6, which the porthole's z of -0.61 just
        // clears.
        return Lathe(Contour.Smooth((0, 0.35f), (0.4f, 0.45f), (0.6f, 1.6f), (0.58f, 2.8f), (0.3f, 3.9f), (0, 4.4f))).Detail(1.3f).Painted(Hull)
                   .Painted(Coral, Zone.Above(3.45f) | Zone.Slice(Vector3.Up, 1.3f, 1.55f))
            + fin.Paired() + fin.Turned(0, 90, 0) + porthole.Moved(0, 2.55f, -0.61f);
    }

    /// <summary>3.2 wide, about the origin.</summary>
    public static Shape Saucer() =>
        Ellipsoid(1.6f, 0.32f, 1.1f).Detail(1.5f).Painted(Lilac).Painted(Hull, Zone.Above(0.05f)) + Sphere(0.6f).Moved(0, 0.2f, 0).Within(Zone.Above(0.1f)).Painted(Mint)
        + Sphere(0.1f).Detail(0.5f).Moved(0, 0, -1).Ringed(10).Scaled(1.55f, 1, 1.08f).Painted(Sun);

    /// <summary>A landing pad whose edge is at x = 0, and which runs on toward +X.</summary>
    public static Shape Pad(float length, float height)
    {
        const float depth = 3;
        // Length 10 gives 20 - 1 = 19 stripes, the last ending at x = 9.55. They sit 0.005 in
        // front of the band made next.
        var stripes = Flats.Card((0, 0), (0.25f, 0), (0.45f, 0.2f), (0.2f, 0.2f)).Moved(0.1f, height - 0.26f, -depth / 2 - 0.085f)
            .Repeated((int)(length / 0.5f) - 1, Vector3.Right * 0.5f).Painted(Plum).Inked(0);
        // Centred on x = 0, while the other parts are laid out from the edge; that is why the
        // return line shifts only this by half the length.
        var deck = Block(length, height - 0.1f, depth, Steel) + Block(length + 0.1f, 0.32f, depth + 0.16f, Sun).Moved(0, height - 0.32f, 0)
            + Flats.Patch(length - 0.3f, 0.2f - depth / 2, depth / 2 - 0.2f).Moved(0, height + 0.002f, 0).Painted(Hull).Inked(0);
        var lights = (Flats.Disc(0.24f, 16).Painted(Plum) + Flats.Disc(0.17f, 16).Moved(0, 0, -0.004f).Painted(Mint)).Inked(0);
        // Height must exceed 0.75. At 2, the panel runs from 0.2 to 1.45 and the lamp sits at
        // 0.83, about its middle.
        var bay = Block(1.3f, height - 0.75f, 0.08f, Hull).Detail(0.5f).Moved(0, 0.2f, 0) + lights.Moved(0, height / 2 - 0.17f, -0.045f);
        var plate = Flats.Patch(1.48f, -1.15f, 1.15f).Painted(Color.Hex(0xD5DBF5))
            + Flats.Puddle(0.09f, 0.09f).Moved(0.6f, 0, -1).Paired().Repeated(2, Vector3.Forward * 2).Painted(Steel);
        var beacon = Block(0.16f, 0.1f, 0.16f, Steel).Detail(0.4f) + Sphere(0.075f).Detail(0.5f).Moved(0, 0.15f, 0).Painted(Coral);
        // Plates 1.48 wide at a pitch of 1.6 leave seams of 0.12, and the beacon, half a pitch
        // from its plate's middle, stands in one. Below length 3.2 the count is zero or less.
        var top = (plate.Inked(0) + beacon.Moved(0.8f, 0, depth / 2 - 0.1f)).Moved(0.95f, height + 0.006f, 0)
            .Repeated((int)(length / 1.6f) - 1, Vector3.Right * 1.6f);
        return deck.Moved(length / 2, 0, 0) + top + stripes + bay.Moved(0.9f, 0, -depth / 2).Repeated((int)(length / 1.6f), Vector3.Right * 1.6f);
    }

    public static Shape Boulder() =>
        Ellipsoid(0.5f, 0.42f, 0.42f).Moved(0, 0.25f, 0).Painted(DeepDust).Painted(Lilac, Zone.Ball(new(-0.15f, 0.4f, -0.36f), 0.14f) | Zone.Ball(new(0.22f, 0.2f, -0.38f), 0.1f));

    /// <summary>
    /// At radius 1 the flattened rim rises 0.16 × 0.7 = 0.112, with its lower half in the ground.
    /// </summary>
    public static Shape Crater(float radius) =>
        Torus(radius, radius * 0.16f).Scaled(1, 0.7f, 1).Painted(Color.Hex(0xD3CDEC)) + Flats.Puddle(radius * 2, radius * 2, coat: 3).Painted(DeepDust);

    /// <summary>
    /// Profiles start at y = -0.1, so a leaning shard still has its foot buried.
    /// </summary>
    public static Shape Crystals() => Shape.Join(new (float Lean, float Height)[] { (0, 0.8f), (28, 0.52f), (-25, 0.6f) }.Select(shard =>
        Lathe(Contour.Rounded(0.01f, (0, -0.1f), (0.08f, -0.1f), (0.13f, shard.Height * 0.72f), (0, shard.Height))).Detail(0.4f).Turned(0, 0, shard.Lean))).Painted(Mint);

    /// <summary>
    /// Bowl and feed are joined upright, turned about their own origin, and only then raised to the
    /// post; raised first, they would swing away from it.
    /// </summary>
    public static Shape Dish() =>
        Block(0.5f, 0.25f, 0.5f, Steel) + Rod(Vector3.Zero, new(0, 1, 0), 0.06f, Steel)
        + (Lathe(Contour.Smooth((0, -0.08f), (0.4f, 0), (0.62f, 0.2f), (0.38f, 0.07f), (0, 0.02f))).Detail(1.2f).Painted(Hull)
           + Rod(Vector3.Zero, new(0, 0.5f, 0), 0.02f, Steel) + Sphere(0.06f).Detail(0.5f).Moved(0, 0.52f, 0).Painted(Coral)).Turned(-48, 0, 28).Moved(0, 1.1f, 0);

    public static Shape SolarPanel() =>
        Rod(Vector3.Zero, new(0, 0.6f, 0), 0.04f, Steel)
        + (RoundedBox(1.25f, 0.72f, 0.06f, 0.03f).Painted(Hull)
           + Flats.Sheet(0.36f, 0.28f).Moved(-0.39f, -0.3f, -0.035f).Repeated(3, Vector3.Right * 0.39f).Repeated(2, Vector3.Up * 0.32f).Painted(Color.Hex(0x4F7FE0)).Inked(0))
        .Turned(30, 0, 0).Moved(0, 0.75f, -0.06f);

    /// <summary>
    /// One cylinder laid along Z makes both wheels of an axle, as its length of 0.7 outreaches the
    /// body's depth of 0.55.
    /// </summary>
    public static Shape Rover() =>
        Block(1.05f, 0.3f, 0.55f, Sun, rounding: 0.1f).Moved(0, 0.22f, 0) + Sphere(0.24f).Detail(0.8f).Moved(-0.2f, 0.52f, 0).Painted(Color.Hex(0x8FE3F2))
        + (Cylinder(0.16f, 0.7f, 0.05f).Painted(Plum) + Cylinder(0.06f, 0.73f, 0.02f).Painted(Hull)).Detail(0.7f).Turned(90, 0, 0).Moved(-0.36f, 0.16f, 0).Repeated(3, Vector3.Right * 0.36f)
        + Rod(new(0.38f, 0.5f, 0), new(0.45f, 0.95f, 0), 0.014f, Steel);

    public static Shape Flag() =>
        Rod(Vector3.Zero, new(0, 1.5f, 0), 0.025f, Hull) + Block(0.62f, 0.42f, 0.03f, Mint, rounding: 0.015f).Moved(0.32f, 1.03f, 0)
        + (Flats.Disc(0.08f, 14) + Flats.Disc(0.036f, 10).Moved(0.1f, 0.08f, 0).Paired() + Flats.Disc(0.036f, 10).Moved(0, 0.135f, 0))
            .Moved(0.32f, 1.19f, -0.02f).Painted(Plum).Inked(0);

    /// <summary>A flat, ringed planet of radius 1.</summary>
    public static Shape RingedPlanet()
    {
        var globe = Flats.Disc(1, 48).Painted(Color.Hex(0xFF9F7A)).Painted(Coral, Zone.Slice(Vector3.Up, 0.3f, 0.52f) | Zone.Slice(Vector3.Up, -0.72f, -0.5f));
        // The inner arc is reversed so that the outline does not cross itself.
        var front = Flats.Card([.. Arc(1.75f), .. Arc(1.35f).Reverse()]).Painted(Cream);
        // Turned by 180 degrees, the half ring becomes the far half and goes behind the globe. The
        // tilt comes last so that all three lean together.
        return (front.Turned(0, 0, 180).Moved(0, 0, 0.1f) + globe + front.Moved(0, 0, -0.1f)).Turned(0, 0, 16);

        // 25 points include both ends: at radius 1.75, i = 0, 12 and 24 give (1.75, 0), (0, -0.42)
        // and (-1.75, 0).
        static IEnumerable<(float, float)> Arc(float radius) =>
            Enumerable.Range(0, 25).Select(i => (radius * float.CosPi(i / 24f), -0.24f * radius * float.SinPi(i / 24f)));
    }

    /// <summary>The flat blue planet that the cast came from, of radius 1.</summary>
    public static Shape HomePlanet()
    {
        static Shape Land(float x, float y, float width, float height) => Flats.Disc(1, 20).Scaled(width, height, 1).Moved(x, y, -0.1f);
        // Depth orders the layers: rim at z = 0.1, sea at 0, land at -0.1 and clouds at -0.15.
        return Flats.Disc(1.12f, 48).Moved(0, 0, 0.1f).Painted(Color.Hex(0x4A4C9E)) + Flats.Disc(1, 48).Painted(Sky)
            + (Land(-0.35f, 0.35f, 0.38f, 0.28f) + Land(-0.2f, 0.05f, 0.2f, 0.3f) + Land(0.4f, -0.35f, 0.33f, 0.26f) + Land(0.55f, 0.35f, 0.16f, 0.14f)).Painted(Leaf)
            + (Land(0.1f, 0.68f, 0.3f, 0.07f) + Land(-0.4f, -0.5f, 0.3f, 0.07f)).Moved(0, 0, -0.05f);
    }
}
