using Bonkyard.Game;
using static Bonkyard.Content.Clips;
using static Bonkyard.Content.Kit;
using static Bonkyard.Content.Palette;
using static Bonkyard.Content.Party;

namespace Bonkyard.Content;

/// <summary>The winner on a ribbon, and under it either the awards or the chest.</summary>
public sealed class BalancePanel : IRecipeBook
{
    private const float CardTop = 160, MainAction = -436, SideAction = -560, ChestFloor = -300;

    public IEnumerable<Recipe> Recipes() =>
    [
        Panel<BalancePanelView>("balance_panel", () =>
        [
            Backdrop(),
            Page("loop_effect", Halo(Sun, 1100).At(0, 350), Confetti()),
            Page(PoppingName,
                HallWidgets.CharacterFrame("player", 500).At(0, CardTop + 44),
                AwardPage(),
                ChestPage().Hidden(),
                Box("headline", 600, 0, Ribbon("result", "VICTORY!")).At(0, CardTop)),
            HallWidgets.Purse(),
            // A toast flies to a point this far above the button's place, so the button hangs from as much higher.
            Box("corner", 0, 0,
                    IconButton("daily", "common/prizes/challenges", Sky, 84).Holding(Badge("mark", Coral))
                        .At(Margin + 42 - Screen.Width / 2f, -64 - ChallengeToasts.TargetLift))
                .At(Alignment.Top, 0, ChallengeToasts.TargetLift),
            Box("daily_challenge", 0, 0).At(Alignment.Top, 0, 0),
        ]),
        Component<GBaladwardCompView>("baladward_comp", () => Box("row", 528, AwardList.RowPitch,
            Plate("anim", Sand, 528, AwardList.RowPitch - 7).Holding(
                Picture("icon", Icon.Target, 48).At(Alignment.Left, 38, 0),
                Label("desc", "Head shot", TextStyle.Body.Left with { Size = 27 }).Cover(new Padding(74, 0, 186, 0)),
                Picture("coin", Icon.Coin, 36).At(Alignment.Right, -160, 0),
                Label("goldcount", "20", TextStyle.Body.Left, 70).At(Alignment.Right, -101, 0),
                Label("num", "x2", TextStyle.Aside.Right, 52).At(Alignment.Right, -42, 0)))),
    ];

    private static RectNode AwardPage()
    {
        var card = Card(600,
            Scroll("adward", 528, AwardList.RowPitch * AwardList.VisibleRows, Column().Spaced(0).Wide(528))
                .Holding(Label("empty", "No prizes this time.", TextStyle.Aside with { Size = 30 }).Cover(24).Hidden()),
            Plate("sum", Plum, 528, 62).Holding(
                Label("total_lab", "Total", TextStyle.Light.Left with { Size = 30 }).Cover(new Padding(26, 0, 190, 0)),
                Picture("coin", Icon.Coin, 44).At(Alignment.Right, -160, 0),
                Label("total", "120", TextStyle.Light.Left with { Size = 36, Color = Sun }, 116).At(Alignment.Right, -72, 0)));
        card.Pivot = new Vector2(0.5f, 1);
        return Page("adward",
            card.Named("card").Spaced(6).Padded(new Padding(36, 44, 36, 84)).At(0, CardTop),
            Button("adward_ad", "Claim x4", Sun, Icon.Video, 440, 124).At(0, MainAction).Holding(Beckons()),
            Button("adward_novide", "Next", Leaf, width: 400, height: 124).At(0, MainAction).Holding(Beckons()).Hidden(),
            Button("adward_next", "Next", Lilac, width: 300, height: 96).At(0, SideAction).Holding(PopsIn()));
    }

    private static RectNode ChestPage() => Page("chest",
        Box("box_effect", 0, 0,
            Halo(Mint, 760).At(0, 150),
            TreasureChest.Build("box"),
            Twinkles(250).At(0, 150),
            PopsIn()).At(0, ChestFloor),
        Slab("chestAD", Sun, 400, 124).At(0, MainAction).Holding(
            Beckons(),
            Picture("chestAD_icon", Icon.Video, 66).At(Alignment.Left, 62, 7),
            Label("ChestAdbtn", "Open", TextStyle.Caption with { Size = 51 }).Cover(new Padding(96, 18, 96, 4))),
        Button("chestNext", "No thanks", Lilac, width: 300, height: 96).At(0, SideAction).Holding(PopsIn()),
        TreasureChest.Treasure("open_effect").At(0, ChestFloor).Hidden());
}
