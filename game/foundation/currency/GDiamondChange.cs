/*
 * Feeds the shared counter from the save's diamonds and opens the shop at the diamond page.
 */
namespace Bonkyard.Game;

public sealed class GDiamondChange(Text diamondTextComp, Button? diamondBtn = null)
    : CurrencyCounter(diamondTextComp, diamondBtn, EShopTag.Diamond)
{
    protected override int Count(GArchiveModule archive) => archive.diamond;

    /// <summary>
    /// The base constructor can already call this.
    /// </summary>
    protected override void Follow(TSubscriptions hooks, GArchiveModule archive, Action<int> show) =>
        hooks.On(h => archive.onDiamondChange += h, h => archive.onDiamondChange -= h, show);
}
