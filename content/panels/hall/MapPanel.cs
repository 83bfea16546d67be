/*
 * Builds the level map screen and the marker that stands for one level on it. The panel is layered
 * from back to front: a clear sheet that catches clicks, a still floor, the map picture, the top
 * row and the dock. Map, Dock and Ripple each lay one part, and Opening moves the table and the
 * dock by their node names. The map's labels and avatar are placed from the picture's middle, the
 * same origin that LevelMaps uses for its drawings.
 */
using Bonkyard.Game;
using static Bonkyard.Content.Clips;
using static Bonkyard.Content.HallWidgets;
using static Bonkyard.Content.Kit;
using static Bonkyard.Content.Palette;

namespace Bonkyard.Content;

public sealed class MapPanel : IRecipeBook
{
    /// <summary>
    /// The part of the dock that shows on screen. Dock builds its tile 372 + 40 = 412 high and pins
    /// it 40 below the edge.
    /// </summary>
    private const float DockHeight = 372;

    /// <summary>So much of the dock lies outside the screen, that only its upper corners and edge are seen.</summary>
    private const float DockOverhang = 40;

    /// <summary>
    /// The floor has the dock's colour and its visible height but does not move, so it backs that
    /// strip while the dock is still sliding in.
    /// </summary>
    public IEnumerable<Recipe> Recipes() =>
    [
        Panel<GMapPanelView>("map_panel", () =>
        [
            Wash("blocker", Color.Clear).Solid(),
            Wash("floor", Plum).Cover(new Padding(0, 0, 0, Screen.Height - DockHeight)),
            // The picture's upper edge lies above the screen by as much as it can be pulled down.
            Box("table", 0, 0, Map()).At(Alignment.Top, 0, -GMapScrollBehaviour.minYvalue - LevelMaps.Size.Y / 2),
            Page("top",
                Row(IconButton("back", Icon.Home, Lilac), DailyRewardButton()).Spaced(12).Pin(Alignment.TopLeft),
                Purse()),
            Dock(),
            Box("effect", 0, 0),
            ScreenAnimator("map_panel", Opening(), fadeIn: 0.16f),
        ]),
        Component<GMapItemCompView>("mapitem_comp", () => Box("level", 104, 104,
            Box("effect", 0, 0, Ripple(delay: 0), Ripple(delay: 0.5f)).At(0, -4),
            Picture("pic", $"common/{GSpriteName.MapLevelPre}", 104),
            Label("level", "10", TextStyle.Caption with { Size = 36 }, 76).At(0, 7))),
    ];

    /// <summary>
    /// The bobbing runs on an inner box, so the clip writes only to "bob" and leaves the position
    /// of "avatar" free to be set. Pin and head are both inside it and rise together by 9.
    /// </summary>
    private static RectNode Map() => Photo("map", LevelMaps.Size.X, LevelMaps.Size.Y).Solid().Holding(
        Label("mapover", "Every level cleared!", TextStyle.Title with { Size = 54 }, 660).At(0, 166).Hidden(),
        Pill("rdbattle", Ink, 560, 68).At(0, -340).Hidden()
            .Holding(Label("rdbattle", "Play on for a surprise duel", TextStyle.Light).Cover(new Padding(28, 4))),
        Box("avatar", 0, 0, Box("bob", 0, 0,
            Picture("pin", "common/map/pin", 128).At(0, 14),
            Picture("avatar", Icon.Pip, 84).At(0, 23),
            Playing("bob", Loop(1.1f).Slide("", (0, 0, 0, 0), (0.55f, 0, 9, 0), (1.1f, 0, 0, 0))))));

    /// <summary>
    /// Places inside are measured from the dock's own edges, so whatever is pinned to its bottom
    /// must add the overhang: 40 + 18 puts the column 18 above the screen's edge. The characters
    /// button ends level with it, at 306 + 48 = 354 of the 372 that show.
    /// </summary>
    private static RectNode Dock() => Tile("dock", Plum, Screen.Width + 12, DockHeight + DockOverhang).Solid()
        .Pin(Alignment.Bottom, y: -DockOverhang)
        .Holding(
            Oval("rug", Lilac, 260, 60).At(Alignment.Top, -186, -214),
            CharacterFrame("character", 384).At(Alignment.Top, -186, -218),
            Button("openselect", "Characters", Sky, width: 290, height: 96).At(Alignment.Top, -186, -306),
            Column(
                    Pill("prop", Ink with { A = 0.5f }, 346, 68).Holding(
                        Picture("prop_icon", Icon.Ball, 54).At(Alignment.Left, 40, 0),
                        Label("prop_name", "Tennis ball", TextStyle.Light).Cover(new Padding(76, 4, 24, 4))),
                    Slab("videoplay", Sun, 346, 112).Holding(
                        Picture("video", Icon.Video, 62).At(Alignment.Left, 58, 7),
                        Picture("fury", Icon.Flame, 54).At(Alignment.Right, -48, 7),
                        Label("videoplay", "PLAY", TextStyle.Caption with { Size = 34 }, 172).At(8, 23),
                        Label("videoplay2", "with full fury", TextStyle.Body with { Size = 22 }, 172).At(8, -14)),
                    Button("play", "PLAY", Leaf, width: 346, height: 128))
                .Spaced(12).Pin(Alignment.BottomRight, x: 30, y: DockOverhang + 18));

    private static RectNode Ripple(float delay)
    {
        const float seconds = 1.6f;
        // Growth starts at 176 * 0.55, about 97 wide, which is hidden behind the marker's picture
        // of 104. By the last key the ring has faded out, so the jump back to the small size is
        // not seen.
        var spread = Loop(seconds).Scale("", (0, 0.55f), (seconds, 1, Ease.OutQuad))
            .FadeGraphic("", (0, 1), (seconds, 0, Ease.InQuad));
        var state = State("ripple", spread);
        // Only this sets the marker's two ripples apart; with equal delays they would lie on each
        // other and look like one.
        state.StartTime = delay;
        return Oval("ripple", Color.White with { A = 0.75f }, 176, 152)
            .Holding(new Animator { Controller = Controller("ripple", state) });
    }

    /// <summary>
    /// The table is a box without size at the map's middle, so the picture shrinks from 1.1 towards
    /// that point.
    /// </summary>
    private static AnimationClip Opening() => Clip(0.32f)
        .Scale("table", (0, 1.1f), (0.32f, 1, Settle))
        .Slide("dock", (0, 0, -220, 0), (0.32f, 0, 0, 0, Overshoot));
}
