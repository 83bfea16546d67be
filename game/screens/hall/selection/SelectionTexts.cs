namespace Bonkyard.Game;

/// <summary>The rows of the text sheet that the character selection and its draw show.</summary>
[RowsOf<TextSheetData>]
public static class SelectionTexts
{
    public const int InUse = 100013;
    public const int Use = 100014;
    public const int FromPool = 100012;

    /// <summary>Takes the chest's number.</summary>
    public const int FromChest = 10108;

    public const int FromLoginReward = 10109;

    public const int DrawForGold = 100016;
    public const int DrawForDiamonds = 100017;
    public const int DrawForVideos = 100018;

    public const int PoolTitle = 106601;
    public const int PoolEmpty = 106602;
    public const int DrawTitle = 106901;
}
