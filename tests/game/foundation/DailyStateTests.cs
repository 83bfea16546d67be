/*
 * Checks which saved state starts anew with the date: the daily challenges and the login gift by
 * local time, the matching score and the first win by the UTC date. A test sets the clock, changes
 * the Archive, restarts the host at another time and compares what is left. The last test follows
 * one challenge through progress, claim and doubling instead. Listeners do not outlive a restart,
 * so they are added after it.
 */
using Bonkyard.Game;
using static Bonkyard.Game.Shortcuts;

namespace Bonkyard.Tests;

// Times are local, nine hours east of UTC.
public sealed class DailyStateTests : IDisposable
{
    /// <summary>
    /// The test framework creates the class anew for each case, so no case sees the saves or the
    /// clock of another.
    /// </summary>
    private readonly SaveHost _host = new();

    public void Dispose() => _host.Dispose();

    // A clock set back draws new challenges at once, but gives no new login gift until it is a month back, which is
    // taken for last year's day.
    [Theory]
    [InlineData("2026-06-15 08:00", "2026-06-15 23:59", false, false)]
    [InlineData("2026-06-15 23:59", "2026-06-16 00:00:01", true, true)]
    [InlineData("2026-12-31 23:59", "2027-01-01 00:00:01", true, true)]
    [InlineData("2026-06-15 12:00", "2026-06-15 08:00", false, false)]
    [InlineData("2026-06-15 12:00", "2026-06-14 12:00", true, false)]
    [InlineData("2026-06-15 12:00", "2026-06-13 12:00", true, false)]
    [InlineData("2026-06-20 12:00", "2026-06-16 12:00", true, false)]
    [InlineData("2026-07-15 12:00", "2026-06-15 12:00", true, false)]
    [InlineData("2026-07-16 12:00", "2026-06-15 12:00", true, true)]
    public void Challenges_and_the_login_gift_start_anew_at_local_midnight(string played, string returned, bool isNewDay, bool isNewGift)
    {
        _host.SetClock(played);
        Assert.True(Archive.CheckIsNeedRefreshDailyReward());
        // Only the day of the year is kept. July 16 is day 197 and June 15 is day 166, so going
        // back between them is 31 days and gives a gift, while the 30 days from July 15 do not.
        Archive.LastGotDaylyDay = Time.LocalNow.DayOfYear;
        Archive.IncreaseDailyChallenge(Archive.GetDailyChallengeKey(0), 2);
        Archive.DailyAllReward = 1;

        _host.Restart(returned);
        int draws = 0;
        Archive.onDailyChallengeRefresh += () => draws++;

        // The new challenges are drawn when they are first read, so draws has to stand last in the
        // tuple, which is evaluated from left to right.
        Assert.Equal(isNewDay ? (0, 0, 1) : (2, 1, 0), (Archive.dailyChallengeValues[0], Archive.DailyAllReward, draws));
        Assert.Equal(3, Archive.dailyChallengeKeys.Distinct().Count());
        Assert.Equal(isNewGift, Archive.CheckIsNeedRefreshDailyReward());
    }

    [Theory]
    [InlineData("2027-06-15 12:00", "2026-06-15 12:00")]
    [InlineData("2026-06-17 12:00", "2026-06-15 23:59")]
    public void Challenges_drawn_while_the_clock_was_far_ahead_are_drawn_again_once_it_is_set_right(string ahead, string right)
    {
        _host.SetClock(ahead);
        Archive.IncreaseDailyChallenge(Archive.GetDailyChallengeKey(0), 2);

        _host.Restart(right);
        Assert.Equal(0, Archive.dailyChallengeValues[0]);
        // Progress is made again under the right clock, to show that the second restart keeps it
        // and the draw is not repeated at every start.
        Archive.IncreaseDailyChallenge(Archive.GetDailyChallengeKey(0), 2);

        _host.Restart(right);
        Assert.Equal(2, Archive.dailyChallengeValues[0]);
    }

    /// <summary>
    /// The UTC date changes at 09:00 local time. From 23:59 to 08:59 is 14:59 to 23:59 UTC on one
    /// date, while 08:59 to 09:01 crosses into the next.
    /// </summary>
    [Theory]
    [InlineData("2026-06-15 23:59", "2026-06-16 08:59", false)]
    [InlineData("2026-06-16 08:59", "2026-06-16 09:01", true)]
    [InlineData("2027-01-01 08:59", "2027-01-01 09:01", true)]
    [InlineData("2026-06-15 12:00", "2026-07-15 12:00", true)]
    [InlineData("2026-07-01 12:00", "2026-06-29 12:00", true)]
    public void The_matching_score_and_the_first_win_follow_the_whole_utc_date(string played, string returned, bool isNewDay)
    {
        int firstWins = 0;
        _host.SetClock(played);
        Archive.matching_score += 20;
        Archive.onCrossDayWin += _ => firstWins++;
        Archive.SaveWinDateTime(EGameMode.Computer);
        Assert.Equal((10, 1), (Archive.matching_score, firstWins));

        _host.Restart(returned);
        // The listener is added again because the restart dropped the first one. If both were
        // heard, a new day would count 3 wins and not 2.
        Archive.onCrossDayWin += _ => firstWins++;
        Archive.SaveWinDateTime(EGameMode.Computer);

        // On the same date both ends of the range are 10, so the score must be exactly that. On a
        // new date it has to lie from 2 to 5.
        Assert.InRange(Archive.matching_score, isNewDay ? 2 : 10, isNewDay ? 5 : 10);
        Assert.Equal(isNewDay ? 2 : 1, firstWins);
    }

    [Fact]
    public void A_challenge_is_progressed_claimed_and_doubled_once()
    {
        int key = Archive.GetDailyChallengeKey(1);
        var heard = new List<string>();
        Archive.onDailyChallengeIncrease += (_, progress, quick) => heard.Add($"{progress} {quick}");
        Archive.onDailyChallengeClaimAble += _ => heard.Add("claimable");
        Archive.onDailyChallengeClaimed += _ => heard.Add("claimed");

        Archive.IncreaseDailyChallenge(key, 2);
        Archive.IncreaseDailyChallenge(key, 5, isQuickDone: true);
        // The challenge is complete at 2 + 5 = 7, so this step changes nothing and is not
        // announced. The same goes for 77, which is not among the drawn keys.
        Archive.IncreaseDailyChallenge(key, 1);
        Archive.IncreaseDailyChallenge(77, 1);
        // The order matters: the plain claim comes first, then the doubled one, and the repeat of
        // either is refused.
        bool[] answers = [Archive.ClaimDailyChallenge(key), Archive.ClaimDailyChallenge(key), Archive.ADClaimDailyChallenge(key), Archive.ADClaimDailyChallenge(key)];

        Assert.Equal(["2 False", "7 True", "claimable", "claimed"], heard);
        Assert.Equal([true, false, true, false], answers);
        // The key at index 1 fills the middle place of the lists. Its progress stays 7, and it is
        // no longer claimable once claimed.
        Assert.Equal(
            $$"""{"keys":[{{string.Join(',', Archive.dailyChallengeKeys)}}],"values":[0,7,0],"claimAbles":[false,false,false],"claimeds":[false,true,false],"adclaimeds":[false,true,false]}""",
            Saves.Load("daily_challenge_infos", ""));
    }
}
