namespace Bonkyard.Game;

/// <summary>Buys a draw, or leads to the shop when the player is short.</summary>
public abstract class CurrencyDrawButton(Button button, Text title, Text count, DrawPrice price)
    : IGetPoolCBtn(button, title, count, price)
{
    protected abstract int balance { get; set; }

    protected override void OnClickSelf()
    {
        if (balance >= num && TryDraw())
            balance -= num;
    }
}
