/*
 * Checks that what a player owns and has done is stored, limited and announced correctly, both in
 * the Archive module and in the older static GData store. xUnit builds a new instance of the class
 * for a test case, so a case begins with its own SaveHost and an empty data folder. The usual path
 * is to change values, call Restart, which replaces the running game but keeps the folder, and
 * then read the values back from the newly started game. A restart on another date also shows what
 * depends on the day.
 */
using Bonkyard.Game;
using static Bonkyard.Game.Shortcuts;

namespace Bonkyard.Tests;

public sealed class PlayerDataTests : IDisposable
{
    private readonly SaveHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The columns are the property, the key it is stored under, the value read from an empty save,
    /// and a different value to store. The last two must differ, or the check after the restart
    /// would pass even if nothing had been written.
    /// </summary>
    [Theory]
    [InlineData(nameof(Archive.inGuide), "in_guide", true, false)]
    [InlineData(nameof(Archive.gold), "gold", 0, 5)]
    [InlineData(nameof(Archive.diamond), "diamond", 0, 5)]
    [InlineData(nameof(Archive.match_count), "match_count", 0, 5)]
    [InlineData(nameof(Archive.matching_score), "matching_score", 2, 9)]
    [InlineData(nameof(Archive.preSelCharacter), "pre_sel_character", 10001, 10002)]
    [InlineData(nameof(Archive.DailyAllReward), "daily_all_reward", 0, 1)]
    [InlineData(nameof(Archive.showAppraise), "show_appraise", false, true)]
    [InlineData(nameof(Archive.doneAppraise), "done_appraise", false, true)]
    [InlineData(nameof(Archive.enterPassTime), "enter_pass", 0, 5)]
    [InlineData(nameof(Archive.endpassTime), "end_pass", 0, 5)]
    [InlineData(nameof(Archive.ChestOpenCount), "chestcount", 3, 1)]
    [InlineData(nameof(Archive.GotDaylyRewardCount), "daylyrewardcount", 1, 5)]
    [InlineData(nameof(Archive.LastGotDaylyDay), "lastgotdaylytime", 165, 5)]
    [InlineData(nameof(Archive.TodayDailyRewardIsGot), "todaydailyrewardisgot", 0, 2)]
    [InlineData(nameof(Archive.aienterTime), "aienter", 0, 5)]
    [InlineData(nameof(Archive.localenterTime), "localenter", 0, 5)]
    [InlineData(nameof(Archive.GLevelCount), "GLevelCount", 1, 5)]
    [InlineData(nameof(Archive.GAnimaLevel), "GAnimaLevel", 0, 5)]
    [InlineData(nameof(Archive.GPoolCVideo), "GPoolCVideo", 0, 5)]
    [InlineData(nameof(Archive.GShootLevel), "GShootLevel", 1, 5)]
    [InlineData(nameof(Archive.GShootPlayCount), "GShootPlayCount", 1, 5)]
    public void A_value_starts_at_its_default_and_survives_a_restart_under_its_key(string name, string key, object initial, object changed)
    {
        var property = typeof(GArchiveModule).GetProperty(name)!;
        Assert.Equal(initial, property.GetValue(Archive));

        property.SetValue(Archive, changed);
        _host.Restart("2026-06-15 13:00");

        Assert.Equal(changed, property.GetValue(Archive));
        // The round trip would succeed under any key, so the key is checked by itself: renaming it
        // would leave the values in existing saves unread.
        Assert.True(Saves.Has(key));
    }

    [Fact]
    public void Characters_stock_and_progress_survive_a_restart()
    {
        Archive.AcquireCharacter(10003);
        Archive.AddPropsBtnCount(PropBtnsType.Time, 2);
        Archive.AddPropsBtnCount(PropBtnsType.Fury, -5);
        Assert.True(Archive.AddProgressAnalysis(4));

        _host.Restart("2026-06-15 13:00");

        // The host's rows give 10001 and 10002 from the start although 10002 stands first in the
        // sheet, so the list comes back in key order and not in sheet order.
        Assert.Equal([10001, 10002, 10003], Archive.GetHaveCharacterList());
        // Counts come in the order of the enum's values. Taking 5 Fury from an empty stock leaves
        // 0, not -5, and a new enum value would need its own entry here.
        Assert.Equal([0, 2, 0], Enum.GetValues<PropBtnsType>().Select(type => Archive.GetPropsBtnCount(type, 1)));
        // The 4 recorded before the restart still counts, so the lower 3 is refused and the list
        // keeps its two entries.
        Assert.False(Archive.AddProgressAnalysis(3));
        Assert.Equal([0, 4], Archive.GLevelProgressAnalysis);
    }

