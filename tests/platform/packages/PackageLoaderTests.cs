/*
 * Checks how packages are requested, cached, unloaded and found by path, each test with a workshop
 * of its own. Fetch starts a request and runs the host until it is done, since requests move on
 * only while frames run. Shipped does this for a file in the workshop's output folder, with the
 * hash that HashOf reads from that file. Other tests fetch the same files from a loopback server,
 * and these downloads are cached in the workshop's data. That data outlives a host, so a second
 * Start sees what the first one stored.
 */
using Bonkyard.Content;
using static Bonkyard.Tests.SampleContent;

namespace Bonkyard.Tests;

public sealed class PackageLoaderTests : IDisposable
{
    private readonly Workshop _workshop = Built();

    public void Dispose() => _workshop.Dispose();

    [Fact]
    public void Shipped_packages_arrive_in_one_frame_and_are_never_cached()
    {
        using var host = _workshop.Start();
        // A manifest is asked for by a version number instead of the hash of its content, so the
        // caller needs to know nothing of the file beforehand.
        var manifest = Fetch(host, _workshop.PathOf(PackageNames.Manifest), Hash128.OfVersion(7))
            .Package!.LoadAsset<Manifest>(Manifest.AssetName)!;
        Assert.Equal([Atlas, Template], manifest.PackageNames);
        Assert.Equal([Atlas], manifest.DependenciesOf(Template));

        var request = Packages.Request(_workshop.PathOf(Template), manifest.HashOf(Template));
        // Neither call finishes at once, even for a local file: the request takes one frame and
        // the load of the asset another. Callers can thus rely on never getting a result within
        // the call.
        Assert.False(request.IsDone);
        host.Run();
        var load = request.Package!.LoadAssetAsync("kite");
        Assert.False(load.IsDone);
        host.Run();

        Assert.Equal("moon", ((Node)load.Asset!).Get<KiteParts>()!.Icon!.Name);
        // A shipped package counts as cached because it needs no download, though nothing was
        // written to the data folder.
        Assert.True(Packages.IsCached(request.Address, manifest.HashOf(Template)));
        Assert.Empty(_workshop.Data.Files());
    }

    [Fact]
    public void A_download_is_cached_and_serves_the_next_run_with_the_server_down()
    {
        string address;
        // Both the server and the first host are gone at the end of this block; just the address
        // and the files in the workshop's data remain for the second run.
        using (var server = LoopbackServer.OfFolder(_workshop.Output.Root))
        using (var first = _workshop.Start())
        {
            address = $"{server.Address}/{PackageNames.PathOf(Atlas)}";
            Assert.False(Packages.IsCached(address, HashOf(Atlas)));
            Assert.Null(Fetch(first, address, HashOf(Atlas)).Error);
        }

        using var host = _workshop.Start();
        Assert.True(Packages.IsCached(address, HashOf(Atlas)));
        Assert.Equal(new FileInfo(_workshop.PathOf(Atlas)).Length, Packages.CacheSize);
        Assert.NotNull(Fetch(host, address, HashOf(Atlas)).Package!.LoadAsset<IconSet>("icons"));

        Packages.ClearCache();
        Assert.Equal(0, Packages.CacheSize);
        // The same request now fails, which proves that the one before it was served from the
        // cache and not by a server.
        Assert.NotNull(Fetch(host, address, HashOf(Atlas)).Error);
    }

    [Fact]
    public void Each_version_of_the_manifest_stays_cached_until_the_others_are_cleared()
    {
        using var server = LoopbackServer.OfFolder(_workshop.Output.Root);
        using var host = _workshop.Start();
        string address = $"{server.Address}/{PackageNames.PathOf(PackageNames.Manifest)}";
        // Looks up the new package in the manifest of one version. The address stays the same, so
        // the version alone tells the cached copies apart.
        bool Lists(uint version) =>
            Fetch(host, address, Hash128.OfVersion(version)).Package!.LoadAsset<Manifest>(Manifest.AssetName)!.Lists("new.asset");

        Assert.False(Lists(1));
        _workshop.Makes["new.asset"] = () => new Mesh();
        _workshop.Build();
        // Version 2 is fetched first and brings the new build; version 1 is asked for after it and
        // must still give the old list from the cache.
        Assert.Equal((true, false), (Lists(2), Lists(1)));

        Packages.ClearOtherVersions(address, Hash128.OfVersion(2));
        Assert.Equal((false, true), (Packages.IsCached(address, Hash128.OfVersion(1)), Packages.IsCached(address, Hash128.OfVersion(2))));
    }

