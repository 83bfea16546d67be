/*
 * Makes the props of the snow village, joined from primitives, with their feet at or near y = 0
 * and their fronts toward -Z. Pine and Mountain share a way of laying snow: a zone whose wavy
 * lower edge depends on the angle round the axis. SnowVillage repeats the sizes of Snowman, Pine
 * and IceTower in its obstacles, so those cannot change alone.
 */
using static Bonkyard.Content.Buildings;
using static Bonkyard.Content.Palette;
using static Bonkyard.Content.Shapes;

namespace Bonkyard.Content;

/// <summary>What stands about in the snow.</summary>
public static class WinterThings
{
    public static readonly Color Snow = Color.Hex(0xF8FBFF);
    public static readonly Color Ice = Color.Hex(0xB4E6F7);

    private static readonly Color Needles = Color.Hex(0x3AA981);
    private static readonly Color Carrot = Color.Hex(0xFF8A3C);

    /// <summary>Three tiers under caps of snow: 2 wide, and 3.3 high.</summary>
    public static Shape Pine()
    {
        // The whole profile scales with the radius. At radius 1 the tier is 1.55 high and its snow
        // starts between 0.48 and 0.62, in five waves. Painting precedes Moved because p is
        // measured from the tier's own foot.
        static Shape Tier(float radius, float y) =>
            Lathe(Contour.Rounded(0.16f, (0, 0), (radius * 1.1f, 0), (radius * 0.55f, radius * 0.72f), (0, radius * 1.55f))).Painted(Needles)
                .Painted(Snow, Zone.Where(p => radius * (0.55f + 0.07f * MathF.Sin(5 * MathF.Atan2(p.Z, p.X))) - p.Y)).Moved(0, y, 0);
        // Each tier starts below the tip of the one under it: the first ends near 0.45 + 1.55 = 2,
        // the second starts at 1.4.
        return Rod(Vector3.Zero, Vector3.Up, 0.15f, Landscape.Bark) + Tier(1, 0.45f) + Tier(0.8f, 1.4f) + Tier(0.62f, 2.35f);
    }

    /// <summary>Three balls of radius 0.6, 0.45 and 0.34 at 0.5, 1.3 and 1.92, under a hat that ends at 2.55.</summary>
    public static Shape Snowman(Color scarf)
    {
        var coal = Sphere(0.04f).Detail(0.5f).Painted(Ink).Inked(0);
        return (Sphere(0.6f).Moved(0, 0.5f, 0) + Sphere(0.45f).Moved(0, 1.3f, 0) + Sphere(0.34f).Moved(0, 1.92f, 0)).Detail(1.2f).Painted(Snow)
            + coal.Moved(0.11f, 2, -0.3f).Paired() + coal.Moved(0, 1.2f, -0.44f).Repeated(2, new Vector3(0, 0.2f, 0.005f))
            + Tube((new(0, 1.9f, -0.3f), 0.06f), (new(-0.14f, 1.88f, -0.58f), 0.015f)).Detail(0.6f).Painted(Carrot)
            + (Torus(0.29f, 0.075f).Moved(0, 1.66f, 0) + RoundedBox(0.15f, 0.42f, 0.07f, 0.03f).Turned(18, 0, 10).Moved(0.22f, 1.45f, -0.39f)).Painted(scarf)
            + (Cylinder(0.34f, 0.05f, 0.02f).Moved(0, 2.19f, 0) + Cylinder(0.22f, 0.36f, 0.04f).Moved(0, 2.37f, 0)).Detail(0.8f).Painted(Plum)
            + Rod(new(0.4f, 1.35f, 0), new(0.78f, 1.62f, 0), 0.025f, Landscape.Bark).Paired();
    }

    /// <summary>Blocks of ice 0.9 wide and 0.6 high, one on another.</summary>
    public static Shape IceTower(int blocks) => Shape.Join(Enumerable.Range(0, blocks).Select(i =>
        (Block(0.9f, 0.6f, 0.9f, i % 2 == 0 ? Ice : Color.Hex(0x94D6F2), rounding: 0.08f)
         + Flats.Sheet(0.06f, 0.26f).Turned(0, 0, -35).Moved(-0.3f, 0.25f, -0.455f).Painted(Color.White).Inked(0)).Moved(i % 2 * 0.06f - 0.03f, i * 0.6f, 0)));

