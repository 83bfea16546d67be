/*
 * Defines the rooftops scenery and four arenas that share it and differ in their obstacles. Build
 * fills the scenery's layers from the ground outward, BuildCity adds the skyline, and ToNode turns
 * the whole into a node that is given dusk light. One generator with a fixed seed passes through
 * all of it, so the scene is the same on each build, and an added, removed or moved draw changes
 * what is placed after it.
 */
using static Bonkyard.Content.Buildings;
using static Bonkyard.Content.Palette;
using static Bonkyard.Content.RoofThings;

namespace Bonkyard.Content;

/// <summary>The third place: roofs of unequal heights, at dusk.</summary>
public sealed class Rooftops : IRecipeBook
{
    /// <summary>
    /// ParapetZ is where the roof ends, the parapet stands and the city's ground begins, so the
    /// three move together.
    /// </summary>
    private const float Reach = 30, Beyond = Reach + 12, ParapetZ = 5.5f, StepX = 2.5f;

    private static readonly Place Roofs = new("rooftops", Build, Reach);
    /// <summary>
    /// The boxes follow Chimney(2): the cap ends at 2.04, and the pair of pots, 0.56 across, ends
    /// at 2.3. Change both together.
    /// </summary>
    private static readonly Obstacle Stack = new Obstacle("Chimney", () => Chimney(2)).Box(0.8f, 2.05f).Box(0.56f, 2.3f);
    private static readonly Obstacle Tank = new Obstacle("Water tower", WaterTower).Box(1.5f, 2.85f).Ball(0.55f, 0, 2.85f);

    public IEnumerable<Recipe> Recipes() =>
    [
        Roofs.SceneryRecipe,
        Roofs.Arena("rooftops_downhill", Raised(side: -1, height: 2)),
        Roofs.Arena("rooftops_uphill", Raised(side: 1, height: 1.5f)),
        Roofs.Arena("rooftops_chimney", Raised(side: 1, height: 2.5f), Stack),
        Roofs.Arena("rooftops_tower", Raised(side: -1, height: 1.3f), Tank),
    ];

    /// <summary>
    /// The same height goes to the shape and to the terrace, so that the two agree.
    /// </summary>
    private static Obstacle Raised(int side, float height) =>
        Obstacle.Terrace("Upper roof", length => UpperRoof(length, height), side * StepX, Reach, height);

    private static Node Build()
    {
        var scenery = new Scenery();
        var random = new SeededRandom(seed: 5);
        const float slab = 1.2f;
        for (int i = 0; i * slab < Beyond * 2; i++)
            scenery.Ground.Put(Flats.Patch(slab, -30, ParapetZ).Painted(i % 2 == 0 ? Felt : PaleFelt), i * slab - Beyond, 0);
        scenery.Ground.Sow(Flats.Puddle(0.9f, 0.4f).Painted(Color.Hex(0xD5B4DC)) + Flats.Puddle(0.4f, 0.12f, coat: 2).Painted(Color.Hex(0xF7C3B8)), Reach, 5.5f, random);
        scenery.Ground.Sow(Flats.Puddle(0.07f, 0.07f).Repeated(2, new Vector3(0.14f, 0, 0.1f)).Painted(Color.Hex(0x9484C6)), Reach, 1, random);

        // Pieces 3.05 wide at a pitch of 3 overlap, which hides the seams.
        scenery.Near.Tile(Brickwork(3.05f, 0.62f, 0.3f) + Block(3.05f, 0.12f, 0.42f, Stone).Moved(0, 0.6f, 0), Beyond, 3, ParapetZ);
        // The birds' 0.72 is the top of the coping, 0.6 + 0.12.
        scenery.Near.Line([Pigeon().Moved(0, 0.72f, 0), Pigeon().Mirrored().Moved(0, 0.72f, 0)], Reach, 4.7f, (ParapetZ, ParapetZ), random);
        Shape[] things =
        [
            Chimney(1.5f), AirCooler(), StringOfLights(), Vent(), GardenThings.Tulips(Sun, Coral, Mint), Aerial(), Stairhead(), Chimney(1.1f),
        ];
        scenery.Near.Line(things, Reach, 2.7f, (3.9f, 4.7f), random);
        scenery.Near.AtBothEnds(EndWall(Brick, PaleBrick, Stone), Reach);

        // The block's top is at -9 + 9.6 = 0.6, where the water tower stands.
        var neighbour = Block(3.4f, 9.6f, 3, Color.Hex(0x8A6FB8)).Moved(0, -9, 0) + WaterTower().Faded(Lilac, 0.4f).Moved(0, 0.6f, 0);
        scenery.Far.Line([neighbour], Beyond, 13, (14, 16), random);
        BuildCity(scenery, random);
        return scenery.ToNode().With(new Atmosphere
        {
            Zenith = Color.Hex(0x6455B8),
            Horizon = Color.Hex(0xFFB59A),
            Haze = Color.Hex(0xFFB59A, 0.5f),
            Sunlight = Color.Hex(0xFFF1E8),
            Shade = Color.Hex(0xB8A4DC),
            Rim = Color.Hex(0xFFC9A0),
        });
    }

    private static void BuildCity(Scenery scenery, SeededRandom random)
    {
        scenery.Sky.Put(Flats.Patch(900, ParapetZ, 600).Painted(Color.Hex(0xD993B4)), 0, 0, y: -9);
        foreach (var (z, tallest, walls) in new[] { (20f, 3.4f, Color.Hex(0x6F5CAE)), (34, 6.5f, Color.Hex(0x9870B8)), (52, 11, Color.Hex(0xC487B8)) })
        {
            // Farther rows run wider, since more of them is in view: 42, 50.4 and 61.2 to either
            // side.
            foreach (float x in Scenery.Along(Reach + z * 0.6f, 4.4f, random, unevenness: 0.15f))
                scenery.Sky.Put(Tower(random.Range(2.8f, 4), tallest * random.Range(0.35f, 1), walls, random), x, z + random.Range(0, 4f));
        }

        scenery.Sky.Put(Flats.Disc(6, 48).Painted(Color.Hex(0xFFF0C9)) + Flats.Disc(7.5f, 48).Moved(0, 0, 1).Painted(Color.Hex(0xF9C9B0)), 6, 130, y: 25);
        Skies.Clouds(scenery, random, Color.Hex(0xFBC4C0), Color.Hex(0xE79DBE));
        Skies.Stars(scenery, random, lowest: 42);
    }
}
