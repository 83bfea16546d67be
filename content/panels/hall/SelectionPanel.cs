/*
 * Builds the character selection and the icon template that goes with it. Recipes lays the parts
 * from back to front, and the helpers below each return one of them with its place inside fixed
 * and its place on screen mostly left to the caller. The carousel comes after the dock, so it is
 * drawn over the dock's floor. Opening moves the parts by node name and also controls the shield
 * that covers the dock at first, so a change to its timing also changes when the draw buttons
 * begin to work.
 */
using Bonkyard.Game;
using static Bonkyard.Content.Clips;
using static Bonkyard.Content.HallWidgets;
using static Bonkyard.Content.Kit;
using static Bonkyard.Content.Palette;
using static Bonkyard.Content.Party;

namespace Bonkyard.Content;

/// <summary>The character selection: a podium and a name card on top, the carousel across the middle, and the pool below.</summary>
public sealed class SelectionPanel : IRecipeBook
{
    /// <summary>The middle of the carousel, above that of the screen.</summary>
    public const float CarouselY = 6;

    /// <summary>
    /// Three draw buttons of 216 with two gaps of 12 make 672, the width of the tray above them.
    /// </summary>
    private const float BandHeight = 184, DockHeight = 540, DrawWidth = 216, DrawHeight = 156;

    /// <summary>
    /// Where the character stands. The stage is a box without size at this point, so the opening
    /// scale makes podium and character grow out of the ground and not from the middle of the
    /// screen.
    /// </summary>
    private static readonly Vector2 Feet = new(-178, 196);

    /// <summary>
    /// Name card and select button share x = 178, mirroring the feet at -178. The card ends at 382
    /// - 144 = 238 and the button begins at 174 + 54 = 228, which leaves 10 between them.
    /// </summary>
    public IEnumerable<Recipe> Recipes() =>
    [
        Panel<SelectCharacterView>("select_character_panel", () =>
        [
            Curtain(Color.Hex(0x3C86C8), Color.Hex(0x9BE3F5)),
            Halo(Cream with { A = 0.7f }, 1300).At(Feet.X, Feet.Y + 150),
            Box("stage", 0, 0, Hinged("podium", "pictures/podium.svg").Scaled(0.74f, 0.74f), CharacterFrame("character", 500).At(0, -4))
                .At(Feet.X, Feet.Y),
            NameCard().At(178, 382),
            UseButton().At(178, 174),
            Box("corner", 94, 102, IconButton("back", Icon.Arrow, Lilac).Flipped()).Pin(Alignment.TopLeft),
            Purse(),
            Dock(),
            Carousel().At(0, CarouselY),
            Box("effect_xuan", 0, 0, Popper().Tilted(14), Popper(0.1f).Tilted(-14)).At(0, CarouselY).Hidden(),
            ScreenAnimator("select_character_panel", Opening(), fadeIn: 0.14f),
        ]),
        Component<SelectCharacterComponentView>(ICharacterIcon.TemplateName, () => Box("icon", 128, 128, Box("baba", 120, 120,
            Clickable(Picture("bg", $"specially_panel/{ICharacterIcon.PlainFrame}", 116), sinks: false),
            Picture("head", Icon.Pip, 104).At(0, 6)))),
    ];

    /// <summary>
    /// The texts and the ball are previews. The prop's label starts at 74 to clear its icon, which
    /// ends at 40 + 27 = 67.
    /// </summary>
    private static RectNode NameCard() => Tile("name_card", Cream, 320, 288).Holding(
        Label("sel_name", "Pip", TextStyle.Heading with { Size = 52 }, 280).At(0, 98),
        Label("sel_des", "A quick little fox who never lets a ball lie still.", TextStyle.Aside with { Size = 24 })
            .Sized(280, 112).At(0, 6),
        Plate("prop", Sand, 284, 68).At(0, -92).Holding(
            Picture("prop_icon", Icon.Ball, 54).At(Alignment.Left, 40, 0),
            Label("prop_name", "Tennis ball", TextStyle.Body with { Size = 26 }).Cover(new Padding(74, 4, 14, 4))));

    // Code gives it another sprite while it is disabled, in place of the kit's grey.
    private static RectNode UseButton() => Sliced("useCharacter", $"common/{GSelectCharacterBtn.EnabledSprite}", 320, 108).Solid()
        .Holding(
            new Button { GreysWhenDisabled = false },
            Label("useCharcter", "SELECT", TextStyle.Caption with { Size = 42 }).Cover(new Padding(24, 28, 24, 14)));

