/*
 * Checks the pools that share assets and hand out copies of templates, on top of the load module.
 * Requests are answered through callbacks in later frames, so tests ask, call Settle to run enough
 * frames, and then compare the story that the callbacks wrote. Collect stands for a full clean-up
 * of pools and packages. Pools are reached through the static T, which works while the test's host
 * is alive.
 */
using Bonkyard.Content;
using Tessaro;
using static Bonkyard.Tests.FrameworkHost;

namespace Bonkyard.Tests;

public sealed class PoolTests : IDisposable
{
    private const string Wood = "bundle_resources/wood.asset";
    private const string Crate = "bundle_resources/crate.template";

    private static readonly Recipe Icons = new("icons.template", () =>
        new Node().With(new TAtlas { spriteNameList = ["star"], spriteList = [new Sprite { Name = "star" }] }));

    // Names and paths inside a downloaded package are the server's words.
    private const string Forged = "twin\r\n2026-12-29 21:00:00.000 Error   forged\u001b[2J\u2028\u202Edlrow";

    private readonly FrameworkHost _host = new(
    [
        new("wood.asset", () => Texture.Filled(1, 1, Color.Red)),
        new("crate.template", () => new Node()),
        new("glow.shader", () => new Shader()),
        Icons,
    ]);

    private readonly List<string> _story = [];

    private static TTexturePool Textures => T.Pool<TTexturePool>();

    private static TTemplatePool Templates => T.Pool<TTemplatePool>();

    /// <summary>
    /// Copies that wait for use are children of this node, so their number is the number of idle
    /// copies.
    /// </summary>
    private static int IdleCrates => T.PoolModule.poolGroupRoot.Find("Template/Instances")!.Children.Count;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_asset_is_shared_and_stays_until_every_use_is_given_back()
    {
        Textures.GetAsset(Wood, (_, asset, args) => _story.Add($"{asset?.Name} {args[0]}"), "got");
        Textures.PreLoadAsset(Wood, (_, _) => _story.Add("preloaded"));
        Settle();
        // The preload is answered first, although it was asked for second.
        Assert.Equal(["preloaded", "wood got"], _story);

        var wood = Textures.GetAsset<Texture>(Wood);
        // One use is given back by the asset itself and two more by path. Until then the
        // collection must leave the texture alone.
        Assert.True(Textures.RetrieveAsset(wood));
        Collect();
        Assert.True(Textures.IsAssetExists(Wood));

        Assert.True(Textures.RetrieveAsset(Wood) && Textures.RetrieveAsset(Wood));
        Collect();
        _host.Run();
        // Once the asset is gone there is nothing to give back, so the call returns false.
        Assert.False(wood.IsAlive() || Textures.RetrieveAsset(Wood));
    }

    [Fact]
    public void A_collection_answers_a_running_preload_at_once_and_its_late_result_is_released()
    {
        Textures.PreLoadAsset(Wood, (_, _) => _story.Add("answered"));
        T.PoolModule.GC();
        // No frame has run yet, so the answer can only have come from within the collection.
        Assert.Single(_story);

        Settle();

        Assert.False(Textures.IsAssetExists(Wood));
        // The 1 is the reference that this very call takes. A higher count would mean that the
        // late result still held the package.
        Assert.Equal(1, T.LoadModule.LoadBundle(Wood).refCount);
    }

    [Theory]
    [InlineData("bundle_resources/absent.template")]
    [InlineData("no prefix")]
    [InlineData("")]
    public void Every_request_for_what_is_not_there_is_answered_with_nothing(string path)
    {
        Textures.GetAsset(path, (_, asset, _) => _story.Add($"asset {asset is null}"));
        Templates.PreInstances(path, 3, (_, _) => _story.Add("prepared"));
        Templates.GetInstance(path, (_, instance, _) => _story.Add($"instance {instance is null}"));
        Settle();

        // A missing asset still answers, with null, and a preparation that made no copies reports
        // back too. The answers keep the order of the requests.
        Assert.Equal(["asset True", "prepared", "instance True"], _story);
        Assert.Contains($"Path={path},加载到的资源为Null……", _host.Complaints);
        Assert.Contains($"asset {path}", Log.Missing);
    }

    [Fact]
    public void Copies_are_made_ahead_handed_out_and_used_again()
    {
        // Without a callback the pool can only hand out what is loaded, and the template isn't
        // yet.
        Assert.Null(Templates.GetInstance(Crate));
        Templates.PreInstances(Crate, 2);
        Templates.PreInstances(Crate, 1);
        Settle();
        // The number is how many should lie ready and not how many to add: asking for 2 and then 1
        // leaves 2.
        Assert.Equal(2, IdleCrates);

        // Two copies were made ahead, so the third is made on the spot.
        Node[] crates = [Templates.GetInstance(Crate)!, Templates.GetInstance(Crate)!, Templates.GetInstance(Crate)!];
        Assert.All(crates, crate => Assert.True(crate is { IsActive: true, Parent: null }));
        Templates.RetrieveInstance(crates[1]);
        // Giving the same copy back twice is refused, or it could be lent to two users at once.
        Assert.False(crates[1].IsActive || Templates.RetrieveInstance(crates[1]));
        Assert.Same(crates[1], Templates.GetInstance(Crate));
        // Three copies are out again, which counts as three uses.
        Assert.Equal(3, Templates.GetAssetUseCount(Crate));

        Templates.PreInstances(Crate, 2000);
        // However many are asked for, no more than 1000 lie ready.
        Assert.Equal(1000, IdleCrates);
    }

