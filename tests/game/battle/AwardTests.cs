/*
 * Plays duels with preset hit points and checks which feats the award collector pays for, and how
 * daily challenges advance. The collector's event fills the list of fired conditions, which the
 * tests compare in order. A collector belongs to one duel, so NextDuel has to subscribe again
 * after it enters a new one. Win ends a duel with one throw, whereas PlayTurn keeps it going for
 * as many turns as a test needs.
 */
using Bonkyard.Game;
using Bonkyard.Playtest;
using Tessaro;
using static Bonkyard.Game.Shortcuts;

namespace Bonkyard.Tests;

public sealed class AwardTests : IDisposable
{
    private const int HeadShotChallenge = 10001;

    /// <summary>
    /// Aims so that nobody is hit, which passes the turn or breaks a run.
    /// </summary>
    private static readonly Aim Miss = new(20, 100);

    /// <summary>
    /// Field initialisers run before the constructor body, so the duel and its collector exist when
    /// Listen subscribes.
    /// </summary>
    private readonly HeadlessGame _game = Playtest.Start(seed: 7).InDuel(level: 1);
    private readonly List<ECondition> _fired = [];

    public AwardTests() => Listen();

    private GAwardCollector Collector => _game.Battle.awardCollector!;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// 100 and 99 lie on either side of the line between the two results; 20 is low enough to add
    /// the narrow win to the lesser one.
    /// </summary>
    [Theory]
    [InlineData(100, new[] { ECondition.WinWhenGreaterHp })]
    [InlineData(99, new[] { ECondition.WinWhenLessHp })]
    [InlineData(20, new[] { ECondition.WinWhenLessHp, ECondition.WinNoseOut })]
    public void A_win_pays_by_the_hit_points_that_are_left(float hp, ECondition[] results)
    {
        _game.Player.crtHp = hp;
        Win();
        // The winning throw is itself a first hit, on the head, and the first win of the day, so
        // those three come before the results.
        Assert.Equal([ECondition.BullteInHead, ECondition.FirstRoquet, ECondition.FirstWinEveryDay, .. results], _fired);
    }

    /// <summary>
    /// At 100 the opponent is unharmed, and at 99 it has lost a single point, which is enough for
    /// the other result.
    /// </summary>
    [Theory]
    [InlineData(100, ECondition.LoseWhenOpponentGreaterHp)]
    [InlineData(99, ECondition.LoseWhenOpponentLessHp)]
    public void A_defeat_pays_by_the_harm_done_and_the_opponents_hits_pay_nothing(float opponentHp, ECondition result)
    {
        (_game.Player.crtHp, _game.Opponent.crtHp, _game.Opponent.crtMp) = (1, opponentHp, GDefine.fury_full);
        // AwaitTurn returns false once the duel is over. The player has one hit point left and
        // misses each time, so an opponent's hit ends the loop.
        while (_game.AwaitTurn())
            _game.Throw(Miss);
        _game.Battle.AnswerRevive(false);

        // Comparing the whole list also proves that the opponent's hits have added nothing.
        Assert.Equal([result], _fired);
    }

    [Fact]
    public void Only_the_first_win_of_a_day_pays_extra()
    {
        // The numbers are days added to the clock before each duel: two duels on one day, then one
        // on the next. NextDuel empties the list, so each count covers a single duel.
        int[] paid = [.. new[] { 0, 0, 1 }.Select(days =>
        {
            _game.Calendar.UtcNow += TimeSpan.FromDays(days);
            NextDuel();
            Win();
            return _fired.Count(kind => kind == ECondition.FirstWinEveryDay);
        })];

        Assert.Equal([1, 0, 1], paid);
    }

    /// <summary>
    /// An x is a hit and a dash a miss; a digit is the turn that pays. In xxx-xxx the third hit
    /// pays and raises the goal to six, so the three hits after the miss earn nothing. In xx-xxx
    /// nothing has been paid before the miss, so three are still enough.
    /// </summary>
    [Theory]
    [InlineData("xxxxxx", "..3..6")]
    [InlineData("xx-xxx", ".....6")]
    [InlineData("xxx-xxx", "..3....")]
    public void A_run_of_hits_pays_at_three_and_then_asks_for_six(string turns, string paidAt)
    {
        string paid = string.Concat(turns.Select((turn, index) =>
        {
            _fired.Clear();
            PlayTurn(hit: turn == 'x');
            return _fired.Contains(ECondition.ComboThree) ? $"{index + 1}" : ".";
        }));

        Assert.Equal(paidAt, paid);
    }

