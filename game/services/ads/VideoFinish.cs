namespace Bonkyard.Game;

/// <summary>What a video was watched for, as the reports name it.</summary>
public static class VideoFinish
{
    public const string ResultBonus = "EndReward";
    public const string Chest = "EndBox";
    public const string Revive = "Revive";
    public const string Shop = "Shop";
    public const string DailyReward = "Login";
    public const string ChallengeAtOnce = "DailyQuick";
    public const string ChallengeDouble = "DailyDouble";

    /// <summary>Goes to <see cref="GAEvent.DSSendVideo"/> alone, with none of the other reports of a finish.</summary>
    public const string CharacterDraw = "UnlockCharcter";
}
