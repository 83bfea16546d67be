namespace Bonkyard.Game;

/// <summary>Knows which ways of playing are open to the player.</summary>
public sealed class GOpenSystemHandle : TMsgHandle
{
    public bool IsGameModeOpened(EGameMode mode) => mode == EGameMode.Computer;
}
