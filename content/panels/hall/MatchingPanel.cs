using Bonkyard.Game;
using static Bonkyard.Content.Clips;
using static Bonkyard.Content.HallWidgets;
using static Bonkyard.Content.Kit;
using static Bonkyard.Content.Palette;

namespace Bonkyard.Content;

public sealed class MatchingPanel : IRecipeBook
{
    private const float HeadSize = 176;

    // The foot of the screen stays free for the loading bar, which comes up over this panel.
    public IEnumerable<Recipe> Recipes() =>
    [
        Panel<MatchingView>("matching_panel", () =>
        [
            Illustration("sides", "pictures/versus.svg").Solid().Cover(),
            Rays("rays", Color.White with { A = 0.16f }, 2100).At(0, 420),
            Page("left",
                Window(-226, Picture("left_head_icon", Icon.Pip, HeadSize)),
                // Both models stand turned to the left, so this one's picture is mirrored to face its opponent.
                Stand("left", -180, CharacterFrame("left_model", 590).Flipped())),
            Page("right",
                Window(226, Box("head_icon", HeadSize, HeadSize, new Mask(), Box("right_head_icons", HeadSize, HeadSize))),
                Stand("right", 180, CharacterFrame("right_model", 590))),
            Box("versus", 0, 0,
                Illustration("burst", "pictures/logo_burst.svg", scale: 0.42f).Holding(Throbbing()),
                Label("vs", "VS", TextStyle.Title with { Size = 88 }, 170).At(0, 4).Tilted(6)).At(0, 420),
            // The code leaves the tip alone, and it would speak only English, so it stays hidden.
            Pill("tips", Ink, 640, 76).At(Alignment.Bottom, 0, 252).Hidden()
                .Holding(Label("tips", "Aim for the head", TextStyle.Light with { Size = 26 }).Cover(new Padding(36, 8))),
            ScreenAnimator("matching_panel", Opening(), fadeIn: 0.18f),
        ]),
    ];

    private static RectNode Window(float x, RectNode head) =>
        Tile("window", Cream, HeadSize + 24, HeadSize + 10).At(x, 420).Holding(head);

    private static RectNode Stand(string side, float x, RectNode character) => Box("stand", 0, 0,
        Glow("glow", Cream with { A = 0.55f }, 560).At(0, 170),
        Illustration("turf", "pictures/turf.svg"),
        character,
        Label($"{side}_name", "Pip", TextStyle.Title with { Size = 48 }, 300).At(0, -122)).At(x, -160);

    private static Animator Throbbing() => Playing("throb", Loop(0.9f).Scale("", (0, 1), (0.15f, 1.08f, Settle), (0.9f, 1)));

    private static AnimationClip Opening() => Clip(0.5f)
        .Slide("left", (0, -380, 0, 0), (0.36f, 0, 0, 0, Overshoot))
        .Slide("right", (0, 380, 0, 0), (0.36f, 0, 0, 0, Overshoot))
        .Scale("versus", (0, 0), (0.2f, 0), (0.5f, 1, Overshoot));
}
