namespace Bonkyard.Game;

/// <summary>The kinds of reward, by the numbers that the sheets use.</summary>
public static class ERewardType
{
    public const int Coin = 0;
    public const int Character = 1;
    public const int Diamond = 2;
}
