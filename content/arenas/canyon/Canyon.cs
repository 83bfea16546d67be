/*
 * Builds the recipes of a canyon at morning, sunset and night: for each time the scenery, and a
 * course with two pillars. Build lays the floor, then the near dressing, the far walls and the
 * sky, and one random source with a fixed seed runs through all four steps. The sky comes last
 * because it is the step that differs, so its draws leave the placing of everything else the same
 * at all three times.
 */
using Bonkyard.Game;
using static Bonkyard.Content.CanyonRocks;
using static Bonkyard.Content.CanyonThings;
using static Bonkyard.Content.Palette;

namespace Bonkyard.Content;

/// <summary>The shoot levels' place, at three times of day. Seen from above, its floor is dressed far back.</summary>
public sealed class Canyon : IRecipeBook
{
    /// <summary>
    /// The rows keep apart by depth: small things at 3.2 to 5.6, the creek around 9.5, the camp at
    /// 13.5 to 17, the rails at 22 and rock from 33 on. Moving the creek or the rails means
    /// checking the rows beside them.
    /// </summary>
    private const float Reach = 38, Beyond = Reach + 14, CreekZ = 9.5f, RailsZ = 22;

    private static readonly Color Floor = Color.Hex(0xF8CE92), Scrub = Color.Hex(0xA9C765), Water = Color.Hex(0x5CD6DC);

    public IEnumerable<Recipe> Recipes() => [.. At("morning", Morning), .. At("sunset", Sunset), .. At("night", Night)];

    private static Recipe[] At(string time, Func<Scenery, SeededRandom, Atmosphere> sky)
    {
        var place = new Place($"canyon_{time}", () => Build(sky), Reach);
        Obstacle[] pillars = [Stand(GOnlyShootScene.PlayerPillar, Sky, -3), Stand(GOnlyShootScene.TargetPillar, Coral, 3)];
        return [place.SceneryRecipe, place.Course(place.Name, pillars)];
    }

    /// <summary>
    /// The pillar's top is its origin, so both boxes hang below zero: the cap's from -CapHeight up
    /// to 0, the shaft's from -SampleTop up to -CapHeight, where they meet. The cap's box is 1.6
    /// wide for a cap 1.7 across.
    /// </summary>
    private static Obstacle Stand(string name, Color mat, float x) => new Obstacle(name, () => Pillar(mat))
        .Box(2 * CapRadius - 0.1f, CapHeight, y: -CapHeight)
        .Box(2 * ShaftRadius, GBattleScene.SampleTop - CapHeight, y: -GBattleScene.SampleTop)
        .At(x, 3);

    private static Node Build(Func<Scenery, SeededRandom, Atmosphere> sky)
    {
        var scenery = new Scenery();
        var random = new SeededRandom(seed: 7);
        SpreadFloor(scenery.Ground, random);
        Dress(scenery.Near, random);
        RaiseWalls(scenery, random);
        // The sky method also adds clouds, stars or a disc to the scenery, so it has to run before
        // ToNode.
        var atmosphere = sky(scenery, random);
        return scenery.ToNode().With(atmosphere);
    }

    private static void SpreadFloor(Scenery.Surface ground, SeededRandom random)
    {
        ground.Put(Flats.Patch(900, -30, 500).Painted(Floor), 0, 0);
        var drift = Flats.Puddle(2.2f, 0.8f).Painted(Color.Hex(0xF2BF80));
        ground.Sow(drift, Reach, 3.4f, random);
        ground.Sow(Landscape.Tuft(Scrub).Scaled(2.4f), Reach, 2.3f, random);
        ground.Sow(Flats.Puddle(0.12f, 0.1f, coat: 3).Repeated(2, new Vector3(0.2f, 0, 0.12f)).Painted(Clay), Reach, 1.7f, random);
        ground.Line([drift.Scaled(2, 4, 2), Landscape.Tuft(Scrub).Scaled(4)], Beyond, 2.4f, (13, 20), random, turn: 0);

        for (float x = -Beyond - 10; x < Beyond + 10; x += 1.3f)
        {
            // The creek's middle swings between z = 8.6 and 10.4, one full bend about every 15
            // units. Steps of 1.3 make the long patches overlap into a band, while the short white
            // glints stay apart. The coat rises as the patches narrow, from bank to glint. Each
            // step draws once from the random source, so another step length or extent also shifts
            // what is placed later.
            float z = CreekZ + 0.9f * MathF.Sin(x * 0.42f);
            ground.Put(Flats.Puddle(4.4f, 3.5f, coat: 6).Painted(Scrub), x, z);
            ground.Put(Flats.Puddle(3.8f, 2.4f, coat: 12).Painted(Color.Hex(0xD9FAFA)), x, z);
            ground.Put(Flats.Puddle(3.6f, 2, coat: 18).Painted(Water), x, z);
            ground.Put(Flats.Puddle(0.6f, 0.09f, coat: 24).Painted(Color.White), x, z + random.Range(-0.6f, 0.6f));
        }
    }

