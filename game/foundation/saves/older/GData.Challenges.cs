/*
 * Keeps the day's challenges as JSON in the preferences, with the UTC date of their draw under a
 * second key. Reads and changes go through Today, which parses the stored set when none is in
 * memory, and draws a new one when there is still none or the stored date is not today's. A change
 * that took effect is saved first and then announced through On, so that a handler finds it
 * already written.
 */
using Haptic;

namespace Bonkyard.Game;

// The daily challenges: three for each UTC day.
public static partial class GData
{
    private const string ChallengesKey = nameof(EDatakey.data_daily_challenge_infos);
    private const string DrawDateKey = nameof(EDatakey.data_pre_refresh_daily_challenge_dt);

    private static readonly PerRun<DailyChallengeInfos?> _dailyChallengeInfos = new();

    public static event Action? onDailyChallengeRefresh { add => On.ChallengeRefresh += value; remove => On.ChallengeRefresh -= value; }

    /// <summary>With the key and the new progress.</summary>
    public static event Action<int, int>? onDailyChallengeIncrease { add => On.ChallengeIncrease += value; remove => On.ChallengeIncrease -= value; }

    public static event Action<int>? onDailyChallengeClaimAble { add => On.ChallengeClaimAble += value; remove => On.ChallengeClaimAble -= value; }

    public static event Action<int>? onDailyChallengeClaimed { add => On.ChallengeClaimed += value; remove => On.ChallengeClaimed -= value; }

    public static int[] dailyChallengeKeys => Today.keys;

    public static int[] dailyChallengeValues => Today.values;

    public static bool[] dailyChallengeClaimAbles => Today.claimAbles;

    public static bool[] dailyChallengeClaimeds => Today.claimeds;

    private static DailyChallengeInfos Today
    {
        get
        {
            // A ref into the holder, so that assigning infos also sets the field that
            // SaveChallenges writes out.
            ref var infos = ref _dailyChallengeInfos.Value;
            infos ??= DailyChallengeInfos.Parse(Prefs.GetString(ChallengesKey, ""));
            // A draw dated after today was made while the clock was ahead.
            if (infos is null || GetDate(DrawDateKey) != Time.UtcNow.Date)
            {
                infos = DailyChallengeInfos.Draw();
                SaveChallenges();
                // Stored before the event, as a handler that reads Today would otherwise find the
                // old date and draw again.
                SetToday(DrawDateKey);
                On.ChallengeRefresh?.Invoke();
            }

            return infos;
        }
    }

    /// <summary>
    /// An index outside the set gives 0.
    /// </summary>
    public static int GetDailyChallengeKey(int index) => dailyChallengeKeys.ElementAtOrDefault(index);

    public static int GetDailyChallengeValue(int key) => Today.Read(Today.values, key);

    public static bool GetDailyChallengeClaimAble(int key) => Today.Read(Today.claimAbles, key);

    public static bool GetDailyChallengeClaimed(int key) => Today.Read(Today.claimeds, key);

    public static void IncreaseDailyChallenge(int key, int increase)
    {
        if (!Today.Increase(key, increase))
            return;
        SaveChallenges();
        On.ChallengeIncrease?.Invoke(key, GetDailyChallengeValue(key));
        if (GetDailyChallengeClaimAble(key))
            On.ChallengeClaimAble?.Invoke(key);
    }

    /// <summary>
    /// Clears progress, claimable and claimed, but leaves the adclaimeds entry as it was. A key
    /// that is not in today's set changes nothing and raises no event.
    /// </summary>
    public static void ResetDailyChallengeValue(int key)
    {
        if (Today.IndexOf(key) is not (>= 0 and var place))
            return;
        (Today.values[place], Today.claimAbles[place], Today.claimeds[place]) = (0, false, false);
        SaveChallenges();
        On.ChallengeIncrease?.Invoke(key, 0);
    }

    public static bool ClaimDailyChallenge(int key)
    {
        if (!Today.Claim(key))
            return false;
        SaveChallenges();
        On.ChallengeClaimed?.Invoke(key);
        HapticTools.ImpactIfSupported(ImpactFeedback.Light);
        return true;
    }

    /// <summary>
    /// Takes the field and not Today, whose getter calls this before the new date is stored and
    /// would draw again without end.
    /// </summary>
    private static void SaveChallenges() => Prefs.SetString(ChallengesKey, Json.Write(_dailyChallengeInfos.Value));
}
