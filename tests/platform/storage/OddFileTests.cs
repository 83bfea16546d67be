/*
 * Puts a pipe, an endless device, a dangling link or a folder where the game keeps its files, then
 * starts the game, claims the folder or opens a log, and checks what is set aside, what is
 * reported and what can still be read. Make plants the oddity in the test's scratch folder before
 * that start. Soon runs the work under a time limit, because opening a pipe can block. The tests
 * need a system that has mkfifo, symbolic links and /dev/zero.
 */
using System.Diagnostics;

namespace Bonkyard.Tests;

/// <summary>
/// What a hostile machine leaves in a file's place: a pipe waits for a writer for ever, a device never ends, and a folder fails
/// every write.
/// </summary>
public sealed class OddFileTests : IDisposable
{
    private readonly ScratchFolder _data = new();

    public enum Oddity
    {
        Pipe,
        EndlessDevice,
        LinkToNothing,
        Folder,
    }

    public static TheoryData<Oddity> Oddities => [.. Enum.GetValues<Oddity>()];

    public void Dispose() => _data.Dispose();

    /// <summary>Puts the oddity where the file was, in the scratch folder.</summary>
    internal static void Make(string path, Oddity oddity)
    {
        // Does nothing when no file is there, so names that were never written can be used too.
        File.Delete(path);
        if (oddity == Oddity.Folder)
        {
            // With something in it, which must not be lost.
            Directory.CreateDirectory(path);
            File.WriteAllText(Path.Combine(path, "keep"), "the player's own");
        }
        else if (oddity == Oddity.Pipe)
        {
            using var made = Process.Start("mkfifo", path);
            made.WaitForExit();
            // Without this check a failed mkfifo would leave an empty place, and the test would go
            // on without its pipe.
            Assert.Equal(0, made.ExitCode);
        }
        else
        {
            File.CreateSymbolicLink(path, oddity == Oddity.EndlessDevice ? "/dev/zero" : path + ".gone");
        }
    }

    [Theory]
    [MemberData(nameof(Oddities))]
    public void An_odd_save_or_preferences_file_is_set_aside_and_its_backup_is_read(Oddity oddity)
    {
        // The second run turns the first run's files into backups, so 1 is what is left to read
        // once the current files are replaced.
        PlayAndEarn(1);
        PlayAndEarn(2);
        Make(_data[SaveFiles.DefaultFile], oddity);
        Make(_data[Preferences.FileName], oddity);

        var logged = Soon(() =>
        {
            using var host = Start();
            Assert.Equal((1, 1), (Saves.Load("gold", 0), Prefs.GetInt("gold")));
            return host.Logged;
        });

        // One entry for the save and one for the preferences.
        Assert.Equal(2, logged.Count(entry => entry.Message.Contains("set aside")));
        // Cutting at the slash reduces a file inside a set-aside folder to the folder's name, so a
        // folder compares like the other oddities.
        Assert.Equal([$"{SaveFiles.DefaultFile}.damaged1", $"{Preferences.FileName}.damaged1"],
            _data.Files().Where(file => file.Contains("damaged")).Select(file => file.Split('/')[0]).Order());
    }

    // The drafts are the names that a write makes its new file and its new backup under, before it renames them.
    [Theory]
    [InlineData(SaveFiles.DefaultFile + ".bak", Oddity.Folder, "a folder")]
    [InlineData(SaveFiles.DefaultFile + ".new", Oddity.Folder, "a folder")]
    [InlineData(SaveFiles.DefaultFile + ".bak.new", Oddity.Folder, "a folder")]
    [InlineData(SaveFiles.DefaultFile + ".bak.new", Oddity.Pipe, "a pipe")]
    [InlineData(Preferences.FileName + ".bak", Oddity.Folder, "a folder")]
    [InlineData(Preferences.FileName + ".new", Oddity.Pipe, "a pipe")]
    public void What_lies_where_a_write_puts_a_file_is_set_aside_and_the_write_goes_on(string name, Oddity oddity, string named)
    {
        PlayAndEarn(1);
        PlayAndEarn(2);
        Make(_data[name], oddity);

        var (written, logged) = Soon(() =>
        {
            using var host = Start();
            Saves.Save("gold", 3);
            Prefs.SetInt("gold", 3);
            Prefs.Save();
            // Flush comes first in the tuple, so the entries made by the write are there when the
            // log is read.
            return (Saves.Flush() && !Saves.IsBehind, host.Logged);
        });

        Assert.True(written);
        Assert.Contains(logged, entry => entry.Message == $"{_data[name]} was {named}, so it is set aside as {_data[name]}.damaged1.");
        Assert.DoesNotContain(logged, entry => entry.Level == LogLevel.Error);
        // A new run has only the disk to read from, and its empty log shows that nothing odd is
        // left in the way.
        using var host = Start();
        Assert.Equal((3, 3), (Saves.Load("gold", 0), Prefs.GetInt("gold")));
        Assert.Empty(host.Logged);
    }

    [Fact]
    public void A_folder_where_another_saved_file_goes_is_set_aside_and_the_file_written()
    {
        const string copy = "ABC" + SaveFiles.TemporarySuffix;
        Make(_data[copy], Oddity.Folder);
        using var host = Start();

        // The file is read below without a flush, so SaveRaw has to have written it before it
        // returns.
        Assert.True(Saves.SaveRaw("content"u8.ToArray(), copy));

        Assert.Equal("content", File.ReadAllText(_data[copy]));
        Assert.Equal("the player's own", File.ReadAllText(_data[copy + ".damaged1/keep"]));
        Assert.Contains("so it is set aside", Assert.Single(host.Logged).Message);
    }

