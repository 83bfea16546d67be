namespace Bonkyard.Game;

/// <summary>Where a level lies on the maps.</summary>
/// <param name="innerLevelIndex">Its node on its map, from 0.</param>
/// <param name="mapKey">The map's row.</param>
/// <param name="MapBaseLevel">How many levels the maps before it hold.</param>
public sealed record LevelMapArgs(int innerLevelIndex, int mapKey, int MapBaseLevel);
