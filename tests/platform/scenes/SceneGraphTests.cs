/*
 * Drives nodes, components, scenes, input and fixed steps through a headless host that is new for
 * each test. Where timing matters, a test runs frames or simulated seconds on the host and then
 * compares what happened; copying, parenting and anchoring are checked without a frame. Listener
 * hands its notices to a callback, which the tests point at one list of heard words, and
 * StepCounter counts fixed steps.
 */
namespace Bonkyard.Tests;

public sealed class SceneGraphTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_component_hears_its_notices_in_order_and_only_while_it_runs()
    {
        // Not spawned yet, so the first frame must not reach it.
        var node = new Node("loose").With(new Listener { Hear = _heard.Add });
        _host.Run();
        Assert.Empty(_heard);

        node.Spawn();
        _host.Run();
        node.SetActive(false);
        _host.Run();
        node.SetActive(true);
        node.Destroy();
        Assert.True(node.IsAlive());
        _host.Run();

        // Start comes once although the node is enabled twice, and the last frame still gives an
        // update before the disable and destroy that Destroy asked for.
        Assert.Equal("create enable start update disable enable update disable destroy", string.Join(' ', _heard));
        Assert.False(node.IsAlive());
    }

    [Fact]
    public void A_notice_that_throws_is_logged_and_the_frame_goes_on()
    {
        new Node().Spawn().Add<Listener>().Hear = _ => throw new InvalidOperationException("bonk");
        var next = new Node().Spawn().Add<Listener>();
        // Set after Add, so create and enable have gone by unheard and the list begins at start.
        next.Hear = _heard.Add;

        // The exception comes out of Run, but only after the second listener has had its turn.
        Assert.Throws<InvalidOperationException>(() => _host.Run());

        Assert.Equal(["start", "update"], _heard);
        Assert.Contains(_host.Logged, entry => entry.Message.Contains(nameof(Listener.OnUpdate)));
        // Otherwise the first listener would throw again at its next notice, should disposing of
        // the host send one.
        Scenes.Active.Roots[0].Get<Listener>()!.Hear = null;
    }

    [Fact]
    public void A_copy_refers_to_its_own_nodes_and_shares_assets()
    {
        var bone = new Node("bone") { LocalPosition = new Vector3(0, 1, 0) };
        var template = new Node("model").With(bone).With(new SkinnedMeshRenderer { Mesh = new Mesh(), Bones = [bone] });

        var copy = template.Instantiate();

        // The bone lies inside the copied tree, so the reference moves to the copy's own bone; the
        // mesh is no node and stays the same object.
        Assert.Same(copy.Find("bone"), copy.Get<SkinnedMeshRenderer>()!.Bones[0]);
        Assert.Same(template.Get<MeshRenderer>()!.Mesh, copy.Get<MeshRenderer>()!.Mesh);
        Assert.Equal(bone.Position, copy.Find("bone")!.Position);
        Assert.True(copy.IsActive);
        Assert.False(template.IsActive);
    }

    [Fact]
    public void Loading_a_scene_destroys_all_but_the_nodes_that_are_kept()
    {
        var (dropped, kept) = (new Node().Spawn(), new Node().Spawn());
        kept.KeepAcrossScenes();

        var load = Scenes.LoadAsync(new SceneAsset { Name = "yard", Content = new Node().With(new Node("fence")) });
        _host.RunUntil(() => load.IsDone);

        Assert.Equal((false, true), (dropped.IsAlive(), kept.IsAlive()));
        // The content node only carries the scene: its child becomes the single root, and the kept
        // node is not among the roots.
        Assert.Equal(("yard", "fence"), (Scenes.Active.Name, Scenes.Active.Roots.Single().Name));
    }

    [Fact]
    public void A_node_can_change_its_parent_and_stay_where_it_is()
    {
        var parent = new Node { Position = new Vector3(1, 2, 3), Euler = new Vector3(0, 90, 0), LocalScale = new Vector3(2) };
        var child = new Node { Position = new Vector3(5, 2, 3), Euler = new Vector3(10, 20, 30) };

        child.SetParent(parent);

        // The child is 4 away along x. Undoing the parent's quarter turn about y makes that 4
        // along z, and undoing its scale of 2 leaves 2.
        Near.Equal(new Vector3(0, 0, 2), child.LocalPosition);
        Near.Equal(new Vector3(10, 20, 30), child.Euler, within: 0.01f);
        Near.Equal(Vector3.One, child.WorldScale);
    }

    [Fact]
    public void A_rectangle_follows_its_anchors_when_its_parent_grows()
    {
        var corner = new RectNode { AnchorMin = Vector2.One, AnchorMax = Vector2.One, AnchoredPosition = new Vector2(-10) };
        var cover = new RectNode();
        var parent = new RectNode();
        parent.With(cover.With(corner));
        cover.Stretch();

        parent.Size = new Vector2(400, 200);

        // The parent is centred on the origin, so its corner is at (200, 100), and the offset of
        // -10 gives (190, 90).
        Assert.Equal(new Vector3(190, 90, 0), corner.Position);
        // Setting the position works the offset back from the same corner: 0 - 200 and 0 - 100.
        corner.Position = Vector3.Zero;
        Assert.Equal(new Vector2(-200, -100), corner.AnchoredPosition);
    }

    [Fact]
    public void A_flick_within_one_frame_is_seen_as_press_drag_and_release()
    {
        Input.PostPress(new Vector2(10, 10));
        Input.PostRelease(new Vector2(50, 60));

        // The query is lazy: the three frames run when ToArray walks it, and a second walk would
        // run three more.
        var seen = Enumerable.Range(0, 3).Select(_ =>
        {
            _host.Run();
            return (Input.WasPressed, Input.Position.X, Input.WasReleased);
        });

        Assert.Equal([(true, 10, false), (false, 50, false), (false, 50, true)], seen.ToArray());
    }

    [Theory]
    [InlineData(1f, 0.02f, 50)]
    [InlineData(0.05f, 0.001f, 50)]
    [InlineData(0f, 0.02f, 0)]
    public void Physics_steps_keep_pace_with_scaled_time(float scale, float step, int stepsInASecond)
    {
        (Time.Scale, Time.FixedStep) = (scale, step);
        var counter = new Node().Spawn().Add<StepCounter>();

        // At scale 0.05 one second is 0.05 seconds of game time, and 0.05 / 0.001 gives 50 steps.
        _host.RunSeconds(1);

        Assert.Equal(stepsInASecond, counter.Steps);
    }

    private sealed class StepCounter : Component, IFixedUpdate
    {
        public int Steps { get; private set; }

        public void OnFixedUpdate() => Steps++;
    }

    private sealed class Listener : Component, IUpdate
    {
        public Action<string>? Hear { get; set; }

        public void OnUpdate() => Hear?.Invoke("update");

        protected override void OnCreate() => Hear?.Invoke("create");

        protected override void OnEnable() => Hear?.Invoke("enable");

        protected override void OnStart() => Hear?.Invoke("start");

        protected override void OnDisable() => Hear?.Invoke("disable");

        protected override void OnDestroy() => Hear?.Invoke("destroy");
    }
}
