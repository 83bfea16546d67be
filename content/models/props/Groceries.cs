/*
 * Models the food props, each from a few simple shapes that are painted, moved, copied and joined
 * with +. Each internal method returns a new Prop with its shape, collision size and bounciness;
 * Prop.Round makes it collide as a ball, the plain constructor as a box. The order of the chained
 * calls matters: a zone or colour function sees the coordinates that the shape has at that step,
 * and a later coat covers an earlier one.
 */
using static Bonkyard.Content.Shapes;

namespace Bonkyard.Content;

/// <summary>The props that could have been eaten.</summary>
internal static class Groceries
{
    private static readonly Color Orange = Color.Hex(0xFF8A2B);
    private static readonly Color Rind = Color.Hex(0x2F9450);
    private static readonly Color Gherkin = Color.Hex(0x6DB33F);
    private static readonly Color Stalk = Color.Hex(0x85573F);

    internal static Prop Tuna()
    {
        var blue = Color.Hex(0x4585D0);
        var body = Lathe(Contour.Smooth((0, -0.19f), (0.035f, -0.16f), (0.115f, 0), (0.1f, 0.16f), (0, 0.27f))).Detail(1.2f)
            .Scaled(1, 1, 0.7f)
            .Painted(blue)
            .Painted(Color.Hex(0xE3F1FA), Zone.Beyond(Vector3.Right, 0.015f));
        var fluke = Extrusion(Contour.Rounded(0.015f, (0, -0.12f), (0.125f, -0.28f), (0, -0.225f), (-0.125f, -0.28f)), 0.035f,
            0.012f);
        var fin = Extrusion(Contour.Rounded(0.012f, (0.08f, 0.09f), (0.16f, -0.04f), (0.08f, -0.03f)), 0.025f, 0.01f);
        // The pupil is narrower than the white but longer in z, 0.074 to 0.066, so it shows at
        // both ends. The pair runs right through the flattened body and makes an eye on either
        // side.
        var eye = Ellipsoid(0.04f, 0.04f, 0.066f).Painted(Color.White) + Ellipsoid(0.025f, 0.025f, 0.074f).Painted(Palette.Ink);
        var tuna = body + fluke.Painted(blue) + fin.Paired().Painted(Palette.Sun)
            + eye.Detail(0.7f).Scaled(1, 1, 1.25f).Inked(0).Moved(-0.015f, 0.165f, 0);
        return new Prop("tuna", tuna, new Vector3(0.26f, 0.53f, 0.16f)) { Bounciness = 0.3f };
    }

    internal static Prop Carrot()
    {
        // Each darker band is a thin slice in y, cut off at one side: the upper keeps x over
        // -0.01, the lower x up to 0.01, so each goes a little more than halfway round.
        var root = Tube((new(0, -0.18f, 0), 0.014f), (new(0, -0.06f, 0), 0.048f), (new(0, 0.05f, 0), 0.066f))
            .Painted(Orange)
            .Painted(Color.Hex(0xD9631E), (Zone.Slice(Vector3.Up, 0.02f, 0.033f) & Zone.Beyond(Vector3.Right, -0.01f))
                | (Zone.Slice(Vector3.Up, -0.06f, -0.047f) & !Zone.Beyond(Vector3.Right, 0.01f)));
        var tops = Tube((new(0, 0.1f, 0), 0.012f), (new(0.045f, 0.175f, 0), 0.027f)).Detail(0.7f).Ringed(3).Painted(Palette.Leaf);
        return new Prop("carrot", root + tops, new Vector3(0.13f, 0.39f, 0.13f)) { Bounciness = 0.25f };
    }

    internal static Prop Pumpkin()
    {
        // The colour depends on x in the lobe's own space, orange in the middle and darker towards
        // the sides, so it has to be painted before the lobe is moved out and copied round the
        // axis.
        var lobes = Ellipsoid(0.08f, 0.16f, 0.095f).Detail(0.8f)
            .Painted(p => Color.Lerp(Orange, Color.Hex(0xC9501A), Maths.SmoothStep(MathF.Abs(p.X) / 0.075f)))
            .Moved(0, 0, 0.092f)
            .Ringed(8);
        var stem = Tube((new(0, 0.12f, 0), 0.034f), (new(0.005f, 0.17f, 0), 0.022f), (new(0.035f, 0.195f, 0), 0.02f)).Painted(Rind);
        return Prop.Round("pumpkin", lobes + stem.Detail(0.7f), 0.175f) with { Bounciness = 0.2f };
    }

    internal static Prop Apple()
    {
        // On the axis the outline lies at -0.095 and 0.08, but beside it at -0.108 and 0.102,
        // which leaves a dimple at either end. The stalk starts at the bottom of the upper one.
        var fruit = Lathe(Contour.Smooth((0, -0.095f), (0.05f, -0.108f), (0.108f, -0.03f), (0.112f, 0.05f), (0.06f, 0.102f),
            (0, 0.08f)))
            .Painted(Color.Hex(0xF0483F));
        var stalk = Capsule(new(0, 0.08f, 0), new(-0.012f, 0.135f, 0), 0.01f).Detail(0.6f).Painted(Stalk);
        var leaf = Ellipsoid(0.042f, 0.02f, 0.012f).Detail(0.6f).Turned(0, 0, 22).Moved(0.042f, 0.122f, 0).Painted(Palette.Leaf);
        return Prop.Round("apple", fruit + (stalk + leaf).Inked(0.7f), 0.115f) with { Bounciness = 0.35f };
    }

