using static Bonkyard.Content.Clips;

namespace Bonkyard.Content;

/// <summary>How a panel without an animator of its own comes and goes: it fades, while its card pops.</summary>
public sealed class PanelAnimator : IRecipeBook
{
    private const float Opening = 0.3f, Closing = 0.16f;

    public IEnumerable<Recipe> Recipes() => [new("builtin/uianimation/default/panel_ctl.asset", Build)];

    // "opened" is first, so that a panel which nobody drives can be seen.
    private static AnimatorController Build() => Controller(
        "panel_ctl",
        State("opened"),
        State("opening", Clip(Opening)
            .Fade("", (0, 0), (0.08f, 1, Ease.Linear))
            .FadeGraphic(Kit.BackdropName, (0, 0), (0.22f, 1, Settle))
            .Scale(Kit.PoppingName, (0, 0.6f), (Opening, 1, Overshoot))),
        State("closing", Clip(Closing)
            .Fade("", (0, 1), (0.08f, 1), (Closing, 0, Ease.Linear))
            .FadeGraphic(Kit.BackdropName, (0, 1), (Closing, 0))
            .Scale(Kit.PoppingName, (0, 1), (Closing, 0.7f, Anticipate))),
        State("closed", Clip(Closing).Fade("", (0, 0))));
}
