/*
 * Tests how a save travels to a cloud and back, with the framework launched on a data folder of
 * its own. The cloud is a folder, or an HTTP server when Start gets an address. Upload, Download
 * and Apply turn the archive's callbacks into plain calls by running frames until the answer is
 * there. An account has to be bound before its save can be uploaded, and a download only leaves a
 * temporary file, which ApplyCloudArchive then puts in place of the local save through a restart.
 */
using Bonkyard.Desktop;
using Tessaro;

namespace Bonkyard.Tests;

public sealed class CloudSaveTests : IDisposable
{
    private const string Platform = "Club";

    /// <summary>
    /// Belongs to the test and not to a host, so that what one host uploads is still there for the
    /// next.
    /// </summary>
    private readonly ScratchFolder _cloud = new();

    /// <summary>
    /// Looked up at each use, because a restart builds new modules and a kept reference would point
    /// to the old one.
    /// </summary>
    private static TArchiveModule Archive => T.ArchiveModule;

    public void Dispose() => _cloud.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_is_uploaded_downloaded_by_another_folder_and_applied_through_a_restart(bool overHttp)
    {
        using var server = overHttp ? new TestServer() : null;
        using (var first = Start(server?.Address))
        {
            Saves.Save("gold", 250);
            Assert.True(Archive.BindAccountInfo(Platform, "pip"));
            Assert.True(Upload(first));
        }

        using var second = Start(server?.Address);
        // A value unlike the uploaded 250 shows that the download leaves the local save alone
        // until it is applied.
        Saves.Save("gold", 3);
        var (success, file) = Download(second, "pip");
        Assert.Equal((true, 250, 3), (success, Saves.Load("gold", 0, file), Saves.Load("gold", 0)));

        Apply(second, "pip");
        // Applying brings in the uploaded gold and its account, and uses up the downloaded file.
        Assert.Equal((250, "pip", false), (Saves.Load("gold", 0), Archive.bind_platform_id, Saves.FileExists(file)));
        // The save now belongs to pip, and a bound save can't be bound to a second account.
        Assert.False(Archive.BindAccountInfo(Platform, "bruno"));

        // Nothing was downloaded for bruno, so applying starts that account on an empty save, with
        // gold back at its default of 0.
        Apply(second, "bruno");
        Assert.Equal((0, "bruno"), (Saves.Load("gold", 0), Archive.bind_platform_id));
    }

    [Theory]
    [InlineData(404, true)]
    [InlineData(400, false)]
    [InlineData(405, false)]
    [InlineData(410, false)]
    [InlineData(401, false)]
    [InlineData(403, false)]
    [InlineData(500, false)]
    [InlineData(503, false)]
    [InlineData(408, false)]
    [InlineData(429, false)]
    [InlineData(200, false)]
    [InlineData(301, false, "elsewhere")]
    [InlineData(302, false, "elsewhere")]
    [InlineData(307, false, "elsewhere")]
    [InlineData(308, false, "elsewhere")]
    [InlineData(302, false, "itself")]
    public void Only_an_answer_that_the_file_is_not_there_means_that_the_server_has_no_copy(int status, bool meansNoCopy, string sendsTo = "")
    {
        // The server below reads this variable when it is asked, so it serves the real save
        // assigned further down and not this empty array.
        byte[] copy = [];
        using var elsewhere = new LoopbackServer(_ => LoopbackServer.Reply(200, copy));
        using var server = new LoopbackServer(path => sendsTo switch
        {
            "itself" => LoopbackServer.Redirect(status, path),
            "elsewhere" => LoopbackServer.Redirect(status, elsewhere.Address + path),
            _ => LoopbackServer.Reply(status, "<html>no save</html>"u8),
        });
        using var game = Start(server.Address);
        Saves.Save("gold", 7);
        copy = Saves.LoadRaw();
        // Plants the file an earlier download for this account would have left. Only 404 may
        // remove it; after any other answer it must still be there.
        Saves.SaveRaw(copy, TTools.CalculateMD5Hash($"{Platform}pip") + SaveFiles.TemporarySuffix);

        var (success, file) = Download(game, "pip");

        // A missing copy counts as a success without a file. The 200 case fails because its body
        // is a web page and not a save.
        Assert.Equal((meansNoCopy, !meansNoCopy, 7), (success, Saves.FileExists(file), Saves.Load("gold", 0)));
        // One request means that nothing was tried again and no redirect was followed, not even
        // one to the same server.
        Assert.Equal((1, 0), (server.Requests.Count, elsewhere.Requests.Count));
    }

