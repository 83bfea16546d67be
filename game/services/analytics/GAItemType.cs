namespace Bonkyard.Game;

/// <summary>What coins or diamonds came from or went to. It is reported by name, so the spellings must stay.</summary>
public enum GAItemType
{
    OrigianlReward = 0,
    Video = 2,
    ActionReward = 3,
    DailyTask = 4,
    BuyCharacter = 5,
    BuyTips = 6,
    Box = 7,
    DailyReward = 8,
}
