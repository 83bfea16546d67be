/*
 * Models what stands on the beach, near and far, from solids, turned profiles and flat cards.
 * Stripes are made by painting zones over a base coat, so a later Painted wins where two overlap,
 * and a zone is measured in the shape's position at that point of the chain. Symmetrical things
 * are modelled on one side and doubled with Paired, or once and spread round the y axis with
 * Ringed. The castle, parasol and tower also serve as obstacles, whose collision boxes are written
 * out in Beach.
 */
using static Bonkyard.Content.Buildings;
using static Bonkyard.Content.Palette;
using static Bonkyard.Content.Shapes;

namespace Bonkyard.Content;

/// <summary>What stands about on the beach.</summary>
public static class BeachThings
{
    public static readonly Color WetSand = Color.Hex(0xEBC887);

    public static Shape Palm(float lean)
    {
        var top = new Vector3(lean, 3.1f, 0);
        // The trunk curves, as a quarter of the lean is reached at about half the height. A lean
        // of 0.5 passes x = 0.125 at 1.5 and ends at 0.5. The foot starts below the sand.
        var trunk = Tube((new(0, -0.1f, 0), 0.19f), (new(lean * 0.25f, 1.5f, 0), 0.13f), (top, 0.11f)).Detail(0.8f).Painted(Wood);
        // Seven dark rings, from y = 0.35 to 2.87 in steps of 0.42.
        for (float y = 0.35f; y < 2.9f; y += 0.42f)
            trunk = trunk.Painted(DarkWood, Zone.Slice(Vector3.Up, y, y + 0.07f));
        // Raised by 0.72 so that its foot is at the origin, then bent and tipped, and so the ring
        // of fronds grows out of one point.
        var frond = Ellipsoid(0.045f, 0.75f, 0.24f).Detail(0.8f).Moved(0, 0.72f, 0).Bent(62).Turned(0, 0, -32);
        // The six big fronds are 60 degrees apart, and the upper three are turned by 30 to fall
        // between them.
        var crown = frond.Ringed(6).Painted(Leaf) + frond.Scaled(0.72f).Turned(0, 30, 26).Ringed(3).Painted(Color.Hex(0x7BD96B));
        // The crown is moved to the top as the last step. Moved earlier, a leaning palm would have
        // its fronds spread about x = 0 and not about the trunk.
        return trunk + (crown + Sphere(0.12f).Detail(0.6f).Moved(0.13f, -0.1f, -0.08f).Ringed(3).Painted(Landscape.Bark)).Moved(top);
    }

    public static Shape BathingHut(Color stripes)
    {
        var hut = Hut(1.25f, 1.35f, 0.5f, 1.1f, Cream, stripes, boards: false);
        // Four stripes of 0.15 with gaps as wide, starting at -0.52, -0.22, 0.08 and 0.38. They
        // are painted before the door and the window are added, which therefore keep their own
        // colours.
        for (float x = -0.52f; x < 0.5f; x += 0.3f)
            hut = hut.Painted(stripes, Zone.Slice(Vector3.Right, x, x + 0.15f));
        return hut + Block(0.52f, 1.05f, 0.07f, Color.White).Moved(0, 0, -0.56f) + Flats.Disc(0.11f, 14).Moved(0, 0.78f, -0.6f).Painted(Glass);
    }

    /// <summary>About 1.5 wide and 1.15 high, under its flag.</summary>
    public static Shape Sandcastle()
    {
        // Six battlements stand round the rim, their tops 0.1 above the given height. The middle
        // tower of 1.05 thus comes to 1.15, the height of the castle's upper collision box.
        static Shape Tower(float radius, float height) =>
            Cylinder(radius, height, 0.04f).Detail(0.8f).Tapered(-0.18f).Moved(0, height / 2, 0)
            + RoundedBox(radius * 0.5f, 0.14f, radius * 0.45f, 0.02f).Detail(0.5f).Moved(0, height + 0.03f, radius * 0.68f).Ringed(6);
        return (Tower(0.33f, 1.05f) + Tower(0.24f, 0.62f).Moved(0.53f, 0, -0.08f).Paired() + RoundedBox(1.1f, 0.8f, 0.5f, 0.04f)).Painted(WetSand)
            + (Flats.Sheet(0.24f, 0.22f) + Flats.Disc(0.12f, 14).Moved(0, 0.22f, 0)).Moved(0, 0, -0.38f).Painted(DarkWood)
            + Rod(new(0, 1, 0), new(0, 1.5f, 0), 0.012f, Cream) + Pennant(0).Turned(0, 0, 90).Moved(0, 1.4f, 0);
    }

    /// <summary>Its canopy is 2.2 wide, and its tip 2.3 high.</summary>
    public static Shape Parasol(Color stripes)
    {
        var canopy = Lathe(Contour.Rounded(0.06f, (0, 1.78f), (1.13f, 1.7f), (0.95f, 1.98f), (0.5f, 2.2f), (0, 2.27f))).Detail(1.5f).Painted(Cream);
        // The product changes sign every 45 degrees round the pole, as it equals r⁴ sin(4θ) / 4,
        // and so cuts the canopy into eight wedges of alternating colour. The small addend keeps
        // it from being exactly zero on the borders.
        var wedges = Zone.Where(p => p.X * p.Z * (p.X * p.X - p.Z * p.Z) + 1e-6f);
        // Painting comes first and the turn after it, so the wedges turn with the canopy. Half a
        // wedge, 22.5 degrees, brings the middle of one to the front and not a border.
        return canopy.Painted(stripes, wedges).Turned(0, 22.5f, 0) + Rod(Vector3.Zero, new(0, 2.33f, 0), 0.04f, Cream);
    }

