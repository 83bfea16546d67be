/*
 * Checks how turns run out, pass on and end in a win, a loss or a revive, and what a duel costs in
 * memory. The clock tests rest on a turn of twenty seconds; the others change health or the
 * computer's profile first and then let the game run. Results are read from the scene and from the
 * saved archive, whose old values are noted beforehand because the tests compare differences.
 */
using Bonkyard.Game;
using Tessaro;

namespace Bonkyard.Tests;

public class TurnTests
{
    [Fact]
    public void A_turn_runs_out_after_twenty_seconds_and_extra_time_never_makes_it_longer_than_a_whole_one()
    {
        using var duel = new Duel();
        float left = 0;
        int timeOuts = 0;
        duel.Scene.onShowTime += (_, seconds, _) => left = seconds;
        duel.Scene.onTimeOut += () => timeOuts++;
        duel.Game.RunSeconds(5);
        Assert.Equal(15, left, 0.05);
        // Five seconds are gone, so adding ten to 15 would give 25; the cap makes it 20.
        Assert.True(duel.Scene.AddTime(10));

        // 19.9 seconds after the extra time it is still the player's turn, and at 20.3 it is over.
        // Without the cap it would last until 25.
        duel.Game.RunSeconds(19.9);
        Assert.True(duel.Player.isOnTurn);
        duel.Game.RunSeconds(0.4);
        Assert.True(duel.Computer.isOnTurn);
        Assert.Equal((1, GDefine.Layer_Character), (timeOuts, duel.Player.node.Layer));
        // The turn passed without a throw, so no PropFly or Damage was announced.
        Assert.Equal([EOperate.Adjust], duel.Phases);
    }

    [Fact]
    public void A_throw_at_the_last_moment_is_not_cut_off()
    {
        using var duel = new Duel();
        // Throw spends 0.6 seconds on aiming, so the order comes at about 19.9 and the wind-up
        // runs past the end of the turn.
        duel.Game.RunSeconds(19.3);
        duel.Throw(0.5f, 45);

        Assert.Same(duel.Player, duel.Scene.currentCharacter);
        Assert.False(duel.Scene.AddTime(10));
    }

    [Fact]
    public void A_computer_that_runs_out_of_time_puts_its_prop_away()
    {
        using var duel = new Duel();
        duel.Pass();
        // Waits until the computer is aiming, as it has a prop in hand to put away then.
        duel.Game.RunUntil(() => duel.Computer.IsIn<GCharacterAdjustState>());
        // A negative amount takes away a whole turn's time, so the clock runs out at once.
        duel.Scene.AddTime(-GAIBattleScene.MaxTime);
        duel.Game.RunSeconds(10);

        Assert.True(duel.Player.isOnTurn);
        Assert.False(duel.Computer.currentProp!.node.IsActive);
        Assert.Equal(GDefine.Layer_Character, duel.Computer.node.Layer);
    }

