/*
 * Models the barn's furniture, with straw, timber and tin colours of its own. Round things are
 * profiles turned about the y axis, given as (radius, height) points from the axis out and back to
 * it, and their bands are painted by height. Larger pieces are built from smaller ones: a stack
 * and a floor from Bale, the hanging sack from Sack and a rope. The sizes matter outside too,
 * since the barn's obstacles have collision boxes written to match them.
 */
using static Bonkyard.Content.Buildings;
using static Bonkyard.Content.Palette;
using static Bonkyard.Content.Shapes;

namespace Bonkyard.Content;

/// <summary>What stands about in the barn.</summary>
public static class BarnThings
{
    public static readonly Color Hay = Color.Hex(0xF7D268);
    public static readonly Color Timber = Color.Hex(0x9B6B4A);

    private static readonly Color Straw = Color.Hex(0xE5B447);
    private static readonly Color Tin = Color.Hex(0xC4CFE8);

    /// <summary>1.1 wide and 0.6 high.</summary>
    public static Shape Bale(float depth = 0.7f) =>
        Block(1.1f, 0.6f, depth, Hay, rounding: 0.1f).Painted(Coral, Zone.Slice(Vector3.Right, -0.3f, -0.26f) | Zone.Slice(Vector3.Right, 0.26f, 0.3f))
        + Shape.Join(new (float X, float Y)[] { (-0.42f, 0.2f), (-0.05f, 0.4f), (0.08f, 0.15f), (0.42f, 0.36f), (-0.1f, 0.27f) }
            .Select(at => Flats.Sheet(0.16f, 0.018f).Moved(at.X, at.Y, -depth / 2 - 0.003f))).Painted(Straw).Inked(0);

    /// <summary>Three bales: 2.2 wide below, and 1.2 high.</summary>
    public static Shape BaleStack() => Bale().Moved(0.56f, 0, 0).Paired() + Bale().Moved(0, 0.6f, 0);

    /// <summary>Bales laid as a floor whose edge is at x = 0, and which runs on toward +X.</summary>
    public static Shape BaleFloor(float length) =>
        Bale(depth: 2.4f).Moved(0.55f, 0, 0).Repeated(Maths.CeilToInt(length / 1.1f), Vector3.Right * 1.1f).Repeated(2, Vector3.Up * 0.6f);

    /// <summary>0.75 wide, hanging that far below the origin with its last 0.95.</summary>
    public static Shape HangingSack(float drop) => Rod(Vector3.Zero, new(0, 0.9f - drop, 0), 0.025f, Cream) + Sack().Scaled(1.4f).Moved(0, -drop, 0);

    /// <summary>
    /// The coral band from 0.52 to 0.57 lies round the narrow neck at 0.55, like a tie. HangingSack
    /// scales the finished sack by 1.4, bands and all, to 0.68 * 1.4 = 0.95 high, and lets its rope
    /// end 0.05 below the top of that.
    /// </summary>
    public static Shape Sack() =>
        Lathe(Contour.Smooth((0, 0), (0.24f, 0.05f), (0.27f, 0.3f), (0.1f, 0.55f), (0.14f, 0.66f), (0, 0.68f))).Painted(Sand)
            .Painted(Coral, Zone.Slice(Vector3.Up, 0.52f, 0.57f)).Painted(Sky, Zone.Slice(Vector3.Up, 0.2f, 0.27f));

    /// <summary>
    /// Widest at half its height, 0.42. The hoops mirror each other about that line: 0.16 to 0.22
    /// from the bottom, and as far from the top at 0.84.
    /// </summary>
    public static Shape Barrel() =>
        Lathe(Contour.Rounded(0.12f, (0, 0), (0.28f, 0), (0.38f, 0.42f), (0.28f, 0.84f), (0, 0.84f))).Painted(Wood)
            .Painted(Plum, Zone.Slice(Vector3.Up, 0.16f, 0.22f) | Zone.Slice(Vector3.Up, 0.62f, 0.68f));

    /// <summary>
    /// The blue band stays below 0.38, where the side is straight and the shoulder has not begun.
    /// </summary>
    public static Shape Churn() =>
        Lathe(Contour.Rounded(0.03f, (0, 0), (0.19f, 0), (0.19f, 0.38f), (0.1f, 0.52f), (0.14f, 0.62f), (0, 0.66f))).Painted(Tin)
            .Painted(Sky, Zone.Slice(Vector3.Up, 0.2f, 0.29f));

    /// <summary>
    /// Made lying flat, so that Ringed can spread the eight spokes about the y axis, and then stood
    /// up. Turning by 100 degrees and not 90 leans it by 10. The rim then reaches 0.5 * cos 10° +
    /// 0.05 = 0.54 below the hub, which is how far the wheel is raised.
    /// </summary>
    public static Shape CartWheel() =>
        (Torus(0.5f, 0.05f).Detail(1.2f).Painted(Sky) + Rod(Vector3.Zero, new(0.5f, 0, 0), 0.022f, Cream).Ringed(8) + Sphere(0.09f).Detail(0.6f).Painted(Sun))
        .Turned(100, 0, 0).Moved(0, 0.54f, 0);

