/*
 * Lays out the character draw. A clear wash lies at the bottom, the machine and its scenery sit in
 * one group that can fade as a whole, and the winner's head waits hidden outside that group, so it
 * can stay in sight when the group fades.
 */
using Bonkyard.Game;
using static Bonkyard.Content.Clips;
using static Bonkyard.Content.Kit;
using static Bonkyard.Content.Palette;
using static Bonkyard.Content.Party;

namespace Bonkyard.Content;

/// <summary>The slot machine that draws a character. It hides the selection, where the winner's icon gives the result away.</summary>
public sealed class DrawPanel : IRecipeBook
{
    private const float HeadSize = 240;

    /// <summary>
    /// Machine and flyer are both centred here, and the head is as large as the window, so the
    /// flyer starts exactly over the reel.
    /// </summary>
    private static readonly Vector2 Window = GGetCPoolPanel.FlightStart;

    public IEnumerable<Recipe> Recipes() =>
    [
        Panel<GGetCPoolPanelView>("getcpool_panel", () =>
        [
            Wash("bottom", Color.Clear).Solid(),
            Page("alpha",
                new CanvasGroup(),
                Curtain(Plum, Lilac),
                Halo(Cream with { A = 0.6f }, 1600).At(Window.X, Window.Y),
                Box("baba", 0, 0, Box("headline", 580, 0, Ribbon("title", "LUCKY DRAW", Sky)).At(0, 510), Machine(), PopsIn())
                    .At(Window.X, Window.Y)),
            Box("flyer", HeadSize, HeadSize,
                Halo(Sun, 620),
                Picture("head", Icon.Pip, HeadSize),
                Twinkles(190)).At(Window.X, Window.Y).Hidden(),
            Box("aim", 0, 0).At(0, SelectionPanel.CarouselY),
        ]),
    ];

    /// <summary>
    /// The box has no size, so offsets count from the window's centre. Order matters: the reel lies
    /// over the body and under the glass, and its mask cuts it to the 240 square.
    /// </summary>
    private static RectNode Machine() => Box("cabinet", 0, 0,
        Hinged("body", "pictures/draw_machine.svg"),
        Hinged("lever", "pictures/draw_lever.svg").At(243, -50)
            .Holding(Playing("pull", Clip(0.9f).Spin("", (0, 0), (0.25f, -19, Whip), (0.4f, -19), (0.9f, 0, Overshoot)))),
        // The window's backing and its middle mark are the glass's own drawing, so these two stay clear.
        Box("window", HeadSize, HeadSize, new Mask(), Wash("bg", Color.Clear), Box("scroll", 0, 0).Pin(Alignment.Top, 0, 0), Wash("center", Color.Clear)),
        Hinged("glass", "pictures/draw_window.svg"),
        WindowLights());

    private static RectNode WindowLights()
    {
        const int perSide = 4;
        Vector2[] corners = [new(-156, 148), new(156, 148), new(156, -148), new(-156, -148)];
        // Each side yields its first corner and three points between, here x = -156, -78, 0 and 78
        // along the top. The next side supplies the end corner, so 16 bulbs go round with none
        // doubled. Without the cast, integer division would put all four on the corner.
        return Bulbs(blink: 0.36f,
            from side in Enumerable.Range(0, corners.Length)
            from step in Enumerable.Range(0, perSide)
            select Vector2.Lerp(corners[side], corners[(side + 1) % corners.Length], (float)step / perSide));
    }
}
