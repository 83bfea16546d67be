namespace Bonkyard.Game;

/// <summary>How far today's login gift has been taken. The save holds it by number.</summary>
public enum GiftState
{
    Open,
    Taken,
    Doubled,
}
