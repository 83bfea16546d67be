namespace Bonkyard.Game;

public sealed class GGoldChange(Text goldTextComp, Button? goldBtn = null) : CurrencyCounter(goldTextComp, goldBtn, EShopTag.Gold)
{
    protected override int Count(GArchiveModule archive) => archive.gold;

    protected override string ChangeEvent => nameof(GArchiveModule.onGoldChange);
}
