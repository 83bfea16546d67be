/*
 * Puts the game through random play, kills, damaged files, odd file systems and failing servers,
 * and checks that it can still be played and that progress is kept. Some tests run the game in
 * their own process with a Keeper, which watches while frames run and throws from within them, and
 * a Navigator, which plays a duel to its end. Others start it as a child process or through an
 * Installation. The constructor makes sure that the packages are built before a test begins.
 */
using Bonkyard.Game;
using Bonkyard.Playtest;
using Tessaro;
using static Bonkyard.Game.Shortcuts;

namespace Bonkyard.Tests;

/// <summary>A sample of what the verbs monkey, kill and mutate do at length, and the servers at their worst.</summary>
public sealed class AbuseTests
{
    public AbuseTests() => Shipped.EnsureBuilt();

    [Theory]
    [InlineData(Career.New)]
    [InlineData(Career.Midway)]
    [InlineData(Career.Cleared)]
    public void After_a_minute_with_the_monkey_a_duel_can_still_be_played(Career career)
    {
        using var player = new PreparedPlayer(career);
        using var game = Playtest.Untouched(seed: 1, player.Folder);
        // The keeper is there before the monkey, so that it watches the whole minute. Its record
        // of panels then shows that the duel's panel was reached.
        var keeper = new Keeper(game);

        new Monkey(game, seed: 1).Play(minutes: 1);
        // The monkey may stop anywhere in the game. The navigator has to find its way from there
        // to a new duel and through it.
        new Navigator(game, seed: 1).FinishAFreshDuel();

        Assert.True(keeper.Panels[nameof(GGamingPanel)]);
        Assert.Empty(Log.Missing);
    }

    [Fact]
    public void A_character_that_left_hidden_does_not_hide_the_next_one()
    {
        using var game = Playtest.Start();
        // ToList makes all thirty before the first is destroyed. Without it each would be made
        // when the loop gets to it, and might be the node just given back.
        var previews = Enumerable.Range(0, 30).Select(_ => new GCharacter(GDefine.guide_local_character_key)).ToList();
        foreach (var preview in previews)
        {
            preview.node.SetActive(false);
            preview.DoDestroy();
        }

        // ActiveSelf is the node's own flag, the one that was switched off above, whatever its
        // parents are.
        Assert.True(new GCharacter(GDefine.guide_local_character_key).node.ActiveSelf);
    }

    [Fact]
    public void The_keeper_lets_the_player_change_account_but_notices_a_lost_level()
    {
        using var game = Playtest.Start();
        _ = new Keeper(game);
        Archive.GLevelCount = 5;
        // The keeper compares as frames run, so it has to see level 5 before the account changes.
        game.RunSeconds(0.2);

        // The player may leave a save that belongs to nobody for an account's, here one that starts from the beginning.
        Assert.True(Archive.ApplyCloudArchive(GSetPanel.CloudPlatform, "bruno"));
        game.Launched();
        game.RunSeconds(0.2);
        Assert.Equal(1, Archive.GLevelCount);
        // The fall from 5 to 1 went with a change of account and passed. Now level 3 is seen, and
        // the fall to 2 has no such reason, so the keeper must throw out of the running frames.
        Archive.GLevelCount = 3;
        game.RunSeconds(0.2);
        Archive.GLevelCount = 2;

        Assert.Contains("left with level 2", Assert.Throws<InvalidOperationException>(() => game.RunSeconds(0.2)).Message);
    }

    [Fact]
    public void A_killed_game_starts_again_with_all_that_it_had_written()
    {
        // The game is killed in a process of its own, as a kill would end the tests too.
        using var run = ChildProcess.Of("Bonkyard.Playtest", ["kill", "--times", "1"]);

        // A tuple is evaluated from left to right, so the errors are read after the process has
        // ended.
        Assert.Equal((0, ""), (run.AwaitEnd(), run.Errors));
    }

