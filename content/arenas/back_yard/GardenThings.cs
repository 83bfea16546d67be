/*
 * Models the garden's furniture from simple solids and flat cards. A method joins parts with +,
 * after Moved, Turned and Painted have placed and coloured them, and returns a Shape for the arena
 * to put down. The order in such a chain matters: a turn swings about the origin as it is at that
 * moment, and a paint zone is measured before the moves that follow it. Hut and Window come from
 * Buildings and the plain solids from Shapes, while Tulip is shared by the bed and the pot.
 */
using static Bonkyard.Content.Buildings;
using static Bonkyard.Content.Palette;
using static Bonkyard.Content.Shapes;

namespace Bonkyard.Content;

/// <summary>What stands about in the back yard. Each thing stands on y = 0 and shows its front to −Z.</summary>
public static class GardenThings
{
    /// <summary>
    /// The yard multiplies this by its picket count to space the fence panels, so both sides must
    /// go on using the same value.
    /// </summary>
    public const float PicketSpacing = 0.3f;

    private static readonly Color Soil = Color.Hex(0x9B6B4A);
    private static readonly Color Stalk = Color.Hex(0x3FA95A);
    private static readonly Color Clay = Color.Hex(0xE58B62);

    public static Shape Fence(int pickets)
    {
        // A picket is 0.2 wide, which leaves gaps of 0.1 at a spacing of 0.3. Its foot goes down
        // to y = -0.05, so that the rounded lower corners lie in the ground.
        var picket = Extrusion(Contour.Rounded(0.025f, (-0.1f, -0.05f), (0.1f, -0.05f), (0.1f, 0.78f), (0, 0.93f), (-0.1f, 0.78f)), 0.05f, 0.02f);
        float length = pickets * PicketSpacing;
        // The extra 0.04 makes the rails of neighbouring panels overlap, which hides the seam.
        var rail = RoundedBox(length + 0.04f, 0.09f, 0.04f, 0.02f).Painted(Sand);
        // The row grows to the right from its first picket, so it is moved back to centre it. Ten
        // pickets make a length of 3, and the first stands at (0.3 - 3) / 2 = -1.35, the last at
        // +1.35.
        return (picket.Painted(Cream).Repeated(pickets, Vector3.Right * PicketSpacing).Moved((PicketSpacing - length) / 2, 0, 0)
                + rail.Moved(0, 0.24f, 0.05f) + rail.Moved(0, 0.6f, 0.05f)).Detail(0.5f);
    }

    /// <summary>
    /// Door, window and flower box sit near z = -0.71, just proud of the front wall at half the
    /// hut's depth of 1.4. A change of depth has to move them too.
    /// </summary>
    public static Shape Shed() =>
        Hut(1.9f, 1.35f, 0.65f, 1.4f, Color.Hex(0x7FD0E8), Plum, boards: true)
        + RoundedBox(0.62f, 1.15f, 0.08f, 0.04f).Moved(-0.36f, 0.56f, -0.71f).Painted(Cream)
        + Sphere(0.04f).Detail(0.5f).Moved(-0.16f, 0.56f, -0.78f).Painted(Sun)
        + Window(0.5f).Moved(0.45f, 0.88f, -0.71f)
        + RoundedBox(0.6f, 0.13f, 0.16f, 0.03f).Moved(0.45f, 0.53f, -0.78f).Painted(Coral);

    /// <summary>
    /// The opening is rounded by 0.2 at its four corners but starts at y = -0.25, so the lower
    /// curves are buried and an arch with straight sides shows.
    /// </summary>
    public static Shape Kennel() =>
        Hut(0.85f, 0.55f, 0.38f, 0.9f, Sun, Coral, boards: true)
        + Extrusion(Contour.Rounded(0.2f, (-0.21f, -0.25f), (0.21f, -0.25f), (0.21f, 0.53f), (-0.21f, 0.53f)), 0.04f, 0.01f).Moved(0, 0, -0.45f).Painted(Plum)
        + Lathe(Contour.Rounded(0.02f, (0, 0), (0.17f, 0), (0.13f, 0.1f), (0.1f, 0.1f), (0, 0.06f))).Detail(0.75f).Moved(0.55f, 0, -0.7f).Painted(Sky);