    [Theory]
    [MemberData(nameof(Oddities))]
    public void Odd_settings_are_ignored_with_a_line_in_the_log(Oddity oddity)
    {
        Make(_data["settings.json"], oddity);

        var (settings, logged) = Soon(() =>
        {
            using var host = Start();
            return (App.Settings, host.Logged);
        });

        // The scratch folder holds no content folder with shipped settings, so with the player's
        // file ignored only the defaults remain.
        Assert.Equal(new ServiceSettings(), settings);
        Assert.Contains(_data["settings.json"], Assert.Single(logged).Message);
    }

    [Theory]
    [MemberData(nameof(Oddities))]
    public void An_odd_log_is_set_aside_and_a_new_one_says_so(Oddity oddity)
    {
        Make(_data[PlayerFolder.LogName], oddity);

        Soon(() =>
        {
            using var folder = PlayerFolder.Claim(_data.Root);
            folder.Log.Info("the first line");
            return 0;
        });

        string log = File.ReadAllText(_data[PlayerFolder.LogName]);
        // The pattern fixes the order: the line being written comes first, and the notice about
        // the old log follows it as the last line.
        Assert.Matches($" the first line\n.*{PlayerFolder.LogName} was .*, so it is set aside as .*{PlayerFolder.LogName}.damaged1\\.\n$", log);
    }

    [Theory]
    [MemberData(nameof(Oddities))]
    public void An_odd_old_log_is_set_aside_when_the_log_fills_and_every_line_is_kept(Oddity oddity)
    {
        string path = _data[PlayerFolder.LogName];
        Make(path + ".old", oddity);
        // Both callbacks add to this list, so the exact match below also shows that no line was
        // reported lost.
        List<string> told = [];

        Soon(() =>
        {
            using var log = new BoundedFile(path, limit: 100, onSetAside: told.Add, onLost: told.Add);
            // Twenty lines take at least 10 × 7 + 10 × 8 = 150 bytes, more than the limit of 100,
            // so the log must make way to .old at least once.
            Assert.All(Enumerable.Range(0, 20), i => Assert.True(log.AppendLine($"line {i}")));
            return 0;
        });

        Assert.EndsWith("line 19\n", File.ReadAllText(path));
        Assert.Matches("line \\d+\n$", File.ReadAllText(path + ".old"));
        // The last arm stands for the folder. A new Oddity would be expected under that name too
        // until it gets an arm of its own.
        string named = oddity switch
        {
            Oddity.Pipe => "a pipe",
            Oddity.EndlessDevice => "a device",
            Oddity.LinkToNothing => "a link to nothing",
            _ => "a folder",
        };
        Assert.Equal([$"{path}.old was {named}, so it is set aside as {path}.old.damaged1."], told);
        if (oddity == Oddity.Folder)
            Assert.Equal("the player's own", File.ReadAllText(path + ".old.damaged1/keep"));
    }

    [Fact]
    public void A_log_that_can_not_be_opened_is_told_of_once()
    {
        List<string> told = [];
        // The folder "gone" is never made, so opening fails.
        using var log = new BoundedFile(_data["gone/" + PlayerFolder.LogName], onLost: told.Add);

        Assert.False(log.AppendLine("the first line"));
        Assert.False(log.AppendLine("the second line"));

        // Both lines were refused, yet only one report is allowed.
        Assert.StartsWith($"{_data["gone/" + PlayerFolder.LogName]} can't be opened, so there is no log: ", Assert.Single(told));
    }

    [Theory]
    [InlineData(Oddity.Pipe, "is a pipe")]
    [InlineData(Oddity.EndlessDevice, "is a device")]
    [InlineData(Oddity.LinkToNothing, "is a link to nothing")]
    [InlineData(Oddity.Folder, "is a folder")]
    public void An_odd_lock_file_is_named_for_what_it_is(Oddity oddity, string named)
    {
        Make(_data[".lock"], oddity);

        var refusal = Soon(() => Assert.Throws<PlayerFolderException>(() => PlayerFolder.Claim(_data.Root)));

        Assert.StartsWith($"The lock file {_data[".lock"]} {named}", refusal.Message);
        // That is the refusal for a lock held by another game, and an odd file must not be
        // mistaken for it.
        Assert.DoesNotContain("Another running game", refusal.Message);
    }

    /// <summary>What is waiting for a pipe fails instead of holding up every test after it.</summary>
    private static T Soon<T>(Func<T> work)
    {
        // A thread of its own, so that work stuck on a pipe does not occupy one of the pool's.
        var running = Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);
        // A timeout leaves the stuck thread behind, as nothing here can cancel it. If the work
        // itself throws, Wait passes that on inside an AggregateException.
        Assert.True(running.Wait(TimeSpan.FromSeconds(20)), "It is still waiting.");
        return running.Result;
    }

    private HeadlessHost Start() => new(configure: settings => settings with { DataFolder = _data.Root, ContentFolder = _data["content"] });

    /// <summary>
    /// One whole run of the game. No frame is run, and the tests count on both values being on the
    /// disk once the host is disposed.
    /// </summary>
    private void PlayAndEarn(int gold)
    {
        using var host = Start();
        Saves.Save("gold", gold);
        Prefs.SetInt("gold", gold);
    }
}
