/*
 * Lists the recipes for the notification overlay and for the two toasts. Each recipe ties a view
 * type to a name and to a lambda that builds the tree of nodes, so nothing is drawn until that
 * lambda runs. The overlay itself holds only two boxes without size, daily_challenge at the top
 * and award at the bottom.
 */
using Bonkyard.Game;
using static Bonkyard.Content.Clips;
using static Bonkyard.Content.Kit;
using static Bonkyard.Content.Palette;

namespace Bonkyard.Content;

/// <summary>The overlay and the two kinds of toast. Nothing here stops the pointer.</summary>
public sealed class Toasts : IRecipeBook
{
    /// <summary>
    /// Shared by toast, tweener, ing and full, so that the four coincide. The picture, texts and
    /// bar inside have offsets of their own, which do not follow a change here: the bar's 245 is
    /// half its width of 442 plus the text's right inset of 24, and 584 - 442 - 24 leaves the left
    /// inset of 118.
    /// </summary>
    private const float ChallengeWidth = 584, ChallengeHeight = 124;

    public IEnumerable<Recipe> Recipes() =>
    [
        Panel<NtfView>("ntf_panel", () =>
        [
            Box("daily_challenge", 0, 0).At(Alignment.Top, 0, 0),
            Box("award", 0, 0).At(Alignment.Bottom, 0, 340),
        ]),
        Component<AwardNtfComponentView>("award_ntf_component", () => Tile("toast", Cream, 480, 100).Holding(
            new CanvasGroup(),
            Playing("appear", Clip(0.25f).Fade("", (0.05f, 0), (0.25f, 1))),
            Picture("icon", Icon.Target).At(Alignment.Left, 56, 0),
            Label("des", "Head shot", TextStyle.Body.Left).Cover(new Padding(104, 8, 144, 8)),
            Picture("coin", Icon.Coin, 42).At(Alignment.Right, -118, 0),
            Label("award", "+20", TextStyle.Body.Left with { Size = 32 }, 80).At(Alignment.Right, -52, 0))),
        Component<DailyChallengeNtfComponentView>("daily_challenge_ntf_component", () => Box("toast", ChallengeWidth, ChallengeHeight,
            Box("tweener", ChallengeWidth, ChallengeHeight,
                Tile("ing", Cream, ChallengeWidth, ChallengeHeight),
                Tile("full", Sun, ChallengeWidth, ChallengeHeight),
                Picture("icon", Icon.Target).At(Alignment.Left, 62, 0),
                Label("des", "Land 5 head shots", TextStyle.Body.Left with { Size = 24 }).Cover(new Padding(118, 58, 24, 10)),
                ProgressBar("pregress", Leaf, 442, 38).At(Alignment.BottomRight, -245, 38),
                Label("progress", "4/5", TextStyle.Caption with { Size = 24 }, 200).At(Alignment.BottomRight, -245, 39)))),
    ];
}
