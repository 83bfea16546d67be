/*
 * Lays out the daily challenges: a card with the reward for finishing all of them, a list below
 * it, and a component for one row of that list. The panel leaves the list empty, and Challenge is
 * registered under GDailyChallengeComponent's template name. Both the top tile and the rows use
 * Progress, so their bar and count have the same node names. The constants fix one right-hand
 * column for the buttons of both.
 */
using Bonkyard.Game;
using static Bonkyard.Content.Kit;
using static Bonkyard.Content.Palette;
using static Bonkyard.Content.Party;

namespace Bonkyard.Content;

public sealed class DailyChallengePanel : IRecipeBook
{
    /// <summary>
    /// ActionWidth fits a centre 112 from the right edge: the buttons run from 14 to 210 inside it,
    /// so anything to their left must end before 584 - 210 = 374.
    /// </summary>
    private const float Width = 584, RowHeight = 164, ActionWidth = 196, ActionHeight = 84;

    /// <summary>
    /// Each row counts 16 for the gap after it, and the last gap is taken off again: three rows
    /// give 3 * 180 - 16 = 524, which shows them without scrolling.
    /// </summary>
    public IEnumerable<Recipe> Recipes() =>
    [
        Panel<DailyChallengeView>("daily_challenge_panel", () =>
        [
            Backdrop(),
            Card(width: Width + 72,
                HallWidgets.WideCardRibbon("CHALLENGES", Sky),
                Label("des", "Three new ones every day!", TextStyle.Aside),
                AllThree(),
                Scroll("scroll", Width, GDefine.daily_challenge_count * (RowHeight + 16) - 16, Column().Wide(Width)),
                CloseButton()).At(0, -40),
        ]),
        Component<DailyChallengeComponentView>(GDailyChallengeComponent.TemplateName, Challenge),
    ];

    /// <summary>
    /// The bar spans 184 to 366, just short of the button at 374. The caption runs on to 568, which
    /// works only because it stands above the button.
    /// </summary>
    private static RectNode AllThree() => Tile("all", Plum, Width, 190).Holding(
        Rays("rays", Sun with { A = 0.55f }, 190).At(Alignment.Left, 96, 8),
        Picture("hoard", "some_icon/coins_chest", 128).At(Alignment.Left, 96, 16),
        Label("chest", "x300", TextStyle.Caption with { Size = 36 }, 150).At(Alignment.Left, 96, -58),
        Label("allccp", "Complete all three", TextStyle.Caption.Left with { Size = 34 }, 380).At(Alignment.Right, -206, 50),
        Progress(Sun, 182, 46).At(Alignment.Left, 275, -28),
        Button("get", "Not yet", Leaf, width: ActionWidth, height: ActionHeight).At(Alignment.Right, -112, -32));

    /// <summary>
    /// The three actions share one spot, and only "qkdone" starts visible; whoever shows another
    /// must hide the one before, or they overlap. The bar ends at 364, 10 before that column.
    /// </summary>
    private static RectNode Challenge() =>
        Box("challenge", Width, RowHeight,
            Sliced("claim", $"{GDefine.atlas_specially}/{GDailyChallengeComponent.PlainBackground}", 0, 0).Cover(),
            Box("medal", 0, 0,
                Box("claim_effect", 0, 0, Rays("rays", Sun, 160), Twinkles(62)).Hidden(),
                Picture("ing", "common/kit/disc", 100).Tinted(Sky),
                Picture("full", "common/kit/disc", 100).Tinted(Cream with { A = 0 }),
                Picture("ring", "common/kit/ring", 106),
                Picture("icon", Icon.Target).Scaled(1.1f, 1.1f),
                Picture("draw", Icon.Tick, 60).At(34, -36).Hidden().Holding(PopsIn())).At(Alignment.Left, 74, 0),
            Label("des", "Land a head shot in 3 duels", TextStyle.Body.Left with { Size = 26 }).Sized(232, 80).At(Alignment.Left, 256, 28),
            Progress(Leaf, 226, 40).At(Alignment.Left, 251, -42),
            Picture("coin", Icon.Coin, 40).At(Alignment.Right, -148, 48),
            Label("award", "100", TextStyle.Body.Left with { Size = 32 }, 90).At(Alignment.Right, -77, 48),
            Box("action", 0, 0,
                Video("qkdone", "Finish"),
                Video("adget", "Claim x2").Hidden().Holding(HallWidgets.OfferPopsIn()),
                Button("get", "Claim", Leaf, width: ActionWidth, height: ActionHeight).Hidden()).At(Alignment.Right, -112, -26));

    /// <summary>
    /// The count covers the whole bar instead of its filled part, so it stays in the middle at any
    /// progress.
    /// </summary>
    private static RectNode Progress(Color tone, float width, float height) => ProgressBar("pregress", tone, width, height)
        .Holding(Label("progress", "0/3", TextStyle.Caption with { Size = 24 }).Cover());

    /// <summary>
    /// WithStandby returns a box with the button's own name around the slab and a hidden "No video"
    /// plate of 184 by 72. Hiding the result therefore hides both, and a search by name can meet
    /// the box, the slab or the label.
    /// </summary>
    private static RectNode Video(string name, string preview) =>
        HallWidgets.WithStandby(Slab(name, Sun, ActionWidth, ActionHeight).Holding(
            Picture("video", Icon.Video, 38).At(Alignment.Left, 35, 7),
            Label(name, preview, TextStyle.Caption with { Size = 26 }, 130).At(22, 7)));
}
