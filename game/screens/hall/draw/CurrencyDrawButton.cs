namespace Bonkyard.Game;

/// <summary>Buys a draw, or leads to the shop when the player is short.</summary>
public abstract class CurrencyDrawButton(Button button, Text title, Text count, DrawPrice price, EShopTag shopPage)
    : IGetPoolCBtn(button, title, count, price)
{
    protected abstract int balance { get; set; }

    protected override void OnClickSelf()
    {
        if (!CanDraw)
            return;
        if (balance < num)
        {
            GShopPanel.OpenOn(shopPage);
            return;
        }

        // Nothing else is opening the draw, so it will open.
        balance -= num;
        TryDraw();
    }
}
