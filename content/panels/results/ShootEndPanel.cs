using Bonkyard.Game;
using static Bonkyard.Content.Clips;
using static Bonkyard.Content.Kit;
using static Bonkyard.Content.Palette;
using static Bonkyard.Content.Party;

namespace Bonkyard.Content;

/// <summary>The result of a cleared shoot level: the player on a ribbon, over the level's two rewards.</summary>
public sealed class ShootEndPanel : IRecipeBook
{
    private const float CardTop = 70;

    /// <summary>The panel opens with the last hit, and holds back this long so that the tumble is seen.</summary>
    private const float Wait = 0.9f;

    public IEnumerable<Recipe> Recipes() =>
    [
        Panel<GShootEndPanelView>("shootend_panel", () =>
        [
            // Darker than a dialog's, as the HUD stays open under it.
            Backdrop().Tinted(Ink with { A = 0.94f }),
            Page("party", Halo(Sun, 1100).At(0, CardTop + 190), HallWidgets.Purse()),
            Confetti(),
            Page(PoppingName,
                Page("adward",
                    BalancePanel.AwardCard(rows: 2).At(0, CardTop),
                    Column(
                            Button("adward_ad", "Claim x4", Sun, Icon.Video, 440, 124).Holding(Beckons()),
                            Button("adward_next", "Next", Leaf, width: 340).Holding(PopsIn()))
                        .Pin(Alignment.Top, 0, 936)),
                BalancePanel.Headline().At(0, CardTop)),
            HallWidgets.ScreenAnimator("result", fadeIn: 0.08f, opening: Clip(Wait + 0.3f)
                .FadeGraphic(BackdropName, (Wait - 0.1f, 0), (Wait + 0.15f, 1, Settle))
                .Show("party", (0, false), (Wait, true))
                .Show(PoppingName, (0, false), (Wait, true))
                .Scale(PoppingName, (Wait, 0.6f), (Wait + 0.3f, 1, Overshoot))),
        ]),
    ];
}
