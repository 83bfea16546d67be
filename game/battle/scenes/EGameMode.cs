namespace Bonkyard.Game;

public enum EGameMode
{
    Online,
    Computer,

    /// <summary>Two players at one machine.</summary>
    Social,

    /// <summary>The shoot levels.</summary>
    Level,
}
