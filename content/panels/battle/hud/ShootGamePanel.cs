/*
 * Lays out the shoot level's screen and the two small components it uses, a ball and a target
 * icon. Recipes gives Hud.Aiming the level tag, the strip of targets, the grid for the balls and
 * the curtain between targets. The strip and the grid are built empty, and the components are
 * registered under the template names of GTopIconComp and GBallCountComp. The curtain's length
 * comes from GShootGamePanel, so layout and game code share one figure.
 */
using Bonkyard.Game;
using static Bonkyard.Content.Clips;
using static Bonkyard.Content.Kit;
using static Bonkyard.Content.Palette;

namespace Bonkyard.Content;

/// <summary>The shoot level's HUD: its number, its targets and the balls that are left, between the two top corners.</summary>
public sealed class ShootGamePanel : IRecipeBook
{
    /// <summary>
    /// Sizes before scaling: at 0.64 the strip takes about 442 by 90 on the screen.
    /// </summary>
    private const float StripWidth = 690, StripHeight = 140, StripScale = 0.64f;

    // A ball reaches into the gaps of its grid.
    private const float BallSize = 48, BallCell = 34;
    /// <summary>
    /// A ninth ball starts a second row.
    /// </summary>
    private const int BallsInRow = 8;

    /// <summary>
    /// Markers get a box of 216 instead of the usual 132, so they reach 108 rather than 66 from
    /// their middle and keep clear of the widgets at the top.
    /// </summary>
    public IEnumerable<Recipe> Recipes() =>
    [
        Panel<GShootGamePanelView>("shootgame_panel", () => Hud.Aiming(
        [
            Transition().Hidden(),
            Targets().At(Alignment.Top, 0, -112),
            LevelTag().At(Alignment.Top, 0, -42),
            Grid("propcount", BallsInRow, new Vector2(BallCell)).Pin(Alignment.Top, 0, 178),
        ], markerHeight: 216)),
        Component<GShootBallCompView>(GBallCountComp.TemplateName, () => Box("ball", BallSize, BallSize,
            Picture("rim", "common/kit/disc", BallSize).Tinted(Ink).Holding(
                Picture("disc", "common/kit/disc", BallSize - 6).Tinted(Cream),
                Picture("weapon", Icon.Ball, BallSize - 10),
                Party.PopsIn()))),
        Component<GTopIconCompView>(GTopIconComp.TemplateName, () => Box("target", GTopIconComp.NormalSize, GTopIconComp.NormalSize,
            Picture("disc", "common/kit/disc", 108).Tinted(Lilac),
            Picture("icon", Icon.Bruno, GTopIconComp.NormalSize).At(0, 4),
            Picture("mask", "common/kit/disc", 112).Tinted(Ink with { A = 0.6f }).Holding(Picture("tick", Icon.Tick, 84)).Hidden())),
    ];

    private static RectNode LevelTag() => Pill("tag", Ink, 210, 48).Holding(
        Label("level", "LEVEL", TextStyle.Light with { Size = 26 }, 110).At(-34, 1),
        Label("levelnum", "12", TextStyle.Light with { Size = 34, Color = Sun }, 68).At(58, 1));

    /// <summary>
    /// Children are measured in unscaled units, since the scale is put on the finished box.
    /// </summary>
    private static RectNode Targets()
    {
        // Gap and inset belong to TargetStrip; change them there and this row follows.
        var row = Row().Spaced(TargetStrip.TopIconGap).Padded(new Padding(TargetStrip.Inset, 0));
        // At 160 the viewport is taller than both the 128 track and the 152 rim.
        var strip = Scroll("topicon", StripWidth, StripHeight + 20, row);

        // Only code moves it, and a drag that starts on it aims.
        strip.Get<Image>()!.RaycastTarget = false;
        strip.Get<ScrollView>()!.Edges = ScrollEdges.Free;
        return Box("targets", StripWidth, StripHeight,
            Pill("track", Ink with { A = 0.6f }, StripWidth, StripHeight - 12),
            Picture("rim", "common/kit/disc", 152).Tinted(Ink),
            Picture("spot", "common/kit/disc", 138).Tinted(Sun),
            strip).Scaled(StripScale, StripScale);
    }

    /// <summary>A slanted curtain that sweeps through, and covers everything while the pillars are moved.</summary>
    private static RectNode Transition()
    {
        // The screen is covered from 0.3 to 0.78 seconds, so the end must stay above 0.78 to keep
        // the keys in order. Tilted by 10 degrees, the widest band reaches about 763 from its
        // centre; moved away by 1250, its nearest corner is still some 487 from the middle.
        const float width = 1100, height = 1700, away = 1250, covered = 0.3f, leaving = 0.78f, end = GShootGamePanel.TransitionSeconds;
        // The extra width is split between two sides, and the bands go from widest to narrowest.
        // Edge juts out 75 and trim 65, which leaves a dark line of 10 outside the yellow.
        static RectNode Band(string name, Color color, float wider) => Box(name, width + wider, height, Wash("paint", color));

        var sweep = Playing("sweep", Clip(end)
            .Slide("curtain", (0, away, 0, 0), (covered, 0, 0, 0, Ease.OutQuad),
                (leaving, 0, 0, 0), (end, -away, 0, 0, Ease.InQuad))
            .Scale("emblem", (0.15f, 0.4f), (0.5f, 1, Overshoot)));
        // Real time keeps the covered span at its set length even when the game is slowed.
        sweep.Unscaled = true;
        // The emblem sits beside the bands, not in them, so it travels with the curtain but stays
        // upright.
        return Page("transition", sweep, Box("curtain", 0, 0,
            Box("bands", 0, 0, Band("edge", Ink, 150), Band("trim", Sun, 130), Band("seam", Ink, 20), Band("cloth", Sky, 0)).Tilted(-10),
            Box("emblem", 0, 0, Rays("rays", Cream with { A = 0.6f }, 820), Picture("bullseye", Hud.Art("next_target"), 300))));
    }
}