    /// <summary>1.3 wide, and 3.3 high at its ridge.</summary>
    public static Shape LifeguardTower()
    {
        // An upright and a slanting brace that crosses to the other side, so that Paired makes two
        // uprights and a cross. The repeat sets the same frame 0.85 further back.
        var leg = Rod(new(0.6f, 0, -0.45f), new(0.5f, 1.7f, -0.4f), 0.06f, Wood) + Rod(new(0.58f, 0.3f, -0.45f), new(-0.5f, 1.5f, -0.41f), 0.035f, DarkWood);
        return leg.Paired().Repeated(2, Vector3.Forward * 0.85f) + Block(1.45f, 0.14f, 1.2f, Wood).Moved(0, 1.62f, 0)
            + (Hut(1.15f, 0.95f, 0.42f, 0.95f, Cream, Coral, boards: true) + LifeRing().Moved(0, 0.55f, -0.52f)).Moved(0, 1.8f, 0);
    }

    /// <summary>
    /// The stripe is painted before the board is tipped, so it runs along the board. Half of its
    /// length is 0.9 and the middle is at 0.62, which leaves the lower end stuck in the sand.
    /// </summary>
    public static Shape Surfboard(Color color) =>
        Ellipsoid(0.23f, 0.9f, 0.045f).Painted(color).Painted(Cream, Zone.Slice(Vector3.Right, -0.045f, 0.045f)).Turned(0, 0, 7).Moved(0, 0.62f, 0);

    /// <summary>
    /// Both colours start 0.09 from the middle, which leaves a cream belt 0.18 wide. The turn comes
    /// afterwards and tilts the belt.
    /// </summary>
    public static Shape BeachBall() =>
        Sphere(0.24f).Painted(Cream).Painted(Coral, Zone.Beyond(Vector3.Right, 0.09f)).Painted(Sky, Zone.Beyond(Vector3.Left, 0.09f)).Turned(0, 20, 30).Moved(0, 0.23f, 0);

    public static Shape Bucket() =>
        Cylinder(0.14f, 0.26f, 0.02f).Detail(0.75f).Tapered(1.1f).Moved(0, 0.13f, 0).Painted(Mint)
        + Rod(new(0.3f, 0.1f, 0), new(0.38f, 0.45f, 0), 0.018f, Coral) + Ellipsoid(0.08f, 0.11f, 0.02f).Detail(0.6f).Moved(0.29f, 0.07f, 0).Painted(Coral);

    public static Shape Crab()
    {
        // Claw, arm and leg of one side, which Paired doubles below.
        var side = Sphere(0.07f).Moved(0.26f, 0.22f, -0.03f) + Capsule(new(0.12f, 0.1f, 0), new(0.25f, 0.18f, -0.03f), 0.02f)
            + Capsule(new(0.12f, 0.07f, 0), new(0.25f, 0, 0), 0.018f);
        var eye = Sphere(0.04f).Painted(Color.White) + Sphere(0.02f).Moved(0, 0, -0.03f).Painted(Ink);
        return ((Ellipsoid(0.18f, 0.1f, 0.13f).Moved(0, 0.11f, 0) + side.Paired()).Painted(Coral) + eye.Moved(0.06f, 0.23f, -0.05f).Paired()).Detail(0.6f);
    }

    /// <summary>
    /// The garland's half width equals the x of the posts, and it hangs from 1.7, just under their
    /// tops at 1.75.
    /// </summary>
    public static Shape Bunting() =>
        Rod(new(1.4f, 0, 0), new(1.4f, 1.75f, 0), 0.035f, Wood).Paired() + Garland(1.4f, 1.7f, 0.25f, 8, Pennant);

    /// <summary>
    /// The hull goes down to y = -0.1, so a boat put at y = 0 sits a little in the water.
    /// </summary>
    public static Shape Sailboat(Color sail) =>
        Flats.Card((-1.1f, 0.4f), (-0.7f, -0.1f), (0.7f, -0.1f), (1.2f, 0.4f)).Painted(Coral)
        + Flats.Card((0.05f, 0.55f), (1, 0.55f), (0.05f, 2.5f)).Painted(Color.White) + Flats.Card((-0.85f, 0.55f), (-0.08f, 0.55f), (-0.08f, 2)).Painted(sail);

    /// <summary>
    /// The profile starts at y = 1, inside the hill of 1.6, so no gap shows at the foot. The yellow
    /// lamp from 6.4 to 7.15 ends where the coral cap begins.
    /// </summary>
    public static Shape Lighthouse() =>
        Landscape.Hill(15, 1.6f, Color.Hex(0x85D39C))
        + Lathe(Contour.Rounded(0.1f, (0, 1), (1, 1), (0.65f, 6), (0.95f, 6), (0.95f, 6.3f), (0.55f, 6.3f), (0.55f, 7.2f), (0.8f, 7.2f), (0, 8.1f)))
            .Painted(Color.White).Painted(Coral, Zone.Slice(Vector3.Up, 2.4f, 3.4f) | Zone.Slice(Vector3.Up, 4.4f, 5.4f) | Zone.Above(7.15f))
            .Painted(Sun, Zone.Slice(Vector3.Up, 6.4f, 7.15f));

    /// <summary>
    /// The sign of x * z splits the ring into quarters of alternating colour. That works while the
    /// ring lies flat, so it is painted before being stood up.
    /// </summary>
    private static Shape LifeRing() =>
        Torus(0.2f, 0.06f).Painted(Color.White).Painted(Coral, Zone.Where(p => p.X * p.Z + 1e-6f)).Turned(90, 0, 0);
}
