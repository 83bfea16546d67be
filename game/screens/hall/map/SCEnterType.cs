namespace Bonkyard.Game;

/// <summary>Where the level map was opened from.</summary>
public enum SCEnterType
{
    Main,
    Game,
}
