namespace Bonkyard.Game;

/// <summary>The rows of the text sheet that the shop, the login gifts and the daily challenges show.</summary>
[RowsOf<TextSheetData>]
public static class RewardTexts
{
    public const int Shop = 11001;
    public const int FreeGold = 11004;
    public const int NothingIsSold = 11090;
    public const int GoldTab = 100010;
    public const int DiamondTab = 100011;

    public const int Challenges = 10901;
    public const int AboutChallenges = 10902;
    public const int FinishNow = 10904;
    public const int AllChallenges = 10908;
    public const int NotYet = 10910;

    public const int Gifts = 10909;
    public const int Claim = 10905;
    public const int Claimed = ResultTexts.Claimed;

    private const int ClaimTimes = 10906;

    /// <summary>The label of a button whose video pays a reward once more.</summary>
    public static string Double => TTools.GetLanguageText(ClaimTimes, 2);
}
