namespace Bonkyard.Game;

/// <summary>Where an advertisement was asked for, as the reports name it. A level is the battle's level text.</summary>
public static class AdPlacement
{
    public const string Chest = "videobox";
    public const string Shop = "shop";
    public const string DailyReward = "daily_reward";
    public const string ChallengeAtOnce = "taskquick";
    public const string ChallengeDouble = "taskdouble";

    public static string ResultBonus(bool won, string level) => $"balance_level_{Outcome(won)}{level}";

    public static string Revive(string level) => $"level_revive_{level}";

    public static string PauseBreak(string level) => $"level_unknow_{level}";

    public static string ResultBreak(bool won, string level) => $"level_{Outcome(won)}_{level}";

    private static string Outcome(bool won) => won ? "win" : "fail";
}
