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

        // The price and the character go into the save in this one frame; nothing else is opening a draw, so it takes place.
        balance -= num;
        TryDraw();
    }
}
