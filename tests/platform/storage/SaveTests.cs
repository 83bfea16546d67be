/*
 * Checks that the save and the preferences outlive restarts, slow or failing disks, damage,
 * deletion and replacement by a downloaded copy. A run of the game is a host from Start; disposing
 * of it ends the run, and the next one reads what the scratch folder holds. PlayAndEarn is one
 * such run that stores an amount in both places, so calling it twice leaves a current file and a
 * backup with the amount before. Tests switch the disk's fault between steps and must switch it
 * off again before they expect a write to succeed.
 */
namespace Bonkyard.Tests;

public sealed class SaveTests : IDisposable
{
    private const string Copy = "ABC" + SaveFiles.TemporarySuffix;

    private readonly ScratchFolder _data = new();
    private readonly FaultyDisk _disk = new();

    /// <summary>
    /// None is left out because it injects nothing. A new DiskFault joins both theories that use
    /// this list.
    /// </summary>
    public static TheoryData<DiskFault> Faults => [.. Enum.GetValues<DiskFault>().Where(fault => fault != DiskFault.None)];

    private string SavePath => _data[SaveFiles.DefaultFile];

    public void Dispose() => _data.Dispose();

    [Fact]
    public void Values_of_every_type_are_there_in_the_next_run()
    {
        // Where clocks skip this hour for summer time, the local time does not exist, and a trip
        // through UTC and back would shift it.
        var date = new DateTime(2026, 3, 29, 2, 30, 0, DateTimeKind.Local);
        using (Start())
        {
            Saves.Save("gold", -5);
            Saves.Save("guide", true);
            Saves.Save("name", "小明\n\"x\"");
            Saves.Save("date", date);
            Saves.Save("owned", new List<int> { 10001, 10002 });
            Saves.Save("stock", Array.Empty<int>());
            Prefs.SetFloat("volume", 0.1f);
            Prefs.SetString("1.0.0", "seen");
            Prefs.SetInt("gone", 1);
            Prefs.Delete("gone");
        }

        using var host = Start();
        Assert.Equal((-5, true, "小明\n\"x\""), (Saves.Load("gold", 0), Saves.Load("guide", false), Saves.Load("name", "")));
        // Equality of DateTime ignores the kind, so the kind is compared separately.
        Assert.Equal((date, date.Kind), (Saves.Load("date", DateTime.MinValue), Saves.Load("date", DateTime.MinValue).Kind));
        Assert.Equal([10001, 10002], Saves.Load("owned", new List<int>()));
        // The fallback has an element, so an empty result can only be the stored array.
        Assert.Empty(Saves.Load<int[]>("stock", [1]));
        Assert.Equal((0.1f, "seen", false, 4),
            (Prefs.GetFloat("volume"), Prefs.GetString("1.0.0"), Prefs.Has("gone"), Prefs.GetInt("gone", 4)));
        Assert.Empty(host.Logged);

        // The key holds text, so asking for a number gives the fallback and one log entry that
        // names the key.
        Assert.Equal(7, Saves.Load("name", 7));
        Assert.Contains("'name'", Assert.Single(host.Logged).Message);
    }

    [Fact]
    public void Frames_go_on_during_a_slow_flush_and_unchanged_values_are_not_written()
    {
        using var host = Start();
        // From here a write that reaches its flush hangs there until Set.
        _disk.MayFlush.Reset();
        for (int gold = 1; gold <= 10; gold++)
        {
            Saves.Save("gold", gold);
            Saves.Save("diamond", gold);
            host.Run();
        }

        _disk.MayFlush.Set();
        Assert.True(Saves.Flush());
        // The first write hangs in its flush while later changes gather into one more, so twenty
        // saved values cost two created files.
        Assert.Equal(2, _disk.Writes);
        Assert.Equal(10, ValueTable.Parse(File.ReadAllBytes(SavePath)).Get("gold", 0, Log));

        // The same value again is no change, so neither the frame nor quitting may create a file.
        Saves.Save("gold", 10);
        Prefs.Save();
        host.Run();
        App.ReportQuit();
        Assert.Equal(2, _disk.Writes);
    }

