namespace Bonkyard.Game;

public sealed class GDiamondChange(Text diamondTextComp, Button? diamondBtn = null)
    : CurrencyCounter(diamondTextComp, diamondBtn, EShopTag.Diamond)
{
    protected override int Count(GArchiveModule archive) => archive.diamond;

    protected override string ChangeEvent => nameof(GArchiveModule.onDiamondChange);
}
