using static Bonkyard.Content.Clips;
using static Bonkyard.Content.Kit;
using static Bonkyard.Content.Palette;

namespace Bonkyard.Content;

/// <summary>What several of the hall's screens have in common.</summary>
public static class HallWidgets
{
    /// <summary>How far the top corner's counters come down on a phone long enough to have a notch there.</summary>
    private static readonly Vector2 BelowTheNotch = new(0, -56);

    /// <summary>The gold and diamond counters in the top right corner: gold_text, add_button, diamond_text, diamond_button.</summary>
    public static RectNode Purse() =>
        Row(Counter("gold", "1250", Icon.Coin, button: "add"), Counter("diamond", "40", Icon.Diamond, button: "diamond"))
            .Named("purse").Spaced(8).Pin(Alignment.TopRight, x: 20, y: 32).Holding(new Game.GAdaptUI { Offset = BelowTheNotch });

    /// <summary>It only ever changes its scale, as that is all that code puts back when the reward has been taken.</summary>
    public static RectNode DailyRewardButton() => IconButton("daily_reward", Icon.Gift, Coral).Holding(
        Badge("mark", Sun),
        Playing("beckon", Loop(2).Scale("", (0, 1), (1.2f, 1), (1.32f, 1.1f, 0.9f, 1), (1.48f, 0.95f, 1.14f, 1),
            (1.64f, 1.07f, 0.96f, 1), (1.9f, 1, Overshoot))));

    /// <summary>A frame for a live character, with the character's feet, and their shadow, on the frame's own place.</summary>
    public static RectNode CharacterFrame(string name, float size)
    {
        var photo = Photo(name, size, size);
        photo.Pivot = new Vector2(0.5f, Game.PreviewPose.FeetInFrame);
        var shadow = Oval("shadow", Ink with { A = 0.25f }, size * 0.36f, size * 0.07f).At(0, size * 0.01f);
        return Box($"{name}_spot", 0, 0, shadow, photo.At(0, 0));
    }

    /// <summary>A box of the button's name round a video button and its stand-by, on a light card.</summary>
    public static RectNode WithStandby(RectNode button) =>
        Box(button.Name, button.Size.X, button.Size.Y, button, Standby(TextStyle.Aside, button.Size.X - 12, button.Size.Y - 12));

    /// <summary>What takes a video button's place while no video is ready.</summary>
    public static RectNode Standby(TextStyle style, float width, float height) =>
        Plate(Game.GUpdateVideoADState.NoVideoName, Ink with { A = 0.14f }, width, height).Hidden()
            .Holding(Label("standby", "No video", style).Cover(10));

    /// <summary>For an offer that takes a claim button's place: it comes late, so that a double click starts no video.</summary>
    public static Animator OfferPopsIn() => Party.PopsIn(delay: 0.3f);

    /// <summary>The "title" of a card that is nearly as wide as the screen, small enough to keep its tails in sight.</summary>
    public static RectNode WideCardRibbon(string preview, Color tone) => Ribbon("title", preview, tone).Scaled(0.97f, 0.97f);

    public static RectNode Oval(string name, Color color, float width, float height) =>
        Picture(name, "common/kit/disc", width).Tinted(color).Scaled(1, height / width);

    /// <summary>For a screen that has no card to pop: it fades in while its opening clip plays, and fades out.</summary>
    public static Animator ScreenAnimator(string name, AnimationClip opening, float fadeIn)
    {
        // It stays whole at first, so that the screen that comes up behind it is there before it is seen.
        var closing = Clip(0.24f).Fade("", (0, 1), (0.08f, 1), (0.24f, 0, Ease.Linear));
        return new Animator
        {
            Controller = Controller(name,
                State("opened"),
                State("opening", opening.Fade("", (0, 0), (fadeIn, 1, Ease.Linear))),
                State("closing", closing),
                State("closed", Clip(0.1f).Fade("", (0, 0)))),
        };
    }
}
