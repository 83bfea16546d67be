/*
 * Pays for draws from the saved gold, through the same base class.
 */
namespace Bonkyard.Game;

public sealed class GGetPoolGold(Button button, Text title, Text count)
    : CurrencyDrawButton(button, title, count, DrawPrice.Gold, EShopTag.Gold)
{
    protected override int balance { get => Archive.gold; set => Archive.gold = value; }
}
