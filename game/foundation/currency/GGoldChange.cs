namespace Bonkyard.Game;

public sealed class GGoldChange(Text goldTextComp, Button? goldBtn = null) : CurrencyCounter(goldTextComp, goldBtn, EShopTag.Gold)
{
    protected override int Count(GArchiveModule archive) => archive.gold;

    protected override void Follow(GArchiveModule archive, Action<int> show) => archive.onGoldChange += show;

    protected override void Unfollow(GArchiveModule archive, Action<int> show) => archive.onGoldChange -= show;
}
