/*
 * Models props by building shapes, painting and joining them, and returning them as a Prop with a
 * size and a bounciness. Several start as a ball of radius 1, on which zones and colours are
 * placed, and are scaled to size afterwards. MoonRock and Meteor share Cratered, which sets rims
 * and floors on the uneven ball of Lumpy; Swell gives the height for both, so that they meet.
 * Snowball takes the directions of its clumps from the same Craters.
 */
using static Bonkyard.Content.Shapes;

namespace Bonkyard.Content;

/// <summary>The props from the sewing basket, the study, the workshop and the sky.</summary>
internal static class Oddments
{
    private static readonly Color Steel = Color.Hex(0x6E7CAE);

    // Spread over the unit ball, with three on its best side.
    private static readonly Vector3[] Craters =
    [
        new(-0.4f, 0.4f, -0.8f), new(0.55f, 0.05f, -0.8f), new(-0.15f, -0.6f, -0.8f), new(0.4f, 0.9f, 0.1f),
        new(-0.9f, -0.1f, 0.3f), new(0.6f, -0.6f, 0.5f), new(0, 0.2f, 1),
    ];

    internal static Prop Yarn()
    {
        const float radius = 0.11f;
        var (wool, groove) = (Color.Hex(0xFF8DB0), Color.Hex(0xD9507F));
        // A ball is wound one way and then another: on each side of it the strands run round a different axis.
        static Zone Strands(Vector3 across) => Enumerable.Range(-6, 13)
            .Select(i => Zone.Slice(across, i * 0.15f - 0.022f, i * 0.15f + 0.022f)).Aggregate((a, b) => a | b);
        // Splits the ball through its centre, and each half gets its own coat of strands. The zone
        // of a coat has 27 borders, two for each of 13 bands and one for the split, within the 64
        // that a Zone allows. The bands lie from -0.9 to 0.9 on a ball of radius 1, so scaling has
        // to follow.
        var side = new Vector3(0.4f, 1, 0.6f);
        var ball = Sphere(1).Detail(1.6f)
            .Painted(wool)
            .Painted(groove, Strands(new Vector3(1, 0.15f, 0.35f)) & Zone.Beyond(side, 0))
            .Painted(groove, Strands(new Vector3(-0.25f, 0.35f, 1)) & !Zone.Beyond(side, 0))
            .Scaled(radius);
        // The loose end starts about 0.11 from the centre, right on the ball's surface, and runs
        // out beyond the round collider.
        var end = Tube(0.012f, new(0.075f, -0.075f, 0.03f), new(0.115f, -0.098f, 0.03f), new(0.155f, -0.086f, 0.02f)).Detail(0.6f);
        return Prop.Round("yarn", ball + end.Painted(wool).Inked(0.3f), radius) with { Bounciness = 0.4f };
    }

    internal static Prop Snowball()
    {
        // A clump reaches 0.088 + 0.045 = 0.133 from the centre, so it stands out of the ball of
        // 0.122.
        var clumps = Shape.Join(Craters.Select(at => Sphere(0.045f).Detail(0.6f).Moved(at.Normalized * 0.088f)));
        // Shades from blue at y = -0.0875, where the sum is 0, to white at 0.0375, where it is 1.
        // These heights are for the scaled ball.
        var snow = Lumpy(0.04f).Scaled(0.122f)
            .Painted(p => Color.Lerp(Color.Hex(0xCFE8FA), Color.White, Maths.SmoothStep(p.Y * 8 + 0.7f)));
        return Prop.Round("snowball", snow + clumps.Inked(0.25f), 0.125f) with { Bounciness = 0.05f };
    }

    internal static Prop IceBlock()
    {
        // Both glints lie across this direction, 0.05 and 0.017 wide. Zone normalises it, so its
        // length does not change them.
        var slant = new Vector3(-1, 1, 0.4f);
        var ice = RoundedBox(0.31f, 0.31f, 0.31f, 0.04f)
            .Painted(Color.Hex(0x8FDDF7))
            .Painted(Color.Hex(0xDDF7FF), Zone.Slice(slant, -0.02f, 0.03f) | Zone.Slice(slant, -0.065f, -0.048f))
            .Painted(Color.White, Zone.Above(0.125f));
        return new Prop("ice_block", ice, new Vector3(0.31f)) { Bounciness = 0.1f };
    }

