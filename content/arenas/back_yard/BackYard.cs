/*
 * Builds the garden scenery as a single Node. Build hands one Scenery to its helpers in turn: lawn
 * on the Ground surface, garden things, fence and trees on Near, houses and hills on Far, then the
 * sky. The helpers that scatter things draw from the same SeededRandom, whose fixed seed makes a
 * repeated build come out alike. An added draw or a swapped call therefore shifts the random
 * placings that come after it. Depth runs along +Z, from the play line past the fence to the
 * hills.
 */
using static Bonkyard.Content.GardenThings;
using static Bonkyard.Content.Landscape;
using static Bonkyard.Content.Palette;

namespace Bonkyard.Content;

/// <summary>The first arena: a mown lawn behind a picket fence, on a sunny day.</summary>
public static class BackYard
{
    /// <summary>From the middle to each end wall, which is further than a throw can go on past a fighter.</summary>
    public const float Reach = 30;

    private const float FenceZ = 5.5f;
    private const float FrontZ = -30;
    private const float StripeWidth = 0.6f;

    // Cameras at the ends see past the walls, and more so the further back they look.
    private const float Beyond = Reach + 12;

    /// <summary>
    /// Taken in turn by stripe number, so there must be two of them for the stripe % 2 in MowLawn.
    /// </summary>
    private static readonly Color[] Lawn = [Color.Hex(0x79D264), Color.Hex(0x86DB6D)];
    private static readonly Color[] Leaves = [Color.Hex(0x62CB73), Color.Hex(0x8AD45F), Color.Hex(0x55C281)];
    private static readonly Color Grass = Color.Hex(0x4FB356);
    private static readonly Color Meadow = Color.Hex(0x8FD88F);

    public static Node Build()
    {
        var scenery = new Scenery();
        var random = new SeededRandom(seed: 3);
        MowLawn(scenery, random);
        Furnish(scenery.Near);
        Enclose(scenery.Near, random);
        BuildNeighbourhood(scenery.Far, random);
        FillSky(scenery, random);
        // The vector points down and toward +Z, so light that travels along it strikes the −Z
        // fronts of the things. Its length is about 1 (0.09 + 0.55 + 0.36 under the root).
        return scenery.ToNode().With(new Atmosphere { SunDirection = new Vector3(0.3f, -0.74f, 0.6f) });
    }

    private static void MowLawn(Scenery scenery, SeededRandom random)
    {
        // Beyond is 42, so the stripes start at x = -42 and go on in steps of 0.6 until 84 is
        // covered, which takes about 140.
        for (int stripe = 0; stripe * StripeWidth < Beyond * 2; stripe++)
            scenery.Ground.Put(Flats.Patch(StripeWidth, FrontZ, FenceZ).Painted(Lawn[stripe % 2]), stripe * StripeWidth - Beyond, 0);
        // The meadow begins at the very z where the stripes end, so moving FenceZ moves both and
        // leaves no gap.
        scenery.Ground.Put(Flats.Patch(600, FenceZ, 400).Painted(Meadow), 0, 0);

        scenery.Ground.Sow(Tuft(Grass), Reach, 1.15f, random);
        scenery.Ground.Sow(Daisy(Color.White, Grass), Reach, 1.7f, random);
    }

    // Nothing here comes nearer than z = 2.8, so that it plainly stands behind the play line.
    private static void Furnish(Scenery.Surface near)
    {
        // The z given here is a thing's middle, so its depth has to be allowed for. A paddling
        // pool at 3.7 has a ring reaching about 0.755 outward, which brings its near side to z =
        // 2.945, just behind the limit above.
        near.Put(Shed(), -10.2f, 4.5f, turn: -12);
        near.Put(Wheelbarrow(), -8.1f, 3.7f, turn: 10);
        near.Put(Sunflower(1.05f), -6.7f, 5.1f);
        near.Put(Sunflower(1.35f), -6.25f, 5.2f);
        near.Put(Sunflower(0.9f), -5.85f, 5);
        near.Put(Tulips(Coral, Sun, Lilac, Coral), -2.6f, 5);
        near.Put(WateringCan(), -1.7f, 4.2f);
        near.Put(WashingLine(), 0.6f, 4.7f);
        near.Put(PottedTulip(Lilac), 2.6f, 4.9f);
        near.Put(BirdHouse(), 3.2f, 5.1f);
        near.Put(Kennel(), 6.9f, 4.3f, turn: 20);
        near.Put(PaddlingPool(), 9.3f, 3.7f);
        near.Put(Barbecue(), 11.6f, 4.4f);
        near.Put(Swing(), 14.2f, 4.4f, turn: 8);
        near.Put(Tulips(Sun, Coral, Sun), 17, 5);
        near.Put(Shed(), 21, 4.5f, turn: 12);
        near.Put(Sunflower(1.2f), 23.5f, 5.1f);
        near.Put(WashingLine(), 26.5f, 4.7f);
        near.Put(PottedTulip(Coral), -11.7f, 3.8f);
        near.Put(Barbecue(), -14.5f, 4.4f);
        near.Put(Tulips(Lilac, Sun, Coral), -17, 5);
        near.Put(Swing(), -20.5f, 4.4f, turn: -8);
        near.Put(PaddlingPool(), -24, 3.7f);
        near.Put(BirdHouse(), -27, 5.1f);
        // Colours go round in threes and sizes in twos, so a pairing comes back after six bushes.
        // The fifth, index 4 at x = -7.5, gets Leaves[1] and scale 0.95.
        foreach (var (index, x) in new[] { -28.5f, -22.5f, -18.6f, -12.8f, -7.5f, -4.5f, 4.6f, 8.2f, 12.6f, 18.5f, 24.4f, 28.8f }.Index())
            near.Put(Bush(Leaves[index % Leaves.Length]), x, 5, scale: index % 2 == 0 ? 0.95f : 0.8f);
    }

