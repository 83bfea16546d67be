using System.Globalization;

namespace Bonkyard.Game;

/// <summary>
/// The older store of the player's values, in the preferences and with rules of its own. The game uses
/// <see cref="GArchiveModule"/>, and the two never exchange a value.
/// </summary>
[KeptOnPurpose("Nothing calls it: the game keeps its older store beside the save, whole, with its own rules.")]
public static partial class GData
{
    private const int StartingGold = 5000;
    private const string DatePattern = "yyyy/MM/dd";

    /// <summary>The score stays within 0..max; a new day draws it anew, from the lowest to below the first past it.</summary>
    private const int MatchingScoreMax = 10, DailyMatchingScoreLowest = 2, DailyMatchingScorePast = 6;

    private static readonly PerRun<Listeners> _listeners = new(() => new Listeners());

    /// <summary>A preference's key is its value's name, so the names must not change.</summary>
    public enum EDatakey
    {
        data_in_guide,
        data_gold,
        data_have_characters,
        data_match_count,
        data_matching_score,
        data_pre_date_refre_matching_score,
        data_pre_win_date,
        data_pre_sel_character,
        data_daily_challenge_infos,
        data_pre_refresh_daily_challenge_dt,
        data_show_appraise,
        data_done_appraise,
        data_enter_pass,
    }

    public static event Action<int>? onGoldChange { add => On.GoldChange += value; remove => On.GoldChange -= value; }

    public static event Action<int>? onAcquireCharacter { add => On.AcquireCharacter += value; remove => On.AcquireCharacter -= value; }

    public static event Action<EGameMode>? onCrossDayWin { add => On.CrossDayWin += value; remove => On.CrossDayWin -= value; }

    /// <summary>Once it is false, it stays so.</summary>
    public static bool inGuide
    {
        get => Get(EDatakey.data_in_guide) == 0;
        set
        {
            if (!value && inGuide)
                SetAndFlush(EDatakey.data_in_guide, 1);
        }
    }

    public static int gold
    {
        get => Get(EDatakey.data_gold, StartingGold);
        set
        {
            if (Math.Max(value, 0) == gold)
                return;
            Set(EDatakey.data_gold, Math.Max(value, 0));
            On.GoldChange?.Invoke(gold);
        }
    }

    /// <summary>Within 0..10; the first read of another UTC day of the year rolls it anew, within 2..5.</summary>
    public static int matching_score
    {
        get
        {
            int today = Time.UtcNow.DayOfYear;
            // A day after today was stored while the clock was ahead, or last year.
            if (Get(EDatakey.data_pre_date_refre_matching_score) != today)
            {
                Set(EDatakey.data_matching_score, Dice.Range(DailyMatchingScoreLowest, DailyMatchingScorePast));
                SetAndFlush(EDatakey.data_pre_date_refre_matching_score, today);
            }

            return Get(EDatakey.data_matching_score);
        }
        set
        {
            int score = Math.Clamp(value, 0, MatchingScoreMax);
            if (score != Get(EDatakey.data_matching_score))
                SetAndFlush(EDatakey.data_matching_score, score);
        }
    }

    /// <summary>Setting any other number counts one more.</summary>
    public static int match_count
    {
        get => Get(EDatakey.data_match_count);
        set => SetAndFlush(EDatakey.data_match_count, value == match_count ? value : match_count + 1);
    }

    public static int preSelCharacter { get => Get(EDatakey.data_pre_sel_character); set => Set(EDatakey.data_pre_sel_character, value); }

    public static bool showAppraise { get => Get(EDatakey.data_show_appraise) != 0; set => SetAndFlush(EDatakey.data_show_appraise, value ? 1 : 0); }

    public static bool doneAppraise { get => Get(EDatakey.data_done_appraise) != 0; set => SetAndFlush(EDatakey.data_done_appraise, value ? 1 : 0); }

    public static int enterPassTime { get => Get(EDatakey.data_enter_pass); set => SetAndFlush(EDatakey.data_enter_pass, value); }

    private static Listeners On => _listeners.Value;

    /// <summary>The characters that there is no way to get, and so are everybody's.</summary>
    private static CharacterSheetData? Characters => T.Pool<TSheetDataPool>().GetSheet<CharacterSheetData>("");

    private static IEnumerable<int> FreeCharacters => Characters?.rows.Where(row => row.getWays is []).Select(row => row.key) ?? [];

    public static bool HasCharacter(int key) => GetHaveCharacterList().Contains(key) || FreeCharacters.Contains(key);

    public static int[] GetHaveCharacterList()
    {
        string json = Prefs.GetString(nameof(EDatakey.data_have_characters), "");
        if (json != "" && Json.Read<CharacterStoreInfos>(json) is { keyList: [_, ..] owned })
            return [.. owned];
        // Without the sheet nobody is known to be free yet, and nothing is stored until somebody is.
        if (Characters is null)
            return [];
        int[] free = [.. FreeCharacters.Order()];
        SaveCharacters(free);
        return free;
    }

    public static void AcquireCharacter(int key)
    {
        if (HasCharacter(key))
            return;
        Play(Sounds.NewCharacter);
        SaveCharacters([.. GetHaveCharacterList(), key]);
        On.AcquireCharacter?.Invoke(key);
    }

    public static DateTime GetPreWinDateTime(EGameMode mode) => GetDate(WinDateKey(mode));

    public static void SaveWinDateTime(EGameMode mode)
    {
        if (GetPreWinDateTime(mode) != Time.UtcNow.Date)
            On.CrossDayWin?.Invoke(mode);
        SetToday(WinDateKey(mode));
    }

    private static string WinDateKey(EGameMode mode) => $"{EDatakey.data_pre_win_date}_{mode}";

    private static void SaveCharacters(int[] keys) =>
        Prefs.SetString(nameof(EDatakey.data_have_characters), Json.Write(new CharacterStoreInfos { keyList = [.. keys] }));

    private static int Get(EDatakey key, int fallback = 0) => Prefs.GetInt(key.ToString(), fallback);

    private static void Set(EDatakey key, int value) => Prefs.SetInt(key.ToString(), value);

    private static void SetAndFlush(EDatakey key, int value)
    {
        Set(key, value);
        Prefs.Save();
    }

    private static DateTime GetDate(string key)
    {
        string text = Prefs.GetString(key, "");
        if (!DateTime.TryParseExact(text, DatePattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) && text != "")
            Log.Error($"The preference {key} is not a date, and is read as none.");
        return date;
    }

    private static void SetToday(string key) => Prefs.SetString(key, Time.UtcNow.ToString(DatePattern, CultureInfo.InvariantCulture));

    private sealed class Listeners
    {
        public Action<int>? GoldChange, AcquireCharacter, ChallengeClaimAble, ChallengeClaimed;
        public Action<EGameMode>? CrossDayWin;
        public Action? ChallengeRefresh;
        public Action<int, int>? ChallengeIncrease;
    }
}
