/*
 * Builds the two offers to continue after a failure: one gives back health, the other gives more
 * balls. Both share the ribbon, the rays behind the subject and the video button, and differ in
 * the subject and in the way to decline.
 */
using Bonkyard.Game;
using static Bonkyard.Content.Clips;
using static Bonkyard.Content.Kit;
using static Bonkyard.Content.Palette;
using static Bonkyard.Content.Party;

namespace Bonkyard.Content;

public sealed class RevivePanels : IRecipeBook
{
    private const string Life = "common/prizes/life";

    /// <summary>
    /// The promised amounts are written out by hand: the bar's preview, the refill's end at 0.5 and
    /// the tip's 50% must agree, as must the "+ 2" and the "+2 balls". The refill ends at 0.9 s and
    /// holds until the loop restarts at 2.4 s.
    /// </summary>
    public IEnumerable<Recipe> Recipes() =>
    [
        Panel<GRevivePanelView>("revive_panel", () =>
        [
            Backdrop(),
            Card(width: 560,
                Ribbon("title", "KEEP GOING?"),
                Spotlight(Portrait("head_icon", Icon.Pip, Sky, 210)),
                Box("health", 380, 60,
                    Bar("left_hp", Leaf, 340, 48, preview: 0.5f).At(20, 0),
                    Picture("icon", Life, 78).At(Alignment.Left, 34, 0).Holding(Heartbeat()),
                    Playing("refill", Loop(2.4f).Set<Image>("left_hp", nameof(Image.FillAmount), (0.2f, 0), (0.9f, 0.5f, Settle)))),
                Paragraph("tip", "Watch a video and get back up with 50% health.", TextStyle.Body),
                Space(0),
                Revive(),
                CloseButton()),
        ]),
        Panel<GShootRevivePanelView>("shootrevive_panel", () =>
        [
            Backdrop(),
            Card(width: 560,
                Ribbon("title", "KEEP GOING?"),
                Spotlight(Box("icon", 170, 170,
                    Picture("ball", Icon.Ball, 170),
                    Label("ball", "+ 2", TextStyle.Title with { Size = 72 }, 170).At(96, -62),
                    Heartbeat())),
                Paragraph("tip", "Watch a video and play on with +2 balls.", TextStyle.Body),
                Space(0),
                Revive(),
                Button("restart", "Start again", Lilac, width: 360, height: 96)),
        ]),
    ];

    /// <summary>
    /// The rays come first so that the subject is drawn over them.
    /// </summary>
    private static RectNode Spotlight(RectNode subject) => Box("spotlight", 300, 250, Rays("rays", Sun, 380), subject);

    private static RectNode Revive() => Button("revive", "Continue", Sun, Icon.Video, height: 124).Holding(Beckons());

    /// <summary>
    /// Two thumps, 1.16 at 0.12 s and a weaker 1.1 at 0.38 s, then rest from 0.6 s to 1.2 s. It
    /// scales whichever node holds it.
    /// </summary>
    private static Animator Heartbeat() =>
        Playing("beat", Loop(1.2f).Scale("", (0, 1), (0.12f, 1.16f), (0.26f, 1), (0.38f, 1.1f), (0.6f, 1)));
}
