namespace Bonkyard.Game;

// The values that follow the calendar, the daily challenges aside.
public sealed partial class GArchiveModule
{
    private const int HighestMatchingScore = 10;

    // A new day lowers the matching score to something within these, so that a returning player is eased in.
    private const int LowestDailyScore = 2;
    private const int HighestDailyScore = 5;

    /// <summary>
    /// A stored day further ahead of today than this is last year's. A clock set back by less keeps the gift
    /// that was already given for the day it was set back from.
    /// </summary>
    private const int LongestGapInAYear = 30;

    private readonly SavedValue<int> _matching_score = new(GTag.matching_score, 0);
    private readonly SavedValue<int> _pre_refresh_matching_score_day = new(GTag.pre_date_refre_matching_score, 0);
    private readonly SavedValue<DateTime> _preWinDate = new(GTag.pre_win_date, DateTime.MinValue);
    private readonly SavedValue<int> _daylyRewardCount = new(GTag.daylyrewardcount, 1);
    private readonly SavedValue<int> _lastGotDaylyDay = new(GTag.lastgotdaylytime, () => Time.LocalNow.DayOfYear - 1);
    private readonly SavedValue<int> _todayDailyRewardIsGot = new(GTag.todaydailyrewardisgot, 0);

    /// <summary>The first win of a UTC day, raised before its time is written.</summary>
    public event Action<EGameMode>? onCrossDayWin;

    public event Action<int>? onUpdateDailyRewardIsGot;

    /// <summary>How strong the player's opponents are, within 0..10. The first read of a UTC day may lower it.</summary>
    public int matching_score
    {
        get
        {
            int today = Time.UtcNow.DayOfYear;
            if (_pre_refresh_matching_score_day.Value != today)
            {
                int roll = Dice.Range(LowestDailyScore, HighestDailyScore + 1);
                _matching_score.Write(Math.Min(roll, Saves.Load(nameof(GTag.matching_score), LowestDailyScore)));
                _pre_refresh_matching_score_day.Write(today);
            }

            return _matching_score.Value;
        }
        set => _matching_score.Change(Math.Clamp(value, 0, HighestMatchingScore));
    }

    /// <summary>The day of the login reward that is next to be taken, from 1.</summary>
    public int GotDaylyRewardCount { get => _daylyRewardCount.Value; set => _daylyRewardCount.Change(value); }

    /// <summary>The local day of the year for which the login reward was last made ready.</summary>
    public int LastGotDaylyDay { get => _lastGotDaylyDay.Value; set => _lastGotDaylyDay.Change(value); }

    /// <summary>Today's login reward: 0 not taken, 1 taken, 2 doubled by a video as well.</summary>
    public int TodayDailyRewardIsGot
    {
        get => _todayDailyRewardIsGot.Value;
        set
        {
            if (_todayDailyRewardIsGot.Change(value))
                onUpdateDailyRewardIsGot?.Invoke(value);
        }
    }

    /// <summary>Whether a new day has come for the login reward.</summary>
    public bool CheckIsNeedRefreshDailyReward()
    {
        int today = Time.LocalNow.DayOfYear;
        return LastGotDaylyDay < today || LastGotDaylyDay - today > LongestGapInAYear;
    }

    /// <summary>In UTC; one time serves every mode.</summary>
    public DateTime GetPreWinDateTime(EGameMode mode) => _preWinDate.Value;

    public void SaveWinDateTime(EGameMode mode)
    {
        // The whole date is compared, not only the day of the month, so that a win on that day of a later
        // month, and the first win ever, count as the first of their day too.
        if (GetPreWinDateTime(mode).Date != Time.UtcNow.Date)
            onCrossDayWin?.Invoke(mode);
        _preWinDate.Write(Time.UtcNow);
    }
}
