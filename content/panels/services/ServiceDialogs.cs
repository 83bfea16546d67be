/*
 * Lists one picture recipe for each tip, then the recipes of three panels: the tip card, the
 * sign-in and the privacy question. Each panel is a backdrop with a card of the same width, headed
 * by a ribbon. The tip card starts with its countdown on show and its claim and continue buttons
 * hidden. Countdown and AccountField build the two parts that take more than a single call.
 */
using Bonkyard.Game;
using static Bonkyard.Content.Kit;
using static Bonkyard.Content.Palette;

namespace Bonkyard.Content;

/// <summary>The cards of the outside services: the tip that stands for an advertisement, the login and the consent question.</summary>
public sealed class ServiceDialogs : IRecipeBook
{
    /// <summary>
    /// FootHeight is shared by the countdown and by the claim and continue buttons. The clock, text
    /// and bar within the countdown have fixed sizes and offsets, so they need a look when it
    /// changes. The tip's photo is likewise set by hand: its 552 leaves 72 of the card's 624.
    /// </summary>
    private const float CardWidth = 624, PictureDetail = 1.5f, FootHeight = 124;

    /// <summary>
    /// The tip pictures follow Tip.All, so a tip added there also needs a drawing
    /// pictures/tips/NAME.svg under its own name. The drawing is read and drawn only when the
    /// recipe's lambda runs, not while the list is made.
    /// </summary>
    public IEnumerable<Recipe> Recipes() =>
    [
        .. Tip.All.Select(tip => new Recipe(tip.Picture, () => new Drawing($"pictures/tips/{tip.Name}.svg").Draw(PictureDetail))),

        Panel<TipCardView>(TipCardView.Template, () =>
        [
            Backdrop(),
            Card(CardWidth,
                Ribbon("title", "TOP TIP", Sky),
                Photo("picture", 552, 400),
                Label("heading", "Aim for the head", TextStyle.Heading with { Size = 44 }),
                Paragraph("advice", "A bonk on the head does almost double damage.", TextStyle.Body with { Color = Plum }),
                Space(2),
                Countdown(),
                Button("claim", "Claim reward", Sun, Icon.Gift, height: FootHeight).Hidden(),
                Button("continue", "Continue", Leaf, Icon.Play, height: FootHeight).Hidden(),
                CloseButton()),
        ]),

        Panel<LoginDialogView>(LoginDialogView.Template, () =>
        [
            Backdrop(),
            Card(CardWidth,
                Ribbon("title", "SIGN IN", Sky),
                Illustration("picture", "pictures/services/sign_in.svg"),
                Paragraph("explanation", "Your progress is backed up under this name.", TextStyle.Body),
                AccountField(),
                Space(2),
                Row(Button("cancel", "Cancel", Lilac), Button("confirm", "Sign in", Leaf))),
        ]),

        Panel<GdprpanelView>("gdpr_panel", () =>
        [
            Backdrop(),
            Card(CardWidth,
                Ribbon("title", "YOUR PRIVACY", Sky),
                Illustration("picture", "pictures/services/privacy.svg"),
                Paragraph("content", "May our advertising partners use your data to pick ads for you?", TextStyle.Body),
                Space(2),
                // Equal in size: refusing must be as easy as agreeing.
                Row(Button("no", "No thanks", Lilac), Button("ok", "I agree", Leaf))),
        ]),
    ];

    // As high as the button that takes its place, so that the card does not jump.
    private static RectNode Countdown() => Plate("countdown", Sand, Grow, FootHeight).Holding(
        Picture("clock", "common/kit/round_sun", 92).At(Alignment.Left, 64, 0)
            .Holding(Label("seconds", "3", TextStyle.Caption with { Size = 48 }).Cover(new Padding(0, 10, 0, 0))),
        Label("wait", "Your reward is on its way", TextStyle.Aside, 400).At(Alignment.Right, -224, 26),
        ProgressBar("progress", Sun, 400).At(Alignment.Right, -224, -22));

    /// <summary>
    /// Puts a placeholder into a field and then ties the two together, since holding the
    /// placeholder as a child does not by itself make it the input's Placeholder.
    /// </summary>
    private static RectNode AccountField()
    {
        // One style for the placeholder and, through its size, for what the player types, so that
        // the letters do not change size at the first key.
        var style = TextStyle.Heading with { Size = 36 };
        var placeholder = Label("placeholder", "Account name", style with { Color = Lilac with { A = 0.6f } }).Cover(new Padding(20, 8));
        var box = Field("account").Sized(Grow, 96).Holding(placeholder);
        // Relies on Field to bring an InputField that already has its Label; without either, the
        // next statement fails on a null. That statement also limits the name to 24 characters.
        var input = box.Get<InputField>()!;
        (input.Placeholder, input.MaxLength, input.Label!.FontSize) = (placeholder.Get<Text>(), 24, style.Size);
        return box;
    }
}