    internal static Prop Book()
    {
        // The outer faces of the boards lie at 0.036 + 0.009 = 0.045, which gives the book its
        // depth of 0.09.
        var board = RoundedBox(0.21f, 0.28f, 0.018f, 0.008f);
        var cover = (board.Moved(0, 0, 0.036f) + board.Moved(0, 0, -0.036f)
            + RoundedBox(0.04f, 0.28f, 0.09f, 0.018f).Moved(-0.09f, 0, 0))
            .Painted(Palette.Coral)
            .Painted(Color.Hex(0xC4444F), !Zone.Beyond(Vector3.Right, -0.068f));
        // The pages reach z = 0.03 and the inner faces of the boards lie at 0.027, so no gap shows
        // between them.
        var pages = RoundedBox(0.19f, 0.26f, 0.06f, 0.006f).Painted(Palette.Cream).Inked(0);
        // Each piece goes through the whole book and stands 0.048 - 0.045 = 0.003 out of either
        // cover, so one box decorates both.
        var gilt = RoundedBox(0.11f, 0.06f, 0.096f, 0.004f).Moved(0.017f, 0.055f, 0)
            + RoundedBox(0.08f, 0.016f, 0.096f, 0.004f).Moved(0.017f, -0.02f, 0);
        return new Prop("book", cover + pages + gilt.Painted(Palette.Sun).Inked(0), new Vector3(0.21f, 0.28f, 0.09f))
        { Bounciness = 0.15f };
    }

    internal static Prop Globe()
    {
        // Land is where the product of the waves exceeds 0.25, for only there is the result
        // negative.
        static float Land(Vector3 p) =>
            0.25f - MathF.Sin(3.6f * p.X + 1 + MathF.Sin(4 * p.Y)) * MathF.Cos(2.6f * p.Y + 2 * p.Z + 1.6f);
        var earth = Sphere(1).Detail(1.8f).Painted(Palette.Sky).Painted(Palette.Leaf, Zone.Where(Land)).Scaled(0.14f);
        var meridian = Tube(0.013f, Segments.Arc(-0.62f, 0.42f, 6).Select(around => (around * 0.165f).WithZ(0))).Detail(0.7f);
        var foot = Lathe(Contour.Rounded(0.01f, (0, -0.255f), (0.11f, -0.255f), (0.1f, -0.225f), (0.02f, -0.205f),
            (0.02f, -0.16f), (0, -0.16f)));
        var globe = earth + meridian.Painted(Palette.Sun) + foot.Painted(Color.Hex(0xB57E4E));
        // Lifted by 0.04, the foot ends at -0.255 + 0.04 = -0.215, the lower face of a box 0.43
        // high.
        return new Prop("globe", globe.Moved(-0.01f, 0.04f, 0), new Vector3(0.3f, 0.43f, 0.27f)) { Bounciness = 0.3f };
    }

    internal static Prop Cog()
    {
        var brass = Color.Hex(0xFFBE3C);
        // The outline ends where it starts and stays 0.035 from the axis, which leaves a hole
        // through the hub. The darker zone is so tall, 1 against a half thickness of 0.04, that it
        // cuts almost like a cylinder.
        var wheel = Lathe(Contour.Rounded(0.01f, (0.035f, 0), (0.035f, -0.04f), (0.1f, -0.04f), (0.1f, 0.04f), (0.035f, 0.04f),
            (0.035f, 0)))
            .Painted(brass)
            .Painted(Color.Hex(0xD98A2B), Zone.Ball(Vector3.Zero, new Vector3(0.058f, 1, 0.058f)));
        var teeth = RoundedBox(0.05f, 0.07f, 0.06f, 0.012f).Detail(0.5f).Moved(0, 0, 0.105f).Ringed(8).Painted(brass);
        return new Prop("cog", (wheel + teeth).Turned(90, 0, 0), new Vector3(0.24f, 0.24f, 0.08f)) { Bounciness = 0.4f };
    }

