namespace Bonkyard.Game;

/// <summary>The button that opens the login reward. While today's is still to be taken, it wears a badge and beckons.</summary>
public sealed class DailyRewardBadge(Button button, Image mark)
{
    /// <param name="state">Today's state in the save.</param>
    public void Show(int state)
    {
        bool isWaiting = LoginGifts.IsWaitingIn((GiftState)state);
        mark.Node.SetActive(isWaiting);
        button.Get<Animator>()?.Enabled = isWaiting;
        if (!isWaiting)
            button.Node.LocalScale = Vector3.One;
    }
}