    /// <summary>
    /// The more health is left the more the win pays, and the first two rows lie on either side of
    /// a boundary: 71 gives 2, but 70 gives 1.
    /// </summary>
    [Theory]
    [InlineData(71, 2)]
    [InlineData(70, 1)]
    [InlineData(25, 0)]
    public void A_win_opens_the_next_level_and_raises_the_score_by_how_easy_it_was(float hpLeft, int gain)
    {
        using var duel = new Duel();
        var before = (Shortcuts.Archive.matching_score, Shortcuts.Archive.GLevelCount);
        (duel.Player.crtHp, duel.Computer.crtHp) = (hpLeft, 5);
        duel.Strike(Duel.Belly(duel.Computer));
        duel.Game.RunSeconds(1);

        // The blow does 18 to a health of 5, and health stops at 0 instead of going to -13.
        Assert.Equal((EOperate.Balance, duel.Player, 0), (duel.Scene.currentOperate, duel.Scene.winner, duel.Computer.crtHp));
        Assert.Equal(before.matching_score + gain, Shortcuts.Archive.matching_score);
        Assert.Equal(before.GLevelCount + 1, Shortcuts.Archive.GLevelCount);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(9.7, true)]
    [InlineData(15, false)]
    public void A_revived_player_gets_up_and_has_the_turn_however_long_the_answer_took(double seconds, bool isCross)
    {
        using var duel = new Duel();
        duel.Instruct(hits: true);
        duel.Player.crtHp = 1;
        // Holds the battle in Waiting once the player is down, so that the answer can come as late
        // as the test likes.
        duel.Scene.onOperateChange += phase =>
        {
            if (phase == EOperate.Damage && duel.Player.crtHp == 0)
                duel.Scene.DoNextOperate(EOperate.Waiting);
        };
        duel.Pass();
        duel.Game.RunUntil(() => duel.Player.crtHp == 0);
        double fell = Time.Now;
        // Both are needed: the question must be open, and the given time must have passed since
        // the fall.
        duel.Game.RunUntil(() => duel.Scene.currentOperate == EOperate.Waiting && Time.Now - fell >= seconds);
        duel.Scene.AnswerRevive(true);

        // Ten seconds after the fall a defeated character stands up, and a revive after that does not make it cross.
        bool wasCross = false;
        duel.Game.RunUntil(() =>
        {
            // Gathered over the frames, since the clip has ended by the time the turn comes.
            wasCross |= duel.Player.animator?.CurrentState.FullPathHash is { } clip && GDefine.state_angles.Contains(clip);
            return duel.Player.isOnTurn;
        }, withinSeconds: 10);
        // A revive gives back 50 of the 100 health.
        Assert.Equal((50, isCross), (duel.Player.crtHp, wasCross));
        Assert.True(Duel.IsSounding(duel.Scene.rowData.music));
        Assert.Same(duel.Computer, duel.Strike(Duel.Belly(duel.Computer)).hitCharacter);
    }

    [Fact]
    public void A_player_who_only_drops_the_ball_loses_a_whole_duel_and_stays_on_the_level()
    {
        using var duel = new Duel(seed: 3);
        Shortcuts.Archive.matching_score = 10;
        // The log already holds entries from the start, which are skipped in the check for
        // warnings.
        var (level, logged) = (Shortcuts.Archive.GLevelCount, duel.Game.Logged.Count);
        // Sixty turns are a limit against a duel that never ends; the loop normally stops when the
        // player's health is gone.
        for (int turn = 0; turn < 60 && duel.Player.crtHp > 0; turn++)
        {
            duel.Pass();
            // After a deadly hit the player gets no further turn, so the wait must end on zero
            // health too.
            duel.Game.RunUntil(() => duel.Player.isOnTurn || duel.Player.crtHp == 0);
        }

        duel.Game.RunUntil(() => duel.Scene.winner != null);
        duel.Scene.AnswerRevive(false);
        Assert.Equal((EOperate.Balance, duel.Computer), (duel.Scene.currentOperate, duel.Scene.winner));
        // A loss costs two points, 10 - 2 = 8, and leaves the level as it was.
        Assert.Equal((8, level), (Shortcuts.Archive.matching_score, Shortcuts.Archive.GLevelCount));
        Assert.Empty(Log.Missing);
        Assert.DoesNotContain(duel.Game.Logged.Skip(logged), entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_whole_duel_makes_less_than_a_kilobyte_of_garbage_a_frame()
    {
        using var duel = new Duel(seed: 1);
        duel.Instruct(hits: false, furies: true, hop: 1);
        var (bytes, frame) = (GC.GetAllocatedBytesForCurrentThread(), Time.FrameCount);
        while (duel.Scene.winner is null)
        {
            // Refilled before each throw so that the player lasts until the computer is beaten.
            duel.Player.crtHp = 100;
            duel.ThrowAt(Duel.Head(duel.Computer));
            duel.Game.RunUntil(() => duel.Player.isOnTurn || duel.Scene.winner != null, withinSeconds: 45);
            Assert.True(Time.Unscaled < 300);
        }

        // An average over the duel: a costly frame is allowed if the others make up for it.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - bytes) / (Time.FrameCount - frame), 0, 1024);
    }

    [Fact]
    public void A_waiting_turn_makes_no_garbage_even_while_the_player_aims()
    {
        using var duel = new Duel();
        duel.Aim(0.5f, 30);
        // Lets the first aim and its one-time allocations pass before the measuring starts.
        duel.Game.RunSeconds(4);

        const int Frames = 300;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Frames; i++)
        {
            Duel.Hub.NotifyOnAdjust(0.5f, 30, true);
            duel.Game.Run();
        }

        // Whole-number division rounds down, so up to 19499 bytes over the 300 frames still count
        // as 64 a frame.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, 64);
    }
}