    [Fact]
    public void The_result_lists_each_feat_once_with_its_count_in_the_order_of_play()
    {
        // Starts with a miss to show that it leaves no line in the result.
        PlayTurn(hit: false);
        PlayTurn(hit: true);
        _game.Player.crtMp = GDefine.fury_full;
        _game.UseFury();
        PlayTurn(hit: true);

        var lines = Collector.GetTriggerConditionArgs();
        Assert.Equal([("Head shot", 2, "awards/head_shot"), ("Fury hit", 1, "awards/fury")],
            lines.Select(line => (line.desc, line.count, line.icon!.Name)));
        Assert.Equal(lines.Sum(line => line.gold * line.count), Collector.awardGold);
    }

    [Fact]
    public void A_hit_off_the_lawn_pays_as_a_bounce()
    {
        // The target lies 1.2 to the left of the opponent and just above its feet, so the prop
        // meets the ground first and reaches the opponent on the rebound.
        _game.ThrowAt(_game.Opponent.node.Position + new Vector3(-1.2f, 0.1f, 0));
        _game.AwaitTurn();

        Assert.Equal([ECondition.FirstRoquet, ECondition.BounceHit], _fired);
    }

    [Fact]
    public void A_challenge_drawn_at_midnight_gains_one_step_in_each_duel_until_it_is_done()
    {
        _game.RunSeconds(1);
        // Moves on a day at a time until the draw includes the head shot challenge. Each midnight
        // must refresh the challenges exactly once, and Count is taken off again so that passes do
        // not add up.
        do
        {
            _game.Calendar.UtcNow += TimeSpan.FromDays(1);
            int drawn = 0;
            void Count() => drawn++;
            Archive.onDailyChallengeRefresh += Count;
            _game.RunSeconds(2);
            Archive.onDailyChallengeRefresh -= Count;
            Assert.Equal(1, drawn);
        }
        while (!Archive.dailyChallengeKeys.Contains(HeadShotChallenge));

        List<(int, bool)> progress = [];
        // Two head hits in a duel still count as one step. The third duel completes the challenge,
        // and the fourth leaves it at 3.
        for (int duel = 0; duel < 4; duel++)
        {
            NextDuel();
            PlayTurn(hit: true);
            PlayTurn(hit: true);
            progress.Add((Archive.GetDailyChallengeValue(HeadShotChallenge), Archive.GetDailyChallengeClaimAble(HeadShotChallenge)));
        }

        Assert.Equal([(1, false), (2, false), (3, true), (3, true)], progress);
    }

    [Fact]
    public void A_collector_that_is_destroyed_or_made_in_mid_duel_hears_nothing()
    {
        // Made after the duel has begun, so it has missed the start that would connect it.
        var late = new GAwardCollector();
        Collector.Destroy();

        PlayTurn(hit: true);

        Assert.Equal((0, 0), (late.awardGold, Collector.awardGold));
    }

    private void Listen() => Collector.onConditionTriggered += checker => _fired.Add(checker.eCondition);

    private void NextDuel()
    {
        // Comes first, because Listen subscribes to the collector of whichever duel is current.
        _game.InDuel(level: 1);
        _fired.Clear();
        Listen();
    }

    private void Win()
    {
        // With one hit point left, a single hit is sure to end the duel, which the false from
        // AwaitTurn confirms.
        _game.Opponent.crtHp = 1;
        _game.ThrowAt(_game.Opponent.Head);
        Assert.False(_game.AwaitTurn());
    }

    // Nobody is beaten by it.
    private void PlayTurn(bool hit)
    {
        // Refilled before each throw, so that harm does not add up over a run of turns.
        _game.Player.crtHp = _game.Opponent.crtHp = 100;
        if (hit)
            _game.ThrowAt(_game.Opponent.Head);
        else
            _game.Throw(Miss);
        _game.AwaitTurn();
    }
}
