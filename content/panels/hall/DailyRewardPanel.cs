/*
 * Lays out the login gifts: a week of places on a card, with the claim buttons under it, and a
 * component for a single day. Place makes only empty boxes; Day is registered apart, under
 * GDailyRewardComp's template name. The plain claim button and the doubled one share a spot, and
 * the doubled one starts hidden. Sizes hang together through the constants, so a changed cell or
 * gap has to be checked against the card's width.
 */
using Bonkyard.Game;
using static Bonkyard.Content.Clips;
using static Bonkyard.Content.Kit;
using static Bonkyard.Content.Palette;
using static Bonkyard.Content.Party;

namespace Bonkyard.Content;

public sealed class DailyRewardPanel : IRecipeBook
{
    /// <summary>
    /// Three cells and two gaps fill the width exactly: 3 * 184 + 2 * 16 = 584.
    /// </summary>
    private const float Width = 584, CellWidth = 184, CellHeight = 204, Gap = 16, LastHeight = 250, TabHeight = 46;
    private const int Columns = 3;

    /// <summary>
    /// Two rows with their gaps and the last day make the week 2 * 220 + 250 = 690 high.
    /// </summary>
    public IEnumerable<Recipe> Recipes() =>
    [
        Panel<GDailyrewardPanelView>("dailyreward_panel", () =>
        [
            Backdrop(),
            Card(width: Width + 72,
                HallWidgets.WideCardRibbon("DAILY GIFTS", Coral),
                Box("week", Width, 2 * (CellHeight + Gap) + LastHeight,
                    Page("baba", Enumerable.Range(0, LoginGifts.Days).Select(Place)),
                    Present(side: -1),
                    Present(side: 1)),
                Box("actions", Width, 124,
                    Button("get", "Claim", Leaf, width: 400, height: 116).At(0, -8).Holding(Beckons()),
                    HallWidgets.WithStandby(Double()).At(0, -8).Hidden().Holding(HallWidgets.OfferPopsIn())),
                CloseButton()).At(0, -60),
        ]),
        Component<GDayrewardCompView>(GDailyRewardComp.TemplateName, Day),
    ];

    /// <summary>Two rows of three, and the last day across the whole card.</summary>
    private static RectNode Place(int index)
    {
        bool isLast = index == LoginGifts.Days - 1;
        // Counts from the top left: index 4 lands at column 1, row 1, so 200 across and 220 down.
        // Index 6 lands at 0 and 440 and takes the full width. The layout relies on seven days, as
        // a last index that is no multiple of 3 would start further right and stick out of the
        // card.
        return Box("place", isLast ? Width : CellWidth, isLast ? LastHeight : CellHeight)
            .Pin(Alignment.TopLeft, index % Columns * (CellWidth + Gap), index / Columns * (CellHeight + Gap));
    }

    /// <summary>
    /// Side is -1 or 1 and flips place, tilt and swing together, so the two presents mirror each
    /// other. They stand 52 to 156 above the bottom, within the last day's 250.
    /// </summary>
    private static RectNode Present(int side) => Picture("present", Icon.Gift, 104).At(Alignment.Bottom, side * 190, 104).Tilted(-side * 10)
        .Holding(Twinkles(70), Playing("rock", Loop(2.4f).Spin("", (0, 0), (1.2f, side * 9), (2.4f, 0))));

    /// <summary>
    /// Three captions share the slab, and only "prize" starts visible. Its left padding of 100
    /// clears the video icon, which ends at 93.
    /// </summary>
    private static RectNode Double()
    {
        var style = TextStyle.Caption with { Size = 46 };
        return Slab("doublevideo", Sun, 400, 116).Holding(
            Picture("adicon", Icon.Video, 62).At(Alignment.Left, 62, 7),
            Label("prize", "Claim x2", style).Cover(new Padding(100, 18, 24, 4)),
            Label("gold", "+500", style, 150).At(10, 7).Hidden().Holding(Picture("coin", Icon.Coin, 54).At(Alignment.Right, 30, 0)),
            Label("adget", "Claimed", style).Cover(new Padding(24, 18, 24, 4)).Hidden());
    }

    /// <summary>
    /// Parts are centred, tied to the top or bottom edge, or stretched over the plate, so they keep
    /// their places if the day is given a larger size than its 184 by 204.
    /// </summary>
    private static RectNode Day()
    {
        var character = Photo("character", 220, 220).Hidden().At(Alignment.Bottom, 0, 42);
        // With the pivot at the bottom, the offset of 42 is where the picture's lower edge stands;
        // from a central pivot the 220 high photo would reach 68 below the plate.
        character.Pivot = new Vector2(0.5f, 0);
        return Plate("day", Leaf, CellWidth, CellHeight).Holding(
            Page("light", new Mask(), Rays("rays", Cream with { A = 0.22f }, 300)).Cover(new Padding(5, 12, 5, TabHeight)),
            Tab(),
            Picture("icon", "some_icon/coins_two", 140).Scaled(0.72f, 0.72f).At(0, 0),
            character,
            Pill("amount", Ink with { A = 0.6f }, 140, 40).At(Alignment.Bottom, 0, 32).Holding(
                Picture("icon2", Icon.Coin, 30).At(Alignment.Left, 26, 0),
                Label("desc", "+100", TextStyle.Light).Cover(new Padding(44, 0, 12, 0))),
            Plate("shade", Ink with { A = 0.45f }, 0, 0).Cover().Hidden().Holding(Picture("tick", Icon.Tick, 96).Holding(PopsIn())),
            Sliced("outline", "common/gifts/outline", 0, 0).Cover(-2),
            Sliced("rectangle", "common/prizes/frame", 0, 0).Cover(-12).Hidden()
                .Holding(Playing("throb", Loop(1.2f).Scale("", (0, 1), (0.6f, 1.015f), (1.2f, 1)))));
    }

    private static RectNode Tab()
    {
        var tab = Sliced("tap", "common/gifts/tab", 0, 0).Cover();
        // Cover has stretched the tab over the whole day. Raising the lower anchor to the top edge
        // and then dropping it by TabHeight leaves a strip of 46, so both lines must come after
        // Cover. The rays in Day leave the same height free.
        tab.AnchorMin = Vector2.UnitY;
        tab.OffsetMin = new Vector2(0, -TabHeight);
        return tab.Holding(Label("stitle", "Day1", TextStyle.Caption with { Size = 27 }).Cover(new Padding(12, 0, 12, 2)));
    }
}
