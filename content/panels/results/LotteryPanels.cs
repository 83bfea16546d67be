/*
 * Builds the chest's prize draw, the cell for one prize, and the screen that presents a won
 * character. The draw lays a grid, built empty, under a fixed frame and pointer, between two rails
 * of blinking bulbs. It brings its own animator with opening and closing states, while the
 * showcase uses the common screen animator with a popping entrance.
 */
using Bonkyard.Game;
using static Bonkyard.Content.Clips;
using static Bonkyard.Content.Kit;
using static Bonkyard.Content.Palette;
using static Bonkyard.Content.Party;

namespace Bonkyard.Content;

/// <summary>The strip of a chest's prizes, and the showcase of a character that was won. Both hide all behind them.</summary>
public sealed class LotteryPanels : IRecipeBook
{
    private const float StripHeight = 60, BandHeight = 330;

    /// <summary>
    /// The prize tile, the grid, the frame and the pointer's height all follow from this size, so
    /// the cells and their surroundings change together.
    /// </summary>
    private static readonly Vector2 Cell = new(190, 230);

    /// <summary>
    /// In the draw panel the strip stays outside the popping page because the opening state scales
    /// the two differently: the page grows from 0.8, the strip unfolds from zero height. Inside the
    /// page it would get both scales at once.
    /// </summary>
    public IEnumerable<Recipe> Recipes() =>
    [
        Panel<LotterDrawView>("lottery_draw_panel", () =>
        [
            Curtain(Plum, Lilac),
            Halo(Cream with { A = 0.5f }, 1500).At(0, StripHeight),
            Page("gold_eff", Confetti(), Popper().At(Alignment.Bottom, 0, 300)).Hidden(),
            Page(PoppingName,
                Box("headline", 580, 0, Ribbon("title", "LUCKY CHEST")).At(0, 400),
                TreasureChest.Opened().At(0, -560).Scaled(0.86f, 0.86f)),
            Strip().At(0, StripHeight),
            PlainPurse(),
            Lingering(),
        ]),
        Component<LotterDrawComponentView>("lottery_draw_component", () => Tile("cell", Cream, Cell.X, Cell.Y).Holding(
            Glow("glow", Sun with { A = 0.6f }, 180).At(0, 24),
            Picture("icon", "some_icon/diamonds_heap", 150).At(0, 24),
            Label("gold_num", "+50", TextStyle.Heading with { Size = 44 }, 160).At(Alignment.Bottom, 0, 44))),
        Panel<ShowSomeThingView>("show_something_panel", () =>
        [
            Curtain(Color.Hex(0x3C86C8), Color.Hex(0x9BE3F5)),
            Halo(Cream, 1500).At(0, 60),
            Confetti(),
            Popper().At(Alignment.BottomLeft, 0, 200).Tilted(-20),
            Popper(0.12f).At(Alignment.BottomRight, 0, 200).Tilted(20),
            Page(PoppingName,
                Box("headline", 580, 0, Ribbon("title", "NEW FRIEND!")).At(0, 500),
                Page("character",
                    Hinged("podium", "pictures/podium.svg").At(0, -160),
                    HallWidgets.CharacterFrame("character", 740).At(0, -166),
                    Twinkles(310).At(0, 90),
                    Label("content", "Bruno", TextStyle.Title with { Size = 80 }, 640).At(0, -330)),
                Button("next", "Continue", Leaf, width: 420, height: 124).At(0, -500).Holding(Beckons())),
            HallWidgets.ScreenAnimator("showcase", fadeIn: 0.16f, opening: Clip(0.4f)
                .Scale(PoppingName, (0, 0.6f), (0.4f, 1, Overshoot))),
        ]),
    ];

    // The roll leaves no time for shopping, so the counters lose their "+".
    private static RectNode PlainPurse()
    {
        var purse = HallWidgets.Purse();
        foreach (var node in purse.Tree())
        {
            // Nodes without a graphic are passed over. The others stop catching touches, so a tap
            // on a counter does nothing.
            node.Get<Graphic>()?.RaycastTarget = false;
            // This sets the state of each node visited, on as well as off: those named "more" go
            // dark and the rest are switched on, even one that arrived hidden.
            node.SetActive(node.Name != "more");
        }

        return purse;
    }

    // The cell that begins at the grid's anchor stands under the pointer.
    private static RectNode Strip()
    {
        // Cells are 190 wide with a gap of 16, so shifting the grid left by 206 brings the next
        // cell under the pointer.
        var grid = Box("grid", 0, Cell.Y, new GridLayout { Rows = 1, CellSize = Cell, Spacing = new Vector2(16, 0), FitWidth = true });
        // The order is from back to front: the frame and pointer come last so that the cells pass
        // beneath them. The pointer sits at 230 / 2 + 30 = 145, just above the frame's top edge at
        // 132.
        return Box("strip", Screen.Width, BandHeight,
            Wash("band", Ink),
            Box("origin", Cell.X, Cell.Y, grid.Pin(Alignment.Left, 0, 0)),
            Rail().At(0, BandHeight / 2),
            Rail().At(0, -BandHeight / 2),
            Sliced("frame", "common/prizes/frame", Cell.X + 34, Cell.Y + 34),
            Picture("pointer", "common/prizes/pointer", 88).At(0, Cell.Y / 2 + 30));
    }

    // A fairground rail, whose bulbs blink in turn.
    private static RectNode Rail()
    {
        // Keep this count odd. Integer division makes -13 / 2 equal -6, so the bulbs run from -6
        // to 6 and lie evenly about the middle, from -336 to 336. Twelve would run from -6 to 5
        // and sit half a pitch to the left.
        const int bulbs = 13;
        const float pitch = 56, blink = 0.5f;
        var rail = Tile("rail", Sun, Screen.Width + 80, 40);
        rail.Get<Image>()!.BorderScale = 0.68f;
        return rail.Holding(Bulbs(blink, Enumerable.Range(-bulbs / 2, bulbs).Select(i => new Vector2(i * pitch, 0))));
    }

    // The arena behind is switched off, so the panel stays whole until the next screen has had time to come.
    private static Animator Lingering() => new()
    {
        Controller = Controller("lottery",
            State("opened"),
            State("opening", Clip(0.35f)
                .Fade("", (0, 0), (0.2f, 1))
                .Scale(PoppingName, (0, 0.8f), (0.35f, 1, Overshoot))
                .Scale("strip", (0, 1, 0, 1), (0.35f, 1, Overshoot))),
            State("closing", Clip(0.5f).Fade("", (0.3f, 1), (0.5f, 0))),
            State("closed", Clip(0.1f).Fade("", (0, 0)))),
    };
}
