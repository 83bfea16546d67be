/*
 * Takes a snapshot of the levels and characters in the current archive, so that a later one can be
 * checked for losses.
 */
using static Bonkyard.Game.Shortcuts;

namespace Bonkyard.Playtest;

/// <summary>What a player has achieved, and must never lose.</summary>
public sealed record Progress(int Level, int ShootLevel, int[] Characters)
{
    public static Progress Now => new(Archive.GLevelCount, Archive.GShootLevel, Archive.GetHaveCharacterList());

    /// <summary>
    /// Equal levels pass, and extra characters or another order do no harm.
    /// </summary>
    public bool Includes(Progress earlier) =>
        Level >= earlier.Level && ShootLevel >= earlier.ShootLevel && earlier.Characters.All(Characters.Contains);

    public override string ToString() => $"level {Level}, shoot level {ShootLevel}, characters {string.Join(' ', Characters)}";
}
