/*
 * Describes two loading panels that take their progress bar from the same helper. The first lays
 * the bar over the start-up picture and adds a hop for its marker, which waits switched off; the
 * other stands a juggling character under the logo. Clips find the nodes they move by name beneath
 * the node that holds the animator, so a renamed "ball" or "pip" has to be renamed in its clip
 * too.
 */
using Bonkyard.Game;
using Tessaro;
using static Bonkyard.Content.Clips;
using static Bonkyard.Content.Kit;
using static Bonkyard.Content.Palette;

namespace Bonkyard.Content;

public sealed class LoadingPanels : IRecipeBook
{
    public IEnumerable<Recipe> Recipes() =>
    [
        // It fades in over the start-up picture, so all that seems to arrive is the bar.
        Panel<GFirstLoadingPanelView>("first_loading_panel", () =>
        [
            StartUp.Picture().Solid(),
            Progress().Holding(Finale()),
            Label("waiting", "", TextStyle.Caption, 640).At(Alignment.Bottom, 0, 230),
        ]),
        Panel<GOtherLoadingPanelView>("other_loading_panel", () =>
        [
            Wash("bgImage", Sky).Solid().Holding(
                Rays("rays", Color.White with { A = 0.3f }, 1700).At(0, -20),
                Glow("glow", Cream with { A = 0.8f }, 760).At(0, -20)),
            Box("icon", 420, 460,
                Illustration("turf", "pictures/turf.svg", scale: 1.6f).At(0, -215),
                Picture("shadow", "common/kit/disc").Tinted(Ink with { A = 0.2f }).At(0, -192).Scaled(3.6f, 0.6f),
                Illustration("pip", "pictures/pip_cheering.svg", scale: 1.5f),
                Picture("ball", Icon.Ball, 72).At(152, 90),
                Juggling()).At(0, -30),
            Illustration("logo", "pictures/logo.svg", scale: 0.6f).At(Alignment.Top, 0, -200),
            Progress(),
        ]),
    ];

    /// <summary>
    /// The marker has to keep the name "ball", because the finale moves it by that name from an
    /// animator held on this bar.
    /// </summary>
    private static RectNode Progress() =>
        ProgressBar("progress", Sun, width: 540, height: 50, marker: Picture("ball", Icon.Ball, 72))
            .Holding(Label("progress", "0%", TextStyle.Caption with { Size = 34 }, 200).At(0, -60))
            .At(Alignment.Bottom, 0, 140);

    /// <summary>The ball hops for joy. The panel enables this when the bar is full, and closes when it is over.</summary>
    private static Animator Finale()
    {
        // The ball rises 90 units by 0.18 s and is down again at 0.36 s, after one full turn. The
        // squashes start at 0.35 s to coincide with that landing: at 0.4 s the ball is 1.25 wide
        // and 0.75 high, and the bar, addressed by the empty name, gives way to 0.9 of its height.
        var animator = Playing("finale", Clip(0.5f)
            .Slide("ball", (0, 0, 0, 0), (0.18f, 0, 90, 0, Ease.OutQuad), (0.36f, 0, 0, 0, Ease.InQuad))
            .Spin("ball", (0, 0), (0.36f, -360, Ease.Linear))
            .Scale("ball", (0.35f, 1), (0.4f, 1.25f, 0.75f, 1), (0.5f, 1, Overshoot))
            .Scale("", (0.35f, 1), (0.4f, 1.04f, 0.9f, 1), (0.5f, 1, Overshoot)));
        // Left enabled, the hop would play as the panel opens, with the bar still empty.
        animator.Enabled = false;
        return animator;
    }

    private static Animator Juggling() => Playing("juggle", Loop(0.7f)
        .Slide("ball", (0, 0, 0, 0), (0.35f, 0, 210, 0, Ease.OutQuad), (0.7f, 0, 0, 0, Ease.InQuad))
        .Spin("ball", (0, 0), (0.7f, 180, Ease.Linear))
        .Scale("pip", (0, 1.02f, 0.97f, 1), (0.2f, 0.99f, 1.02f, 1), (0.55f, 1), (0.7f, 1.02f, 0.97f, 1)));
}
