/*
 * Builds the pop-up that tells a player who is short of coins to visit the shop, with Recipes
 * laying a backdrop and adding a close button to the card from MessageCard.
 */
using Bonkyard.Game;
using static Bonkyard.Content.Kit;
using static Bonkyard.Content.Palette;

namespace Bonkyard.Content;

public sealed class PopupFirstPanel : IRecipeBook
{
    public IEnumerable<Recipe> Recipes() => [Panel<PopupFirstView>("popup_first_panel", () => [Backdrop(), MessageCard().Holding(CloseButton())])];

    /// <summary>
    /// Leaves out the backdrop and the close button, so that a caller decides what surrounds the
    /// card.
    /// </summary>
    public static RectNode MessageCard() => Card(width: 600,
        Ribbon("title", "Oh no!", Sky),
        Box("speaker", 400, 180,
            Glow("glow", Sky with { A = 0.6f }, 260).At(-62, 0),
            Picture("pip", Icon.Pip, 190).At(-62, 0).Tilted(6),
            Illustration("notice", "pictures/notice.svg").At(108, 16)),
        Paragraph("content", "You need a few more coins for that. Visit the shop?", TextStyle.Body with { Size = 34 }).Plain(),
        Space(8),
        Row(Button("left", "Shop", Leaf), Button("right", "Later", Lilac)).Named("btn_parent"));
}
