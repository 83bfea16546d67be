/*
 * Launches an installed copy of the game against local servers that work, fail, stall or send
 * nonsense, and checks which packages it ends up with and what it tells the player.
 * PublishChangedText prepares a site whose text sheet differs from the shipped one in a single
 * label, so the menu's big button shows whether served or shipped packages are in use. Start
 * prepares the copy with a given config.ini before its first frame, and Launch goes on to the
 * menu. The runs of one test share a player folder, and with it the cache.
 */
using System.Text;
using Bonkyard.Game;
using Bonkyard.Playtest;
using Tessaro;
using static Bonkyard.Game.GDefine;

namespace Bonkyard.Tests;

/// <summary>The real game's way from its first frame to the menu, whatever its configuration and its asset server do.</summary>
public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// The package that is changed, damaged or delayed in these tests, while the others stay as
    /// they were built.
    /// </summary>
    private const string TextSheet = "assets/txlsxassets/text.asset";
    private const string ServedLabel = "Bonk away";
    /// <summary>
    /// The end of the complaint that no whole set of packages could be had from the cache.
    /// </summary>
    private const string NoWholeSet = "没有缓存到完整的可用资源系统……";

    /// <summary>
    /// Holds up to three folders: site is what the server offers, game is the installed copy, and
    /// player has the saves and the cache.
    /// </summary>
    private readonly ScratchFolder _folder = new();

    public LaunchTests() => Shipped.EnsureBuilt();

    /// <summary>
    /// Reads the label from the panel's view, so the menu has to be open.
    /// </summary>
    private static string PlayLabel => T.Panel<GMainPanel>()!.view.play_text.Value;

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_changed_package_is_downloaded_and_used_and_is_still_used_with_the_server_down()
    {
        using var server = new TestServer();
        PublishChangedText(server.AssetFolder);
        string config = $"UPDATE_MODE=Auto\nCDN={server.Address}";
        using (var first = Launch(config))
        {
            Assert.Equal(ServedLabel, PlayLabel);
            // The line about how long the start took is the one complaint that a good launch may
            // make.
            Assert.All(first.Complaints, line => Assert.StartsWith("启动耗时", line));
        }

        // The second run has the same player folder, so the package downloaded by the first is in
        // its cache. It complains that it has no whole set and must show the served label all the
        // same.
        server.Stop();
        using var second = Launch(config);

        Assert.Equal(ServedLabel, PlayLabel);
        Assert.Contains(second.Complaints, line => line.EndsWith(NoWholeSet));
        Assert.Empty(Log.Missing);
    }

    [Fact]
    public void Any_server_of_static_files_will_do()
    {
        PublishChangedText(_folder["site"]);
        // This server does nothing but hand out the files of a folder, so the game may not depend
        // on anything cleverer.
        using var server = LoopbackServer.OfFolder(_folder["site"]);

        using var game = Launch($"UPDATE_MODE=Auto\nCDN={server.Address}");

        Assert.Equal(ServedLabel, PlayLabel);
        Assert.All(game.Complaints, line => Assert.StartsWith("启动耗时", line));
    }

    [Theory]
    [InlineData("is cut off")]
    [InlineData("is rubbish")]
    public void The_shipped_packages_serve_when_a_changed_one_from_the_server(string fault)
    {
        PublishChangedText(_folder["site"]);
        // The manifest and the other packages arrive whole, so the game learns of a changed text
        // sheet and then fails to get it. The cut counts from the start of the reply, headers
        // included, and the mutation has a fixed seed, so each run sees the same damage.
        using var server = new LoopbackServer(path =>
        {
            byte[] file = File.ReadAllBytes(_folder["site"] + path);
            return !path.EndsWith(TextSheet) ? LoopbackServer.Reply(200, file)
                : fault == "is cut off" ? LoopbackServer.Reply(200, file)[..(file.Length / 2)]
                : LoopbackServer.Reply(200, Mutation.Of(file, new SeededRandom(1)));
        });

        using var game = Launch($"UPDATE_MODE=Auto\nCDN={server.Address}");

        Assert.Contains(game.Complaints, line => line.StartsWith("Tessaro.TAssetsCacheState+CacheUnit> 加载资源 url") && line.Contains(TextSheet));
        // The expected label is read from the sheet that the game has loaded, and the next line
        // makes sure that it is not the served one.
        Assert.Equal(T.SheetData<TextSheetData>().GetRowData(HallTexts.Play)!.english, PlayLabel);
        Assert.NotEqual(ServedLabel, PlayLabel);
    }

    /// <summary>
    /// The first three faults leave the game without a configuration file. Rubbish comes with
    /// status 200, so it is taken for a configuration and its line is reported as invalid.
    /// </summary>
    [Theory]
    [InlineData("is down", "服务器配置文件")]
    [InlineData("is slow", "服务器配置文件")]
    [InlineData("breaks off", "服务器配置文件")]
    [InlineData("answers rubbish", "无效配置,")]
    public void The_menu_comes_from_the_shipped_packages_when_the_server(string fault, string complaint)
    {
        using var server = new LoopbackServer(_ => fault switch
        {
            "is down" => [],
            "is slow" => null,
            "breaks off" => LoopbackServer.Reply(200, new byte[5000])[..2000],
            _ => LoopbackServer.Reply(200, "<html>Sign in to the network</html>"u8),
        });

        // The slow server gives no answer at all, so the patience is set to zero for it.
        using var game = Launch($"UPDATE_MODE=Auto\nCDN={server.Address}", isPatient: fault != "is slow");

        Assert.Contains(game.Complaints, line => line.StartsWith(complaint));
        Assert.Contains(game.Complaints, line => line.EndsWith(NoWholeSet));
        Assert.Empty(Log.Missing);
    }

    [Fact]
    public void A_cdn_address_with_line_breaks_escapes_and_direction_marks_is_quoted_escaped_in_every_line()
    {
        using var server = new LoopbackServer(_ => []);

        // The address holds a carriage return, an escape sequence, a line separator and a mark
        // that turns the direction of writing. Printed raw, they could break or disguise a line of
        // the log.
        using var game = Launch($"UPDATE_MODE=Auto\nCDN={server.Address}/x\r\u001b[2J\u2028\u202Ey");

        // In this verbatim string the backslashes are plain characters: the log must contain the
        // written escapes, not what they stand for.
        Assert.Contains(game.Complaints, line => line.EndsWith(NoWholeSet) && line.Contains(@"/x\r\u001B[2J\u2028\u202Ey/"));
        // Entries with an exception are left out here. In the others IndexOfAny must find none of
        // the characters, which it reports as -1.
        Assert.All(game.Logged.Where(entry => entry.Exception is null),
            entry => Assert.Equal(-1, entry.Message.IndexOfAny(['\r', '\n', '\u001b', '\u2028', '\u202E'])));
    }

    [Fact]
    public void A_server_that_answers_503_is_asked_about_once_a_second_at_most_while_the_loading_screen_says_that_it_waits()
    {
        // The server's function reads this variable at each request, so clearing it later brings
        // the server back without a restart.
        bool isDown = true;
        PublishChangedText(_folder["site"]);
        // Its config.ini comes, or the start-up picture would say that it waits.
        using var server = new LoopbackServer(path => isDown && !path.EndsWith("config.ini") ? LoopbackServer.Reply(503) : Served(path));
        using var game = Start($"UPDATE_MODE=Request\nCDN={server.Address}");

        game.RunSeconds(30);
        var waiting = T.Panel<GFirstLoadingPanel>()!.view.waiting_text;
        // Once a second at most makes 30 requests in 30 s. The lower bound shows that the game
        // goes on asking.
        Assert.InRange(server.Requests.Count, 4, 30);
        Assert.Equal("Waiting for the server", waiting.Value);

        isDown = false;
        game.Launched().AwaitOpened<GMainPanel>();
        // The notice has to be taken away again once the server answers.
        Assert.Equal((ServedLabel, ""), (PlayLabel, waiting.Value));
    }

    // The text sheet at 50,000 bytes a second, and 2 s more: less than the 3 s that a check with a set to fall back on waits.
    [Theory]
    [InlineData("trickles", "The answer came too slowly")]
    [InlineData("goes silent", "Nothing came from the server for 1.5 s")]
    public void A_package_that_the_server_holds_up_while_the_game_loads_fails_each_try_in_time_while_the_screen_says_that_it_waits(
        string fault, string error)
    {
        // While this is null the server sends whole files. It can not be set at once, because a
        // Trickle needs the game, and the game needs the server's address.
        Trickle? trickle = null;
        PublishChangedText(_folder["site"]);
        byte[] sheet = File.ReadAllBytes(Path.Combine(_folder["site"], PackageNames.PathOf(TextSheet)));
        using var server = LoopbackServer.InPieces(path => path.EndsWith(TextSheet) && trickle != null
            ? trickle.Answer(path, LoopbackServer.Head(200, sheet.Length), isSilent: fault == "goes silent")
            : [Served(path)]);
        string config = $"UPDATE_MODE=Auto\nCDN={server.Address}";
        // This run fills the cache. It is disposed at the end of the statement, before its files
        // are changed.
        using (Launch(config))
            Assert.Equal(ServedLabel, PlayLabel);
        // A cached copy whose body is damaged passes the check, so that only the loading finds that it must download it again.
        string cached = Hash128.Of(Encoding.UTF8.GetBytes($"{server.Address}/{PackageNames.PathOf(TextSheet)}")).ToString();
        // The first half of the sheet's length stays as it was and each later byte is inverted, so
        // the beginning of the file still reads well.
        foreach (string file in Directory.GetFiles(Path.Combine(_folder["player"], "cache", cached)))
            File.WriteAllBytes(file, [.. File.ReadAllBytes(file).Select((value, at) => at < sheet.Length / 2 ? value : (byte)~value)]);

        // A piece every 0.5 s keeps the silence below 1.5 s, so a trickle is ended by the bound
        // for the whole file: 2 s and its length at 50,000 bytes a second. A server that goes
        // silent is given up after the 1.5 s.
        using var game = Start(config, isPatient: false, new NetworkDeadlines(Silence: 1.5, Grace: 2, SlowestRate: 50_000));
        trickle = new Trickle(game, everySeconds: 0.5);
        bool saidWaiting = false;
        game.Stepped += () =>
        {
            // The notice is gone when the menu opens, so it is looked for after each step and
            // remembered. The patterns also cover the steps in which there is no entry or no panel
            // yet.
            saidWaiting |= TEntry.instance is { gameMachine.trunkState: TLoadingState } entry
                && entry.GetModule<TUIModule>()?.GetPanel<GFirstLoadingPanel>()?.view.waiting_text.Value == "Waiting for the server";
        };

        game.Launched().AwaitOpened<GMainPanel>();

        // The odd spelling is that of the logged line, and the filter depends on it.
        string[] failures = [.. game.Logged.Select(entry => entry.Message).Where(line => line.StartsWith("bundle laod fail") && line.Contains(TextSheet))];
        // The package is tried three times. After that the launch goes on with the shipped sheet,
        // as the label at the end shows.
        Assert.Equal((3, true), (failures.Length, saidWaiting));
        Assert.All(failures, line => Assert.Contains($"error={error}", line));
        Assert.NotEqual(ServedLabel, PlayLabel);
    }

    [Fact]
    public void The_start_up_picture_says_that_it_waits_while_the_servers_configuration_trickles_in_a_mode_that_insists()
    {
        Trickle? trickle = null;
        PublishChangedText(_folder["site"]);
        using var server = LoopbackServer.InPieces(path => path.EndsWith("config.ini") && trickle != null
            ? trickle.Answer(path, LoopbackServer.Head(200, 100))
            : [Served(path)]);
        // The configuration announces 100 bytes, so at 1,000 bytes a second a try has about 2.1 s,
        // and 12 s leave room for several.
        using var game = Start($"UPDATE_MODE=Request\nCDN={server.Address}", isPatient: false, new NetworkDeadlines(1.5, 2, 1000));
        trickle = new Trickle(game, everySeconds: 0.5);

        game.RunSeconds(12);
        // No panel has been loaded this early, so the label is looked up in the start-up picture
        // itself.
        var waiting = TLaunchManager.instance!._start_ui!.FindBelow(GFirstLoadingPanel.WaitingLabel)!.Get<Text>()!;
        Assert.Equal(("Waiting for the server", true), (waiting.Value, TLaunchManager.instance._start_ui.IsActive));
        Assert.InRange(server.Requests.Count(request => request.Contains("config.ini")), 3, 6);

        // From now on the configuration is sent whole, so the next try succeeds and the launch
        // goes through.
        trickle = null;
        game.Launched().AwaitOpened<GMainPanel>();
        Assert.Equal((ServedLabel, ""), (PlayLabel, waiting.Value));
    }

    // A byte every 2 s is never silent for long; the file is some hundred bytes, so the try ends by the bound of a small file: in
    // 4 s and 1 s for its mebibyte at a mebibyte a second, and the next begins a second later.
    [Fact]
    public void A_servers_configuration_that_trickles_with_no_length_is_said_to_be_waited_for_and_fails_its_try_in_time()
    {
        Trickle? trickle = null;
        PublishChangedText(_folder["site"]);
        using var server = LoopbackServer.InPieces(path => path.EndsWith("config.ini") && trickle != null
            ? trickle.Answer(path, LoopbackServer.Head(200))
            : [Served(path)]);
        // With 15 s of silence allowed, a byte every 2 s does not end a try, so the bound of 4 + 1
        // = 5 s must.
        using var game = Start($"UPDATE_MODE=Request\nCDN={server.Address}", isPatient: false, new NetworkDeadlines(15, 4, 1 << 20));
        trickle = new Trickle(game, everySeconds: 2);

        // At 4.5 s the first try is still running. It ends at 5 s, the next starts at 6 s, and at
        // 7 s two requests have been made.
        game.RunSeconds(4.5);
        var waiting = TLaunchManager.instance!._start_ui!.FindBelow(GFirstLoadingPanel.WaitingLabel)!.Get<Text>()!;
        Assert.Equal(("Waiting for the server", 1), (waiting.Value, server.Requests.Count(request => request.Contains("config.ini"))));
        game.RunSeconds(2.5);
        Assert.Equal(2, server.Requests.Count(request => request.Contains("config.ini")));

        trickle = null;
        game.Launched().AwaitOpened<GMainPanel>();
        Assert.Equal((ServedLabel, ""), (PlayLabel, waiting.Value));
    }

    [Fact]
    public void The_sound_lines_of_a_malformed_configuration_hold_and_the_others_are_named()
    {
        // The lines are, in order, one without an equals sign, a sound one, a time scale that is
        // no number, an unknown key, another sound one, and one with two equals signs.
        using var game = Launch("\0\u00ff\nUPDATE_MODE=Off\nTIME_SCALE=fast\nCOLOUR=red\nfacebook_id=secret\nCDN=a=b");

        Assert.Equal(("secret", 1), (T.GameConfig<GConfig>()!.facebookId, Time.Scale));
        // The time scale that can not be read stays at 1 and draws no complaint. The last
        // complaint is left out of the comparison. The zero character is quoted as an escape,
        // while the printable letter after it stays.
        Assert.Equal(["无效配置,\\u0000\u00ff", "config.ini has no key called COLOUR.", "无效配置,CDN=a=b"], game.Complaints.SkipLast(1));
        // Values from the configuration must not get into the log, even when they are valid.
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains("secret"));
    }

    [Fact]
    public void A_restart_leads_back_to_a_working_menu_and_leaves_nothing_of_the_old_run()
    {
        using var game = HallPlay.Start();
        // The count is taken in the menu before and after, so a canvas, camera or listener that
        // outlived the restart would raise it.
        var before = Census();
        game.ToMap();
        var old = TEntry.instance!;

        TLaunchManager.instance!.ReStart(saveArchive: true);
        game.Launched();

        Assert.True(old.IsDestroyed);
        Assert.Equal(before, Census());
        // Going on to the map shows that the new run works beyond its menu.
        game.ToMap();
        Assert.Empty(game.Complaints);
        Assert.Empty(Log.Missing);

        (int Canvases, int Cameras, int Listeners) Census()
        {
            // The count waits until the menu is open, as objects still come and go before that.
            game.AwaitOpened<GMainPanel>();
            return (Scenes.FindAll<Canvas>().Count, Scenes.FindAll<Camera>().Count, Scenes.FindAll<AudioListener>().Count);
        }
    }

    [Fact]
    public void No_frame_of_the_launch_or_of_a_restart_flashes_before_the_bar_is_full()
    {
        const float Thumbnail = 0.1f, MostChange = 4;
        using var game = Playtest.Prepare();
        using var photographer = new Photographer();
        // The brightness before the first frame is the measure for both launches. Each later
        // picture may differ from it by 4 at most, on average over all colour channels.
        double startUp = Brightness();

        WatchUntilFull();
        game.Launched();
        TLaunchManager.instance!.ReStart(saveArchive: false);
        // The old run has to be gone first. Its loading bar could still stand at 1, and the second
        // watch would end before it saw a frame.
        game.RunUntil(() => TEntry.instance is null);
        WatchUntilFull();

        double Brightness() => photographer.Take(game.World, Thumbnail).Pixels.Average(channel => channel);

        void WatchUntilFull() => game.RunUntil(() =>
        {
            Assert.InRange(Brightness(), startUp - MostChange, startUp + MostChange);
            // While there is no module or panel the left side is null, which is not equal to 1, so
            // the watch goes on.
            return T.Module<TUIModule>()?.GetPanel<GFirstLoadingPanel>()?.showRate == 1;
        });
    }

    [Fact]
    public void A_prop_meets_the_opponent_and_the_arena_but_not_its_thrower_or_another_prop()
    {
        using var game = Playtest.Prepare();
        game.Run(2);

        int[] arena = [Layer_Default, Layer_Widget, Layer_Ceiling, Layer_Floor];
        // The masks must match exactly, so a prop does not meet Layer_Prop or Layer_Current, which
        // are not in the list.
        Assert.Equal(LayerMask.Of([.. arena, Layer_Character]), Physics.Layers.PartnersOf(Layer_Prop));
        Assert.Equal(LayerMask.Of(arena), Physics.Layers.PartnersOf(Layer_Current));
    }

    /// <summary>
    /// A file that is not there gives a 404, as with an ordinary web server.
    /// </summary>
    private byte[] Served(string path) =>
        File.Exists(_folder["site"] + path) ? LoopbackServer.Reply(200, File.ReadAllBytes(_folder["site"] + path)) : LoopbackServer.Reply(404);

    /// <summary>The built packages, with another label for the menu's big button.</summary>
    private static void PublishChangedText(string site)
    {
        // The whole set is copied first, and then two files are replaced: the text sheet and the
        // manifest that lists it.
        FolderCopy.Make(Path.Combine(Folders.BuiltContent, "android"), Path.Combine(site, "android"));
        using var host = new HeadlessHost(configure: Shipped.Content);
        var texts = Packages.LoadShipped<TextSheetData>(TextSheet)!;
        texts.GetRowData(HallTexts.Play)!.english = ServedLabel;
        // The sheet is written before the manifest is made, because its entry needs the new hash
        // and the size of the new file. The other entries keep their shipped values. Without the
        // new hash the game would see no change to download.
        var hash = Write(TextSheet, texts);
        var shipped = Packages.LoadShipped<Manifest>(PackageNames.Manifest)!;
        long size = new FileInfo(Path.Combine(site, PackageNames.PathOf(TextSheet))).Length;
        var entries = shipped.PackageNames.Select(name => new Manifest.Entry(
            name, name == TextSheet ? hash : shipped.HashOf(name), [.. shipped.DependenciesOf(name)], name == TextSheet ? size : shipped.SizeOf(name)));
        Write(PackageNames.Manifest, new Manifest(entries) { Name = Manifest.AssetName });

        Hash128 Write(string package, Asset asset)
        {
            string path = Path.Combine(site, PackageNames.PathOf(package));
            File.WriteAllBytes(path, PackageFile.Wrap(new PackageWriter(GameContent.Types, _ => null).Write(package, asset)));
            // The hash is read back from the finished file, so the manifest names what the file
            // itself carries.
            return PackageFile.PeekHash(path)!.Value;
        }
    }

    /// <summary>Runs an installed copy with that config.ini up to its menu. Each run of a test has the same player.</summary>
    private HeadlessGame Launch(string config, bool isPatient = true)
    {
        var game = Start(config, isPatient).Launched();
        game.AwaitOpened<GMainPanel>();
        return game;
    }

    /// <summary>The same before its first frame.</summary>
    private HeadlessGame Start(string config, bool isPatient = true, NetworkDeadlines? deadlines = null)
    {
        // The copy is made for the first run of a test, and later runs change no more than its
        // config.ini.
        if (!Directory.Exists(_folder["game"]))
            FolderCopy.Make(Folders.BuiltContent, _folder["game"]);
        _folder.Write("game/config.ini", config);
        // CreateDirectory leaves an existing folder as it is, so the cache and the save of an
        // earlier run stay.
        string player = Directory.CreateDirectory(_folder["player"]).FullName;
        return Playtest.Prepare(dataFolder: player, configure: settings => settings with
        {
            ContentFolder = _folder["game"],
            NetworkPatience = isPatient ? settings.NetworkPatience : TimeSpan.Zero,
            NetworkDeadlines = deadlines ?? settings.NetworkDeadlines,
        });
    }
}
