namespace Bonkyard.Playtest;

/// <summary>The duel that the bench measures: with a crate, an opponent that hops, and a bot that misses now and then.</summary>
internal static class BenchDuel
{
    public const int Level = 9, Seed = 1;

    private const float AimError = 2;

    public static void Play(HeadlessGame game) => new DuelBot(game, Seed, AimError).PlayDuel();
}
