namespace Bonkyard.Platform;

/// <summary>Chance for what is only seen, so that one more spark never changes how a duel goes.</summary>
internal static class CosmeticDice
{
    private static readonly PerRun<SeededRandom> Random = new(() => new SeededRandom(seed: 1));

    public static SeededRandom Value => Random.Value;
}
