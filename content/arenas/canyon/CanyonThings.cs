/*
 * Models the canyon's plants, camp gear and railway out of simple solids and flat cards. Each
 * method returns a painted shape that stands on y = 0, apart from the birds and the blossom, which
 * are placed by whoever uses them. Fronts face -Z: doors, windows, wheels and sign boards sit on
 * that side, and the wagon and train have no wheels on the other. Bloom is shared by the cacti,
 * and the two trestle sizes also place the spans and the train.
 */
using static Bonkyard.Content.Buildings;
using static Bonkyard.Content.Palette;
using static Bonkyard.Content.Shapes;

namespace Bonkyard.Content;

/// <summary>What grows in the canyon, and what people have brought there.</summary>
public static class CanyonThings
{
    public const float TrestleSpan = 2.4f, TrestleHeight = 2.2f;

    private static readonly Color Cactus = Color.Hex(0x58B877), PaleCactus = Color.Hex(0x7FCF84), Blossom = Color.Hex(0xFF8FB0);

    public static Shape Saguaro()
    {
        // An arm starts on the trunk's axis, inside its radius of 0.27, so the joint is hidden. It
        // bends out to x = 0.64 and then rises to the given height.
        static Shape Arm(float from, float to) =>
            Tube(0.17f, new(0, from, 0), new(0.48f, from + 0.04f, 0), new(0.64f, from + 0.32f, 0), new(0.64f, to, 0));

        return (Capsule(Vector3.Zero, new(0, 2.5f, 0), 0.27f) + Arm(1, 1.95f) + Arm(1.35f, 2.2f).Mirrored())
            .Detail(0.8f).Painted(Cactus) + Bloom().Moved(0.08f, 2.76f, -0.08f);
    }

    public static Shape PricklyPear()
    {
        var pad = Ellipsoid(0.2f, 0.28f, 0.08f).Detail(0.7f).Moved(0, 0.24f, 0);
        // The pad is raised before it is turned, so it leans about its foot. The upper right pad's
        // tip comes to about (0.35, 0.86), which is where the blossom sits; it is added after the
        // pairing and so appears on one side only.
        return pad.Scaled(1.2f).Painted(Cactus) + pad.Scaled(0.85f).Turned(0, 0, -35).Moved(0.1f, 0.5f, 0).Paired().Painted(PaleCactus)
            + Bloom().Scaled(0.65f).Moved(0.37f, 0.88f, -0.03f);
    }

    public static Shape BarrelCactus() =>
        Ellipsoid(0.15f, 0.28f, 0.15f).Detail(0.55f).Moved(0.15f, 0.23f, 0).Ringed(6).Painted(PaleCactus) + Bloom().Moved(0, 0.52f, 0);

    /// <summary>
    /// Five hoops at unlike angles make the tangle. Their outer radius is 0.276, so the lift of
    /// 0.27 rests them on the floor.
    /// </summary>
    public static Shape Tumbleweed() => Shape.Join(Enumerable.Range(0, 5).Select(i =>
        Torus(0.26f, 0.016f).Detail(0.5f).Turned(i * 41 + 20, i * 67, i * 29))).Moved(0, 0.27f, 0).Painted(Wood);

    public static Shape Signpost()
    {
        var arrow = Extrusion(
            Contour.Rounded(0.02f, (-0.35f, -0.11f), (0.26f, -0.11f), (0.42f, 0), (0.26f, 0.11f), (-0.35f, 0.11f)), 0.05f, 0.015f);
        // The arrow is symmetrical about its length, so the second board can be turned by 175
        // degrees to point the other way without looking upside down.
        return Rod(Vector3.Zero, new(0, 1.2f, 0), 0.045f, DarkWood)
            + arrow.Turned(0, 0, 6).Moved(0.05f, 1, -0.06f).Painted(Sun)
            + arrow.Turned(0, 0, 175).Moved(-0.03f, 0.72f, -0.06f).Painted(Cream);
    }

    public static Shape Wagon()
    {
        // One rod spans the whole wheel, so three of them, 60 degrees apart, make six spokes.
        var spoke = Rod(new(-0.36f, 0, 0), new(0.36f, 0, 0), 0.022f, Sun);
        var wheel = Torus(0.38f, 0.05f).Detail(0.7f).Turned(90, 0, 0).Painted(Coral)
            + spoke + spoke.Turned(0, 0, 60) + spoke.Turned(0, 0, 120);
        // Four hoops 0.58 long stand 0.5 apart, from x = -0.75 to 0.75, and overlap by 0.08 into
        // one ribbed cover.
        var hoop = Cylinder(0.66f, 0.58f, 0.14f).Detail(0.8f).Turned(0, 0, 90).Moved(-0.75f, 1.3f, 0).Painted(Cream);
        return Block(2.2f, 0.55f, 1.4f, Wood).Moved(0, 0.5f, 0) + hoop.Repeated(4, Vector3.Right * 0.5f)
            + wheel.Moved(0.7f, 0.42f, -0.78f).Paired() + Rod(new(1.05f, 0.6f, 0), new(1.9f, 0.05f, 0), 0.04f, DarkWood);
    }