    /// <summary>
    /// The chimney ends at 2.8 and its cap of snow starts at 2.76, so no gap shows between them.
    /// </summary>
    public static Shape Chalet(Color walls) =>
        Hut(2.3f, 1.45f, 1.15f, 1.9f, walls, Snow, boards: true) + Block(0.36f, 0.9f, 0.36f, Coral).Moved(0.65f, 1.9f, 0)
        + Block(0.46f, 0.16f, 0.46f, Snow, rounding: 0.07f).Moved(0.65f, 2.76f, 0)
        + Window(0.55f, Lamplight).Moved(0.62f, 0.95f, -0.96f).Paired() + Window(0.42f, Lamplight).Moved(0, 1.8f, -0.96f) + Block(0.46f, 0.95f, 0.08f, Plum).Moved(0, 0, -0.96f);

    public static Shape StreetLamp() =>
        Rod(Vector3.Zero, new(0, 1.7f, 0), 0.04f, Plum) + Block(0.24f, 0.3f, 0.24f, Lamplight).Moved(0, 1.68f, 0).LitLikeGround()
        + Ellipsoid(0.21f, 0.11f, 0.21f).Detail(0.7f).Moved(0, 2.02f, 0).Painted(Snow);

    /// <summary>
    /// The ribbon is painted before the parcel moves, so its slice is centred on the parcel. The
    /// one runner at z = -0.2 is repeated at 0.2.
    /// </summary>
    public static Shape Sledge() =>
        Block(0.85f, 0.06f, 0.4f, Wood).Moved(0, 0.18f, 0) + Block(0.32f, 0.28f, 0.3f, Mint).Painted(Cream, Zone.Slice(Vector3.Right, -0.03f, 0.03f)).Moved(0.1f, 0.24f, 0)
        + Tube(0.025f, new Vector3(0.48f, 0.03f, 0), new(-0.35f, 0.03f, 0), new(-0.58f, 0.14f, 0), new(-0.48f, 0.32f, 0)).Detail(0.7f)
            .Moved(0, 0, -0.2f).Repeated(2, Vector3.Forward * 0.4f).Painted(Coral);

    public static Shape CandyCane()
    {
        var cane = Tube(0.055f, new Vector3(0, 0, 0), new(0, 0.5f, 0), new(0, 0.95f, 0), new(0.17f, 1.14f, 0), new(0.34f, 0.95f, 0)).Detail(0.8f).Painted(Color.White);
        // Each pass paints one slanted stripe on the result of the last. The slices start 0.22
        // apart and are 0.1 deep, so i = 4 covers 0.93 to 1.03.
        return Enumerable.Range(0, 5).Aggregate(cane, (striped, i) => striped.Painted(Coral, Zone.Slice(new Vector3(0.6f, 1, 0), i * 0.22f + 0.05f, i * 0.22f + 0.15f)));
    }

    /// <summary>
    /// Plum comes last and marks the doorway: only the tunnel, which ends at z = -1, passes 0.88,
    /// as the dome's radius is 0.8.
    /// </summary>
    public static Shape Igloo() =>
        (Sphere(0.8f).Detail(1.2f) + Capsule(new(0, 0.05f, -0.3f), new(0, 0.05f, -0.62f), 0.38f)).Painted(Snow)
        .Painted(Ice, Zone.Slice(Vector3.Up, 0.27f, 0.3f) | Zone.Slice(Vector3.Up, 0.55f, 0.58f)).Painted(Plum, Zone.Beyond(Vector3.Back, 0.88f));

    public static Shape Snowballs() => (Sphere(0.13f).Moved(0.13f, 0.12f, 0).Paired() + Sphere(0.13f).Moved(0, 0.33f, 0)).Detail(0.7f).Painted(Snow);

    /// <summary>
    /// The snow line makes seven waves between 0.44 and 0.56 of the height: 8.8 to 11.2 on a
    /// mountain of 20.
    /// </summary>
    public static Shape Mountain(float height) =>
        Lathe(Contour.Rounded(height / 9, (height * 1.25f, 0), (height * 0.5f, height * 0.52f), (0, height))).Painted(Color.Hex(0x9FB2E6))
            .Painted(Snow, Zone.Where(p => height * (0.5f + 0.06f * MathF.Sin(7 * MathF.Atan2(p.Z, p.X))) - p.Y));
}
