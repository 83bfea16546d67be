/*
 * Runs the asset check of the launch against a loopback server and reads the sign, a one-row text
 * sheet, to learn which set of packages is in use. The sign says "shipped" in the set that comes
 * with the host, and something else in most sets that the server publishes. Launches within a test
 * share one player folder, so the cache carries over from one to the next. Tests change the served
 * folder or the answers between launches, and dispose a host before they launch another.
 */
using System.Text;
using Bonkyard.Content;
using Tessaro;

namespace Bonkyard.Tests;

public sealed class AssetCheckTests : IDisposable
{
    /// <summary>
    /// The package whose text tells the sets apart. Requests and log lines are matched by this path
    /// too.
    /// </summary>
    private const string Sign = "assets/txlsxassets/text.asset";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("bonkyard-");
    private readonly LoopbackServer _server;
    private readonly List<string> _printed = [];
    /// <summary>
    /// Root of the published set. It is read at each request, so assigning another folder publishes
    /// that set without restarting the server.
    /// </summary>
    private string _served;
    private Func<string, byte[]?> _answer;
    /// <summary>
    /// Takes precedence over _answer for the paths it returns pieces for; a null result hands the
    /// path on.
    /// </summary>
    private Func<string, IEnumerable<byte[]>?>? _inPieces;

    public AssetCheckTests()
    {
        _served = Publish("from the server");
        _answer = Honestly;
        // The lambda looks up both fields at each request, which lets a test swap them while the
        // server runs.
        _server = LoopbackServer.InPieces(path => _inPieces?.Invoke(path) ?? (_answer(path) is { } reply ? [reply] : null));
    }

    /// <summary>
    /// Row 1 is the key that SignSaying gives its only row.
    /// </summary>
    private static string SignText => TTools.GetLanguageText(1);