    [Fact]
    public void Events_tell_of_real_changes_and_currencies_stop_at_zero()
    {
        var heard = new List<string>();
        Archive.onGoldChange += gold => heard.Add($"gold {gold}");
        Archive.onDiamondChange += diamonds => heard.Add($"diamond {diamonds}");
        Archive.onAcquireCharacter += key => heard.Add($"character {key}");
        Archive.onUpdateLevelCount += level => heard.Add($"level {level}");
        Archive.onUpdateDailyRewardIsGot += state => heard.Add($"gift {state}");

        Archive.gold = 0;
        // The first 10 raises all the events, the second changes nothing and is silent, and -5 is
        // stored as 0, so gold and diamond are announced once more with the stored value. Setting
        // gold to 0 before the loop is silent too, as it is 0 already.
        foreach (int value in new[] { 10, 10, -5 })
        {
            (Archive.gold, Archive.diamond, Archive.GLevelCount, Archive.TodayDailyRewardIsGot) = (value, value, 2, 1);
            Archive.AcquireCharacter(10003);
        }

        Assert.Equal(["gold 10", "diamond 10", "level 2", "gift 1", "character 10003", "gold 0", "diamond 0"], heard);
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("""{"keys":[1,2],"values":[0,0]}""")]
    [InlineData("""{"keys":[1,2,77]}""")]
    [InlineData("""{"keys":[1,2,3],"claimeds":null}""")]
    public void Damaged_values_are_logged_and_read_afresh_while_the_others_stay(string record)
    {
        Archive.diamond = 9;
        Archive.RefreshDailyChallenge();
        Saves.Save("gold", "plenty");
        // Written after RefreshDailyChallenge, so that the damaged record is the one left in the
        // save. The cases are broken JSON, two keys where three are expected, a key (77) without a
        // row, and a null list.
        Saves.Save("daily_challenge_infos", record);

        _host.Restart("2026-06-15 13:00");
        Archive.ReadAll();
        _host.Game.RunSeconds(2);

        Assert.Equal((0, 9), (Archive.gold, Archive.diamond));
        // Intersect drops duplicates and keys that have no row, so a count of 3 takes three
        // different keys from the host's five.
        Assert.Equal(3, Archive.dailyChallengeKeys.Intersect([1, 2, 3, 4, 5]).Count());
        Assert.Contains(_host.Game.Complaints, line => line.Contains("gold"));
        Assert.Contains(_host.Game.Complaints, line => line.Contains("daily challenges"));
    }

    /// <summary>
    /// Map 10001 has 10 positions, 10002 has none and 10003 has 15. Level 11 is therefore the first
    /// node of 10003 with 10 levels before it, and level 25 is its node 25 - 10 - 1 = 14.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 10001, 0)]
    [InlineData(10, 9, 10001, 0)]
    [InlineData(11, 0, 10003, 10)]
    [InlineData(25, 14, 10003, 10)]
    public void Levels_count_on_across_the_maps_in_key_order(int level, int node, int map, int levelsBefore)
    {
        var maps = new DataModule();

        Assert.Equal(new LevelMapArgs(node, map, levelsBefore), maps.GetMapArgs(level));
        Assert.Null(maps.GetMapArgs(maps.MaxCount + 1));
    }

    [Fact]
    public void The_older_store_keeps_its_own_values_and_dates_in_one_pattern()
    {
        int firstWins = 0;
        GData.onCrossDayWin += _ => firstWins++;
        GData.SaveWinDateTime(EGameMode.Computer);
        GData.SaveWinDateTime(EGameMode.Computer);
        (GData.gold, GData.match_count, GData.inGuide) = (GData.gold - 1, 7, false);
        GData.inGuide = true;
        GData.AcquireCharacter(10003);
        int challenge = GData.GetDailyChallengeKey(0);
        GData.IncreaseDailyChallenge(challenge, 3);

        _host.Restart("2026-06-15 13:00");

        Assert.Equal((1, "2026/06/15"), (firstWins, Prefs.GetString("data_pre_win_date_Computer", "")));
        // Gold began at 5000. The 7 given to match_count reads back as 1, inGuide stays false once
        // it has been false, and Archive.gold at 0 shows that the two stores don't share their
        // gold.
        Assert.Equal((4999, 1, false, 0), (GData.gold, GData.match_count, GData.inGuide, Archive.gold));
        Assert.Equal("""{"keyList":[10004,10003]}""", Prefs.GetString("data_have_characters", ""));
        Assert.True(GData.GetDailyChallengeClaimAble(challenge));
        // The day changes here without a restart, so the claimable challenge has to lapse in the
        // running game.
        _host.SetClock("2027-01-01 12:00");
        Assert.DoesNotContain(true, GData.dailyChallengeClaimAbles);
    }

    [Fact]
    public void The_older_store_draws_anew_once_a_clock_that_was_ahead_is_set_right()
    {
        _host.SetClock("2027-06-20 12:00");
        int challenge = GData.GetDailyChallengeKey(0);
        GData.IncreaseDailyChallenge(challenge, 3);
        GData.matching_score = GData.matching_score + 9;

        _host.Restart("2026-06-15 12:00");

        // The saved day is later than today, so the store must redraw on a different day and not
        // just on a later one.
        Assert.DoesNotContain(true, GData.dailyChallengeClaimAbles);
        // Nine was added, so a kept score that began in this range would now be at least 11.
        Assert.InRange(GData.matching_score, 2, 5);
    }

    [Fact]
    public void A_singleton_is_made_once_outlives_scenes_and_is_never_made_again()
    {
        var only = Lonely.Instance!;
        Scenes.Load(new SceneAsset());
        Assert.Same(only, Lonely.Instance);
        Assert.Same(Plain.Instance, Plain.Instance);

        only.Node.DestroyNow();
        Assert.Null(Lonely.Instance);
    }

    /// <summary>
    /// Meant for one test: once its node is destroyed, Instance stays null for this type, and
    /// another test using it would depend on the order of running.
    /// </summary>
    private sealed class Lonely : BrevSingleton<Lonely>;

    private sealed class Plain : XSingleton<Plain>
    {
        /// <summary>
        /// XSingleton can still create the instance, which with a private constructor takes
        /// reflection, as new() would need a public one.
        /// </summary>
        private Plain()
        {
        }
    }
}
