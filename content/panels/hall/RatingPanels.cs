/*
 * Builds three dialogs about the player's opinion: a question with buttons, a thank you, and a
 * question answered on a row of stars. Each is a backdrop with a card over it, and the card stacks
 * its ribbon, picture, text and controls in the order they are written. StarSlider makes the one
 * control that the kit does not supply.
 */
using Bonkyard.Game;
using static Bonkyard.Content.Kit;
using static Bonkyard.Content.Palette;

namespace Bonkyard.Content;

public sealed class RatingPanels : IRecipeBook
{
    /// <summary>
    /// Stars is a single picture of the whole row, which is why StarSlider can light it by filling
    /// one image.
    /// </summary>
    private const string Stars = "settings/stars", Heart = "settings/heart";
    /// <summary>
    /// Shared by having_fun_panel and appraise_panel, so a new wording changes both.
    /// </summary>
    private const string Plea = "We'd love to hear what you think of Bonkyard.";

    public IEnumerable<Recipe> Recipes() =>
    [
        Panel<HavingFunView>("having_fun_panel", () =>
        [
            Backdrop(),
            Card(width: 560,
                Ribbon("title", "HAVING FUN?"),
                Picture("stars", Stars).Sized(440, 88),
                Paragraph("note", Plea, TextStyle.Body with { Size = 32 }),
                Button("rate", "Rate it", Leaf, Icon.Star, height: 120),
                Button("idea", "Send an idea", Sky),
                Button("no_thanks", "No, thanks", Lilac, width: 360, height: 88),
                CloseButton()),
        ]),
        Panel<ThanksView>("thanks_panel", () =>
        [
            Backdrop(),
            Card(width: 540,
                Ribbon("title", "THANK YOU!"),
                Box("love", 380, 190,
                    Picture("pip", Icon.Pip, 200),
                    Picture("heart", Heart, 72).At(135, 35).Tilted(-18),
                    Picture("heart", Heart, 52).At(-130, -10).Tilted(16)),
                Paragraph("note", "That helps us make every bonk better.", TextStyle.Body with { Size = 32 }),
                Button("ok", "OK", Leaf, width: 340),
                CloseButton()),
        ]),
        Panel<AppraiseView>("appraise_panel", () =>
        [
            Backdrop(),
            Card(width: 560,
                Ribbon("title", "HAVING FUN?"),
                Box("friends", 460, 180,
                    Picture("pip", Icon.Pip, 180).At(-135, 0).Tilted(-7),
                    Picture("heart", Heart, 84).At(0, 14),
                    Picture("bruno", "some_icon/head_bruno", 180).At(135, 0).Tilted(7)),
                Paragraph("note", Plea, TextStyle.Body with { Size = 32 }),
                StarSlider("assess"),
                CloseButton()),
        ]),
    ];

    /// <summary>
    /// Lays the same picture twice, dim below and lit above. The slider uncovers the lit one: a
    /// fill of 0.5 shows 220 of its 440.
    /// </summary>
    private static RectNode StarSlider(string name)
    {
        // No margin, so the lit stars lie exactly on the dim ones.
        var lit = Picture("lit", Stars).Cover(0);
        var fill = lit.Get<Image>()!;
        (fill.Fill, fill.FillAmount) = (FillMode.Horizontal, 0);
        // Interactable is set because this slider takes input, unlike the one in the kit's Toggle,
        // which only shows a value.
        return Picture(name, Stars).Sized(440, 88).Tinted(Plum with { A = 0.35f }).Solid().Holding(lit, new Slider { Fill = fill, Interactable = true });
    }
}