    [Theory]
    [InlineData(301)]
    [InlineData(302)]
    [InlineData(303)]
    [InlineData(307)]
    [InlineData(308)]
    public void A_redirected_upload_fails_and_takes_the_save_nowhere_else(int status)
    {
        using var elsewhere = new LoopbackServer(_ => LoopbackServer.Reply(200, "stored"u8));
        using var server = new LoopbackServer(path => LoopbackServer.Redirect(status, elsewhere.Address + path));
        using var game = Start(server.Address);
        Archive.BindAccountInfo(Platform, "pip");

        Assert.False(Upload(game));
        // A client that follows a 303 asks again with GET, which would show up here.
        Assert.True(server.Requests.All(request => request.StartsWith("POST")));
        Assert.Equal((2, 0), (server.Requests.Count, elsewhere.Requests.Count));
    }

    [Fact]
    public void A_server_cannot_write_lines_of_its_own_into_the_log()
    {
        byte[] answer = new byte[3000];
        // The fixed seed gives the same bytes in each run. The forged line is copied over their
        // start, where a shortened quote still includes it.
        new Random(16).NextBytes(answer);
        "\n2026-12-29 21:00:00.000 Error   forged\n"u8.CopyTo(answer);
        using var server = new LoopbackServer(_ => LoopbackServer.Reply(200, answer));
        using var game = Start(server.Address);
        T.logEnable = true;
        Archive.BindAccountInfo(Platform, "pip");

        Assert.True(Upload(game));

        var answers = game.Logged.Where(entry => entry.Message.StartsWith("存档上传成功")).ToList();
        // Assert.All passes on an empty list, so the entries must be shown to exist first.
        Assert.NotEmpty(answers);
        // The Unicode line and paragraph separators aren't control characters to char.IsControl,
        // so they are named separately.
        Assert.All(answers, entry => Assert.DoesNotContain(entry.Message, letter => char.IsControl(letter) || letter is '\u2028' or '\u2029'));
        // The 3000 bytes are cut to the longest quote, which leaves at most 50 characters for the
        // message's own words.
        Assert.All(answers, entry => Assert.InRange(entry.Message.Length, Logger.LongestQuote, Logger.LongestQuote + 50));
    }

    [Fact]
    public void A_server_that_never_answers_fails_both_requests()
    {
        using var server = new LoopbackServer(_ => null);
        using var game = Start(server.Address);
        // With no patience the wait runs out at once, so the test needn't sit through a real
        // timeout.
        Web.Patience = TimeSpan.Zero;
        Archive.BindAccountInfo(Platform, "pip");

        Assert.False(Upload(game));
        Assert.False(Download(game, "pip").Success);
    }

    [Fact]
    public void A_copy_that_was_damaged_after_its_download_does_not_cost_the_local_save()
    {
        using var game = Start(null);
        Saves.Save("gold", 7);
        Saves.SaveRaw([1, 2, 3], TTools.CalculateMD5Hash($"{Platform}pip") + SaveFiles.TemporarySuffix);
        var entry = TEntry.instance;

        // Called directly, because the Apply helper waits for a restart, and here none may come:
        // the entry must stay the same object.
        Archive.ApplyCloudArchive(Platform, "pip");
        game.Run(5);

        Assert.Equal((entry, 7), (TEntry.instance, Saves.Load("gold", 0)));
    }