    private static void Dress(Scenery.Surface near, SeededRandom random)
    {
        Shape[] small = [PricklyPear(), Boulders(), Signpost(), BarrelCactus(), Tumbleweed(), Boulders().Mirrored()];
        near.Line(small, Reach, 2.5f, (3.2f, 5.6f), random);
        Shape[] camp = [Saguaro(), Wagon(), Saguaro().Mirrored().Scaled(0.8f), Tent(Mint), Windpump(), Hoodoo(3.4f), Tent(Coral)];
        near.Line(camp, Beyond, 3.7f, (13.5f, 17), random);
        near.AtBothEnds(EndCliff(), Reach);
    }

    private static void RaiseWalls(Scenery scenery, SeededRandom random)
    {
        var far = scenery.Far;
        far.Tile(Trestle(), Beyond + 14, TrestleSpan, RailsZ);
        // Equal ends of the depth range and a turn of 0 hold the train on the rails, and y sets
        // its wheels on top of the trestle's deck.
        far.Line([Train()], Beyond, 21, (RailsZ, RailsZ), random, turn: 0, y: TrestleHeight);
        far.Line([Mesa(6, 9), Arch(), Mesa(4, 11.5f), Hoodoo(7), Mesa(7, 7.5f)], Beyond + 26, 10.5f, (33, 40), random);
        far.Line([Mesa(13, 13), Mesa(5, 19), Mesa(16, 10), Mesa(8, 16)], 130, 21, (78, 100), random);
        far.Line([Landscape.Balloon(Coral), Landscape.Balloon(Mint), Landscape.Balloon(Lilac)], Beyond, 19, (26, 32), random, y: 15);
        scenery.Sky.Line([Birds()], Beyond, 13, (20, 30), random, turn: 0, y: 12);
    }

    private static Atmosphere Morning(Scenery scenery, SeededRandom random)
    {
        Skies.Clouds(scenery, random);
        // Sunlight is not set here, so the morning keeps the default of Atmosphere, unlike the
        // other two.
        return new Atmosphere
        {
            Zenith = Color.Hex(0x45B0EE),
            Horizon = Color.Hex(0xE6F6F4),
            Haze = Color.Hex(0xFBE9DA, 0.9f),
            HazeStart = 14,
            HazeEnd = 125,
            Shade = Color.Hex(0xD4B4CE),
        };
    }

    private static Atmosphere Sunset(Scenery scenery, SeededRandom random)
    {
        Skies.Clouds(scenery, random, top: Color.Hex(0xFFE3C2), underside: Color.Hex(0xFFB4A2));
        // At z = 150 the sun stands behind the farthest mesas, whose row ends at 100.
        scenery.Sky.Put(Flats.Disc(13, sides: 48).Painted(Color.Hex(0xFFF1B8)), 0, 150, y: 24);
        return new Atmosphere
        {
            Zenith = Color.Hex(0x8F7BD8),
            Horizon = Color.Hex(0xFFC98A),
            Haze = Color.Hex(0xEE9FA6, 0.9f),
            HazeStart = 14,
            HazeEnd = 115,
            Sunlight = Color.Hex(0xFFEBD6),
            Shade = Color.Hex(0xBE9CCE),
        };
    }

    private static Atmosphere Night(Scenery scenery, SeededRandom random)
    {
        Skies.Stars(scenery, random, lowest: 14);
        scenery.Sky.Put(Flats.Disc(6, sides: 40).Painted(Cream), 4, 130, y: 31);
        return new Atmosphere
        {
            Zenith = Color.Hex(0x2B2A78),
            Horizon = Color.Hex(0x7C74C8),
            Haze = Color.Hex(0x5F5AAE, 0.92f),
            HazeStart = 7,
            HazeEnd = 70,
            Sunlight = Color.Hex(0xDCDCFF),
            Shade = Color.Hex(0x9892D6),
        };
    }
}