    private static void Enclose(Scenery.Surface near, SeededRandom random)
    {
        // Ten pickets at 0.3 make a panel 3 long, and the same product is the step between panels.
        // With an unevenness of 0 they join up; anything more would open gaps or overlap them.
        const int pickets = 10;
        foreach (float x in Scenery.Along(Beyond, pickets * PicketSpacing, random, unevenness: 0))
            near.Put(Fence(pickets), x, FenceZ);

        near.AtBothEnds(Buildings.EndWall(Color.Hex(0xE58B62), Color.Hex(0xEC9C74), Cream), Reach);

        // An index with remainder 1 gives an apple tree. As there are also three leaf colours, the
        // apple trees get Leaves[1] and the other trees share the remaining two.
        foreach (var (index, x) in Scenery.Along(Beyond, 5.6f, random, unevenness: 0.12f).Index())
        {
            var leaves = Leaves[index % Leaves.Length];
            near.Put(index % 3 == 1 ? AppleTree(leaves) : Tree(leaves), x, random.Range(8f, 10), scale: random.Range(0.8f, 1.05f));
        }
    }

    private static void BuildNeighbourhood(Scenery.Surface far, SeededRandom random)
    {
        (Color Walls, Color Roof)[] paints =
            [(Color.Hex(0xFFE9CF), Color.Hex(0xE78E8C)), (Color.Hex(0xFFF1B8), Color.Hex(0x7FB9E0)), (Color.Hex(0xFFDDD6), Color.Hex(0xA595D6))];
        // Rows further back are given a longer reach, since the view widens with depth: 48 for the
        // houses and bushes, 66 for the distant trees, then 90 and 130 for the two lines of hills.
        foreach (var (index, x) in Scenery.Along(Beyond + 6, 8, random, unevenness: 0.1f).Index())
        {
            var (walls, roof) = paints[index % paints.Length];
            // Arguments are worked out from left to right, so the draws come as depth, turn,
            // scale. Changing their order in the call changes the whole neighbourhood after it.
            far.Put(House(walls, roof), x, random.Range(23f, 27), turn: random.Range(-16f, 16), scale: random.Range(0.9f, 1.05f));
        }

        // Mixing 30% of the meadow colour into the leaves, and 35% for the distant trees, makes
        // them paler the further off they stand.
        foreach (float x in Scenery.Along(Beyond + 6, 2.4f, random))
            far.Put(Bush(Color.Lerp(random.Pick(Leaves), Meadow, 0.3f)).Detail(0.7f), x, random.Range(13f, 22), scale: random.Range(1f, 1.6f));
        foreach (float x in Scenery.Along(Beyond + 24, 2.2f, random))
            far.Put(DistantTree(Color.Lerp(random.Pick(Leaves), Meadow, 0.35f)), x, random.Range(30f, 58), scale: random.Range(0.8f, 1.3f));
        foreach (float x in Scenery.Along(90, 26, random))
            far.Put(Hill(random.Range(36f, 48), random.Range(4f, 6), Color.Hex(0x85D39C)), x, random.Range(70f, 80));
        foreach (float x in Scenery.Along(130, 44, random))
            far.Put(Hill(random.Range(60f, 80), random.Range(9f, 13), Color.Hex(0x7CCBB0)), x, random.Range(112f, 125));
    }

    private static void FillSky(Scenery scenery, SeededRandom random)
    {
        Skies.Clouds(scenery, random);
        // The balloons are placed by hand and draw no random numbers, so they can be moved without
        // disturbing anything else.
        scenery.Far.Put(Balloon(Coral), 3, 45, scale: 1.3f, y: 13);
        scenery.Far.Put(Balloon(Sky), -9, 30, y: 22);
    }
}
