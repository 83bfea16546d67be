/*
 * Offers the beach's scenery and four arenas: the open sand, and one each with a sandcastle, a
 * parasol and a lifeguard tower. Shore holds Build, which spreads the sand, fills the sea, sets
 * out two rows of things and adds the end walls and clouds. An Obstacle pairs a model from
 * BeachThings with simpler collision shapes, which have to be changed along with it. The
 * scattering draws from one seeded generator, so the order of the steps decides where things land.
 */
using static Bonkyard.Content.BeachThings;
using static Bonkyard.Content.Buildings;
using static Bonkyard.Content.Palette;

namespace Bonkyard.Content;

/// <summary>The second place: wide sand for longer throws, with a parasol to lob over.</summary>
public sealed class Beach : IRecipeBook
{
    private const float Reach = 32, Beyond = Reach + 12, ShoreZ = 8.5f;

    private static readonly Place Shore = new("beach", Build, Reach);

    /// <summary>
    /// The canopy is two steps, 2.1 wide from y = 1.72 and 1.3 wide from 1.92, on a pole 0.08 wide.
    /// The space under it beside the pole stays open. The steps overlap by 0.02, so there is no
    /// slit between them.
    /// </summary>
    private static readonly Obstacle Umbrella = new Obstacle("Parasol", () => Parasol(Coral))
        .Box(0.08f, 2).Box(2.1f, 0.22f, y: 1.72f).Box(1.3f, 0.3f, y: 1.92f);

    private static readonly Obstacle Castle = new Obstacle("Sandcastle", Sandcastle).Box(1.5f, 0.68f).Box(0.6f, 1.15f);
    /// <summary>
    /// One box takes in legs and cabin up to 2.85, and the ball of 0.5 about y = 2.75 rounds off
    /// the roof at 3.25.
    /// </summary>
    private static readonly Obstacle Tower = new Obstacle("Lifeguard tower", LifeguardTower).Box(1.25f, 2.85f).Ball(0.5f, 0, 2.75f);

    public IEnumerable<Recipe> Recipes() =>
    [
        Shore.SceneryRecipe,
        Shore.Arena("beach"),
        Shore.Arena("beach_castle", Castle),
        Shore.Arena("beach_parasol", Umbrella),
        Shore.Arena("beach_tower", Tower),
    ];

    private static Node Build()
    {
        var scenery = new Scenery();
        var random = new SeededRandom(seed: 2);
        SpreadSand(scenery.Ground, random);
        FillSea(scenery, random);

        Shape[] small = [Sandcastle().Scaled(0.6f), BeachBall(), Surfboard(Sun), Crab(), Bucket(), Surfboard(Lilac)];
        // The small things stand between z = 3.2 and 4.6 and the large ones from 5.8 to 7, so the
        // rows keep apart and both end before the water at 8.5.
        scenery.Near.Line(small, Reach, 2.3f, (3.2f, 4.6f), random);
        Shape[] large = [BathingHut(Sky), Palm(0.5f), Bunting(), Palm(-0.45f), BathingHut(Coral), Palm(0.35f).Scaled(0.85f), BathingHut(Mint)];
        // This row goes on to Beyond, past the end walls, where the small things stop at Reach.
        scenery.Near.Line(large, Beyond, 3.9f, (5.8f, 7), random);
        scenery.Near.AtBothEnds(EndWall(Wood, DarkWood, Cream), Reach);
        Skies.Clouds(scenery, random);
        return scenery.ToNode().With(new Atmosphere
        {
            Zenith = Color.Hex(0x3FB4F2),
            Horizon = Color.Hex(0xDDF8F4),
            Haze = Color.Hex(0xBDEFF2, 0.85f),
            HazeEnd = 260,
            Shade = Color.Hex(0xD2BCD8),
        });
    }

    private static void SpreadSand(Scenery.Surface ground, SeededRandom random)
    {
        ground.Put(Flats.Patch(300, -30, ShoreZ).Painted(Color.Hex(0xFBE3A6)), 0, 0);
        ground.Sow(Flats.Puddle(1.5f, 0.55f).Painted(Color.Hex(0xF6D896)), Reach, 2.6f, random);
        // Two small wet marks, the second 0.13 along and 0.09 back from the first.
        ground.Sow(Flats.Puddle(0.07f, 0.07f, coat: 2).Repeated(2, new Vector3(0.13f, 0, 0.09f)).Painted(WetSand), Reach, 0.9f, random);
        ground.Sow(Flats.Card(Flats.Star(5, 0.1f, 0.048f)).Turned(50, 0, 12).Moved(0, 0.055f, 0).Painted(Coral).LitLikeGround(), Reach, 5, random);
        var shell = Flats.Card((0, 0), (0.06f, 0.05f), (0.05f, 0.09f), (0, 0.11f), (-0.05f, 0.09f), (-0.06f, 0.05f));
        ground.Sow(shell.Turned(35, 0, -15).Painted(Color.White).LitLikeGround(), Reach, 3.7f, random);
    }

    private static void FillSea(Scenery scenery, SeededRandom random)
    {
        // Three bands of water, deeper in colour as they go out: 8.5 to 17, 17 to 34, 34 to 600.
        // Where one ends the next begins, so an edge has to be changed in both.
        scenery.Far.Put(Flats.Patch(400, ShoreZ, 17).Painted(Color.Hex(0x5FE0D8)), 0, 0);
        scenery.Far.Put(Flats.Patch(400, 17, 34).Painted(Color.Hex(0x45C8E6)), 0, 0);
        scenery.Far.Put(Flats.Patch(900, 34, 600).Painted(Color.Hex(0x3AAEE4)), 0, 0);
        // Patches 2.6 across set 1.9 apart run into one another and make an unbroken line of foam
        // along the shore.
        scenery.Far.Tile(Flats.Puddle(2.6f, 1.5f, coat: 4).Painted(Color.White), Beyond, 1.9f, ShoreZ + 0.3f);
        // Eight rows of glints, at z = 12, 15, 18.75 and so on to about 57. Size and spacing grow
        // with z, which makes up for the distance. A row is spread up to 1.2 times its z and the
        // next starts at 1.25, so they do not mix.
        for (float z = 12; z < 70; z *= 1.25f)
            scenery.Far.Line([Flats.Puddle(z / 9, z / 28, coat: 20).Painted(Color.Hex(0xD9FAFA))], Beyond + z / 2, z / 2.6f, (z, z * 1.2f), random, turn: 0);
        // The boats are flat cards, and a turn of 0 keeps them broadside to the front.
        scenery.Far.Line([Sailboat(Sun), Sailboat(Mint), Sailboat(Lilac)], Beyond + 10, 13, (30, 52), random, turn: 0);
        scenery.Far.Line([Lighthouse(), Landscape.Hill(26, 3.5f, Color.Hex(0x85D39C))], 66, 33, (70, 85), random);
    }
}
