/*
 * Makes the props of the rooftops arena, from chimneys to the skyline's flat towers. Chimney,
 * UpperRoof and Stairhead build on Brickwork, which lays a block with its foot at y = 0 and bricks
 * on the -Z face only. Tower alone is random and draws from the caller's generator, so equal seeds
 * and equal call order give equal skylines. UpperRoof fills the length it is given by repeating
 * its parts along +X.
 */
using static Bonkyard.Content.Buildings;
using static Bonkyard.Content.Palette;
using static Bonkyard.Content.Shapes;

namespace Bonkyard.Content;

/// <summary>What stands about on the roofs.</summary>
public static class RoofThings
{
    public static readonly Color Brick = Color.Hex(0xD9756B);
    public static readonly Color PaleBrick = Color.Hex(0xE68D7A);
    public static readonly Color Stone = Color.Hex(0xF3D9CB);
    public static readonly Color Felt = Color.Hex(0xA899D6);
    public static readonly Color PaleFelt = Color.Hex(0xB2A3DC);

    private static readonly Color Metal = Color.Hex(0xC4C8E8);

    /// <summary>0.8 wide; its pots stand 0.3 above the height.</summary>
    public static Shape Chimney(float height) =>
        Brickwork(0.7f, height, 0.7f) + Block(0.84f, 0.14f, 0.84f, Stone).Moved(0, height - 0.1f, 0)
        + Cylinder(0.11f, 0.3f, 0.03f).Detail(0.7f).Moved(0.17f, height + 0.15f, 0).Paired().Painted(Color.Hex(0xF2A65A));

    /// <summary>1.6 wide, and 3.5 high at its tip.</summary>
    public static Shape WaterTower()
    {
        // The second rod is a brace that crosses to the far side, so pairing the leg also
        // completes the cross.
        var leg = Rod(new(0.68f, 0, -0.5f), new(0.55f, 1.4f, -0.42f), 0.055f, Plum) + Rod(new(0.66f, 0.15f, -0.5f), new(-0.55f, 1.3f, -0.43f), 0.028f, Plum);
        // The hoops are painted while the cylinder is still centred on 0; moved up by 2.1, it
        // spans 1.4 to 2.8, from the legs' tops to the roof.
        var tank = Cylinder(0.78f, 1.4f, 0.08f).Detail(1.3f).Painted(Wood)
            .Painted(Plum, Zone.Slice(Vector3.Up, -0.45f, -0.38f) | Zone.Slice(Vector3.Up, 0.3f, 0.37f)).Moved(0, 2.1f, 0);
        return leg.Paired().Repeated(2, Vector3.Forward * 0.95f) + tank
            + Lathe(Contour.Rounded(0.06f, (0, 2.78f), (0.95f, 2.78f), (0, 3.52f))).Detail(1.3f).Painted(Coral);
    }

    /// <summary>A higher roof whose edge is at x = 0, and which runs on toward +X.</summary>
    public static Shape UpperRoof(float length, float height)
    {
        const float front = -1.3f, depth = 3.6f;
        // Centred on the origin and shifted in the return line, whereas the windows and strips
        // already use final coordinates.
        var roof = Brickwork(length, height - 0.1f, depth) + Block(length + 0.1f, 0.16f, depth + 0.16f, Stone).Moved(0, height - 0.16f, 0)
            + Flats.Patch(length - 0.3f, 0.2f - depth / 2, depth / 2 - 0.2f).Moved(0, height + 0.002f, 0).Painted(Felt).Inked(0);
        var windows = Window(0.62f, Lamplight).Moved(1.1f, height - 0.75f, front - 0.01f).Repeated((int)(length / 1.6f), Vector3.Right * 1.6f);
        // Strips 1.2 wide at a pitch of 2.4 leave equal gaps, and lie 0.004 above the felt so that
        // the two do not coincide.
        var strips = Flats.Patch(1.2f, front + 0.2f, front + depth - 0.2f).Moved(1.5f, height + 0.006f, 0).Painted(PaleFelt).Inked(0)
            .Repeated((int)(length / 2.4f), Vector3.Right * 2.4f);
        var clutter = Vent().Scaled(0.8f) + Pigeon().Moved(1.7f, 0, 0) + GardenThings.Tulips(Sun, Coral, Mint).Scaled(0.8f).Moved(3.6f, 0, 0);
        return roof.Moved(length / 2, 0, front + depth / 2) + windows + strips
            + clutter.Moved(0.8f, height, front + depth - 0.35f).Repeated((int)(length / 6), Vector3.Right * 6);
    }

    /// <summary>
    /// The boom climbs 0.2 for each unit along X, so rods stepped by 0.28 must rise 0.056 to stay
    /// on it.
    /// </summary>
    public static Shape Aerial() =>
        Rod(Vector3.Zero, new(0, 2.1f, 0), 0.025f, Metal) + Rod(new(-0.5f, 1.85f, 0), new(0.5f, 2.05f, 0), 0.018f, Metal)
        + Rod(new(-0.4f, 1.7f, 0), new(-0.46f, 2.03f, 0), 0.012f, Metal).Repeated(4, new Vector3(0.28f, 0.056f, 0));

