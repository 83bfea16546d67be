namespace Bonkyard.Game;

/// <summary>One way to pay for a draw.</summary>
/// <param name="Amount">How much of it a draw takes.</param>
/// <param name="Title">The text key of its button.</param>
/// <param name="Source">What the reports call it.</param>
public sealed record DrawPrice(int Amount, int Title, string Source)
{
    public static readonly DrawPrice Gold = new(2000, SelectionTexts.DrawForGold, "Coin");
    public static readonly DrawPrice Diamonds = new(200, SelectionTexts.DrawForDiamonds, "Diamond");
    public static readonly DrawPrice Videos = new(5, SelectionTexts.DrawForVideos, "Video");
}
