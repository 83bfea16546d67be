/*
 * Lists the recipes for one shared moon scenery and for four arenas that stand in it. Build makes
 * the scenery, and each arena clones the result, so a change there shows in all four. The
 * obstacles are immutable records: At gives a moved copy, which lets the arenas share Ship and
 * Visitor.
 */
using static Bonkyard.Content.Buildings;
using static Bonkyard.Content.MoonThings;
using static Bonkyard.Content.Palette;

namespace Bonkyard.Content;

/// <summary>The last place: tall things, unequal heights and something overhead, at the longest range.</summary>
public sealed class MoonBase : IRecipeBook
{
    private const float Reach = 22, Beyond = Reach + 28;

    private static readonly Place Moon = new("moon_base", Build, Reach) { Friction = 0.3f };
    /// <summary>
    /// The boxes all stand on the ground and narrow as they rise: 1.8 wide up to 0.8, 1.15 up to 3,
    /// then a ball about 3.3 and a thin tip up to 4.3. They must follow the looks of Rocket.
    /// </summary>
    private static readonly Obstacle Ship = new Obstacle("Rocket", Rocket).Box(1.8f, 0.8f).Box(1.15f, 3).Ball(0.45f, 0, 3.3f).Box(0.3f, 4.3f);
    /// <summary>
    /// Solid from 0.4 below its position to 0.8 above it, so at a height of 8 it blocks from 7.6 to
    /// 8.8.
    /// </summary>
    private static readonly Obstacle Visitor = new Obstacle("Saucer", Saucer).Box(3, 0.45f, y: -0.25f).Ball(0.6f, 0, 0.2f).Overhead();

    public IEnumerable<Recipe> Recipes() =>
    [
        Moon.SceneryRecipe,
        Moon.Arena("moon_rocket", Ship),
        Moon.Arena("moon_pad", Raised(side: 1, height: 2.4f), Visitor.At(0, 8)),
        Moon.Arena("moon_saucer", Raised(side: -1, height: 1.6f), Ship, Visitor.At(0, 9)),
        Moon.Arena("moon_launch", Raised(side: 1, height: 3), Ship.At(-2), Visitor.At(3, 9.5f)),
    ];

    /// <summary>
    /// The height goes both to the looks and to the solid box, which must agree. With the edge 6
    /// from the middle, the pad is 22 - 6 = 16 long.
    /// </summary>
    private static Obstacle Raised(int side, float height) => Obstacle.Terrace("Pad", length => Pad(length, height), side * 6, Reach, height);

    private static Node Build()
    {
        var scenery = new Scenery();
        // One source serves every row below in turn, so a row added in between shifts all the
        // later ones.
        var random = new SeededRandom(seed: 9);
        scenery.Ground.Put(Flats.Patch(500, -30, 95).Painted(Dust), 0, 0);
        scenery.Ground.Sow(Flats.Puddle(0.62f, 0.5f).Painted(Color.Hex(0xD3CDEC)) + Flats.Puddle(0.5f, 0.38f, coat: 2).Painted(DeepDust), Reach, 1.9f, random);
        scenery.Ground.Sow(Crystals().Scaled(0.22f), Reach, 5, random);
        scenery.Ground.Sow(Flats.Puddle(0.08f, 0.08f).Repeated(2, new Vector3(0.15f, 0, 0.1f)).Painted(DeepDust), Reach, 1.1f, random);

        Shape[] small = [Rover(), Crystals(), Flag(), Crater(0.7f), SolarPanel(), Boulder(), Crystals().Painted(Color.Hex(0xF58FD0))];
        scenery.Near.Line(small, Reach, 2.2f, (3.6f, 5.2f), random);
        scenery.Near.Line([Dome(Coral), Dish(), Dome(Sky).Scaled(0.8f), Dome(Sun), Dish().Scaled(1.4f)], Beyond, 3.9f, (9, 12), random);
        scenery.Near.AtBothEnds(EndWall(Hull, Color.Hex(0x9AA6D6), Sun), Reach);
        scenery.Far.Line([Crater(2), Boulder().Scaled(2.2f).Detail(0.6f), Crater(3), Dome(Mint).Scaled(1.5f).Detail(0.6f)], Beyond + 20, 3.6f, (19, 55), random);
        scenery.Far.Line([Landscape.Hill(30, 4.5f, DeepDust), Landscape.Hill(22, 7, Lilac)], 110, 17, (80, 92), random);

        Skies.Stars(scenery, random, lowest: 4);
        scenery.Sky.Put(HomePlanet(), -10, 125, scale: 8, y: 26);
        scenery.Sky.Put(RingedPlanet(), 22, 125, scale: 5, y: 33);
        scenery.Sky.Put(RingedPlanet().Mirrored(), 62, 110, scale: 6, y: 30);
        scenery.Sky.Put(RingedPlanet().Mirrored(), -40, 125, scale: 3, y: 55);
        // Lifted before they are placed, so Line's scale of 0.9 to 1.08 also stretches the height:
        // 14 becomes 12.6 to 15.1.
        scenery.Far.Line([Boulder().Detail(0.6f).Moved(0, 14, 0), Saucer().Scaled(0.5f).Moved(0, 19, 0), Boulder().Detail(0.6f).Moved(0, 25, 0)], Reach, 6, (10, 20), random);
        // Comes last, since it gathers only the pieces put so far.
        return scenery.ToNode().With(new Atmosphere
        {
            Zenith = Color.Hex(0x272055),
            Horizon = Color.Hex(0x6A55B5),
            Haze = Color.Hex(0x7E6BC4, 0.75f),
            HazeEnd = 110,
            Shade = Color.Hex(0xB3AEE6),
            Rim = Color.Hex(0xBFF5FF),
        });
    }
}
