namespace Bonkyard.Game;

/// <summary>The first entries of a character's <c>getWays</c> that keep it out of the pool.</summary>
public static class CharacterWays
{
    /// <summary>The second entry is the number of the chest.</summary>
    public const int Chest = 2;

    public const int LoginReward = 3;
}