    /// <summary>
    /// The rails go back by 0.8 over the full height, and the rungs must follow that slope. The
    /// first, at y = 0.35, is set back by 0.35 * 0.8 = 0.28 over the height, and a step of 0.38
    /// adds 0.304 over the height. A height of 4.6 gives 12 - 1 = 11 rungs, the last at 4.15.
    /// Heights under 0.76 leave no rung to repeat.
    /// </summary>
    public static Shape Ladder(float height) =>
        Rod(new(0.24f, 0, -0.5f), new(0.24f, height, 0.3f), 0.04f, Wood).Paired()
        + Rod(new(-0.24f, 0.35f, -0.5f + 0.28f / height), new(0.24f, 0.35f, -0.5f + 0.28f / height), 0.028f, Wood)
            .Repeated((int)(height / 0.38f) - 1, new Vector3(0, 0.38f, 0.304f / height));

    /// <summary>
    /// Fork and tines are turned together by 9 degrees. The hay is added after that, so it stays
    /// level, and as it is centred on y = 0 its lower half is in the ground and hides the foot of
    /// the handle.
    /// </summary>
    public static Shape Pitchfork() =>
        (Rod(Vector3.Zero, new(0, 1.2f, 0), 0.022f, Wood) + Rod(new(-0.12f, 1.2f, 0), new(0.12f, 1.2f, 0), 0.018f, Tin)
         + Rod(new(-0.12f, 1.2f, 0), new(-0.12f, 1.52f, 0), 0.014f, Tin).Repeated(3, Vector3.Right * 0.12f)).Turned(0, 0, -9)
        + Ellipsoid(0.65f, 0.5f, 0.45f).Moved(-0.35f, 0, 0).Painted(Hay);

    /// <summary>
    /// She looks toward −X, with the beak at x = -0.25, and her eye is on the −Z side, which faces
    /// the front. The body dips 0.02 below the origin, so that she settles into what she sits on.
    /// </summary>
    public static Shape Hen() =>
        (Ellipsoid(0.2f, 0.16f, 0.15f).Moved(0, 0.14f, 0) + Sphere(0.1f).Moved(-0.13f, 0.32f, 0) + Ellipsoid(0.06f, 0.13f, 0.05f).Turned(0, 0, -35).Moved(0.19f, 0.26f, 0))
        .Detail(0.7f).Painted(Color.White)
        + (Ellipsoid(0.06f, 0.05f, 0.02f).Moved(-0.13f, 0.44f, 0).Painted(Coral) + Ellipsoid(0.05f, 0.02f, 0.03f).Moved(-0.25f, 0.31f, 0).Painted(Sun)
           + Sphere(0.017f).Moved(-0.16f, 0.34f, -0.09f).Painted(Ink)).Detail(0.5f);

    /// <summary>
    /// LitLikeGround belongs to the glass alone, since a call binds tighter than +. The two plum
    /// discs close it below and above, and the rod is the hanger.
    /// </summary>
    public static Shape Lantern() =>
        Rod(new(0, 0.3f, 0), new(0, 0.5f, 0), 0.012f, Plum) + Ellipsoid(0.11f, 0.15f, 0.11f).Detail(0.7f).Moved(0, 0.13f, 0).Painted(Lamplight).LitLikeGround()
        + Cylinder(0.11f, 0.06f, 0.02f).Detail(0.6f).Repeated(2, Vector3.Up * 0.27f).Painted(Plum);

    /// <summary>A post with its two braces, under a beam at that height.</summary>
    public static Shape Post(float height) =>
        Block(0.28f, height, 0.28f, Timber) + RoundedBox(0.16f, 1.5f, 0.18f, 0.04f).Turned(0, 0, -45).Moved(0.55f, height - 0.6f, 0).Paired().Painted(Timber);

    /// <summary>A window onto a sunny field, to be drawn unlit.</summary>
    public static Shape View() =>
        Flats.Sheet(1.3f, 1.3f).Moved(0, -0.1f, 0.02f).Painted(Cream) + Flats.Sheet(1.1f, 1.1f).Painted(Glass)
        + Flats.Card((-0.55f, 0), (0.55f, 0), (0.55f, 0.24f), (0.1f, 0.2f), (-0.25f, 0.34f), (-0.55f, 0.3f)).Moved(0, 0, -0.01f).Painted(Color.Hex(0x86DB6D))
        + Flats.Disc(0.12f, 16).Moved(0.28f, 0.84f, -0.01f).Painted(Sun)
        + (Flats.Sheet(0.06f, 1.1f) + Flats.Sheet(1.1f, 0.06f).Moved(0, 0.52f, 0)).Moved(0, 0, -0.02f).Painted(Cream);
}
