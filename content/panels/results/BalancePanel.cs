using Bonkyard.Game;
using static Bonkyard.Content.Clips;
using static Bonkyard.Content.Kit;
using static Bonkyard.Content.Palette;
using static Bonkyard.Content.Party;

namespace Bonkyard.Content;

/// <summary>The winner on a ribbon, and under it either the awards or the chest.</summary>
public sealed class BalancePanel : IRecipeBook
{
    private const float CardTop = 160, MainAction = -436, SideAction = -560, ChestFloor = -326;
    private const float RowWidth = 528, RowGap = 7, RowHeight = AwardList.RowPitch - RowGap;

    /// <summary>The toasts hang this far right of the middle, clear of their button.</summary>
    private const float ToastShift = 54;

    public IEnumerable<Recipe> Recipes() =>
    [
        Panel<BalancePanelView>("balance_panel", () =>
        [
            Backdrop(),
            Page("loop_effect", Halo(Sun, 1100).At(0, 350), Confetti()),
            Page(PoppingName,
                AwardPage(),
                ChestPage().Hidden(),
                Headline().At(0, CardTop)),
            HallWidgets.Purse(),
            // A toast flies to a point this far above the button's place, so the button hangs from as much higher.
            Box("corner", 0, 0,
                    IconButton("daily", "common/prizes/challenges", Sky, 84).Holding(Badge("mark", Coral))
                        .At(Margin + 42 - Screen.Width / 2f - ToastShift, -64 - ChallengeToasts.TargetLift))
                .At(Alignment.Top, ToastShift, ChallengeToasts.TargetLift),
            Box("daily_challenge", 0, 0).At(Alignment.Top, ToastShift, 0),
            HallWidgets.ScreenAnimator("result", fadeIn: 0.08f, opening: Clip(0.3f)
                .FadeGraphic(BackdropName, (0, 0), (0.22f, 1, Settle))
                .Scale(PoppingName, (0, 0.6f), (0.3f, 1, Overshoot))),
        ]),
        Component<GBaladwardCompView>("baladward_comp", () => Box("row", RowWidth, AwardList.RowPitch,
            Plate("anim", Sand, RowWidth, RowHeight).Holding(
                Picture("icon", Icon.Target, 48).At(Alignment.Left, 38, 0),
                Label("desc", "Head shot", TextStyle.Body.Left with { Size = 27 }).Cover(new Padding(74, 0, 186, 0)),
                Picture("coin", Icon.Coin, 36).At(Alignment.Right, -160, 0),
                Label("goldcount", "20", TextStyle.Body.Left, 70).At(Alignment.Right, -101, 0),
                Label("num", "x2", TextStyle.Aside.Right, 52).At(Alignment.Right, -42, 0)))),
    ];

    /// <summary>The ribbon "result", with the live character "player" standing on it.</summary>
    internal static RectNode Headline() =>
        Box("headline", 600, 0, HallWidgets.CharacterFrame("player", 480).At(0, 44), Ribbon("result", "VICTORY!"));

    /// <summary>The list "adward". It hangs from its top edge.</summary>
    internal static RectNode AwardCard(int rows)
    {
        var card = Card(600,
            Column(Enumerable.Range(0, rows).Select(_ => Plate(AwardList.SlotName, Sand with { A = 0.3f }, RowWidth, RowHeight)))
                .Spaced(RowGap).Padded(new Padding(0, RowGap / 2))
                .Holding(Scroll("adward", 0, 0, Column().Spaced(0).Wide(RowWidth)).Cover()));
        card.Pivot = new Vector2(0.5f, 1);
        return card.Named("card").Spaced(6).Padded(new Padding(36, 44, 36, 84));
    }

    private static RectNode AwardPage() => Page("adward",
        AwardCard(AwardList.VisibleRows).At(0, CardTop),
        Button("adward_ad", "Claim x4", Sun, Icon.Video, 440, 124).At(0, MainAction).Holding(Beckons()),
        Button("adward_novide", "Next", Leaf, width: 400, height: 124).At(0, MainAction).Holding(Beckons()).Hidden(),
        Button("adward_next", "Next", Lilac, width: 300, height: 96).At(0, SideAction).Holding(PopsIn()));

    private static RectNode ChestPage() => Page("chest",
        Box("box_effect", 0, 0,
            // The beaten rival lies just here, and would show through the backdrop.
            Glow("shade", Ink, 900).At(0, 230),
            Halo(Mint, 760).At(0, 150),
            TreasureChest.Build("box"),
            Twinkles(250).At(0, 150),
            PopsIn()).At(0, ChestFloor),
        Slab("chestAD", Sun, 400, 124).At(0, MainAction).Holding(
            Beckons(),
            Picture("chestAD_icon", Icon.Video, 66).At(Alignment.Left, 62, 7),
            Label("ChestAdbtn", "Open", TextStyle.Caption with { Size = 51 }).Cover(new Padding(96, 18, 96, 4))),
        Button("chestNext", "No thanks", Lilac, width: 300, height: 96).At(0, SideAction).Holding(PopsIn()),
        // Its view holds it, but nothing shows it.
        Button("chest_novide", "Next", Leaf, width: 300, height: 96).At(0, SideAction).Hidden(),
        TreasureChest.Treasure("open_effect").At(0, ChestFloor).Hidden());
}
