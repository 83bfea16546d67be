/*
 * Builds the main menu and a card template for a way to play. Recipes passes each as a lambda, so
 * the nodes are laid only when a recipe runs it. Play carries its own looping animator, while the
 * opening clip moves the whole page around it, so the two never drive the same node. Clips find
 * their nodes by name: renaming logo, top or bottom here means renaming it in Opening too.
 */
using Bonkyard.Game;
using static Bonkyard.Content.Clips;
using static Bonkyard.Content.HallWidgets;
using static Bonkyard.Content.Kit;
using static Bonkyard.Content.Palette;

namespace Bonkyard.Content;

public sealed class MainPanel : IRecipeBook
{
    public IEnumerable<Recipe> Recipes() =>
    [
        Panel<MainView>("main_panel", () =>
        [
            Box("logo", 0, 0).At(Alignment.Top, 0, -278).Scaled(0.8f, 0.8f),
            Page("top", IconButton("set", Icon.Gear, Lilac).Pin(Alignment.TopLeft), Purse()),
            Page("bottom",
                Button("play", "PLAY", Leaf, width: 440, height: 148).At(Alignment.Bottom, 0, 236).Holding(Breathing()),
                Button("shoot", "SHOOT", Sky, Icon.Target, width: 350).At(Alignment.Bottom, 0, 90),
                IconButton("like", Icon.Heart, Coral).At(Alignment.BottomLeft, 76, 90),
                DailyRewardButton().At(Alignment.BottomRight, -76, 90)),
            Column(Field("setlevel", 280),
                    Slab("setlevel", Lilac, 280, 120).Holding(Label("hint", "Set", TextStyle.Caption).Cover(new Padding(22, 12))))
                .Named("developer").Pin(Alignment.TopLeft, y: 140).Hidden(),
            ScreenAnimator("main_panel", Opening(), fadeIn: 0.12f),
        ]),
        // A card for a way to play. The menu has only the one, and shows no card.
        Component<GameModeComponentView>("gamemode_component", () => Box("card", 300, 380, Slab("root", Sky, 300, 380).Holding(
            Plate("bg", Ink with { A = 0.3f }, 260, 200).At(0, 70),
            Photo("photo", 240, 180).At(0, 70),
            Label("coming", "Coming soon", TextStyle.Light, 260).At(0, -64),
            Label("play", "PLAY", TextStyle.Caption, 260).At(0, -124)))),
    ];

    /// <summary>
    /// The empty path is the node that holds the animator, here the play button. The first and last
    /// keys are both 1, so the loop restarts without a jump.
    /// </summary>
    private static Animator Breathing() => Playing("breathe", Loop(1.8f).Scale("", (0, 1), (0.9f, 1.035f), (1.8f, 1)));

    /// <summary>
    /// The slide of 320 starts the buttons below the screen: play is 148 high with its middle at
    /// 236, so its upper edge rests at 310.
    /// </summary>
    private static AnimationClip Opening() => Clip(0.4f)
        .Scale("logo", (0, 0.4f), (0.4f, 1, Overshoot))
        .Slide("top", (0, 0, 130, 0), (0.3f, 0, 0, 0, Settle))
        .Slide("bottom", (0, 0, -320, 0), (0.4f, 0, 0, 0, Overshoot));
}
