/*
 * Checks how the load module counts references to packages, when it answers requests and how it
 * deals with failures. The content is two packages, a crate whose material lives in the paint
 * package, so loading the crate brings in the paint. Load asks for a package and runs frames until
 * the answer comes.
 */
using Bonkyard.Content;
using Tessaro;
using static Bonkyard.Tests.FrameworkHost;

namespace Bonkyard.Tests;

public sealed class BundleTests : IDisposable
{
    private static readonly Recipe Paint = new("paint.asset", () => new Material());

    private static readonly Recipe Crate =
        new("crate.template", () => new Node().With(new MeshRenderer { Material = Ingredients.Use<Material>(Paint.Package) }));

    private readonly FrameworkHost _host = new([Paint, Crate]);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_package_holds_its_dependencies_until_its_last_reference_is_collected()
    {
        var crate = Load(PathOf(Crate));
        Load(PathOf(Crate));
        // Loaded only to get hold of the bundle. The unload right after gives this reference back,
        // so what remains on the paint is the crate's.
        var paint = T.LoadModule.LoadBundle(PathOf(Paint));
        T.LoadModule.UnLoadBundle(PathOf(Paint));

        T.LoadModule.UnLoadBundle(PathOf(Crate));
        T.LoadModule.GC();
        // Two loads less one unload leave 1, so the collection spares the crate and with it the
        // paint.
        Assert.Equal((1, 1, false), (crate.refCount, paint.refCount, crate.isDestroyed));

        T.LoadModule.UnLoadBundle(PathOf(Crate));
        // One unload more than there were loads; the count stays at 0 and doesn't go negative.
        T.LoadModule.UnLoadBundle(PathOf(Crate));
        Assert.Equal((0, 0), (crate.refCount, paint.refCount));
        // At 0 but not yet collected, the same bundle comes back into use and takes hold of its
        // dependency again.
        Assert.Same(crate, Load(PathOf(Crate)));
        Assert.Equal(1, paint.refCount);

        T.LoadModule.UnLoadBundle(PathOf(Crate));
        T.LoadModule.GC();
        Assert.True(crate.isDestroyed && paint.isDestroyed && crate.GetAsset<Node>()!.IsDestroyed);
        Assert.DoesNotContain(crate, T.LoadModule.dirveList);
    }

    [Fact]
    public void Nobody_is_answered_in_the_frame_of_asking_even_when_the_asset_is_there()
    {
        var paint = Load(PathOf(Paint));
        bool answered = false;

        T.LoadModule.LoadAsset(PathOf(Paint), _ => answered = true);
        // An extra update within the frame of asking must not bring the answer forward.
        T.LoadModule.DoUpdate();
        Assert.False(answered || paint.progress == 1);

        _host.Run();
        Assert.True(answered && paint.progress == 1);
    }

    [Fact]
    public void A_package_that_is_not_there_is_tried_three_times_and_then_answers_everybody_with_nothing()
    {
        Assert.Null(Load("bundle_resources/absent.template").GetAsset());
        Assert.Null(Load("bundle_resources/absent.template").GetAsset());

        // Three complaints for two requests: the second is answered without three more tries.
        Assert.Equal(3, _host.Complaints.Count(line =>
            line.StartsWith("bundle laod fail,path=bundle_resources/absent.template,error=")));
    }

    [Fact]
    public void A_package_can_not_be_destroyed_while_it_loads_and_the_module_tells_when_loading_begins_and_ends()
    {
        var story = new List<string>();
        T.LoadModule.onEnterLoading += () => story.Add("begin");
        T.LoadModule.onExitLoading += () => story.Add("end");
        var paint = T.LoadModule.LoadBundle(PathOf(Paint), bundle => story.Add($"loaded {bundle.SyncLoadAsset<Material>()?.Name}"));

        // The load has only just begun, so this is refused with a complaint and the load goes on
        // to its end.
        paint.DoDestroy();
        _host.Run(10);

        Assert.Equal(["begin", "loaded paint", "end"], story);
        Assert.Equal(["加载中的Bundle不允许中途释放……"], _host.Complaints);
    }

    /// <summary>
    /// Leaves one reference on the bundle, which the caller has to unload. A package that can't be
    /// loaded still gives a bundle, but one without an asset.
    /// </summary>
    private TBundle Load(string shortPath)
    {
        TBundle? answer = null;
        T.LoadModule.LoadAsset(shortPath, bundle => answer = bundle);
        _host.RunUntil(() => answer != null);
        return answer!;
    }
}
