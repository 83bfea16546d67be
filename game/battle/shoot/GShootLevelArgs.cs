namespace Bonkyard.Game;

/// <summary>How far a shoot level has come.</summary>
/// <param name="OppoKey">The character of the level's first target, whatever target is up.</param>
/// <param name="ShootCount">The balls that are left.</param>
/// <param name="OutterLevel">The number of the level's row.</param>
/// <param name="InnerLevel">The target that is up, counted from 1.</param>
public readonly record struct GShootLevelArgs(
    [property: KeptOnPurpose("Nothing reads it.")] int OppoKey,
    int ShootCount, int OutterLevel, int InnerLevel);
