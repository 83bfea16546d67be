/*
 * Joins a few simple shapes into each plant, hill or balloon, with colours that come partly from
 * the caller, who then places it. What grows has its foot at y = 0 or a little below, so that no
 * gap shows, while the balloon hangs about its own origin and must be lifted. AppleTree builds on
 * Tree, and the two must change together.
 */
using static Bonkyard.Content.Palette;
using static Bonkyard.Content.Shapes;

namespace Bonkyard.Content;

/// <summary>Things that grow or float, which any arena may have.</summary>
public static class Landscape
{
    public static readonly Color Bark = Color.Hex(0x9B6B4A);

    public static Shape Tree(Color leaves) =>
        Tube((new(0, -0.1f, 0), 0.24f), (new(0.03f, 0.7f, 0), 0.15f), (new(0, 1.9f, 0), 0.13f)).Detail(0.7f).Painted(Bark)
        + (Sphere(0.95f).Moved(0, 2.55f, -0.1f).Painted(Color.Lerp(leaves, Cream, 0.1f))
           + (Sphere(0.7f).Moved(-0.72f, 1.95f, 0.1f) + Sphere(0.66f).Moved(0.75f, 2, 0.05f)).Painted(leaves)).Detail(1.6f);

    /// <summary>
    /// The apples are set by hand on the front of the crown: the first is 0.94 from the middle of
    /// the top sphere, whose radius is 0.95. If a sphere in Tree moves or shrinks, they float or
    /// sink in.
    /// </summary>
    public static Shape AppleTree(Color leaves) => Tree(leaves) + Shape.Join(
        new Vector3[] { new(-0.35f, 2.9f, -0.9f), new(0.42f, 2.5f, -0.96f), new(-0.2f, 2.15f, -0.95f), new(-0.95f, 1.9f, -0.56f), new(0.95f, 1.85f, -0.57f) }
            .Select(at => Sphere(0.1f).Detail(0.5f).Painted(Coral).Moved(at)));

    /// <summary>A tree as it is seen from far away.</summary>
    public static Shape DistantTree(Color leaves) =>
        Capsule(Vector3.Zero, Vector3.Up, 0.13f).Detail(0.3f).Painted(Bark) + Ellipsoid(0.85f, 1, 0.85f).Detail(0.75f).Moved(0, 1.7f, 0).Painted(leaves);

    public static Shape Bush(Color leaves) =>
        (Sphere(0.4f).Moved(0, 0.28f, 0) + Sphere(0.29f).Moved(-0.38f, 0.16f, -0.06f) + Sphere(0.26f).Moved(0.39f, 0.14f, -0.05f))
        .Detail(0.85f).Painted(leaves);

    /// <summary>
    /// The ellipsoid's upright radius is 1.5 times the height and it is sunk by half the height, so
    /// the top comes out right: for 4.5, 6.75 - 2.25.
    /// </summary>
    public static Shape Hill(float width, float height, Color grass) =>
        Ellipsoid(width / 2, height * 1.5f, width / 5).Detail(2).Moved(0, -height / 2, 0).Within(Zone.Above(-0.2f)).Painted(grass);

    public static Shape Tuft(Color grass)
    {
        var blade = Flats.Card((-0.011f, 0), (0.011f, 0), (0.009f, 0.07f), (0, 0.085f), (-0.009f, 0.07f));
        return (blade.Scaled(1, 1.2f, 1) + blade.Turned(0, 0, -18).Moved(0.033f, 0, 0).Paired()).Painted(grass).LitLikeGround();
    }

    public static Shape Daisy(Color petals, Color stem)
    {
        var petal = Flats.Card(Flats.Star(4, 0.02f, 0.02f)).Moved(0, 0.03f, -0.002f).Painted(petals);
        // Nearer the cameras than the petals, which are nearer than the stem, so that each covers
        // what is behind it.
        var heart = Flats.Card(Flats.Star(4, 0.018f, 0.018f)).Moved(0, 0, -0.005f).Painted(Sun);
        var head = Shape.Join(Enumerable.Range(0, 5).Select(i => petal.Turned(0, 0, 72 * i))) + heart;
        return (Flats.Card((-0.005f, 0), (0.005f, 0), (0.005f, 0.07f), (-0.005f, 0.07f)).Painted(stem) + head.Moved(0, 0.09f, 0)).LitLikeGround();
    }

    public static Shape Balloon(Color stripes)
    {
        var envelope = Lathe(Contour.Smooth((0, -1.35f), (0.3f, -1.25f), (0.85f, -0.45f), (1, 0.2f), (0.65f, 0.85f), (0, 1.05f))).Detail(1.6f);
        var ropes = Capsule(new(0.16f, -1.75f, 0), new(0.26f, -1.25f, 0), 0.015f).Detail(0.3f).Paired();
        // The second coat covers the first only within its zones, which leaves cream from -0.75 to
        // -0.1 and above 0.45.
        return envelope.Painted(Cream).Painted(stripes, Zone.Slice(Vector3.Up, -0.1f, 0.45f) | Zone.Below(-0.75f))
            + (ropes + RoundedBox(0.4f, 0.3f, 0.4f, 0.06f).Moved(0, -1.85f, 0)).Painted(Bark);
    }
}