    internal static Prop Anvil()
    {
        var outline = Contour.Rounded(0.018f, (-0.13f, -0.135f), (0.15f, -0.135f), (0.15f, -0.085f), (0.07f, -0.05f),
            (0.07f, 0.01f), (0.18f, 0.05f), (0.18f, 0.135f), (-0.09f, 0.135f), (-0.09f, 0.03f), (-0.05f, 0.01f),
            (-0.05f, -0.05f), (-0.13f, -0.085f));
        // The horn starts inside the block, whose edge is at x = -0.09, so its thick end is
        // hidden.
        var horn = Tube((new(-0.07f, 0.075f, 0), 0.052f), (new(-0.195f, 0.11f, 0), 0.012f));
        var anvil = (Extrusion(outline, 0.17f, 0.014f) + horn).Painted(Steel).Painted(Color.Hex(0xC3D2EC), Zone.Above(0.108f));
        return new Prop("anvil", anvil, new Vector3(0.36f, 0.27f, 0.17f)) { Bounciness = 0.02f };
    }

    internal static Prop MoonRock() =>
        Prop.Round("moon_rock", Cratered(Color.Hex(0xCFC9E8), Color.Hex(0x9589C2), Color.Hex(0xF1EEFF)).Scaled(0.118f), 0.115f)
            with
        { Bounciness = 0.65f };

    internal static Prop FlyingSaucer()
    {
        var hull = Lathe(Contour.Smooth((0, -0.1f), (0.1f, -0.085f), (0.2f, -0.03f), (0.11f, 0.02f), (0, 0.03f))).Detail(1.3f)
            .Painted(Color.Hex(0xC9D3EE))
            .Painted(Palette.Lilac, Zone.Below(-0.04f));
        var lamps = Sphere(0.02f).Detail(0.5f).Moved(0, -0.012f, 0.168f).Ringed(8).Painted(Palette.Sun).Inked(0);
        var saucer = hull + lamps + Sphere(0.092f).Painted(Palette.Mint).Moved(0, 0.018f, 0);
        return new Prop("flying_saucer", saucer, new Vector3(0.36f, 0.2f, 0.36f)) { Bounciness = 0.4f };
    }

    internal static Prop Meteor() =>
        Prop.Round("meteor", Cratered(Color.Hex(0x7A4A5E), Palette.Sun, Color.Hex(0xFF7A2B)).Scaled(0.182f), 0.18f) with
        { Bounciness = 0.1f };

    /// <summary>
    /// Each crater is made at size 1 facing up, shrunk, lifted to the surface and then turned to
    /// its place. The sizes go 0.27, 0.225, 0.18 and round again. The 0.08 given to Swell must
    /// equal that given to Lumpy, or craters would float or sink; 0.035 beds them in.
    /// </summary>
    private static Shape Cratered(Color stone, Color floor, Color rim) =>
        Lumpy(0.08f).Painted(stone) + Shape.Join(Craters.Select((at, i) =>
        (Torus(1, 0.3f).Detail(0.7f).Painted(rim).Inked(0.3f) + Ellipsoid(1, 0.35f, 1).Detail(0.5f).Painted(floor).Inked(0))
        .Scaled(0.27f - i % 3 * 0.045f)
        .Moved(0, Swell(at.Normalized, 0.08f) - 0.035f, 0)
        .Turned(Rotations.Between(Vector3.Up, at))));

    /// <summary>A unit ball that bulges and dips by up to that share.</summary>
    private static Shape Lumpy(float share) => Sphere(1).Detail(1.3f).Deformed(p => p * Swell(p, share));

    /// <summary>
    /// Stays between 1 - share and 1 + share, so 0.08 gives 0.92 to 1.08. The point is one on the
    /// ball of radius 1, before any scaling.
    /// </summary>
    private static float Swell(Vector3 p, float share) => 1 + share * MathF.Sin(4 * p.X + 1) * MathF.Sin(4 * p.Y + 2 * p.Z);
}
