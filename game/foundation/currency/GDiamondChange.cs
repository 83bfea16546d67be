namespace Bonkyard.Game;

public sealed class GDiamondChange(Text diamondTextComp, Button? diamondBtn = null)
    : CurrencyCounter(diamondTextComp, diamondBtn, EShopTag.Diamond)
{
    protected override int Count(GArchiveModule archive) => archive.diamond;

    protected override void Follow(GArchiveModule archive, Action<int> show) => archive.onDiamondChange += show;

    protected override void Unfollow(GArchiveModule archive, Action<int> show) => archive.onDiamondChange -= show;
}
