using Bonkyard.Game;

namespace Bonkyard.Playtest;

/// <summary>Plays the player's side of a duel. It has dice of its own, so that its whims do not disturb the game's.</summary>
/// <param name="game">A game in which a duel is on.</param>
/// <param name="seed">Seeds its choice of arcs and its errors.</param>
/// <param name="aimError">The most degrees by which it misjudges a throw.</param>
public sealed class DuelBot(HeadlessGame game, int seed, float aimError = 0)
{
    /// <summary>A duel that goes on longer than this has stalled.</summary>
    private const int MostTurns = 60;

    /// <summary>People seldom throw more steeply than this unless they must.</summary>
    private const float SteepestLiked = 65;

    private const double ThinkingSeconds = 0.6;

    private static readonly Aim Furthest = new(Aim.FullPower, 45);

    private readonly SeededRandom _dice = new(seed);

    /// <summary>Plays until the duel is decided.</summary>
    /// <returns>The number of turns that it took.</returns>
    public int PlayDuel()
    {
        int turns = 0;
        for (; game.AwaitTurn(); turns++)
        {
            if (turns == MostTurns)
                throw new TimeoutException($"The duel is not decided after {MostTurns} turns.");
            PlayTurn();
        }

        return turns;
    }

    /// <summary>Uses the fury if it is ready, and throws, unless the turn runs out first, as it may for a late starter.</summary>
    public void PlayTurn()
    {
        game.RunSeconds(ThinkingSeconds);
        if (game.CanUseFury)
            game.UseFury();
        if (game.IsPlayersTurn)
            game.Throw(ChooseAim().Off(_dice.Range(-aimError, aimError)));
    }

    private Aim ChooseAim()
    {
        var (thrower, opponent) = (game.Battle.currentCharacter!, game.Battle.opponentCharacter!);
        // A hint takes the power out of the player's hands.
        if (game.Hint is { } hint)
            return new Aim(Aim.FullPower, hint.Angle * thrower.stance.Facing);
        var target = _dice.Fraction() < 0.5f ? opponent.Head : opponent.Belly;
        var aims = AimSolver.ClearAims(thrower, target) is [_, ..] clear ? clear : AimSolver.ClearAims(thrower, opponent.Head);
        if (aims is [])
            return AimSolver.Aims(thrower, opponent.Head).LastOrDefault(Furthest);
        return aims.FindAll(aim => aim.Angle <= SteepestLiked) is [_, ..] liked ? _dice.Pick(liked) : aims[0];
    }
}