    // No one gives the size of a manifest, but it is small: a trickle of one fails its try in what a small answer may take.
    [Fact]
    public void A_manifest_that_trickles_fails_its_try_by_the_bound_of_a_manifest()
    {
        using var host = _workshop.Start();
        // With a piece each second the connection is never silent for the 3 s that Silence allows,
        // so only a bound on the whole answer can end the try.
        var trickle = new Trickle(host, everySeconds: 1);
        using var server = LoopbackServer.InPieces(path => trickle.Answer(path, LoopbackServer.Head(200)));
        (Web.Patience, Web.Deadlines) = (TimeSpan.Zero, new NetworkDeadlines(Silence: 3, Grace: 2, SlowestRate: 100_000));

        var request = Packages.Request($"{server.Address}/{PackageNames.PathOf(PackageNames.Manifest)}", Hash128.OfVersion(1));
        host.RunUntil(() => request.IsDone, withinSeconds: 30);

        Assert.StartsWith("The answer came too slowly", request.Error);
        // The lower end of the range lies well beyond the silence limit, and the upper end well
        // before the 30 s that the run may take.
        Assert.InRange(host.World.Time.Unscaled, 10, 15);
    }

    [Fact]
    public void A_damaged_copy_in_the_cache_is_downloaded_again()
    {
        using var server = LoopbackServer.OfFolder(_workshop.Output.Root);
        using var host = _workshop.Start();
        string address = $"{server.Address}/{PackageNames.PathOf(Atlas)}";
        Fetch(host, address, HashOf(Atlas));
        // Single also proves that the download left exactly one file. Its content no longer
        // matches the hash, so the next fetch has to notice this and turn to the server again.
        _workshop.Data.Write(_workshop.Data.Files().Single(), "rot");

        Assert.Null(Fetch(host, address, HashOf(Atlas)).Error);
        Assert.True(Packages.IsCached(address, HashOf(Atlas)));
    }

    [Fact]
    public void A_cached_copy_whose_objects_can_t_be_made_is_set_aside_to_be_downloaded_again()
    {
        // Its checksum holds, but its objects end too early: what a faulty build on a server may send.
        var (body, _) = PackageFile.Unwrap(File.ReadAllBytes(_workshop.PathOf(Atlas)));
        // Wrapping the shortened body gives it a valid checksum, and the request below asks for
        // the hash of just this body. The download is therefore accepted and cached.
        var cut = body[..^8];
        using var server = new LoopbackServer(_ => LoopbackServer.Reply(200, PackageFile.Wrap(cut)));
        using var host = _workshop.Start();
        string address = $"{server.Address}/{PackageNames.PathOf(Atlas)}";

        var package = Fetch(host, address, Hash128.Of(cut)).Package!;
        Assert.True(Packages.IsCached(address, Hash128.Of(cut)));
        // The objects are made only when an asset is asked for, so the fault comes to light here.
        // The load gives null and takes the copy out of the cache, which lets a later request
        // download it again.
        Assert.Null(package.LoadAsset<IconSet>("icons"));
        Assert.False(Packages.IsCached(address, Hash128.Of(cut)));
    }

    /// <summary>
    /// The template has the right hash but holds types that an engine-only host does not know. The
    /// manifest is a sound package whose hash differs from the one asked for. The climbing paths
    /// are refused whether their dots are written plainly or percent-encoded.
    /// </summary>
    [Theory]
    [InlineData("android/bundle_resources/things/kite.template", "not on the list")]
    [InlineData("android/bundle_resources/bundle_resources", "its hash is")]
    [InlineData("rubbish", "not a package")]
    [InlineData("android/bundle_resources/../../rubbish", "climbs")]
    [InlineData("android/bundle_resources/%2e%2e/%2e%2e/rubbish", "climbs")]
    [InlineData("absent", "")]
    public void A_bad_package_fails_its_request_with_a_logged_reason_and_writes_nothing(string path, string reason)
    {
        _workshop.Output.Write("rubbish", "<html>Welcome to the hotel's network, please log in</html>");
        using var server = LoopbackServer.OfFolder(_workshop.Output.Root);
        using var host = _workshop.Start(ContentTypes.EngineOnly);

        // Each path is tried from the local folder and from the server, as both ways have to
        // refuse it with a reason.
        foreach (string root in (string[])[_workshop.Output.Root, server.Address])
        {
            var request = Fetch(host, $"{root}/{path}", HashOf(Template));
            Assert.Null(request.Package);
            Assert.Contains(reason, request.Error);
            Assert.Contains(request.Error!, host.Logged[^1].Message);
        }

        Assert.Empty(_workshop.Data.Files());
    }