    public static Shape Tent(Color cloth) =>
        Extrusion(Contour.Rounded(0.07f, (-1.05f, -0.05f), (1.05f, -0.05f), (0, 1.5f)), 1.7f, 0.05f).Painted(cloth)
            .Painted(Cream, Zone.Slice(Vector3.Up, 0.3f, 0.48f))
        + Flats.Card((-0.38f, 0), (0.38f, 0), (0, 0.95f)).Moved(0, 0, -0.87f).Painted(Plum)
        + Rod(new(0, 1.3f, -0.7f), new(0, 1.95f, -0.7f), 0.02f, DarkWood)
        + Pennant(1).Scaled(1.4f).Turned(0, 0, 90).Moved(0, 1.78f, -0.7f);

    public static Shape Windpump()
    {
        // The braces end on the legs: at y = 1.5 a leg stands at x = 0.33, and at y = 2.4 at 0.2.
        // Pairing mirrors the leg and both braces, which makes the crosses.
        var legs = Rod(new(0.55f, 0, 0), new(0.08f, 3.2f, 0), 0.05f, Wood)
            + Rod(new(0.48f, 0.5f, 0), new(-0.33f, 1.5f, 0), 0.03f, DarkWood)
            + Rod(new(0.33f, 1.5f, 0), new(-0.2f, 2.4f, 0), 0.03f, DarkWood);
        var blade = Extrusion(
            Contour.Rounded(0.03f, (-0.04f, 0.12f), (0.04f, 0.12f), (0.17f, 0.75f), (-0.17f, 0.75f)), 0.03f, 0.01f).Detail(0.5f);
        var wheel = Shape.Join(Enumerable.Range(0, 8).Select(i => blade.Turned(0, 0, 45 * i + 10).Painted(i % 2 == 0 ? Cream : Sky)));
        return legs.Paired() + (wheel + Sphere(0.14f).Detail(0.6f).Painted(Coral)).Moved(0, 3.3f, -0.15f);
    }

    /// <summary>One span of the railway's bridge.</summary>
    public static Shape Trestle()
    {
        const float half = TrestleSpan / 2;
        // The brace climbs from one end of the span to the other, and its mirror image completes
        // the cross. Only the +X end has a post, as the next span brings the other. The deck is
        // 0.1 longer than the span, so neighbours overlap.
        var brace = Flats.Card((-half, 0.2f), (-half, 0.06f), (half, TrestleHeight - 0.34f), (half, TrestleHeight - 0.2f));
        return (brace.Paired() + Flats.Sheet(0.18f, TrestleHeight).Moved(half, 0, -0.05f)).Painted(DarkWood)
            + Block(TrestleSpan + 0.1f, 0.22f, 1.2f, Landscape.Bark).Detail(0.5f).Moved(0, TrestleHeight - 0.22f, 0);
    }

    public static Shape Train()
    {
        var wheels = Flats.Disc(0.24f, sides: 14).Moved(0.52f, 0.24f, -0.48f).Paired().Painted(Plum);
        Shape Coach(Color paint) =>
            Block(1.8f, 0.95f, 0.9f, paint, 0.1f).Moved(0, 0.25f, 0) + Block(1.95f, 0.16f, 1, Cream).Moved(0, 1.16f, 0)
            + Flats.Sheet(0.34f, 0.36f).Moved(-0.52f, 0.66f, -0.46f).Repeated(3, Vector3.Right * 0.52f).Painted(Lamplight) + wheels;
        var engine = Cylinder(0.38f, 1.4f, 0.14f).Turned(0, 0, 90).Moved(0.3f, 0.66f, 0).Painted(Coral)
            + Block(0.75f, 1.15f, 0.9f, Coral, 0.1f).Moved(-0.55f, 0.25f, 0) + Block(0.95f, 0.16f, 1, Plum).Moved(-0.55f, 1.36f, 0)
            + Flats.Sheet(0.4f, 0.4f).Moved(-0.55f, 0.82f, -0.46f).Painted(Lamplight)
            + Cylinder(0.17f, 0.55f, 0.04f).Tapered(1).Moved(0.65f, 1.25f, 0).Painted(Plum) + wheels;
        // The puffs grow and fall back towards -X, behind the chimney at x = 0.65, as the engine
        // heads for +X.
        var steam = Sphere(0.2f).Moved(0.55f, 1.8f, 0) + Sphere(0.28f).Moved(0.1f, 2.15f, 0) + Sphere(0.36f).Moved(-0.6f, 2.4f, 0);
        return (engine + steam.Painted(Color.White)
            + Coach(Sky).Moved(-2.05f, 0, 0) + Coach(Leaf).Moved(-4.1f, 0, 0)).Detail(0.7f);
    }

    public static Shape Birds()
    {
        // The card is one wing, with its root at x = 0, where its mirror image joins it.
        var bird = Flats.Card((0, 0), (0.2f, 0.13f), (0.45f, 0.1f), (0.2f, 0.21f), (0, 0.09f)).Paired().Painted(Plum);
        return bird + bird.Scaled(0.7f).Turned(0, 0, 14).Moved(1, 0.55f, 0) + bird.Scaled(0.6f).Turned(0, 0, -10).Moved(-0.8f, 0.8f, 0);
    }

    private static Shape Bloom() => Sphere(0.07f).Detail(0.4f).Moved(0.075f, 0, 0).Ringed(5).Painted(Blossom)
        + Sphere(0.055f).Detail(0.4f).Moved(0, 0.04f, 0).Painted(Sun);
}