    [Fact]
    public void The_game_starts_with_any_one_kind_of_file_damaged()
    {
        using var installation = new Installation();

        // Each kind of file that can hold bytes is damaged on its own, in an installation shared
        // by the whole loop.
        foreach (var victim in Enum.GetValues<Victim>().Where(Installation.TakesBytes))
            installation.StartDamaged(victim, seed: 1);
    }

    [Fact]
    public void The_real_game_neither_waits_on_a_pipe_nor_takes_a_foreign_save_for_damaged_nor_hides_a_full_disk()
    {
        using var installation = new Installation();

        foreach (var (victim, form) in (ReadOnlySpan<(Victim, Form)>)
                 [(Victim.Save, Form.Pipe), (Victim.Lock, Form.DeviceLink), (Victim.Save, Form.OtherUser), (Victim.Save, Form.FullDisk)])
        {
            // Null means that this machine can produce the form. Where it can not, the test fails
            // instead of passing without having tried it.
            Assert.Null(HostileMachine.Lacks(form));
            installation.StartOdd(victim, form);
        }
    }

    [Fact]
    public void The_real_game_saves_and_logs_in_the_place_of_a_folder_or_of_another_users_log()
    {
        using var installation = new Installation();

        // Here something else stands where the save, its backup or the log should be.
        foreach (var (victim, form) in (ReadOnlySpan<(Victim, Form)>)
                 [(Victim.Save, Form.Folder), (Victim.Backup, Form.Folder), (Victim.Log, Form.Folder), (Victim.Log, Form.OtherUser)])
        {
            Assert.Null(HostileMachine.Lacks(form));
            installation.StartOdd(victim, form);
        }
    }

    [Fact]
    public void A_killed_game_on_a_disk_that_fills_up_keeps_all_that_it_said_it_had_written()
    {
        // The disk fills up while the game is killed twice, and what it had reported as written
        // must still be there.
        using var run = ChildProcess.Of("Bonkyard.Playtest", ["kill", "--times", "2", "--hostile", "FullDisk"]);

        Assert.Equal((0, ""), (run.AwaitEnd(), run.Errors));
    }

    [Theory]
    [InlineData("is down")]
    [InlineData("is slow")]
    [InlineData("breaks off")]
    [InlineData("answers rubbish")]
    public void A_signed_in_player_plays_on_and_loses_nothing_when_every_server(string fault)
    {
        // The four faults are an empty answer, no answer, a reply of 5,000 bytes cut to its first
        // 2,000, and a proper 200 with a web page in place of the data.
        using var server = new LoopbackServer(_ => fault switch
        {
            "is down" => [],
            "is slow" => null,
            "breaks off" => LoopbackServer.Reply(200, new byte[5000])[..2000],
            _ => LoopbackServer.Reply(200, "<html>Sign in to the network</html>"u8),
        });
        using var player = new PreparedPlayer(Career.Midway);
        // Both servers point to the faulty one. In a string with two dollar signs single braces
        // are plain text, as the JSON needs.
        File.WriteAllText(Path.Combine(player.Folder, "settings.json"),
            $$"""{ "SaveServer": "{{server.Address}}", "EuCheckServer": "{{server.Address}}" }""");
        Progress reached;
        // The first game must be disposed before the next one starts in the same folder, so that
        // the second finds its progress on disk and not in memory.
        using (var game = Start())
        {
            _ = new Keeper(game);
            Archive.BindAccountInfo(GSetPanel.CloudPlatform, "pip");
            App.ReportFocus(false);
            App.ReportFocus(true);
            new Navigator(game, seed: 1).FinishAFreshDuel();
            reached = Progress.Now;
        }

        using var next = Start();
        Assert.True(Progress.Now.Includes(reached));
        // The game must have tried to upload, or the fault was never met. With the slow server
        // this is not asked for, since its patience is zero there.
        Assert.True(fault == "is slow" || server.Requests.Any(request => request.StartsWith("POST")));

        // With no patience the game does not sit waiting for a server that stays silent.
        HeadlessGame Start() => Playtest.Start(dataFolder: player.Folder,
            configure: settings => fault == "is slow" ? settings with { NetworkPatience = TimeSpan.Zero } : settings);
    }
}
