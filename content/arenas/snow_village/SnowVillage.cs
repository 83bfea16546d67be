/*
 * Defines the snow village scenery and four arenas on its slippery pond. Each obstacle pairs a
 * shape from WinterThings with boxes and balls typed in by hand to fit it, so a change to the
 * shape needs one here. Build lays the ground through Freeze, then adds props, hills, mountains,
 * clouds and falling snow, drawing from one seeded generator in a fixed order; a draw added early
 * shifts what follows.
 */
using static Bonkyard.Content.Buildings;
using static Bonkyard.Content.Palette;
using static Bonkyard.Content.WinterThings;

namespace Bonkyard.Content;

/// <summary>The fifth place: a frozen pond, with tall things in the way.</summary>
public sealed class SnowVillage : IRecipeBook
{
    private const float Reach = 22, Beyond = Reach + 22, NearBank = -2.9f, FarBank = 2.7f;

    private static readonly Place Pond = new("snow_village", Build, Reach) { Friction = 0.12f };

    /// <summary>
    /// The balls repeat Snowman's radii and heights; the box is the hat, 0.44 wide and ending at
    /// 2.55.
    /// </summary>
    private static readonly Obstacle Snowy = new Obstacle("Snowman", () => Snowman(Coral))
        .Ball(0.6f, 0, 0.5f).Ball(0.45f, 0, 1.3f).Ball(0.34f, 0, 1.92f).Box(0.44f, 2.55f);

    /// <summary>
    /// The sizes are those of the pine after scaling: the tier that starts at 2.35 starts here at
    /// 2.35 × 1.35 = 3.17.
    /// </summary>
    private static readonly Obstacle Tree = new Obstacle("Pine", () => Pine().Scaled(1.35f))
        .Box(0.4f, 4.1f).Ball(1.05f, 0, 1.3f).Ball(0.8f, 0, 2.45f).Ball(0.58f, 0, 3.6f);

    public IEnumerable<Recipe> Recipes() =>
    [
        Pond.SceneryRecipe,
        Pond.Arena("snow_snowman", Snowy),
        Pond.Arena("snow_ice", Blocks(6)),
        Pond.Arena("snow_pine", Tree),
        Pond.Arena("snow_twins", Blocks(5).At(-2.2f), Tree.At(2.2f)),
    ];

    /// <summary>
    /// The height uses IceTower's 0.6 a block, so 6 blocks reach 3.6.
    /// </summary>
    private static Obstacle Blocks(int count) => new Obstacle("Ice", () => IceTower(count)).Box(0.92f, count * 0.6f);

    private static Node Build()
    {
        var scenery = new Scenery();
        var random = new SeededRandom(seed: 6);
        Freeze(scenery.Ground, random);
        Shape[] small = [Sledge(), StreetLamp(), Snowman(Mint).Scaled(0.55f), Snowballs(), CandyCane(), Igloo(), Snowman(Sun).Scaled(0.45f)];
        scenery.Near.Line(small, Reach, 2.1f, (4, 5.2f), random);
        Shape[] large = [Chalet(Wood), Pine(), Pine().Scaled(0.75f), Chalet(Coral), Pine(), Chalet(Sky), Pine().Scaled(1.15f)];
        scenery.Near.Line(large, Beyond, 3.1f, (9, 11.5f), random, turn: 18);
        scenery.Near.AtBothEnds(EndWall(Ice, Color.Hex(0x94D6F2), Snow), Reach);

        scenery.Far.Line([Pine().Detail(0.5f)], Beyond + 16, 2.9f, (20, 42), random);
        scenery.Far.Line([Landscape.Hill(30, 3, Snow)], 70, 20, (48, 58), random);
        scenery.Far.Line([Mountain(21), Mountain(15), Mountain(26)], 110, 27, (100, 120), random);
        Skies.Clouds(scenery, random, underside: Color.Hex(0xE2E4FA));
        // Twenty rows, at 2.5 to 31. Each flake is raised by up to one row's spacing, which hides
        // the rows.
        for (float height = 2.5f; height < 32; height += 1.5f)
        {
            foreach (float x in Scenery.Along(Reach, 1.7f, random, unevenness: 0.5f))
                scenery.Sky.Put(Flats.Disc(random.Range(0.025f, 0.05f), 8), x, random.Range(3f, 9), y: height + random.Range(0, 1.5f));
        }

        return scenery.ToNode().With(new Atmosphere
        {
            Zenith = Color.Hex(0x7FA6F0),
            Horizon = Color.Hex(0xF3E6F7),
            Haze = Color.Hex(0xE6E8FB, 0.7f),
            Shade = Color.Hex(0xC3C8F0),
        });
    }

    private static void Freeze(Scenery.Surface ground, SeededRandom random)
    {
        // Ice and snow meet exactly at the banks without overlapping; the mounds below straddle
        // both lines and hide the joins.
        ground.Put(Flats.Patch(300, NearBank, FarBank).Painted(Ice), 0, 0);
        ground.Put((Flats.Patch(300, -30, NearBank) + Flats.Patch(900, FarBank, 600)).Painted(Snow), 0, 0);
        foreach (float bank in new[] { NearBank, FarBank })
            ground.Line([Shapes.Ellipsoid(1.1f, 0.09f, 0.5f).Detail(0.9f).Painted(Snow).LitLikeGround()], Beyond, 1.5f, (bank - 0.15f, bank + 0.15f), random);
        var glint = Flats.Patch(0.07f, -0.5f, 0.5f) + Flats.Patch(0.03f, -0.3f, 0.3f).Moved(0.16f, 0, 0);
        // The inset of 0.8 keeps whole glints on the ice, and a turn of 0 keeps them parallel.
        ground.Line([glint.Turned(0, 48, 0).Moved(0, 0.002f, 0).Painted(Color.Hex(0xE2F7FF))], Reach, 0.9f, (NearBank + 0.8f, FarBank - 0.8f), random, turn: 0);
        ground.Line([Flats.Puddle(2.4f, 0.9f).Painted(Color.Hex(0xA4DCF4))], Reach, 2.3f, (NearBank + 1, FarBank - 1), random);
        ground.Line([Flats.Puddle(1.2f, 0.4f).Painted(Color.Hex(0xE4ECFC))], Reach, 0.8f, (-9, NearBank - 0.9f), random);
        var paw = Flats.Puddle(0.13f, 0.12f, coat: 2) + Flats.Puddle(0.05f, 0.06f, coat: 2).Moved(0.1f, 0, -0.07f).Repeated(3, Vector3.Forward * 0.07f);
        // The second print is half the pitch of 0.7 ahead and 0.25 to the side, so the tiles join
        // into one trail of even, alternating steps.
        ground.Tile((paw + paw.Moved(0.35f, 0, -0.25f)).Painted(Color.Hex(0xCFDCF6)), Reach, 0.7f, NearBank - 1);
    }
}
