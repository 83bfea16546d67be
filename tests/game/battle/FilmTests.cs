/*
 * Plays throws and whole duels in the headless game and judges them by what a spectator would see.
 * A Critic is attached once the duel is set up and before the first throw, and its list of faults
 * has to be empty at the end. Two further tests compare digests of whole duels and check the aim
 * over a crate.
 */
using Bonkyard.Game;
using Bonkyard.Playtest;

namespace Bonkyard.Tests;

public sealed class FilmTests
{
    [Theory]
    [InlineData(100, 86)] // a lob to the clouds
    [InlineData(100, 5)] // flat, fast, and far back with the opponent
    [InlineData(100, 35)] // over the opponent, to roll on to the wall
    [InlineData(100, 150)] // backward
    [InlineData(100, -60)] // at the thrower's own feet
    [InlineData(20, 45)]
    public void Any_throw_stays_in_the_picture_and_in_the_yard(int power, float angle)
    {
        using var game = Playtest.Start().InDuel(level: 1);
        var critic = new Critic(game);
        game.Throw(new Aim(power, angle));

        // A prop that leaves the yard may go on flying, so its distance ends the wait as well.
        game.RunUntil(() => game.Battle.currentOperate != EOperate.PropFly
            || MathF.Abs(game.LastThrow.node.Position.X) > Content.BackYard.Reach);
        // Tells the two ends of the wait apart: still in flight here means that the prop got out
        // of the yard.
        Assert.NotEqual(EOperate.PropFly, game.Battle.currentOperate);
        game.AwaitTurn();

        Assert.Empty(critic.Faults);
    }

    /// <summary>
    /// The last row gives the bot an aim error of 25, with which it is expected to lose.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, true)]
    [InlineData(7, 2, 1, true)]
    [InlineData(10, 3, 25, false)]
    public void The_bot_plays_a_whole_duel_that_looks_right(int level, int seed, float aimError, bool wins)
    {
        using var game = Playtest.Start(seed).InDuel(level);
        var critic = new Critic(game);

        new DuelBot(game, seed, aimError).PlayDuel();
        game.RunSeconds(4);

        Assert.Same(wins ? game.Player : game.Opponent, game.Battle.winner);
        Assert.Empty(critic.Faults);
        Assert.Empty(Log.Missing);
    }

    [Fact]
    public void The_same_seed_gives_the_same_duel_and_another_seed_another()
    {
        static string Digest(int seed)
        {
            // A fresh game for each digest, so that equal results rest on the seed and not on what
            // an earlier duel left behind.
            using var game = Playtest.Start(seed).InDuel(level: 9);
            var digest = WorldDigest.Start();
            new DuelBot(game, seed, aimError: 2).PlayDuel();
            return digest.Value;
        }

        string first = Digest(5);

        Assert.Equal(first, Digest(5));
        Assert.NotEqual(first, Digest(6));
    }

    [Fact]
    public void The_bot_throws_over_a_crate_that_shelters_the_opponent()
    {
        using var game = Playtest.Start(seed: 7).InDuel(level: 10);
        // This aim takes no account of the crate and so falls short, which proves that the crate
        // shelters the opponent before the next throw has to clear it.
        game.Throw(AimSolver.Aims(game.Player, game.Opponent.Belly).First());
        game.AwaitTurn();
        Assert.Equal(EAppraise.TOOSHORT, game.LastThrow.operateAppraise);

        game.ThrowAt(game.Opponent.Head);
        game.AwaitTurn();

        Assert.Equal(EAppraise.HEADSHOT, game.LastThrow.operateAppraise);
    }
}