    public static Shape AirCooler() =>
        Block(0.95f, 0.62f, 0.5f, Metal) + Flats.Disc(0.23f).Moved(-0.17f, 0.32f, -0.255f).Painted(Plum)
        + Flats.Card(Flats.Star(4, 0.2f, 0.05f)).Turned(0, 0, 20).Moved(-0.17f, 0.32f, -0.26f).Painted(Cream)
        + Flats.Sheet(0.24f, 0.035f).Moved(0.27f, 0.17f, -0.255f).Repeated(4, Vector3.Up * 0.09f).Painted(Plum);

    public static Shape Vent() =>
        Tube(0.1f, new Vector3(0, 0, 0), new(0, 0.5f, 0), new(0.12f, 0.7f, 0), new(0.34f, 0.68f, 0)).Detail(0.8f).Painted(Mint);

    public static Shape Stairhead() =>
        Brickwork(1.4f, 1.7f, 1.1f) + Block(1.6f, 0.14f, 1.3f, Stone).Moved(0, 1.66f, 0) + Block(0.62f, 1.2f, 0.08f, Mint).Moved(0, 0, -0.56f)
        + Sphere(0.09f).Detail(0.6f).Moved(0, 1.4f, -0.6f).Painted(Lamplight);

    public static Shape Pigeon() =>
        ((Ellipsoid(0.15f, 0.11f, 0.1f).Moved(0, 0.11f, 0) + Ellipsoid(0.1f, 0.03f, 0.05f).Moved(-0.17f, 0.13f, 0)).Painted(Metal)
         + Sphere(0.075f).Moved(0.1f, 0.24f, 0).Painted(Lilac) + Ellipsoid(0.04f, 0.016f, 0.02f).Moved(0.19f, 0.23f, 0).Painted(Sun)).Detail(0.6f);

    /// <summary>
    /// Each bulb is lowered by its half height, so its top hangs at the string.
    /// </summary>
    public static Shape StringOfLights() =>
        Rod(new(1.5f, 0, 0), new(1.5f, 1.9f, 0), 0.03f, Plum).Paired()
        + Garland(1.5f, 1.85f, 0.3f, 8, i => Ellipsoid(0.06f, 0.08f, 0.06f).Detail(0.6f).Moved(0, -0.08f, 0).Painted(new[] { Lamplight, Coral, Mint }[i % 3]).LitLikeGround());

    /// <summary>A flat building of the skyline, with some of its windows lit.</summary>
    public static Shape Tower(float width, float height, Color walls, SeededRandom random)
    {
        const float storey = 0.85f, bay = 0.7f, basement = -30;
        var tower = Flats.Sheet(width, height - basement).Moved(0, basement, 0) + Flats.Sheet(width * random.Range(0.3f, 0.7f), 0.6f).Moved(0, height, 0);
        // Width 3.6 gives 5 - 1 = 4 bays. Below 0.7 the count is -1, which Enumerable.Range
        // refuses.
        int bays = (int)(width / bay) - 1;
        // Floors count down from the roof to about y = -9: height 5 gives 16, the lowest at -8.6.
        // The query is lazy, so the draws, one a window, happen inside Join.
        var windows =
            from floor in Enumerable.Range(1, (int)((height + 9) / storey))
            from column in Enumerable.Range(0, bays)
            let lit = random.Fraction() < 0.4f
            select Flats.Sheet(0.34f, 0.44f).Moved((column - (bays - 1) / 2f) * bay, height - floor * storey, -0.1f)
                .Painted(lit ? Color.Lerp(Lamplight, walls, 0.1f) : Color.Lerp(walls, Ink, 0.14f));
        // Walls are painted before the join, which spares the windows' own colours.
        return tower.Painted(walls) + Shape.Join(windows);
    }

    /// <summary>A block with courses of bricks on its front.</summary>
    public static Shape Brickwork(float width, float height, float depth)
    {
        const float course = 0.2f, brick = 0.42f;
        // The test keeps one brick in five, each row's one column further on: row 0 has columns 0
        // and 5, row 1 has 1 and 6. Odd rows also shift by a quarter brick.
        var bricks =
            from row in Enumerable.Range(0, (int)(height / course))
            from column in Enumerable.Range(0, (int)(width / brick))
            where (column * 3 + row * 2) % 5 == 0
            select Flats.Sheet(brick * 0.62f, course * 0.6f).Moved((column + 0.5f + row % 2 * 0.25f) * brick - width / 2, row * course + 0.05f, -depth / 2 - 0.004f);
        return Block(width, height, depth, Brick) + Shape.Join(bricks).Painted(PaleBrick).Inked(0);
    }
}