    /// <summary>
    /// Detail(0.5f) covers the bracketed parts and not the star-shaped pane in the gable, which is
    /// a flat card added afterwards.
    /// </summary>
    public static Shape House(Color walls, Color roof) =>
        (Hut(3.2f, 2.5f, 1.35f, 3, walls, roof, boards: false)
         + RoundedBox(0.42f, 1.2f, 0.42f, 0.06f).Moved(0.95f, 3.35f, 0).Painted(Color.Lerp(roof, walls, 0.4f))
         + Window(0.72f).Moved(0.75f, 1.7f, -1.5f).Paired()
         + RoundedBox(0.65f, 1.05f, 0.1f, 0.05f).Moved(0, 0.5f, -1.5f).Painted(roof)).Detail(0.5f)
        + Flats.Card(Flats.Star(7, 0.24f, 0.24f)).Moved(0, 2.9f, -1.52f).Painted(Glass);

    public static Shape WashingLine()
    {
        const float reach = 1.45f, height = 1.55f;
        // A parabola for the sagging cord: 1.55 at the posts, where x is ±1.45, and 1.55 - 0.17 =
        // 1.38 in the middle. The cord and the pegs both use it, so the washing stays on the line.
        static float LineAt(float x) => height - 0.17f * (1 - x * x / (reach * reach));
        // Eight degrees for each unit of x comes close to the slope of the cord. At x = -0.85 the
        // shirt tilts by 6.8 degrees where the cord slopes by about 7.8. The turn comes before the
        // move, so the cloth swings about its peg.
        static Shape Hung(Shape cloth, float x) =>
            (cloth + RoundedBox(0.035f, 0.1f, 0.06f, 0.012f).Detail(0.5f).Painted(Wood)).Turned(0, 0, x * 8).Moved(x, LineAt(x), -0.02f);
        // Corners are given with y = 0 at the top edge, the height of the cord, and the cloth
        // hangs down into negative y.
        static Shape Cloth(params (float, float)[] corners) => Extrusion(Contour.Rounded(0.035f, corners), 0.035f, 0.015f).Detail(0.6f);

        var shirt = Cloth((-0.18f, 0), (-0.34f, -0.14f), (-0.26f, -0.24f), (-0.18f, -0.19f), (-0.18f, -0.5f), (0.18f, -0.5f), (0.18f, -0.19f), (0.26f, -0.24f), (0.34f, -0.14f), (0.18f, 0));
        var shorts = Cloth((-0.17f, 0), (-0.22f, -0.34f), (-0.04f, -0.36f), (0, -0.2f), (0.04f, -0.36f), (0.22f, -0.34f), (0.17f, 0));
        // The second coat recolours just the zone above y = -0.08, so it must follow the coat that
        // covers the whole sock.
        var sock = Cloth((-0.055f, 0), (-0.055f, -0.3f), (0.15f, -0.32f), (0.15f, -0.21f), (0.055f, -0.2f), (0.055f, 0))
            .Painted(Lilac).Painted(Cream, Zone.Above(-0.08f));
        return (Capsule(new(reach, 0, 0), new(reach, height + 0.08f, 0), 0.04f).Detail(0.7f).Painted(Wood).Paired()
            + Tube(0.008f, new[] { -1, -0.5f, 0, 0.5f, 1 }.Select(share => new Vector3(share * reach, LineAt(share * reach), 0))).Detail(0.5f).Painted(Cream)
            + Hung(shirt.Painted(Coral).Painted(Cream, Zone.Slice(Vector3.Up, -0.35f, -0.27f)), -0.85f)
            + Hung(shorts.Painted(Sun), -0.12f) + Hung(sock, 0.4f) + Hung(sock, 0.72f));
    }