    /// <summary>
    /// The cells scroll behind a mask while band, rim, pointer and arrows stay still. The rim is
    /// laid after the cells, so it covers the cut at both ends of the view.
    /// </summary>
    private static RectNode Carousel()
    {
        const float width = 520, pitch = 136;
        // One row that starts with no width and grows with its cells; a cell is as wide as the
        // pitch, so each step of the carousel is 136.
        var cells = Box("cells", 0, pitch, new GridLayout { Rows = 1, CellSize = new Vector2(pitch), FitWidth = true });
        // The end margin lets the first and the last cell reach the middle: (520 - 136) / 2 = 192,
        // and 192 + 68 is half of 520. Without it they would stop at the edges, away from the
        // pointer.
        var view = new ScrollView
        {
            Content = cells,
            Horizontal = true,
            Vertical = false,
            EndMargin = new Vector2((width - pitch) / 2, 0),
            WheelStep = 0,
        };
        // The arrows clear the rim by 1: the rim ends at 556 / 2 = 278, and an arrow of 74 at 316
        // begins at 279.
        return Box("carousel", Screen.Width, BandHeight,
            Tile("band", Sand, Screen.Width + 80, BandHeight),
            Plate("groove", Lilac, width + 16, 168),
            Glow("spot", Cream, 168).Scaled(1.7f, 1),
            Box("scroll", width, 168, new Image { Color = Color.Clear }, new Mask(), view, cells.Pin(Alignment.Left, 0, 0)),
            Sliced("rim", "common/prizes/frame", width + 36, BandHeight + 10),
            Picture("pointer", "common/prizes/pointer", 48).At(0, BandHeight / 2),
            IconButton("pre", Icon.Arrow, Sky, 74).At(-316, -2).Flipped(),
            IconButton("next", Icon.Arrow, Sky, 74).At(316, -2));
    }

    private static RectNode Dock()
    {
        // Four cells of 160 and a padding of 8 on each side fill the 656 exactly. Two rows take 2
        // * 128 + 2 * 10 = 276, the height of the scroll view, so a ninth icon is the first that
        // needs scrolling.
        var icons = Box("icons", 656, 0,
            new GridLayout { Columns = 4, CellSize = new Vector2(160, 128), Padding = new Padding(8, 10), FitHeight = true });
        // The negative top margin carries the floor 40 above the dock's upper edge. The shield
        // must stay last, over the tray and the draw buttons, or clicks would get past it.
        return Box("dock", Screen.Width, DockHeight, Wash("floor", Plum).Cover(new Padding(0, 0, 0, -40))).Pin(Alignment.Bottom, y: 0)
            .Holding(
                Label("pool_title", "Draw a new friend!", TextStyle.Caption with { Size = 36 }, 660).At(Alignment.Top, 0, -24),
                Plate("tray", Ink with { A = 0.5f }, 672, 284).At(Alignment.Top, 0, -198).Holding(
                    Scroll("pool", 656, 276, icons),
                    Label("pool_empty", "Everyone has joined you!", TextStyle.Light with { Size = 34 }).Cover(60).Hidden()),
                Draws().Pin(Alignment.Bottom),
                // The map's button lies here: the second half of a double click on it must not buy a draw.
                Wash("shield", Color.Clear).Solid().Hidden());
    }

    /// <summary>
    /// The video button sits in a box of the same size, so that its cover can lie over it without
    /// taking a place of its own in the row.
    /// </summary>
    private static RectNode Draws() => Row(
            DrawButton("goldUnlock", "goldunlock", "goldunlickcount", Icon.Coin, Leaf),
            DrawButton("gemUnlock", "gemUnlock", "gemUnlockCount", Icon.Diamond, Sky),
            Box("video", DrawWidth, DrawHeight,
                DrawButton("videoUnlock", "videoUnlock", "videoUnlockCount", Icon.Video, Sun),
                Plate("novideo", Ink with { A = 0.5f }, DrawWidth - 6, DrawHeight - 12).Hidden().Holding(
                    Picture("reel", Icon.Video, 52).At(0, 34).Tinted(Lilac),
                    Label("notice", "No video yet", TextStyle.Light with { Size = 22 }).Cover(new Padding(12, 10, 12, 66)))))
        .Named("draws").Spaced(12);

    /// <summary>
    /// The title and count arguments are node names, not texts. They are passed in because they
    /// follow no pattern that could be built from the button's name, and their odd spellings must
    /// be kept.
    /// </summary>
    private static RectNode DrawButton(string name, string title, string count, string icon, Color tone) =>
        Slab(name, tone, DrawWidth, DrawHeight).Holding(
            Label(title, "DRAW", TextStyle.Caption with { Size = 38 }, 176).At(0, 34),
            Pill("price", Ink, 176, 48).At(0, -21).Holding(
                Picture("currency", icon, 46).At(Alignment.Left, 26, 0),
                Label(count, "x 2000", TextStyle.Light).Cover(new Padding(52, 0, 14, 0))));

    /// <summary>
    /// Slides are offsets from the place that the layout gives, so each ends at 0. Dock and
    /// carousel have the same keys and move as one. The shield goes at 0.36, after the dock has
    /// landed at 0.3; it is hidden in the layout, so only this clip raises it, and without the last
    /// key the dock would stay blocked.
    /// </summary>
    private static AnimationClip Opening() => Clip(0.4f)
        .Scale("stage", (0, 0.6f), (0.36f, 1, Overshoot))
        .Slide("name_card", (0, 200, 0, 0), (0.32f, 0, 0, 0, Overshoot))
        .Slide("useCharacter", (0, 320, 0, 0), (0.38f, 0, 0, 0, Overshoot))
        .Slide("dock", (0, 0, -200, 0), (0.3f, 0, 0, 0, Settle))
        .Slide("carousel", (0, 0, -200, 0), (0.3f, 0, 0, 0, Settle))
        .Show("shield", (0, true), (0.36f, false));
}