    [Fact]
    public void Downloads_of_one_account_share_a_request_whose_platform_is_one_segment()
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Reply(404));
        using var game = Start(server.Address);
        var answered = new List<string>();

        // All three are asked for before a frame runs, so the second pip joins the first one's
        // pending request. Both are answered together, ahead of bruno, which makes two requests
        // for three answers.
        foreach (string id in new[] { "pip", "bruno", "pip" })
            Archive.DownloadSpecifyArchive("a/b?c", id, (_, account, _, _) => answered.Add(account));
        game.RunUntil(() => answered.Count == 3);

        Assert.Equal(["pip", "pip", "bruno"], answered);
        Assert.Equal(2, server.Requests.Count);
        // The slash and the question mark are escaped in the path, but the file's name is the hash
        // of the platform as it was given.
        Assert.StartsWith($"GET /Bonkyard/a%2Fb%3Fc/{TTools.CalculateMD5Hash("a/b?cpip")}.es3 ", server.Requests.First());
    }

    [Fact]
    public void Losing_the_focus_uploads_a_bound_save_and_an_unbound_one_is_refused()
    {
        using var game = Start(null);
        Assert.False(Upload(game));
        Archive.BindAccountInfo(Platform, "pip");
        // Stores a copy without the 40 gold, so that finding 40 in the cloud later can only come
        // from losing the focus.
        Upload(game);

        Saves.Save("gold", 40);
        App.ReportFocus(false);
        game.Run(5);

        Assert.Equal(40, Saves.Load("gold", 0, Download(game, "pip").File));
    }

    [Fact]
    public void Writers_wait_for_the_reads_and_a_spread_save_for_the_first_ten_seconds()
    {
        using var game = Start(null);
        var counting = new CountingArchive();
        FrameworkHost.Entry.AddModule(counting);

        // Comes before the first read, so it must write nothing: values not yet read would
        // overwrite the saved ones.
        counting.SaveAll(true);
        counting.ReadAll();
        game.RunSeconds(1);
        // Asked for within the first ten seconds, this spread save is dropped and not put off:
        // there is still no write ten seconds later.
        counting.SaveAll(false);
        game.RunSeconds(10);
        Assert.Equal((1, 0), (counting.Reads, counting.Writes));

        // A spread save writes nothing within the call itself but in the frames after it, while
        // SaveAll(true) below writes before it returns. Together they make two writes.
        counting.SaveAll(false);
        Assert.Equal(0, counting.Writes);
        game.RunSeconds(1);
        counting.SaveAll(true);
        Assert.Equal((1, 2), (counting.Reads, counting.Writes));
    }

    private static bool Upload(FrameworkHost game)
    {
        bool? answer = null;
        Archive.UploadArchive2Cloud(success => answer = success);
        game.RunUntil(() => answer != null, withinSeconds: 60);
        return answer!.Value;
    }

    private static (bool Success, string File) Download(FrameworkHost game, string id)
    {
        (bool, string)? answer = null;
        Archive.DownloadSpecifyArchive(Platform, id, (_, _, success, file) => answer = (success, file));
        game.RunUntil(() => answer != null);
        return answer!.Value;
    }

    private static void Apply(FrameworkHost game, string id)
    {
        // The old entry has launched already and would satisfy RunUntilLaunched at once, so the
        // change of entry has to be awaited first.
        var before = TEntry.instance;
        Archive.ApplyCloudArchive(Platform, id);
        game.RunUntil(() => TEntry.instance != before);
        game.RunUntilLaunched();
        game.RunSeconds(1);
    }

    private FrameworkHost Start(string? saveServer)
    {
        var game = new FrameworkHost(configure: settings =>
        {
            // Written while the host is still being set up, so the address is in place before the
            // launch. A null address becomes an empty string, which leaves the folder as the
            // cloud.
            File.WriteAllText(Path.Combine(settings.DataFolder, "settings.json"), $$"""{ "SaveServer": "{{saveServer}}" }""");
            return settings with { Servers = StandIns.Servers(_cloud.Root) };
        });
        game.RunSeconds(1);
        return game;
    }

    private sealed class CountingArchive : TArchiveModule
    {
        public int Reads, Writes;

        /// <summary>
        /// Neither this nor ES_value is an override or called by the test, so the base class finds
        /// them by reflection and their names matter. Reading the property counts, even from a
        /// debugger.
        /// </summary>
        public int value => ++Reads;

        public void ES_value() => Writes++;
    }
}
