/*
 * Shapes the canyon's rock, from the pillars that are stood on to the mesas, arches and cliffs
 * around them. Pillar and EndCliff stack separately painted slabs, whereas Mesa, Hoodoo and Arch
 * make one body and hand it to Layered, which paints the strata by height. Feet reach a little
 * below y = 0, so that no gap shows at the floor.
 */
using Bonkyard.Game;
using static Bonkyard.Content.Palette;
using static Bonkyard.Content.Shapes;

namespace Bonkyard.Content;

/// <summary>The canyon's layered sandstone.</summary>
public static class CanyonRocks
{
    /// <summary>
    /// The obstacle's boxes are sized from these too, so a change here alters both the look and the
    /// collision.
    /// </summary>
    public const float CapRadius = 0.85f, CapHeight = 0.42f, ShaftRadius = 0.62f;

    public static readonly Color Clay = Color.Hex(0xE58F5F), Rust = Color.Hex(0xCF6E52), Chalk = Color.Hex(0xF6C08C);

    /// <summary>Worn slabs under a grassy cap. Its top is at the origin, and it reaches the floor from any height.</summary>
    public static Shape Pillar(Color mat)
    {
        var random = new SeededRandom(seed: 3);
        Color[] layers = [Rust, Clay, Chalk, Clay, Rust, Chalk, Clay];
        List<Shape> slabs = [];
        // Each slab starts 0.07 above the last one's bottom, and the first reaches 0.05 into the
        // cap, so no gaps show. A first slab 0.5 high runs from -0.37 to -0.87, and the next
        // starts at -0.80. The last one ends below -SampleTop. The fixed seed gives pillars of
        // either colour the same slabs.
        for (float top = 0.05f - CapHeight, height; top > -GBattleScene.SampleTop; top -= height - 0.07f)
        {
            height = random.Range(0.42f, 0.85f);
            slabs.Add(Cylinder(ShaftRadius + random.Range(-0.04f, 0.08f), height, 0.15f)
                .Moved(random.Range(-0.04f, 0.04f), top - height / 2, 0).Painted(layers[slabs.Count % layers.Length]));
        }

        // The turf's edge waves nine times round the cap, between y = -0.195 and -0.105.
        var turf = Zone.Where(p => -0.15f + 0.045f * MathF.Sin(9 * MathF.Atan2(p.Z, p.X)) - p.Y);
        var cap = Cylinder(CapRadius, CapHeight, 0.13f).Detail(3).Moved(0, -CapHeight / 2, 0)
            .Painted(Chalk).Painted(Color.Hex(0x86CF62), turf);
        // Each smaller disc is 0.004 thicker, so its top lies 0.002 above the one around it and
        // the rings don't share a plane.
        var rug = (Cylinder(0.56f, 0.03f, 0.01f).Painted(mat) + Cylinder(0.42f, 0.034f, 0.01f).Painted(Cream)
            + Cylinder(0.28f, 0.038f, 0.01f).Painted(mat)).Detail(1.5f).Moved(0, -0.01f, 0).Inked(0);
        return Shape.Join(slabs) + cap + rug;
    }

    public static Shape Mesa(float radius, float height)
    {
        var outline = Contour.Rounded(
            radius * 0.05f,
            (0, -0.3f), (radius * 1.25f, -0.3f), (radius * 0.92f, height * 0.3f), (radius * 0.86f, height * 0.6f),
            (radius * 0.76f, height * 0.63f), (radius * 0.72f, height), (0, height));
        return Layered(Lathe(outline).Detail(1.4f).Deformed(Fluted).Scaled(1, 1, 0.6f), height);
    }

    /// <summary>A waisted spire that balances a boulder.</summary>
    public static Shape Hoodoo(float height)
    {
        var spire = Lathe(Contour.Smooth(
            (0, -0.05f), (0.25f, 0), (0.15f, 0.25f), (0.17f, 0.45f), (0.09f, 0.7f), (0.07f, 0.86f), (0, 0.88f)));
        return Layered(spire.Scaled(height), height)
            + Ellipsoid(0.19f, 0.09f, 0.16f).Turned(0, 0, 8).Moved(0.01f, 0.92f, 0).Scaled(height).Painted(Rust);
    }

    public static Shape Arch() => Layered(
        Tube((new(-3.6f, -0.5f, 0), 1.7f), (new(-3.1f, 4.5f, 0), 1.1f), (new(-1.2f, 8, 0), 0.95f), (new(1.6f, 8.2f, 0), 0.85f),
            (new(3.3f, 4.8f, 0), 1.15f), (new(3.7f, -0.5f, 0), 1.8f)), height: 9.5f);

    public static Shape Boulders() =>
        (RoundedBox(0.85f, 0.6f, 0.7f, 0.24f).Turned(0, 25, 8).Moved(0, 0.24f, 0).Painted(Clay)
         + RoundedBox(0.42f, 0.32f, 0.4f, 0.13f).Turned(0, -20, -10).Moved(0.56f, 0.12f, -0.2f).Painted(Rust)).Detail(0.8f);

    /// <summary>The canyon's end, with its face at x = 0 and its bulk toward +X. It stops short of the cameras.</summary>
    public static Shape EndCliff()
    {
        const float course = 1.5f, thickness = 7, depth = 9.5f, front = -1.5f;
        Color[] layers = [Clay, Rust, Clay, Chalk];
        // Courses are 1.7 high but 1.5 apart, so they overlap by 0.2: the first spans -0.25 to
        // 1.45, the second starts at 1.25. Every third course returns to x = 0, the others step
        // back by 0.06 or 0.12.
        return Shape.Join(Enumerable.Range(0, 12).Select(i => RoundedBox(thickness, course + 0.2f, depth, 0.3f)
            .Moved(thickness / 2 + i % 3 * 0.06f, (i + 0.4f) * course, front + depth / 2).Painted(layers[i % layers.Length])));
    }

    private static Vector3 Fluted(Vector3 point)
    {
        // Whole multiples of the angle make the swell meet itself where Atan2 jumps from π to -π.
        // It stays between 0.88 and 1.12.
        float round = MathF.Atan2(point.Z, point.X), swell = 1 + 0.07f * MathF.Sin(5 * round) + 0.05f * MathF.Sin(9 * round + 1);
        return point * new Vector3(swell, 1, swell);
    }

    private static Shape Layered(Shape rock, float height)
    {
        // Bands are fractions of the height, measured from y = 0, so the rock must come upright
        // and at its final size. At height 10 the lower rust band runs from 2.8 to 4.
        Zone Band(float from, float to) => Zone.Slice(Vector3.Up, from * height, to * height);
        return rock.Painted(Clay).Painted(Rust, Band(0.28f, 0.4f) | Band(0.66f, 0.72f))
            .Painted(Chalk, Band(0.48f, 0.55f) | Band(0.86f, 0.93f));
    }
}
