namespace Bonkyard.Game;

/// <summary>How far a shoot level has come.</summary>
/// <param name="OutterLevel">The number of the level's row.</param>
/// <param name="InnerLevel">The target that is up, counted from 1.</param>
/// <param name="ShootCount">The balls that are left.</param>
public readonly record struct GShootLevelArgs(int OutterLevel, int InnerLevel, int ShootCount);
