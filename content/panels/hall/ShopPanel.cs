/*
 * Builds the shop card and the template of one product. Two shelves lie in the same place in the
 * window, and just the first is visible to begin with; showing the other and hiding this one
 * changes the page. Each shelf carries the raised slab for its tab, so the highlight follows the
 * page without code of its own. The shelves are laid before the tabs, because the tabs' icons and
 * lettering must be drawn over that slab.
 */
using Bonkyard.Game;
using static Bonkyard.Content.Clips;
using static Bonkyard.Content.Kit;
using static Bonkyard.Content.Palette;
using static Bonkyard.Content.Party;

namespace Bonkyard.Content;

public sealed class ShopPanel : IRecipeBook
{
    /// <summary>
    /// Three tiles of 184 leave 584 - 552 = 32 for two gaps of 16, the same gap that ShelfHeight
    /// counts between its two rows: 2 * 250 + 16 = 516. Change a tile's size and Width has to
    /// follow.
    /// </summary>
    private const float Width = 584, TabHeight = 92, ShelfHeight = 2 * TileHeight + 16, ShelfTop = TabHeight + 26;
    private const float TileWidth = 184, TileHeight = 250;

    public IEnumerable<Recipe> Recipes() =>
    [
        Panel<ShopView>("shop_panel", () =>
        [
            Backdrop(),
            Card(width: Width + 72,
                HallWidgets.WideCardRibbon("SHOP", Sky),
                Box("window", Width, ShelfTop + ShelfHeight,
                    Plate("tabs", Plum, Width, TabHeight - 8).Pin(Alignment.Top, 0, 0),
                    Shelf("baba", side: -1),
                    Shelf("mama", side: 1).Hidden(),
                    Tab("cointag", "Gold", Icon.Coin, side: -1),
                    Tab("gemstag", "Diamonds", Icon.Diamond, side: 1)),
                Label("note", "Just for show: nothing here is for sale.", TextStyle.Aside with { Size = 22 }),
                FreeGold(),
                CloseButton()).At(0, -60),
        ]),
        Component<ShopItemComponentView>(GShopItemComponent.componentName, Product),
    ];

    /// <summary>A page brings the slab that lifts its own tab, as code changes nothing but the tabs' lettering.</summary>
    private static RectNode Shelf(string name, int side) => Grid(name, columns: 3, new Vector2(TileWidth, TileHeight),
            Sliced("chosen", "common/kit/slab_sky", Width / 2 + 8, TabHeight + 10)
                .At(Alignment.Top, side * Width / 4, ShelfTop - TabHeight / 2))
        .Pin(Alignment.Top, 0, ShelfTop);

    /// <summary>
    /// Side is -1 for the left half and 1 for the right: 584 / 4 = 146 is the middle of a half. The
    /// tab's middle is at 4 - 46 = -42, that is 4 above the slab's, as the slab's lip takes room at
    /// its foot.
    /// </summary>
    private static RectNode Tab(string name, string preview, string icon, int side) => Box(name, Width / 2, TabHeight - 8,
            new Image { Color = Color.Clear },
            new Button { GreysWhenDisabled = false },
            Picture("icon", icon, 50).At(Alignment.Left, 50, 2),
            Label(name, preview, TextStyle.Caption with { Size = 32 }).Cover(new Padding(80, 4, 24, 0)))
        .At(Alignment.Top, side * Width / 4, 4 - TabHeight / 2);

    /// <summary>
    /// The row is tight: the title ends at 248 + 100 = 348 and the button begins at 584 - 124 - 107
    /// = 353, so a longer text has to fit in its 200. The standby is laid last and at the same
    /// -124, over the button; move the two together.
    /// </summary>
    private static RectNode FreeGold() => Box("advideo", Width, 132,
        Tile("back", Plum, 0, 0).Cover(),
        Rays("rays", Sun with { A = 0.6f }, 150).At(Alignment.Left, 80, 0),
        Picture("coins", "some_icon/coins_three", 104).At(Alignment.Left, 80, 0),
        Label("advideotitle", "Free gold", TextStyle.Caption.Left with { Size = 36 }, 200).At(Alignment.Left, 248, 0),
        Slab("advideo", Sun, 214, 100).At(Alignment.Right, -124, -3).Holding(
            Picture("adbtn", Icon.Video, 52).At(-58, 7),
            Label("adgold", "50", TextStyle.Caption with { Size = 40 }, 64).At(6, 7),
            Picture("coin", Icon.Coin, 42).At(62, 7),
            Label("adbtngot", "Claimed", TextStyle.Caption).Cover(20).Hidden(),
            Beckons()),
        HallWidgets.Standby(TextStyle.Light with { Size = 24 }, 202, 88).At(Alignment.Right, -124, 0));

    /// <summary>
    /// The pop scales the inner face once, and the outer box keeps the size that the grid counts
    /// on. The tag sticks out of the tile on purpose of its place: its right edge is at -42 + 46 =
    /// 4 and its top at -14 + 19 = 5, before the tilt.
    /// </summary>
    private static RectNode Product() => Box("product", TileWidth, TileHeight, Page("face",
        Tile("back", Sand, 0, 0).Cover(),
        Glow("glow", Color.White, 190).At(0, 36),
        Picture("icon", "some_icon/coins_sack", 140).Scaled(0.88f, 0.88f).At(0, 38),
        Label("num", "14000", TextStyle.Caption with { Size = 36 }, 160).At(0, -44),
        Pill("ticket", Cream, 140, 40).At(0, -90).Holding(Label("price", "$19.99", TextStyle.Aside).Cover(new Padding(10, 0))),
        Pill("tag", Coral, 92, 38).At(Alignment.TopRight, -42, -14).Tilted(-8)
            .Holding(Label("tag", "+40%", TextStyle.Caption with { Size = 23 }).Cover(new Padding(6, 0))),
        Playing("pop", Clip(0.25f).Scale("", (0, 0.8f), (0.25f, 1, Overshoot)))));
}
