namespace Bonkyard.Game;

/// <summary>The feats that awards and daily challenges are given for. The sheets hold them by number.</summary>
public enum ECondition
{
    None,
    WinWhenGreaterHp,
    WinWhenLessHp,
    LoseWhenOpponentGreaterHp,
    LoseWhenOpponentLessHp,
    BullteInHead,
    FirstRoquet,
    ComboThree,
    Prefect,
    HighAngleRoquet,
    FirstWinEveryDay,
    Win,
    WinNoseOut,
    BounceHit,
}
