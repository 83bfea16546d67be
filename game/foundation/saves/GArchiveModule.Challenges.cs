using Haptic;

namespace Bonkyard.Game;

// The daily challenges: three for each local day.
public sealed partial class GArchiveModule
{
    private readonly SavedValue<string> _dailyChallengeText = new(GTag.daily_challenge_infos, "");
    private readonly SavedValue<DateTime> _pre_refresh_daily_challenge_dt = new(GTag.pre_refresh_daily_challenge_dt, DateTime.MinValue);
    private readonly SavedValue<int> _dailyAllReward = new(GTag.daily_all_reward, 0);

    // None until the first check of this run.
    private DailyChallengeInfos? _dailyChallengeInfos;

    /// <summary>A new set has been drawn.</summary>
    public event Action? onDailyChallengeRefresh;

    /// <summary>With the key, the new progress, and whether it was bought rather than played for.</summary>
    public event Action<int, int, bool>? onDailyChallengeIncrease;

    public event Action<int>? onDailyChallengeClaimAble;

    public event Action<int>? onDailyChallengeClaimed;

    public int[] dailyChallengeKeys => Today.keys;

    public int[] dailyChallengeValues => Today.values;

    public bool[] dailyChallengeClaimAbles => Today.claimAbles;

    public bool[] dailyChallengeClaimeds => Today.claimeds;

    public bool[] dailyChallengeAdClaimeds => Today.adclaimeds;

    /// <summary>1 once the reward for all three has been collected, else 0.</summary>
    public int DailyAllReward { get => _dailyAllReward.Value; set => _dailyAllReward.Change(value); }

    private DailyChallengeInfos Today
    {
        get
        {
            if (_dailyChallengeInfos is null)
                RefreshDailyChallenge();
            return _dailyChallengeInfos!;
        }
    }

    /// <summary>Draws a new set when there is none, or midnight has passed since the last draw, or the clock has gone back.</summary>
    public void RefreshDailyChallenge()
    {
        _dailyChallengeInfos ??= DailyChallengeInfos.Parse(_dailyChallengeText.Value);
        if (_dailyChallengeInfos != null && !NextTime.IsDue(_pre_refresh_daily_challenge_dt.Value, Time.LocalNow))
            return;
        DailyAllReward = 0;
        _dailyChallengeInfos = DailyChallengeInfos.Draw();
        SaveChallenges();
        _pre_refresh_daily_challenge_dt.Write(Time.LocalNow.Date.AddDays(1));
        onDailyChallengeRefresh?.Invoke();
    }

    public int GetDailyChallengeKey(int index) => dailyChallengeKeys.ElementAtOrDefault(index);

    public int GetDailyChallengeValue(int key) => Today.Read(Today.values, key);

    public bool GetDailyChallengeClaimAble(int key) => Today.Read(Today.claimAbles, key);

    public bool GetDailyChallengeClaimed(int key) => Today.Read(Today.claimeds, key);

    public bool GetDailyChallengeAdClaimed(int key) => Today.Read(Today.adclaimeds, key);

    public void IncreaseDailyChallenge(int key, int increase, bool isQuickDone = false)
    {
        if (!Today.Increase(key, increase))
            return;
        SaveChallenges();
        onDailyChallengeIncrease?.Invoke(key, GetDailyChallengeValue(key), isQuickDone);
        if (GetDailyChallengeClaimAble(key))
            onDailyChallengeClaimAble?.Invoke(key);
    }

    /// <returns>True once for each of today's challenges, whatever its progress.</returns>
    public bool ClaimDailyChallenge(int key)
    {
        if (!Today.Claim(key))
            return false;
        SaveChallenges();
        onDailyChallengeClaimed?.Invoke(key);
        HapticTools.ImpactIfSupported(ImpactFeedback.Light);
        return true;
    }

    /// <summary>Takes the extra reward for a video.</summary>
    /// <returns>True once for each of today's challenges.</returns>
    public bool ADClaimDailyChallenge(int key)
    {
        if (Today.IndexOf(key) is not (>= 0 and var place) || Today.adclaimeds[place])
            return false;
        Today.adclaimeds[place] = true;
        SaveChallenges();
        return true;
    }

    private void SaveChallenges() => _dailyChallengeText.Write(Json.Write(Today));
}
