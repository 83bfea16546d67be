/*
 * Offers the barn's scenery and four arenas, which share a loft overhead and differ in what else
 * stands in the way. Inside holds Build, which makes the backdrop, and the Obstacle fields pair a
 * shape with the boxes and balls that stand for it in collisions. Build lays floor and wall,
 * scatters straw and farm things, and leaves posts, loft and windows to RaiseFrame. The loft is
 * made in two pieces, the obstacle over the play line and plain scenery behind it, which have to
 * meet. One seeded generator serves the whole build, so the order of the draws matters.
 */
using static Bonkyard.Content.BarnThings;
using static Bonkyard.Content.Buildings;
using static Bonkyard.Content.Palette;

namespace Bonkyard.Content;

/// <summary>The fourth place: under the hayloft only flat and bounced throws get through.</summary>
public sealed class Barn : IRecipeBook
{
    // Hits drive the fighters apart, and under the loft no throw carries much over 25.
    private const float Reach = 12, Beyond = Reach + 18, BackZ = 6, Bay = 5;

    /// <summary>The underside of the loft.</summary>
    private const float Headroom = 4.6f;

    /// <summary>
    /// The edge piece is -2 * LoftFront = 2 deep about z = 0, so it runs from z = -1 to 1, and
    /// RaiseFrame carries the loft on from there.
    /// </summary>
    private const float LoftThickness = 0.4f, LoftFront = -1;

    private static readonly Place Inside = new("barn", Build, Reach);
    /// <summary>
    /// Its collision box spans the 24 between the end walls, while the visible edge runs on to
    /// Beyond on both sides.
    /// </summary>
    private static readonly Obstacle Loft = new Obstacle("Loft", LoftEdge).Box(Reach * 2, LoftThickness).At(0, Headroom).Overhead().Fixed();
    /// <summary>
    /// The boxes follow the stack: the lower pair of bales is 2.2 wide and 0.6 high, and the narrow
    /// box goes up through the top bale to 1.2.
    /// </summary>
    private static readonly Obstacle Bales = new Obstacle("Bales", BaleStack).Box(2.2f, 0.6f).Box(1.1f, 1.2f);
    /// <summary>
    /// Measured downward from the loft's underside. The ball covers y from -1.72 to -0.92 for the
    /// sack and the thin box covers the rope above it. With a drop of 1.7 the sack ends 4.6 - 1.7 =
    /// 2.9 above the floor.
    /// </summary>
    private static readonly Obstacle Feed = new Obstacle("Sack", () => HangingSack(1.7f)).Ball(0.4f, 0, -1.32f).Box(0.2f, 1, y: -1).At(0, Headroom).Overhead();

    public IEnumerable<Recipe> Recipes() =>
    [
        Inside.SceneryRecipe,
        Inside.Arena("barn", Loft),
        Inside.Arena("barn_bales", Loft, Bales),
        Inside.Arena("barn_sack", Loft, Feed),
        Inside.Arena("barn_hay", Loft, Obstacle.Terrace("Hay", BaleFloor, edge: 3, Reach, height: 1.2f)),
    ];

    // The part of the loft that hangs over the play line, with a joist for every half bay.
    private static Shape LoftEdge() =>
        Block(Beyond * 2, LoftThickness, -2 * LoftFront, Wood)
        + Block(0.26f, 0.26f, 0.2f - 2 * LoftFront, Timber).Moved(-Reach, 0.03f, 0).Repeated((int)(Reach * 4 / Bay) + 1, Vector3.Right * Bay / 2);

