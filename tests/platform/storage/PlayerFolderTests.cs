/*
 * Checks who may claim a player's folder, how the log keeps to its limit, how the player's
 * settings are laid over the shipped ones and which addresses are passed to the system. A claim
 * lasts until its PlayerFolder is disposed: a second claim throws before that and succeeds
 * afterwards.
 */
namespace Bonkyard.Tests;

public sealed class PlayerFolderTests : IDisposable
{
    private readonly ScratchFolder _scratch = new();

    public void Dispose() => _scratch.Dispose();

    [Fact]
    public void A_second_game_is_turned_away_until_the_first_has_ended()
    {
        using (var first = PlayerFolder.Claim(_scratch["new/data"]))
        {
            first.Log.Warning("first run");
            string[] files = _scratch.Files();
            var refusal = Assert.Throws<PlayerFolderException>(() => PlayerFolder.Claim(first.Location));
            Assert.StartsWith("Another running game", refusal.Message);
            // The refused claim must not add, remove or rename a file of the running game.
            Assert.Equal(files, _scratch.Files());
        }

        using (var second = PlayerFolder.Claim(_scratch["new/data"]))
            second.Log.Info("second run");
        // Both lines are in one file, so the second claim goes on with the log it finds.
        Assert.Matches("Warning first run\n.* second run\n$", File.ReadAllText(_scratch["new/data/log.txt"]));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_named_and_nothing_is_touched()
    {
        // A plain file stands where the path needs a folder, so file/data can't be created.
        _scratch.Write("file", "in the way");

        string message = Assert.Throws<PlayerFolderException>(() => PlayerFolder.Claim(_scratch["file/data"])).Message;

        Assert.Contains($"{_scratch["file/data"]} can't be written to", message);
        Assert.Equal(["file"], _scratch.Files());
    }

    [Fact]
    public void A_log_keeps_its_latest_lines_within_its_limit()
    {
        using (var log = new BoundedFile(_scratch["log"], limit: 100))
        {
            for (int i = 0; i < 200; i++)
                log.AppendLine($"line {i}");
            // Longer than the whole limit: the earlier lines move to log.old, and what the new
            // file keeps of this one must fit in 100 bytes.
            log.AppendLine(new string('x', 500));
        }

        Assert.Equal(["log", "log.old"], _scratch.Files());
        Assert.All(_scratch.Files(), file => Assert.InRange(new FileInfo(_scratch[file]).Length, 1, 100));
        Assert.EndsWith("line 199\n", File.ReadAllText(_scratch["log.old"]));
    }

    /// <summary>
    /// The numbers are the expected service ids and log entries. Ids are merged, so a and b make 2,
    /// and an empty server name counts as a value. An unknown name, a wrong type or text cut short
    /// discards the whole file: "mine" is valid beside the bad StoreHost and is still dropped.
    /// </summary>
    [Theory]
    [InlineData("""{ "SaveServer": "mine", "ServiceIds": { "b": "2" }, } // as a person writes it""", "mine", 2, 0)]
    [InlineData("""{ "SaveServer": "" }""", "", 1, 0)]
    [InlineData("""{ "SaveSever": "mine" }""", "shipped", 1, 1)]
    [InlineData("""{ "SaveServer": "mine", "StoreHost": 5 }""", "shipped", 1, 1)]
    [InlineData("""{ "SaveServer": """, "shipped", 1, 1)]
    [InlineData("[]", "shipped", 1, 1)]
    public void The_players_settings_override_the_shipped_ones_unless_they_are_malformed(string own, string server, int ids, int complaints)
    {
        _scratch.Write("content/settings.json", """{ "SaveServer": "shipped", "SupportMail": "help", "ServiceIds": { "a": "1" } }""");
        _scratch.Write("data/settings.json", own);
        using var host = new HeadlessHost(configure: settings =>
            settings with { ContentFolder = _scratch["content"], DataFolder = _scratch["data"] });

        Assert.Equal((server, "help", ids), (App.Settings.SaveServer, App.Settings.SupportMail, App.Settings.ServiceIds.Count));
        Assert.Equal(complaints, host.Logged.Count);
    }

    [Fact]
    public void Only_web_and_mail_addresses_reach_the_system()
    {
        var opened = new List<Uri>();
        using var host = new HeadlessHost(configure: settings => settings with { Device = new Device { OpenUrl = opened.Add } });

        foreach (string url in (string[])["https://example.org/a?id=1", "/bin/sh", "file:///bin/sh", "calc.exe", "mailto:help@example.org"])
            App.OpenUrl(url);

        // The other three are dropped without an exception, or the loop would not have reached the
        // mail address.
        Assert.Equal(["https", "mailto"], opened.Select(address => address.Scheme));
    }
}
