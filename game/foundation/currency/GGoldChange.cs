/*
 * Feeds the shared counter from the save's gold.
 */
namespace Bonkyard.Game;

public sealed class GGoldChange(Text goldTextComp, Button? goldBtn = null) : CurrencyCounter(goldTextComp, goldBtn, EShopTag.Gold)
{
    protected override int Count(GArchiveModule archive) => archive.gold;

    /// <summary>
    /// The second lambda has to remove what the first added, so that DropAll can unhook the
    /// counter.
    /// </summary>
    protected override void Follow(TSubscriptions hooks, GArchiveModule archive, Action<int> show) =>
        hooks.On(h => archive.onGoldChange += h, h => archive.onGoldChange -= h, show);
}