    [Fact]
    public void An_unloaded_atlas_keeps_its_sprites_while_a_package_or_a_living_node_uses_them()
    {
        using var host = _workshop.Start();
        var (atlas, template) = (Shipped(host, Atlas), Shipped(host, Template));
        var original = template.LoadAsset<Node>("kite")!;
        var moon = atlas.LoadAsset<IconSet>("icons")!.Sprites[1];

        // The loaded template still refers to the moon, so destroying the atlas's objects must
        // pass over that sprite.
        atlas.Unload(destroyObjects: true);
        host.Run();
        Assert.True(moon.IsAlive());

        // From here on the copy in the world is what holds the sprite and the mesh, after both
        // packages are unloaded.
        var kite = original.Instantiate();
        template.Unload(destroyObjects: true);
        host.Run();
        Assert.True(moon.IsAlive() && kite.Get<KiteParts>()!.Skin!.Mesh.IsAlive());

        kite.DestroyNow();
        // With the copy destroyed, nothing refers to the sprite, its texture or the template's
        // original any more, so this call destroys all three.
        Packages.UnloadUnusedAssets();
        Assert.True(moon.IsDestroyed && moon.Texture.IsDestroyed && original.IsDestroyed);
        // The template is fetched anew without asking for its atlas, yet its icon has to be alive
        // and not the sprite destroyed above.
        Assert.True(Shipped(host, Template).LoadAsset<Node>("kite")!.Get<KiteParts>()!.Icon.IsAlive());
    }

    [Fact]
    public void Objects_that_an_unload_keeps_outlive_it_together_with_what_they_refer_to()
    {
        using var host = _workshop.Start();
        var (atlas, template) = (Shipped(host, Atlas), Shipped(host, Template));
        var kite = template.LoadAsset<Node>("kite")!;

        // Passing false lets go of the package but keeps its objects. The kite must then keep its
        // icon alive through the unload of the atlas and through the clearing of unused assets.
        template.Unload(destroyObjects: false);
        atlas.Unload(destroyObjects: true);
        host.Run();
        Packages.UnloadUnusedAssets();

        Assert.True(kite.IsAlive() && kite.Get<KiteParts>()!.Icon.IsAlive());
    }

    [Fact]
    public void Built_in_resources_load_by_path_stay_out_of_the_manifest_and_are_counted_when_missing()
    {
        _workshop.Makes["builtin/ui/shared.asset"] = () => Icons("sun");
        _workshop.Makes["builtin/stage/empty.scene"] = () => new SceneAsset { Name = "Empty", Content = new Node().With(Kite()) };
        _workshop.Makes["user.asset"] = () => new IconSet { Sprites = Ingredients.Use<IconSet>("builtin/ui/shared.asset").Sprites };
        // Makes is read when building, so the three new entries reach the output only with this
        // second build.
        _workshop.Build();
        using var host = _workshop.Start();

        // Built-in paths are given without the root folder and the extension, and upper and lower
        // case do not matter.
        Assert.Equal("Empty", Scenes.Load(Packages.LoadBuiltIn<SceneAsset>("Stage/Empty")!).Name);
        Assert.Equal("moon", Scenes.FindAll<KiteParts>().Single().Icon!.Name);
        // The user package must share the built-in sprite itself rather than carry a copy,
        // although the manifest lists no dependency for it.
        Assert.Same(Shipped(host, "user.asset").LoadAsset<IconSet>("user")!.Sprites[0],
            Packages.LoadBuiltIn<IconSet>("UI/shared")!.Sprites[0]);
        var manifest = Packages.LoadShipped<Manifest>(PackageNames.Manifest)!;
        Assert.Equal([Atlas, Template, "user.asset"], manifest.PackageNames);
        Assert.Empty(manifest.DependenciesOf("user.asset"));

        // Three kinds of miss give null and are counted: a path that does not exist, one that
        // holds another type, and one that climbs out of the built-in folder.
        Assert.Null(Packages.LoadBuiltIn<Node>("absent"));
        Assert.Null(Packages.LoadBuiltIn<Mesh>("ui/shared"));
        Assert.Null(Packages.LoadBuiltIn<IconSet>("../android/bundle_resources/user"));
        Assert.Equal(3, Log.Missing.Count);
    }

    /// <summary>
    /// Returns when the request is done, also when it failed: then Package is null and Error holds
    /// the reason, so callers have to check the one they expect.
    /// </summary>
    private static PackageRequest Fetch(HeadlessHost host, string address, Hash128 hash)
    {
        var request = Packages.Request(address, hash);
        host.RunUntil(() => request.IsDone);
        return request;
    }

    /// <summary>
    /// Reads the hash from the file at the moment of the call, so after another build it gives that
    /// of the new file.
    /// </summary>
    private Hash128 HashOf(string package) => PackageFile.PeekHash(_workshop.PathOf(package))!.Value;

    private Package Shipped(HeadlessHost host, string package) => Fetch(host, _workshop.PathOf(package), HashOf(package)).Package!;
}
