namespace Bonkyard.Playtest;

/// <summary>The duel that the bench measures: in the snow village, the heaviest arena, with a bot that misses now and then.</summary>
internal static class BenchDuel
{
    public const int Level = 49, Seed = 1;

    private const float AimError = 2;

    public static void Play(HeadlessGame game) => new DuelBot(game, Seed, AimError).PlayDuel();
}