    internal static Prop Watermelon()
    {
        // Seven waves round the axis, painted where the sine is negative. The count must be whole,
        // or the jump of Atan2 from π to -π would show as a seam. The inner sine makes the stripes
        // waver by up to 0.6 / 7, about 0.09 radians.
        static float Stripes(Vector3 p) => MathF.Sin(7 * MathF.Atan2(p.X, p.Z) + 0.6f * MathF.Sin(75 * p.Y));
        var melon = Ellipsoid(0.172f, 0.2f, 0.172f).Detail(2).Painted(Color.Hex(0x93DE6A)).Painted(Rind, Zone.Where(Stripes));
        return Prop.Round("watermelon", melon.Turned(0, 0, 20), 0.18f) with { Bounciness = 0.1f };
    }

    internal static Prop Dumpling()
    {
        var bun = Lathe(Contour.Smooth((0, -0.095f), (0.09f, -0.085f), (0.125f, -0.02f), (0.085f, 0.055f), (0, 0.09f)));
        var pleats = Tube((new(0.092f, 0.02f, 0), 0.02f), (new(0.055f, 0.062f, 0.015f), 0.024f),
            (new(0.012f, 0.105f, 0.012f), 0.013f))
            .Detail(0.6f).Ringed(7);
        var dumpling = bun.Painted(Palette.Cream) + pleats.Inflated(0.003f).Painted(Palette.Sand).Inked(0.5f);
        return Prop.Round("dumpling", dumpling, 0.112f) with { Bounciness = 0.1f };
    }

    internal static Prop SteamerStack()
    {
        var (bamboo, binding) = (Color.Hex(0xEDC57E), Color.Hex(0xC48B4A));
        var basket = Cylinder(0.15f, 0.11f, 0.012f).Painted(bamboo)
            + Cylinder(0.162f, 0.03f, 0.012f).Painted(binding).Moved(0, 0.04f, 0);
        var lid = Ellipsoid(0.15f, 0.055f, 0.15f).Painted(bamboo).Moved(0, 0.125f, 0)
            + Torus(0.028f, 0.011f).Detail(0.6f).Turned(90, 0, 0).Painted(Palette.Coral).Moved(0, 0.18f, 0);
        // The step equals the basket's height of 0.11, so they stand on one another, with centres
        // at -0.145, -0.035 and 0.075. The top is then at 0.13, and the lid, centred at 0.125,
        // sinks in slightly.
        var stack = basket.Detail(0.9f).Moved(0, -0.145f, 0).Repeated(3, new Vector3(0, 0.11f, 0)) + lid;
        return new Prop("steamer_stack", stack, new Vector3(0.3f, 0.4f, 0.3f)) { Bounciness = 0.2f };
    }

    /// <summary>
    /// Its bend, from x = -0.018 at the ends to 0.016 in the middle, is repeated in the formula for
    /// the warts in Pickle, so change both together.
    /// </summary>
    private static Shape Cucumber =>
        Tube((new(-0.018f, -0.11f, 0), 0.052f), (new(0.016f, 0, 0), 0.062f), (new(-0.018f, 0.11f, 0), 0.052f)).Painted(Gherkin);

    internal static Prop Pickle()
    {
        // Each wart is set on the skin, turned 137 degrees further than the last to scatter them,
        // and only then shifted along the bend, for an earlier shift would be turned too. At y =
        // 0.11 the shift is 0.016 - 2.8 * 0.0121 = -0.018, the x of the cucumber's end.
        var warts = Enumerable.Range(0, 14).Select(i =>
        {
            float y = -0.115f + i * 0.0177f;
            return Sphere(0.013f).Detail(0.4f).Moved(0, y, 0.056f - 0.6f * y * y).Turned(0, i * 137, 0)
                .Moved(0.016f - 2.8f * y * y, 0, 0);
        });
        var pickle = Cucumber + Shape.Join(warts).Painted(Color.Hex(0xB5E06A)).Inked(0);
        return new Prop("pickle", pickle, new Vector3(0.14f, 0.32f, 0.12f)) { Bounciness = 0.5f };
    }

    internal static Prop PickleJar()
    {
        var glass = Lathe(Contour.Rounded(0.04f, (0, -0.2f), (0.145f, -0.2f), (0.145f, 0.11f), (0.1f, 0.16f), (0, 0.16f)))
            .Painted(Color.Hex(0xCFE98A))
            .Painted(Color.Hex(0xD9F4F0), Zone.Above(0.085f));
        // Pressed flat against the glass, as if seen through it.
        var pickles = Cucumber.Detail(0.7f).Scaled(0.72f, 0.72f, 0.3f).Moved(0, -0.05f, -0.135f).Ringed(7).Inked(0.3f);
        var lid = Cylinder(0.122f, 0.06f, 0.015f).Painted(Palette.Coral).Moved(0, 0.17f, 0);
        return new Prop("pickle_jar", glass + pickles + lid, new Vector3(0.28f, 0.4f, 0.28f)) { Bounciness = 0.1f };
    }

    internal static Prop Egg()
    {
        Vector3[] spots = [new(-0.4f, 0.45f, -0.8f), new(0.55f, -0.1f, -0.8f), new(-0.45f, -0.55f, -0.7f), new(0.6f, 0.75f, -0.1f)];
        // The four spots and their opposites are painted in turn on a ball of radius 1, each
        // centred on its surface. Tapering and scaling come last, so that the spots stretch with
        // the egg; the zones would not fit the finished size.
        var shell = spots.Concat(spots.Select(spot => -spot)).Aggregate(Sphere(1).Detail(1.5f).Painted(Color.Hex(0xFFDFA8)),
            (egg, spot) => egg.Painted(Palette.Lilac, Zone.Ball(spot.Normalized, 0.24f)));
        return Prop.Round("egg", shell.Tapered(-0.16f).Scaled(0.108f, 0.14f, 0.108f), 0.12f) with { Bounciness = 0.2f };
    }
}