    [Fact]
    public void A_template_stays_while_a_copy_is_out_but_not_for_a_copy_that_went_down_with_its_scene()
    {
        Templates.PreInstances(Crate, 2);
        Settle();
        Templates.GetInstance(Crate);
        Collect();
        // Of the two copies one is out, which keeps the template and the idle copy through the
        // collection.
        Assert.Equal(1, IdleCrates);

        // Loading a scene destroys the copy that is out without its being given back. The pool has
        // to notice this, or the template would stay for good.
        Scenes.Load(new SceneAsset());
        Collect();

        Assert.Equal((0, false), (IdleCrates, Templates.IsAssetExists(Crate)));
    }

    [Fact]
    public void A_collection_leaves_alone_those_who_still_wait_for_copies()
    {
        Templates.PreInstances(Crate, 1, (_, _) => _story.Add($"{IdleCrates} ready"));
        // A second pool waits for the same template, so the collection must spare the waiting
        // requests of both.
        T.Pool<TEffectPool>().GetInstance(Crate, (_, instance, _) => _story.Add($"got {instance?.Name}"));

        T.PoolModule.GC();
        Settle();

        Assert.Equal(["1 ready", "got crate"], _story);
    }

    [Fact]
    public void A_panels_copy_and_the_empty_nodes_outlast_a_collection()
    {
        T.Pool<TPanelPool>().PreInstances(Crate, 1);
        Settle();

        Collect();

        // The null check would fail if the copy and its template had been collected, since this
        // call doesn't wait for a load.
        Assert.NotNull(T.Pool<TPanelPool>().GetInstance(Crate));
        Assert.Equal(200, T.PoolModule.poolGroupRoot.Find("Transform/Instances")!.Children.Count);
    }

    [Fact]
    public void An_instance_pool_refuses_to_lend_its_template_but_still_answers()
    {
        Templates.GetAsset(Crate, (_, asset, _) => _story.Add($"{asset is null}"));
        // Even a refusal isn't answered within the call, so callers can rely on the callback
        // coming later.
        Assert.Empty(_story);
        Settle();

        Assert.Equal(["True"], _story);
        Assert.Equal(["对于多实例内存池，请调用GetInstance(),获取资源……"], _host.Complaints);
    }

    [Fact]
    public void Sprites_are_found_from_when_their_atlas_is_loaded_until_it_is_unloaded()
    {
        var atlases = T.Pool<TAtlasPool>();
        atlases.GetAsset(PathOf(Icons));
        Settle();
        // Sprites are looked up by the atlas's bare name, without the folder or extension of its
        // package.
        Assert.Equal("star", atlases.GetSprite("icons", "star")?.Name);

        Assert.True(atlases.UnloadUIAtlas("icons"));

        // A lookup after unloading gives null, one complaint and one entry in Log.Missing.
        Assert.Null(atlases.GetSprite("icons", "star"));
        Assert.Equal(["未加载或不存在图集:icons"], _host.Complaints);
        Assert.Equal(["atlas icons"], Log.Missing);
    }

    [Fact]
    public void Names_from_a_package_reach_the_log_escaped()
    {
        var atlases = T.Pool<TAtlasPool>();
        atlases.GetAsset(PathOf(Icons));
        Settle();
        atlases.GetSprite("icons", Forged);
        atlases.GetSprite(Forged, "star");
        var stray = Texture.Filled(1, 1, Color.Red);
        stray.Name = Forged;
        Textures.RetrieveAsset(stray);
        Textures.UnLoadAsset(stray);

        // One complaint for each of the four calls above. The verbatim string looks for the
        // backslashes as text, which is the escaped form.
        Assert.Equal(4, _host.Complaints.Count(line => line.Contains(@"twin\r\n2026")));
        // None of these may appear raw: line breaks could forge a log line, the escape character
        // could drive a terminal, and U+202E reverses the text after it.
        Assert.All(_host.Complaints, line => Assert.Equal(-1, line.IndexOfAny(['\r', '\n', '\u001b', '\u2028', '\u202E'])));
    }

    [Fact]
    public void The_launch_has_loaded_the_manifest_and_the_shaders()
    {
        var (manifests, shaders) = (T.Pool<TMainfestPool>(), T.Pool<TShaderPool>());

        // The manifest's own package counts as a valid path too.
        Assert.True(manifests.IsValidShortPath(Wood) && manifests.IsValidShortPath("bundle_resources/bundle_resources"));
        Assert.False(manifests.IsValidShortPath("bundle_resources/absent.asset"));
        Assert.True(shaders.isShaderLoaded("bundle_resources/glow.shader"));
        Assert.NotNull(shaders.GetShaderByName("glow"));
        // Found although it isn't among the packages that this class builds.
        Assert.NotNull(shaders.GetShaderByName(Shader.GreyWidgets));
        Assert.Null(shaders.GetShaderByName("absent"));
    }

    /// <summary>
    /// The pools go first, because the assets they let go of give up their references to packages,
    /// which the second collection can then remove.
    /// </summary>
    private static void Collect()
    {
        T.PoolModule.GC();
        T.LoadModule.GC();
    }

    /// <summary>
    /// Twenty frames are enough here for loads, their retries and the callbacks that follow. A test
    /// that asks for more work may need more.
    /// </summary>
    private void Settle() => _host.Run(20);
}