    /// <summary>
    /// The first run succeeds, so each fault strikes a write that has old content to protect.
    /// Afterwards that content must load, and no draft may be left beside it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Faults))]
    public void A_write_that_fails_at_any_step_is_logged_and_leaves_the_old_content(DiskFault fault)
    {
        PlayAndEarn(1);
        _disk.Fault = fault;
        var logged = PlayAndEarn(2);
        _disk.Fault = DiskFault.None;

        using var host = Start();
        Assert.Equal((1, 1), (Saves.Load("gold", 0), Prefs.GetInt("gold")));
        // One entry for the save and one for the preferences, each carrying the text that FailAt
        // throws.
        Assert.Equal(2, logged.Count(entry => entry.Message.Contains($"injected {fault}")));
        // A backup may already have been renewed: it is then a copy of the old content.
        Assert.Equal([SaveFiles.DefaultFile, Preferences.FileName], _data.Files().Where(file => !file.EndsWith(".bak", StringComparison.Ordinal)));
    }

    [Fact]
    public void What_a_full_disk_refused_is_written_on_quitting()
    {
        using var host = Start();
        _disk.Fault = DiskFault.DiskFull;
        Saves.Save("gold", 3);
        Assert.False(Saves.Flush());

        _disk.Fault = DiskFault.None;
        // No value changes and no frame runs after the disk recovers, so quitting alone has to
        // write what is pending.
        App.ReportQuit();
        Assert.Equal(Saves.LoadRaw(), File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void At_every_step_of_a_write_the_save_and_a_backup_are_there_and_whole()
    {
        PlayAndEarn(1);
        PlayAndEarn(2);
        var seen = new List<(int Save, int Backup)>();
        // Called before a step, so each pair shows the state that the steps before it left.
        _disk.BeforeStep = () => seen.Add((GoldIn(SavePath), GoldIn(SavePath + ".bak")));
        PlayAndEarn(3);
        _disk.BeforeStep = null;

        // The pair is (2, 1) until the backup is renewed, (2, 2) until the new save is renamed
        // into place, and (3, 2) for the steps after that. Many steps see the same state, hence
        // Distinct.
        Assert.Equal([(2, 1), (2, 2), (3, 2)], seen.Distinct());
        Assert.Equal((3, 2), (GoldIn(SavePath), GoldIn(SavePath + ".bak")));

        static int GoldIn(string file) => ValueTable.Parse(File.ReadAllBytes(file)).Get("gold", 0, new Logger());
    }

    [Fact]
    public void A_refused_write_is_tried_again_every_few_seconds_without_a_change()
    {
        using var host = Start();
        _disk.Fault = DiskFault.DiskFull;
        Saves.Save("gold", 3);
        Assert.False(Saves.Flush());
        Assert.True(Saves.IsBehind);

        _disk.Fault = DiskFault.None;
        host.RunSeconds(2);
        // Still behind although the disk works again: two seconds are too short for the next try.
        Assert.True(Saves.IsBehind);
        // Frames race, and the write takes real time.
        Assert.True(SpinWait.SpinUntil(() => { host.Run(); return !Saves.IsBehind; }, TimeSpan.FromSeconds(20)));
        Assert.Equal(Saves.LoadRaw(), File.ReadAllBytes(SavePath));
        // One error for the refusal and one info entry after it; waiting in between adds nothing
        // to the log.
        Assert.Equal([LogLevel.Error, LogLevel.Info], host.Logged.Select(entry => entry.Level));
    }

    [Fact]
    public void A_deleted_save_does_not_come_back_from_a_write_that_the_disk_refused()
    {
        using (var host = Start())
        {
            Saves.Save("gold", 3);
            _disk.Fault = DiskFault.DiskFull;
            Assert.False(Saves.Flush());
            _disk.Fault = DiskFault.None;
            Assert.True(Saves.DeleteFile());
            // Long enough for a refused write to be tried again, which would bring the deleted
            // file back if it were still pending.
            host.RunSeconds(5);
        }

        using var next = Start();
        Assert.False(Saves.FileExists());
    }

    [Fact]
    public void A_failed_replacement_is_not_tried_again_behind_the_players_back()
    {
        using (var host = Start())
        {
            Saves.Save("gold", 900);
            // The bytes of a save holding 900 play the part of a download.
            byte[] downloaded = Saves.LoadRaw();
            Saves.Save("gold", 1);
            Assert.True(Saves.Flush());
            _disk.Fault = DiskFault.DiskFull;
            Assert.False(Saves.SaveRaw(downloaded, SaveFiles.DefaultFile));

            _disk.Fault = DiskFault.None;
            // An ordinary refused write would be retried in this time. SaveRaw has already
            // answered false, so its content must be given up, in memory as well as on the disk.
            host.RunSeconds(5);
            Assert.Equal(1, Saves.Load("gold", 0));
        }

        using var next = Start();
        Assert.Equal(1, Saves.Load("gold", 0));
    }

    [Fact]
    public void A_save_that_this_user_may_not_open_stops_the_game_and_nothing_is_set_aside()
    {
        PlayAndEarn(1);
        PlayAndEarn(2);
        string[] files = _data.Files();
        _disk.MayNotRead = true;

        // The host's constructor throws, so there is no host to dispose of.
        var refusal = Assert.Throws<PlayerFolderException>(Start);

        // The preferences are named although the save is just as unreadable, so they are the first
        // to be read.
        Assert.StartsWith($"This user may not open {_data[Preferences.FileName]}, so the game stops and changes nothing;", refusal.Message);
        // One part after splitting means that the message is a single sentence; the dots in file
        // names have no space after them.
        Assert.Single(refusal.Message.Split(". "));
        Assert.Equal(files, _data.Files());
    }

    [Fact]
    public void Only_a_save_whose_backup_is_damaged_too_counts_as_lost()
    {
        PlayAndEarn(1);
        PlayAndEarn(2);
        // The backup still holds 1, so this damage costs one run's progress but not the save.
        File.WriteAllText(SavePath, "rubbish");
        using (Start())
            Assert.False(Saves.WasLost);

        PlayAndEarn(3);
        File.WriteAllText(SavePath, "rubbish");
        File.WriteAllText(SavePath + ".bak", "rubbish");
        using (Start())
            Assert.True(Saves.WasLost && !Saves.Has("gold"));

        // The loss belongs to the run that found it, and the next one starts without the mark.
        using var next = Start();
        Assert.False(Saves.WasLost);
    }

    [Fact]
    public void No_truncated_or_bit_flipped_save_passes_as_readable()
    {
        using var host = Start();
        Saves.Save("gold", 12);
        byte[] save = Saves.LoadRaw();

        Assert.True(Saves.IsReadableSave(save));
        // Each pass flips one bit and also tries a shortened save: bit 19 flips bit 3 of byte 2
        // and keeps the first 2 bytes. The longest cut is one byte short, so the whole save is
        // never among them.
        for (int bit = 0; bit < save.Length * 8; bit++)
        {
            byte[] flipped = [.. save];
            flipped[bit / 8] ^= (byte)(1 << (bit % 8));
            Assert.False(Saves.IsReadableSave(flipped) || Saves.IsReadableSave(save[..(bit / 8)]));
        }
    }

    [Fact]
    public void A_damaged_save_is_set_aside_each_time_and_its_backup_is_read()
    {
        PlayAndEarn(1);
        foreach (string rubbish in (string[])["first", "second"])
        {
            // Puts 2 in the save and 1 in the backup again, so each pass finds 1 after the damage.
            PlayAndEarn(2);
            File.WriteAllText(SavePath, rubbish);
            using var host = Start();
            Assert.Equal(1, Saves.Load("gold", 0));
            Assert.Contains("set aside", Assert.Single(host.Logged).Message);
        }

        // Both are kept, so the second damaged file took a name of its own and did not replace the
        // first.
        Assert.Equal(["first", "second"],
            _data.Files().Where(file => file.Contains("damaged")).Select(file => File.ReadAllText(_data[file])));
    }

    [Fact]
    public void A_damaged_save_that_cannot_be_set_aside_is_not_overwritten()
    {
        File.WriteAllText(SavePath, "rubbish");
        // Setting a file aside is a rename too, so the rubbish stays in place when the game
        // starts.
        _disk.Fault = DiskFault.Rename;
        using var host = Start();
        Saves.Save("gold", 1);

        _disk.Fault = DiskFault.None;
        // The flush has to move the rubbish aside before it writes, or the only copy of it would
        // be lost.
        Assert.True(Saves.Flush());
        Assert.Equal("rubbish", File.ReadAllText(SavePath + ".damaged1"));
    }

    [Fact]
    public void A_deleted_save_does_not_come_back_from_its_backup_or_a_write_in_progress()
    {
        PlayAndEarn(1);
        PlayAndEarn(2);
        using (var host = Start())
        {
            Saves.Save("gold", 3);
            host.Run();
            // The frame may have a write of 3 under way, and this change waits behind it, so the
            // deletion has to stop both.
            Saves.Save("gold", 4);
            Assert.True(Saves.DeleteFile());
            // A deleted save reads as an empty array, not as null.
            Assert.Empty(Saves.LoadRaw());
        }

        using var next = Start();
        Assert.False(Saves.Has("gold") || Saves.FileExists());
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_downloaded_copy_replaces_the_save_whole_or_not_at_all(DiskFault fault)
    {
        using (Start())
        {
            Saves.Save("gold", 900);
            Saves.SaveRaw(Saves.LoadRaw(), Copy);
            Saves.Save("gold", 1);
            Saves.Save("local", true);
            Saves.SaveRaw("<html>"u8.ToArray(), "rubbish.tmp");
            // The copy keeps the 900 it was made with, and what is no save at all gives the
            // fallback.
            Assert.Equal((900, 5), (Saves.Load("gold", 0, Copy), Saves.Load("gold", 5, "rubbish.tmp")));

            Assert.False(Saves.ReplaceDefaultWith("rubbish.tmp") || Saves.ReplaceDefaultWith("absent.tmp"));
            // On the disk, so that the replacement has an old file to keep as the backup.
            Assert.True(Saves.Flush());
            _disk.Fault = fault;
            // A refused replacement must leave the value in memory alone too, as the next line
            // checks.
            Assert.False(Saves.ReplaceDefaultWith(Copy));
            Assert.Equal(1, Saves.Load("gold", 0));

            _disk.Fault = DiskFault.None;
            // The same copy is used again, so the failed try must not have consumed it.
            Assert.True(Saves.ReplaceDefaultWith(Copy));
        }

        using var host = Start();
        // The key "local" was saved after the copy was made, so its absence shows that the save
        // was replaced and not merged. The copy itself is gone by now.
        Assert.Equal((900, false, false), (Saves.Load("gold", 0), Saves.Has("local"), Saves.FileExists(Copy)));
    }

    [Fact]
    public void A_file_name_cannot_lead_out_of_the_data_folder()
    {
        using var host = Start();
        Assert.Throws<ArgumentException>(() => Saves.SaveRaw([1], "../escaped.tmp"));
    }

    [Fact]
    public void A_record_is_its_fields_in_order_as_compact_json()
    {
        using var host = Start();
        const string Text = """{"values":[1,2],"claimed":[true],"keys":[]}""";

        // Count is a property and does not appear in the text, while the empty list is written
        // out.
        Assert.Equal(Text, Json.Write(new Challenges { values = [1, 2], claimed = [true] }));
        Assert.Equal(Text, Json.Write(Json.Read<Challenges>(Text)));
        // A value of the wrong type gives null and a log entry instead of an exception.
        Assert.Null(Json.Read<Challenges>("""{"values":"many"}"""));
        Assert.Single(host.Logged);
    }

    /// <summary>
    /// The disk outlives the hosts, so its fault, its hook and its count of writes carry over from
    /// one run to the next.
    /// </summary>
    private HeadlessHost Start() => new(configure: settings => settings with { DataFolder = _data.Root, Disk = _disk });

    /// <summary>
    /// Neither runs a frame nor flushes: the values have to reach the disk by the time the host is
    /// disposed.
    /// </summary>
    private IReadOnlyList<LogEntry> PlayAndEarn(int gold)
    {
        using var host = Start();
        Saves.Save("gold", gold);
        Prefs.SetInt("gold", gold);
        return host.Logged;
    }

    private sealed class Challenges
    {
        public int[] values = [];
        public bool[] claimed = [];
        public List<int> keys = [];

        public int Count => values.Length;
    }
}
