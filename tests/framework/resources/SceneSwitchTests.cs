/*
 * Follows switches between small scenes built in memory, from the request to the moment the
 * loading state is left. Switch enters the loading state with a CrateLoader and returns that
 * state, and Finish runs frames until its phase is empty, collecting the progress on the way. The
 * loader, the scene events and the outcome callback write into one shared list, _story, so a
 * single comparison checks both what happened and in which order. The last test needs no scene and
 * checks what a batch pipeline refuses.
 */
using Bonkyard.Content;
using Tessaro;
using static Bonkyard.Tests.FrameworkHost;

namespace Bonkyard.Tests;

public sealed class SceneSwitchTests : IDisposable
{
    private static readonly Recipe Yard = SceneWith("yard", "Fence"), Beach = SceneWith("beach", "Palm");
    private static readonly Recipe Crate = new("crate.template", () => new Node());

    private readonly FrameworkHost _host = new([Yard, Beach, Crate]);
    private readonly List<string> _story = [];

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("beach", "Palm")]
    [InlineData("yard", "Fence")]
    public void A_switch_leaves_the_old_scene_loads_the_new_one_with_its_assets_and_then_enters_it(string next, string landmark)
    {
        // This first switch provides the scene to be left. Its own entries are cleared below, and
        // the handlers are added after it, so the story holds the second switch alone.
        Finish(Switch(PathOf(Yard)));
        var (oldScene, oldFence) = (T.SceneMudule.currentScene!, Scenes.Find("Fence"));
        T.SceneMudule.onLeaveScene += scene => _story.Add($"left, destroyed: {scene.isDestroyed}");
        T.SceneMudule.onEnterScene += _ => _story.Add($"entered {Scenes.Active.Name}");
        _story.Clear();

        var shown = Finish(Switch($"bundle_resources/{next}.scene"));

        Assert.Equal(["left, destroyed: True", "loaded, crate: True", $"entered {next}", "outcome True"], _story);
        Assert.True(oldScene.isDestroyed && !oldFence.IsAlive() && Scenes.Find(landmark) != null);
        // Assert.Superset asks that these values be among those shown, and others may be there
        // too. Finish rounds to three digits, without which the floats would hardly match.
        Assert.Superset(new HashSet<float> { 0.55f, 0.875f, 0.995f, 1 }, shown);
        Assert.Empty(_host.Complaints);
    }

    [Fact]
    public void A_second_switch_is_refused_while_the_first_is_loading()
    {
        var first = Switch(PathOf(Yard));
        _host.Run(3);

        // The refusal is reported at once, while the first switch still loads, so "outcome False"
        // comes first in the story.
        Switch(PathOf(Beach));
        Finish(first);

        Assert.Equal(["outcome False", "loaded, crate: True", "outcome True"], _story);
        Assert.Equal("yard", Scenes.Active.Name);
    }

    [Fact]
    public void A_switch_ends_also_when_the_scenes_package_is_missing()
    {
        Finish(Switch("bundle_resources/absent.scene"));
        // A missing scene still counts as a finished switch, and the log of missing packages is
        // what tells of it.
        Assert.Equal("outcome True", _story[^1]);
        Assert.Contains("scene bundle_resources/absent.scene", Log.Missing);
    }

    [Fact]
    public void A_pipeline_refuses_a_batch_that_is_there_already_or_too_heavy_or_too_late()
    {
        var pipeline = new TMultBatchLoader();
        pipeline.AddBatchLoader(new TBatchLoader(0.8f, _story.Clear));

        // Two delegates made from the same method of the same list are equal, so this batch
        // repeats the first one despite its other weight. The next is refused by weight, 0.8 +
        // 0.25 = 1.05, and the last would fit exactly, 0.8 + 0.2 = 1, but comes after Enter.
        pipeline.AddBatchLoader(new TBatchLoader(0.1f, _story.Clear));
        pipeline.AddBatchLoader(new TBatchLoader(0.25f));
        Assert.True(pipeline.Enter());
        pipeline.AddBatchLoader(new TBatchLoader(0.2f));

        Assert.False(pipeline.Enter());
        Assert.Equal(["重复的加载需求!", "总进度大于1,当前不可追加下载任务!", "Loading 状态下不能再追加加载请求,Tessaro.TBatchLoader"], _host.Complaints);
    }

    private static Recipe SceneWith(string name, string landmark) =>
        new($"{name}.scene", () => new SceneAsset { Content = new Node().With(new Node(landmark)) });

    private TGameState Switch(string scenePath)
    {
        var loader = new CrateLoader(scenePath, _story);
        // The same loader is handed over twice, as the work to do and inside the scene to enter.
        // The bar starts at 0.5.
        var args = new LoadingStateArgs(loader, new TSingleScene(loader), ok => _story.Add($"outcome {ok}"), start: 0.5f);
        T.GameMachine.Enter<TLoadingState>(args);
        return T.GameMachine.GetState<TLoadingState>()!;
    }

    /// <returns>The values that the progress bar was told to show.</returns>
    private HashSet<float> Finish(TGameState loading)
    {
        var shown = new HashSet<float>();
        _host.RunUntil(() =>
        {
            // The progress is noted before the phase is checked, so the value at the last look is
            // in the set as well.
            shown.Add(MathF.Round(loading.progress, 3));
            return loading.phase == EStatePhase.Empty;
        });
        return shown;
    }

    private sealed class CrateLoader(string scenePath, List<string> story) : TSceneLoader(scenePath)
    {
        /// <summary>
        /// One crate is made ahead as part of the loading, and LoadComplete below records whether
        /// the pool has it by then.
        /// </summary>
        protected override void LoadOther() => T.Pool<TTemplatePool>().PreInstances(PathOf(Crate), 1);

        protected override void LoadComplete() => story.Add($"loaded, crate: {T.Pool<TTemplatePool>().IsAssetExists(PathOf(Crate))}");
    }
}