    public static Shape Sunflower(float height)
    {
        var head = Extrusion(Contour.Rounded(0.04f, Flats.Star(10, 0.23f, 0.13f)), 0.035f, 0.012f).Detail(0.5f).Painted(Sun)
            + Ellipsoid(0.1f, 0.1f, 0.05f).Detail(0.65f).Moved(0, 0, -0.015f).Painted(Soil);
        // The leaf is moved out by 0.12 before it is turned, so that it pivots where it meets the
        // stalk.
        var leaf = Ellipsoid(0.13f, 0.055f, 0.02f).Detail(0.5f).Moved(0.12f, 0, 0).Turned(0, 0, 25);
        // Leaf heights are shares of the whole, 40% and 58%, so a taller flower keeps its
        // proportions. The head sits at z = -0.04, in front of the stalk.
        return (Capsule(Vector3.Zero, new(0, height, 0), 0.018f).Detail(0.5f) + leaf.Moved(0, height * 0.4f, 0) + leaf.Mirrored().Moved(0, height * 0.58f, 0)).Painted(Stalk)
            + head.Turned(8, 0, 0).Moved(0, height, -0.04f);
    }

    /// <summary>
    /// Flowers are spread evenly about x = 0: four stand at -0.33, -0.11, 0.11 and 0.33, in a box 4
    /// * 0.22 + 0.15 = 1.03 wide. Dividing by 2f keeps the half, without which an even number would
    /// stand off centre.
    /// </summary>
    public static Shape Tulips(params Color[] colors) =>
        Shape.Join(colors.Select((color, i) => Tulip(color, i % 2 == 0 ? 0.34f : 0.42f).Moved((i - (colors.Length - 1) / 2f) * 0.22f, 0, 0)))
        + RoundedBox(colors.Length * 0.22f + 0.15f, 0.17f, 0.3f, 0.04f).Moved(0, 0.07f, 0).Painted(Wood);

    /// <summary>
    /// The stalk starts at y = 0 inside the pot, so 0.52 leaves 0.27 of it above the rim at 0.25.
    /// </summary>
    public static Shape PottedTulip(Color color) =>
        (Lathe(Contour.Rounded(0.015f, (0, 0), (0.1f, 0), (0.135f, 0.18f), (0.16f, 0.18f), (0.16f, 0.25f), (0, 0.25f))).Detail(0.7f)).Painted(Clay)
        + Tulip(color, 0.52f);

    /// <summary>
    /// The spout narrows from 0.035 to 0.02 and ends at (0.33, 0.29), where the cream rose is set
    /// over its tip.
    /// </summary>
    public static Shape WateringCan() =>
        (Cylinder(0.14f, 0.26f, 0.04f).Moved(0, 0.13f, 0)
         + Tube((new(0.1f, 0.08f, 0), 0.035f), (new(0.33f, 0.29f, 0), 0.02f))
         + Torus(0.1f, 0.018f).Turned(90, 0, 0).Moved(-0.14f, 0.16f, 0)).Detail(0.75f).Painted(Mint)
        + Ellipsoid(0.06f, 0.025f, 0.06f).Detail(0.6f).Turned(0, 0, -48).Moved(0.34f, 0.3f, 0).Painted(Cream);

    public static Shape PaddlingPool()
    {
        var duck = (Ellipsoid(0.13f, 0.09f, 0.1f) + Sphere(0.075f).Moved(-0.07f, 0.12f, 0)).Detail(0.65f).Painted(Sun)
            + Ellipsoid(0.045f, 0.018f, 0.035f).Detail(0.5f).Moved(-0.15f, 0.11f, 0).Painted(Coral);
        // The rings lie 0.12 apart and are 0.15 thick, so they press into each other with no gap.
        // The water is a flat star at y = 0.2, and the duck's middle is 0.06 above it.
        return (Torus(0.68f, 0.075f).Moved(0, 0.07f, 0).Painted(Coral) + Torus(0.68f, 0.075f).Moved(0, 0.19f, 0).Painted(Cream)).Detail(1.2f)
            + Flats.Card(Flats.Star(8, 0.66f, 0.66f)).Turned(90, 0, 0).Moved(0, 0.2f, 0).Painted(Sky) + duck.Moved(0.1f, 0.26f, -0.1f);
    }

