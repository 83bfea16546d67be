/*
 * Builds the coin and diamond popups from one layout that takes a sprite, a colour and the point
 * where the pieces end. Two clips run it: "enter" brings in the backdrop, the heap and the number,
 * while "fly" carries the small pieces away. They are timed by hand against each other, and both
 * reach their nodes by name.
 */
using Bonkyard.Game;
using static Bonkyard.Content.Clips;
using static Bonkyard.Content.Kit;
using static Bonkyard.Content.Palette;
using static Bonkyard.Content.Party;

namespace Bonkyard.Content;

/// <summary>The twin popups of a gain: a heap with its number, and pieces that fly off to their counter.</summary>
public sealed class CurrencyPopups : IRecipeBook
{
    private const int Flyers = 9;
    /// <summary>
    /// Halo, fountain, heap and flyers share the first height. The flight subtracts it again from
    /// its target, so moving the heap leaves the end point where it was.
    /// </summary>
    private const float HeapHeight = 70, AmountHeight = -120;

    public IEnumerable<Recipe> Recipes() =>
    [
        Panel<GCoinPanelView>("coin_panel", () => Popup(Icon.Coin, Sun, counter: new Vector2(-68, 572))),
        Panel<GDiamondPanelView>("diamond_panel", () => Popup(Icon.Diamond, Mint, counter: new Vector2(156, 572))),
    ];

    // They are opened without the panel's animation, so they bring their own entrance.
    private static EngineObject[] Popup(string piece, Color color, Vector2 counter) =>
    [
        Page("entrance",
            Clickable(Backdrop().Named("close"), sinks: false),
            Page("effect",
                Halo(color, 900).At(0, HeapHeight),
                Fountain([new(14), new(8, 0.2f)], piece).At(0, HeapHeight),
                Flight(piece, counter)),
            Page(PoppingName,
                Heap(piece).At(0, HeapHeight),
                Amount("coin3", color),
                Amount("coin2", color),
                Amount("coin1", Color.White, outlined: true)),
            Playing("enter", Clip(1.1f)
                .FadeGraphic("close", (0, 0), (0.15f, 1))
                .Scale("halo", (0, 0), (0.4f, 1, Settle))
                .Scale("heap", (0, 0), (0.35f, 1, Overshoot))
                .Scale("coin1", (0.08f, 0), (0.4f, 1, Overshoot))
                .Scale("coin2", (0.3f, 1), (0.8f, 1.7f, Settle)).FadeGraphic("coin2", (0.29f, 0), (0.3f, 0.6f), (0.8f, 0))
                .Scale("coin3", (0.5f, 1), (1.1f, 1.7f, Settle)).FadeGraphic("coin3", (0.49f, 0), (0.5f, 0.4f), (1.1f, 0)))),
    ];

    // The text begins with a blank, which the offset makes up for.
    private static RectNode Amount(string name, Color color, bool outlined = false) =>
        Label(name, " +120", new TextStyle(112, color, outlined), 600).At(-16, AmountHeight);

    /// <summary>
    /// The large piece follows the two tilted ones so that it is drawn over them. The entrance clip
    /// scales the whole group by the name "heap".
    /// </summary>
    private static RectNode Heap(string piece) => Box("heap", 0, 0,
        Picture("piece", piece, 124).At(-96, -24).Tilted(20),
        Picture("piece", piece, 124).At(96, -24).Tilted(-20),
        Picture("piece", piece, 190),
        Twinkles(190));

    private static RectNode Flight(string piece, Vector2 counter)
    {
        // The clip must outlast the last flyer. With nine, the last has i = 8: it leaves at 1.11
        // s, arrives at 1.61 s and has vanished by 1.75 s. A tenth would need until 1.82 s, so
        // more flyers call for a longer clip.
        var clip = Clip(1.8f);
        var flight = Page("flight");
        for (int i = 0; i < Flyers; i++)
        {
            string name = $"flyer_{i}";
            // Successive pieces are 0.382 of a turn apart, about 137.5 degrees, so neighbours in
            // time burst out on different sides.
            float angle = MathF.Tau * i * 0.382f, leave = 0.55f + i * 0.07f, arrive = leave + 0.5f;
            // A flat ellipse lifted by 110, so the pieces gather between 20 and 200 units above
            // the heap's centre. Piece 0 goes to (220, 110).
            var spread = new Vector2(MathF.Cos(angle) * 220, MathF.Sin(angle) * 90 + 110);
            flight.Holding(Picture(name, piece, 60).At(0, HeapHeight));
            // Slides are offsets from where the flyer was placed, hence the subtraction: for
            // coins, 572 - 70 gives a climb of 502.
            clip.Slide(name, (leave - 0.35f, 0, 0, 0), (leave, spread.X, spread.Y, 0, Settle),
                    (arrive, counter.X, counter.Y - HeapHeight, 0, Whip))
                .Scale(name, (leave - 0.35f, 0), (leave - 0.2f, 1), (arrive, 1), (arrive + 0.05f, 1.3f), (arrive + 0.14f, 0));
        }

        return flight.Holding(Playing("fly", clip));
    }
}
