/*
 * Builds the victory panel over a clear, clickable full-screen wash, with a single "arrive" clip
 * that brings in the banner, light and trophy by their node names.
 */
using Bonkyard.Game;
using static Bonkyard.Content.Clips;
using static Bonkyard.Content.Kit;
using static Bonkyard.Content.Palette;
using static Bonkyard.Content.Party;

namespace Bonkyard.Content;

/// <summary>The banner hangs in the sky, and leaves the last tumble in plain view.</summary>
public sealed class EndPanel : IRecipeBook
{
    /// <summary>
    /// The trophy has finished growing at 0.85 s, before its swing begins at 1.1 s, so the two
    /// movements don't blur. The swing's last key falls at 1.85 s, the clip's length; a longer
    /// swing needs a longer clip.
    /// </summary>
    public IEnumerable<Recipe> Recipes() =>
    [
        Panel<EndPanelView>("end_panel", () =>
        [
            Clickable(Wash("full", Color.Clear), sinks: false),
            Page("win",
                Box("light", 0, 0, Halo(Cream, 820)).At(0, 440),
                Popper().At(Alignment.BottomLeft, 0, 260).Tilted(-20),
                Popper(0.12f).At(Alignment.BottomRight, 0, 260).Tilted(20),
                Hinged("trophy", "pictures/trophy.svg").At(0, 362),
                Box("banner", 560, 0, Ribbon("title", "YOU WIN!")).At(0, 316),
                Twinkles(250).At(0, 450),
                Playing("arrive", Clip(1.85f)
                    .Scale("banner", (0, 0.2f, 0, 1), (0.4f, 1, Overshoot))
                    .Scale("light", (0.2f, 0), (0.7f, 1, Settle))
                    .Scale("trophy", (0.25f, 0), (0.48f, 0.88f, 1.14f, 1, Settle), (0.62f, 1.08f, 0.92f, 1), (0.85f, 1, Overshoot))
                    .Spin("trophy", (1.1f, 0), (1.25f, 7), (1.45f, -6), (1.65f, 3), (1.85f, 0)))),
        ]),
    ];
}