    /// <summary>
    /// The plum band is painted while the bowl is still centred on the origin. Painted after the
    /// move to y = 0.62, the same zone would miss the bowl.
    /// </summary>
    public static Shape Barbecue() =>
        Ellipsoid(0.3f, 0.25f, 0.3f).Painted(Coral).Painted(Plum, Zone.Slice(Vector3.Up, -0.025f, 0.025f)).Moved(0, 0.62f, 0)
        + (Capsule(new(0, 0, 0.26f), new(0, 0.45f, 0.12f), 0.022f).Ringed(3) + Capsule(new(-0.07f, 0.91f, 0), new(0.07f, 0.91f, 0), 0.025f)).Detail(0.6f).Painted(Plum);

    /// <summary>
    /// The pole reaches 1.25 and the house stands at 1.22, so the pole ends a little way inside it.
    /// </summary>
    public static Shape BirdHouse() =>
        Capsule(Vector3.Zero, new(0, 1.25f, 0), 0.03f).Detail(0.6f).Painted(Wood)
        + (Hut(0.32f, 0.26f, 0.16f, 0.28f, Mint, Coral, boards: false) + Flats.Card(Flats.Star(6, 0.055f, 0.055f)).Moved(0, 0.2f, -0.145f).Painted(Plum)).Moved(0, 1.22f, 0);

    /// <summary>
    /// The handle starts at the wheel's axle, (-0.36, 0.15). Handle and leg are made once at z =
    /// -0.14 and repeated 0.28 further back, which puts the second pair at +0.14.
    /// </summary>
    public static Shape Wheelbarrow() =>
        RoundedBox(0.62f, 0.26f, 0.42f, 0.06f).Tapered(1.1f).Moved(0, 0.4f, 0).Painted(Sky)
        + Ellipsoid(0.28f, 0.13f, 0.19f).Detail(0.7f).Moved(0, 0.52f, 0).Painted(Soil)
        + (Cylinder(0.15f, 0.07f, 0.03f).Painted(Plum) + Cylinder(0.07f, 0.09f, 0.02f).Painted(Sun)).Detail(0.75f).Turned(90, 0, 0).Moved(-0.36f, 0.15f, 0)
        + (Capsule(new(-0.36f, 0.15f, 0), new(0.68f, 0.45f, 0), 0.022f) + Capsule(new(0.22f, 0.3f, 0), new(0.27f, 0, 0), 0.022f))
        .Detail(0.6f).Moved(0, 0, -0.14f).Repeated(2, Vector3.Forward * 0.28f).Painted(Wood);

    public static Shape Swing()
    {
        // Two legs lean together toward the top bar at one end, and Paired gives the other end its
        // own two.
        var frame = Capsule(new(0.75f, 0, -0.45f), new(0.65f, 1.7f, 0), 0.04f) + Capsule(new(0.75f, 0, 0.45f), new(0.65f, 1.7f, 0), 0.04f);
        return (frame.Paired().Painted(Coral) + Capsule(new(-0.72f, 1.7f, 0), new(0.72f, 1.7f, 0), 0.05f).Painted(Sun)
                + Capsule(new(0.22f, 0.42f, 0), new(0.22f, 1.7f, 0), 0.01f).Paired().Painted(Cream)).Detail(0.7f)
            + RoundedBox(0.58f, 0.06f, 0.24f, 0.025f).Moved(0, 0.4f, 0).Painted(Sky);
    }

    /// <summary>
    /// The foot of the stalk is at the origin and the bloom is centred on the given height, so
    /// petals reach about 0.1 above it.
    /// </summary>
    private static Shape Tulip(Color color, float height) =>
        (Capsule(Vector3.Zero, new(0, height, 0), 0.012f).Detail(0.4f) + Ellipsoid(0.025f, 0.1f, 0.012f).Detail(0.4f).Turned(0, 0, -25).Moved(0.045f, height - 0.17f, 0)).Painted(Stalk)
        + Extrusion(Contour.Rounded(0.04f, (-0.06f, -0.06f), (0.06f, -0.06f), (0.075f, 0.09f), (0.03f, 0.04f), (0, 0.1f), (-0.03f, 0.04f), (-0.075f, 0.09f)), 0.07f, 0.02f)
            .Detail(0.5f).Moved(0, height, 0).Painted(color);
}
