/*
 * Fills a Scenery's Sky surface with flat clouds or stars, in rows that Scenery.Along spaces
 * unevenly. Sizes, places and tints are drawn from the caller's random source, so an added or
 * reordered draw changes all that is drawn from it afterwards.
 */
using static Bonkyard.Content.Palette;

namespace Bonkyard.Content;

/// <summary>What fills the view when a lob climbs: things at every height, and at two distances so that the climb is felt.</summary>
public static class Skies
{
    public static void Clouds(Scenery scenery, SeededRandom random, Color? top = null, Color? underside = null)
    {
        // Draws afresh at each call, so that clouds differ in outline as well as in scale.
        Shape Next() => Cloud(random, top ?? Color.White, underside ?? Color.Hex(0xDDF0FD));
        foreach (float height in new[] { 14f, 22, 31, 41, 52 })
        {
            foreach (float x in Scenery.Along(66, 17, random))
                scenery.Sky.Put(Next(), x, random.Range(50f, 64), scale: random.Range(1.1f, 1.9f), y: height + random.Range(-3f, 3));
        }

        foreach (float x in Scenery.Along(42, 9, random))
            scenery.Sky.Put(Next(), x, random.Range(12f, 20), scale: random.Range(0.6f, 0.9f), y: random.Range(13f, 30));
    }

    public static void Stars(Scenery scenery, SeededRandom random, float lowest)
    {
        Color[] tints = [Cream, Color.White, Sun, Color.Hex(0xBFE9FF)];
        // Rows are 5 apart and each star rises by up to 5 more, which hides the rows. From 4, they
        // run to 109.
        for (float height = lowest; height < 110; height += 5)
        {
            foreach (float x in Scenery.Along(100, 7, random, unevenness: 0.5f))
            {
                float size = random.Fraction() < 0.2f ? random.Range(0.7f, 1.1f) : random.Range(0.25f, 0.45f);
                scenery.Sky.Put(Flats.Card(Flats.Star(4, size, size * 0.36f)).Painted(random.Pick(tints)), x, 140, y: height + random.Range(0, 5f));
            }
        }
    }

    private static Shape Cloud(SeededRandom random, Color top, Color underside)
    {
        static Shape Puff(float x, float y, float radius) => Flats.Disc(radius).Moved(x, y, 0);
        var belly = Flats.Disc(1).Scaled(2, 0.55f, 1);
        var heap = Puff(-0.65f, 0.5f, random.Range(0.65f, 0.9f)) + Puff(0.5f, 0.45f, random.Range(0.55f, 0.75f)) + Puff(1.2f, 0.2f, 0.45f);
        // The darker copy of the belly lies lower and farther back, so only its bottom edge shows.
        return (belly + heap).Painted(top) + belly.Moved(0, -0.13f, 0.3f).Painted(underside);
    }
}