    public void Dispose()
    {
        // The server goes first, because its replies are read from the folder that is deleted
        // next.
        _server.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void A_changed_package_is_downloaded_once_and_replaces_its_older_version_in_the_cache()
    {
        long cached;
        using (var first = Launch())
        {
            Assert.Equal("from the server", SignText);
            Assert.Empty(first.Complaints);
            cached = Packages.CacheSize;
        }

        using (Launch())
            Assert.Single(_server.Requests, request => request.Contains(Sign));

        _served = Publish("newer from then");
        using var third = Launch();
        // Both texts have 15 characters, so the cache keeps its size only if the new package took
        // the place of the old one.
        Assert.Equal(("newer from then", cached), (SignText, Packages.CacheSize));
    }

    [Theory]
    [InlineData("is down")]
    [InlineData("is slow")]
    [InlineData("answers rubbish")]
    [InlineData("has no manifest in its manifest's package")]
    [InlineData("lacks a package")]
    public void The_last_whole_set_stays_in_use_when_the_server(string fault)
    {
        int? record;
        // This launch fills the cache with a whole set, which the launch with the fault can then
        // fall back on.
        using (Launch())
            record = TAssetsCacheState.validManifestVersionCode;
        _served = Publish("half published");
        // The default arm serves the manifest row: a readable package under the right name, but
        // with the wrong type of asset inside.
        _answer = path => fault switch
        {
            "is down" => [],
            "is slow" => null,
            "answers rubbish" => LoopbackServer.Reply(200, "<html>Sign in to the network</html>"u8),
            "lacks a package" => path.EndsWith(Sign) ? LoopbackServer.Reply(404) : Honestly(path),
            _ => path.EndsWith("bundle_resources") ? LoopbackServer.Reply(200, ImpostorOfManifest()) : Honestly(path),
        };

        // Launches share this list, so the lines of the one before have to go before the exact
        // comparison below.
        _printed.Clear();
        using var host = Launch(isPatient: fault != "is slow");

        Assert.Equal(("from the server", record), (SignText, TAssetsCacheState.validManifestVersionCode));
        Assert.Contains(host.Complaints, line => line.EndsWith("没有缓存到完整的可用资源系统……"));
        Assert.Equal([$"游戏使用的有效资源本本号,{record},是服务器资源吗? True"], _printed);
    }

    /// <summary>
    /// One damaged package is enough to rule out the cached set: even with only the sign damaged,
    /// the shipped set is used whole and not mixed with the cached rest.
    /// </summary>
    [Theory]
    [InlineData("shipped", "every cached package", "shipped")]
    [InlineData("shipped", "the sign", "shipped")]
    [InlineData("from the server", "every cached package", "shipped")]
    [InlineData("from the server", "the sign", "shipped")]
    public void Cached_packages_that_are_damaged_give_way_to_a_whole_set_with_the_server_gone(
        string served, string damaged, string expected)
    {
        _served = Publish(served);
        using (Launch())
            Assert.Equal(served, SignText);
        // The cache keeps a package in a directory named by the hash of its URL, which is how the
        // loop below finds the sign.
        string sign = Hash128.Of(Encoding.UTF8.GetBytes($"{_server.Address}/android/{FrameworkHost.PathOf(SignSaying(served))}")).ToString();
        foreach (string file in Directory.GetFiles(Path.Combine(_folder.FullName, "player", "cache"), "*", SearchOption.AllDirectories))
        {
            if (damaged == "the sign" && Path.GetFileName(Path.GetDirectoryName(file)) != sign)
                continue;
            // The header stays whole, so only a reading of the body finds the damage.
            byte[] bytes = File.ReadAllBytes(file);
            // Bits are flipped in place, so the file keeps its length and its size doesn't give
            // the damage away.
            for (int i = bytes.Length / 2; i < bytes.Length; i++)
                bytes[i] ^= 0x5a;
            File.WriteAllBytes(file, bytes);
        }

        _answer = _ => [];
        using (Launch())
        {
            Assert.Equal(expected, SignText);
            Assert.Empty(Log.Missing);
        }

        _answer = Honestly;
        // With the server back, the damaged packages have to be replaced, or the sign would still
        // say "shipped".
        using var healed = Launch();
        Assert.Equal(served, SignText);
    }

    /// <summary>
    /// Two failures leave the third try to succeed, three use up the tries in Auto, and Request
    /// goes on past ten.
    /// </summary>
    [Theory]
    [InlineData("Auto", 2, "from the server")]
    [InlineData("Auto", 3, "shipped")]
    [InlineData("Request", 10, "from the server")]
    public void A_download_is_tried_three_times_unless_the_mode_insists(string mode, int failures, string expected)
    {
        // Taken before the launch, because the answer below counts the captured parameter down
        // with each failure.
        int failed = Math.Min(failures, 3);
        // The path is tested first, so requests for other packages don't use up failures.
        _answer = path => path.EndsWith(Sign) && failures-- > 0 ? LoopbackServer.Reply(500) : Honestly(path);
        using var host = Launch(mode, launch: false);
        // Ten tries that wait longer and longer.
        host.RunUntilLaunched(withinSeconds: 90);
        Assert.Equal(expected, SignText);

        // Each try is traced as it starts, and each failure gives its two lines, unless it repeats one while the check insists.
        int Lines(string part) => host.Messages.Count(line => line.Contains(part));
        string url = $"{_server.Address}/android/bundle_resources/{Sign}";
        // Auto with 2 failures traces 2 + 1 = 3 tries and 2 failures; with 3 failures it traces 3
        // + 0 = 3 and 3. Request shows just 2 and 1 for its eleven tries, since repeated lines are
        // left out.
        var (traced, thrown) = mode == "Request" ? (2, 1) : (failed + (expected == "shipped" ? 0 : 1), failed);
        Assert.Equal(
            (traced, thrown, thrown),
            (Lines($"Tessaro.TCDNAssetsCacheState> 开始缓存资源 {url} hash128 "),
                Lines($"Tessaro.TAssetsCacheState+CacheUnit> 加载资源 url {url} error HTTP 500"),
                Lines($"Tessaro.TCDNAssetsCacheState> 重新加载 {Sign}")));
    }

    [Theory]
    [InlineData("answers 503", "/bundle_resources/bundle_resources")]
    [InlineData("damages the sign", Sign)]
    public void A_server_that_keeps_failing_is_asked_again_more_and_more_patiently_and_the_game_says_that_it_waits(
        string fault, string failing)
    {
        // The damaged reply is the true file with its last byte inverted, so its length is right
        // and only its content is wrong.
        _answer = path => !path.EndsWith(failing) ? Honestly(path)
            : fault == "answers 503" ? LoopbackServer.Reply(503)
            : LoopbackServer.Reply(200, File.ReadAllBytes(_served + path) is var file ? [.. file[..^1], (byte)~file[^1]] : []);
        using var host = Launch("Request", launch: false);
        int Tries() => _server.Requests.Count(request => request.Contains(failing));

        host.RunUntil(() => Tries() > 0);
        // Complaints are counted from the first try on, so that those made earlier in the launch
        // don't matter.
        int complaints = host.Complaints.Count();
        host.RunSeconds(60);

        // One try a second would make about 60 in this minute. The upper limit shows that the
        // waits grow, the lower one that the check doesn't give up.
        Assert.InRange(Tries(), 6, 15);
        Assert.InRange(host.Complaints.Count() - complaints, 0, 2);
        Assert.True(TEntry.instance!.gameMachine!.trunkState is TCDNAssetsCacheState { isWaitingForServer: true });

        // The server recovers while the same host still waits, so the launch must finish without a
        // restart.
        _answer = Honestly;
        host.RunUntilLaunched();
        Assert.Equal("from the server", SignText);
    }

    // The sign is some 500 bytes, which at 1,000 bytes a second may take 0.5 s and 2 s more: less than the 3 s that a check
    // with a whole set to fall back on waits for the server.
    [Theory]
    [InlineData("trickles", "The answer came too slowly")]
    [InlineData("goes silent", "Nothing came from the server for 1.5 s")]
    [InlineData("never ends", "The answer is larger than")]
    public void A_package_that_the_server_holds_up_fails_each_try_in_time_while_the_check_says_that_it_waits(string fault, string error)
    {
        // Size of the true package, from which the trickled reply's header, the time limit and the
        // expected size limit below are worked out.
        long size = new FileInfo(_served + $"/android/{FrameworkHost.PathOf(SignSaying("from the server"))}").Length;
        var deadlines = new NetworkDeadlines(Silence: 1.5, Grace: 2, SlowestRate: 1000);
        using var host = Launch(isPatient: false, launch: false, deadlines: deadlines);
        var trickle = new Trickle(host, everySeconds: 0.5);
        // The endless reply repeats one 64 KiB block and is enumerated lazily, so it takes little
        // memory. Its header is given no length, so only the bytes that arrive can show that it is
        // too large.
        _inPieces = path => !path.EndsWith(Sign) ? null : fault switch
        {
            "never ends" => Enumerable.Repeat(new byte[64 << 10], int.MaxValue).Prepend(LoopbackServer.Head(200)),
            _ => trickle.Answer(path, LoopbackServer.Head(200, size), isSilent: fault == "goes silent"),
        };
        bool saidWaiting = false;

        // The time allowed covers three tries that each last to their deadline, and 10 s for the
        // rest of the launch.
        host.RunUntil(() =>
        {
            // The flag has to be caught while frames run, because the check's state is gone once
            // the game has launched.
            saidWaiting |= TEntry.instance?.gameMachine?.trunkState is TCDNAssetsCacheState { isWaitingForServer: true };
            return TEntry.instance is BareEntry { HasLaunched: true };
        }, withinSeconds: 3 * deadlines.For(size) + 10);

        string[] failures = [.. host.Messages.Where(line => line.Contains("CacheUnit> 加载资源 url") && line.Contains(Sign))];
        Assert.Equal(("shipped", 3, true), (SignText, failures.Length, saidWaiting));
        Assert.All(failures, line => Assert.Contains($" error {error}", line[line.IndexOf(" error ")..]));
        // For a package of 512 bytes the limit would be 512 + 32 + 4096 = 4640 bytes.
        if (fault == "never ends")
            Assert.EndsWith($"larger than {size + size / 16 + 4096} bytes", failures[0]);
    }

    [Theory]
    [InlineData("Off", Reachability.LocalNetwork, false)]
    [InlineData("Wifi", Reachability.CarrierNetwork, false)]
    [InlineData("Auto", Reachability.CarrierNetwork, true)]
    [InlineData("Auto", Reachability.None, false)]
    public void The_server_is_asked_only_on_a_network_that_the_mode_allows(string mode, Reachability network, bool isAsked)
    {
        using var host = Launch(mode, network: network);
        Assert.Equal(isAsked, !_server.Requests.IsEmpty);
    }

    [Fact]
    public void The_shipped_set_is_recorded_as_such_whatever_its_folder_is_called_and_its_check_fills_its_window()
    {
        // Publish names the folder after the text, so this local path contains "http" and would
        // fool a check that looked for that in the path.
        string folder = Publish("in httpd");
        using var host = new FrameworkHost(configure: settings => settings with { ContentFolder = folder }, launch: false);
        var shown = new SortedSet<float>();

        // The condition runs repeatedly during the launch, so it also serves to sample the
        // progress. The set keeps each rounded value once, in ascending order.
        host.RunUntil(() =>
        {
            if (TEntry.instance?.gameMachine?.trunkState is TPackAssetsCacheState check)
                shown.Add(MathF.Round(check.progress, 3));
            return TEntry.instance is BareEntry { HasLaunched: true };
        });

        // The highest value seen is 0.3, where this check's share of the progress ends.
        Assert.Equal([0, 0.06f, 0.3f], shown);
        Assert.Equal(("in httpd", 1), (SignText, TAssetsCacheState.validManifestVersionCode));
        Assert.False(TAssetsCacheState.preFullAssetsIsRemote);
    }

    [Fact]
    public void The_debug_widget_empties_the_cache_and_deletes_the_players_data()
    {
        using var host = Launch();
        Saves.Save("gold", 5);
        var canvas = WidgetStage.AddCanvas(level: 1).Node;
        var tools = new TCleanCacheTools { _label = new Text(), _cache_btn = new Button(), _data_btn = new Button() };
        // The buttons sit 200 to either side of the centre, so that each click below hits just one
        // of them.
        canvas.With(tools, tools._label).With(At(-200, tools._cache_btn), At(200, tools._data_btn));
        host.Run();

        host.Click(Screen.Size / 2 - new Vector2(200, 0));
        // Emptying the cache must leave the saves alone; only the second button deletes them.
        Assert.Equal((0, "当前缓存:0Mb", true), (Packages.CacheSize, tools._label.Value, Saves.Has("gold")));
        host.Click(Screen.Size / 2 + new Vector2(200, 0));
        Assert.False(Saves.Has("gold") || Prefs.Has(App.Version));

        static Node At(float x, Button button) => new RectNode { AnchoredPosition = new(x, 0) }.With(new Image(), button);
    }

    private static Recipe SignSaying(string text) =>
        new(Sign, () => new TextSheetData { rows = { new() { key = 1, english = text } } });

    /// <summary>
    /// Wraps a Material under the manifest's asset name. The package itself can be read, so the
    /// check has to notice that the asset isn't a manifest.
    /// </summary>
    private static byte[] ImpostorOfManifest() => PackageFile.Wrap(
        new PackageWriter(ContentTypes.EngineOnly, _ => null).Write(PackageNames.Manifest, new Material { Name = Manifest.AssetName }));

    /// <summary>
    /// Each text gets a folder of its own, so publishing a new set leaves the files of the earlier
    /// one in place.
    /// </summary>
    private string Publish(string text) => FrameworkHost.BuildContent(Path.Combine(_folder.FullName, text), [SignSaying(text)], "");

    /// <summary>
    /// Serves the published files unchanged, except for config.ini, which is made up here. The path
    /// begins with a slash, so it is appended as it is: Path.Combine would take it for a rooted
    /// path and drop the folder.
    /// </summary>
    private byte[] Honestly(string path) => path.EndsWith("config.ini")
        ? LoopbackServer.Reply(200, Encoding.UTF8.GetBytes("WWW_SYNC_NUM=12"))
        : LoopbackServer.Reply(200, File.ReadAllBytes(_served + path));

    /// <summary>
    /// Launches with a sign that says "shipped" and the given update mode. CreateSubdirectory
    /// returns the player folder if it exists, which is what keeps the cache between launches. With
    /// launch false the caller runs the frames until the game has launched.
    /// </summary>
    private FrameworkHost Launch(
        string mode = "Auto",
        bool isPatient = true,
        Reachability network = Reachability.LocalNetwork,
        bool launch = true,
        NetworkDeadlines? deadlines = null) =>
        new([SignSaying("shipped")], $"UPDATE_MODE={mode}\nCDN={_server.Address}", settings => settings with
        {
            DataFolder = _folder.CreateSubdirectory("player").FullName,
            Device = new Device { Reachability = () => network, Print = _printed.Add },
            NetworkPatience = isPatient ? settings.NetworkPatience : TimeSpan.Zero,
            NetworkDeadlines = deadlines ?? settings.NetworkDeadlines,
        }, launch);
}