    private static Node Build()
    {
        var scenery = new Scenery();
        var random = new SeededRandom(seed: 8);
        const float plank = 0.55f;
        Color[] floor = [Color.Hex(0xE6C495), Color.Hex(0xDDB785), Color.Hex(0xECCDA2)];
        Color[] wall = [Color.Hex(0xA9566A), Color.Hex(0xB36072)];
        // Floor planks go round three colours and wall boards two. They share plank and x, so the
        // joints of the wall stand on those of the floor.
        for (int i = 0; i * plank < Beyond * 2; i++)
        {
            scenery.Ground.Put(Flats.Patch(plank, -30, BackZ).Painted(floor[i % floor.Length]), i * plank - Beyond, 0);
            scenery.Far.Put(Flats.Sheet(plank, 24).Painted(wall[i % wall.Length]), i * plank - Beyond, BackZ);
        }

        // The lift of 0.002 keeps the straw from lying in the same plane as the floor, where the
        // two would flicker.
        var straw = Flats.Patch(0.025f, -0.13f, 0.13f).Moved(0, 0.002f, 0);
        scenery.Ground.Sow((straw.Turned(0, 60, 0) + straw.Turned(0, -75, 0).Moved(0.1f, 0, 0.05f)).Painted(Hay), Reach, 0.9f, random);
        scenery.Ground.Sow(Flats.Puddle(1.1f, 0.45f).Painted(Color.Hex(0xF3DA8E)), Reach, 4.2f, random);
        // The first hen is raised by 0.6, the height of the bale she sits on.
        Shape[] things = [Bale() + Hen().Moved(0, 0.6f, 0), Churn(), Barrel(), Pitchfork(), CartWheel(), Sack() + Hen().Moved(0.6f, 0, -0.3f), Crate(0.7f)];
        scenery.Near.Line(things, Reach, 1.9f, (4.2f, 5), random);
        // The ladder is as tall as the headroom, so its top meets the loft. A turn of 0 keeps it
        // leaning straight back.
        scenery.Near.Line([Ladder(Headroom)], Reach, 13.3f, (5.3f, 5.3f), random, turn: 0);
        // Stretched in height alone, by 4.6 / 4 = 1.15, to suit the headroom.
        scenery.Near.AtBothEnds(EndWall(wall[0], wall[1], Timber).Scaled(1, Headroom / 4, 1), Reach);
        RaiseFrame(scenery, random);
        return scenery.ToNode().With(new Atmosphere
        {
            SunDirection = new Vector3(0.25f, -0.7f, 0.66f),
            Sunlight = Color.Hex(0xFFF8EC),
            Shade = Color.Hex(0xCDB2CC),
            Haze = Color.Hex(0xFFD9A8, 0),
        });
    }

    private static void RaiseFrame(Scenery scenery, SeededRandom random)
    {
        const float postZ = BackZ - 0.3f, loftTop = Headroom + LoftThickness;
        scenery.Near.Tile(Post(Headroom) + Lantern().Moved(0, 1.9f, -0.3f), Beyond, Bay, postZ);
        // Repeated at the same x as the lanterns and centred at nearly their height, so it makes a
        // glow on the wall behind them. Its z is 0.05 in front of the wall, to be seen against it.
        scenery.Sky.Tile(Flats.Disc(0.55f).Moved(0, 2.05f, 0).Painted(Color.Hex(0xD9857A)), Beyond, Bay, BackZ - 0.05f);
        // Half a bay to either side of its middle, and moved by half a bay, so that a garland
        // hangs from post to post.
        scenery.Near.Tile(Garland(Bay / 2, Headroom - 0.5f, 0.55f, 11, Pennant).Moved(Bay / 2, 0, 0), Beyond, Bay, postZ - 0.4f);
        scenery.Sky.Tile(View().Moved(Bay / 2, 1.9f, 0), Beyond, Bay, BackZ - 0.1f);

        // The loft behind the play line casts no shadow, or the whole floor would lie in it.
        var boards = Block(Bay + 0.1f, LoftThickness - 0.1f, BackZ + LoftFront, Wood).Moved(0, 0.1f, 0) + Block(0.26f, 0.26f, BackZ + LoftFront, Timber).Repeated(2, Vector3.Right * Bay / 2);
        // The boards are BackZ + LoftFront = 5 deep and centred on z = 3.5, so they run from 1 to
        // 6: from the back of the loft's edge to the wall. Changing LoftFront moves both pieces
        // and keeps them joined.
        scenery.Far.Tile(boards.LitLikeGround(), Beyond, Bay, (BackZ - LoftFront) / 2, y: Headroom);
        scenery.Far.Line([BaleStack(), Bale(), Sack()], Beyond, 2.6f, (1.6f, 3), random, y: loftTop);
        // The upper storey stands on top of the loft at y = 5, on the same bays as the posts
        // below.
        scenery.Far.Tile(Post(6) + Block(Bay, 0.3f, 0.3f, Timber).Moved(0, 6, 0), Beyond, Bay, postZ, y: loftTop);
        scenery.Sky.Tile(View().Moved(Bay / 2, loftTop + 3, 0), Beyond, Bay, BackZ - 0.1f);
    }
}
