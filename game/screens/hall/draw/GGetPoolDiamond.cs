/*
 * Pays for draws from the saved diamonds; the base class checks and deducts.
 */
namespace Bonkyard.Game;

public sealed class GGetPoolDiamond(Button button, Text title, Text count)
    : CurrencyDrawButton(button, title, count, DrawPrice.Diamonds, EShopTag.Diamond)
{
    protected override int balance { get => Archive.diamond; set => Archive.diamond = value; }
}
