/*
 * Exercises effects, models loaded over several frames, objects that must be there at once and
 * cameras against a headless host that knows two templates and one effect sheet. xUnit makes a new
 * instance of the class for each case, so each has its own FrameworkHost, pools and list of
 * complaints, and Dispose ends them. Driven puts an object into the scene module's drive list, so
 * that the frames which the test runs move it on. The tests then compare nodes, the pools' use
 * counts and the host's complaints.
 */
using Tessaro;

namespace Bonkyard.Tests;

public sealed class SceneObjectTests : IDisposable
{
    private const string Puff = "bundle_resources/puff.template";
    private const string Spark = "bundle_resources/spark.template";
    private const int ShortPuff = 1, EndlessPuff = 2;

    /// <summary>
    /// The effect sheet has a row with a delay of 0.5 s and a time of 2 s, and one with a time of
    /// -1, which stands for no end. Both show the same template, so a difference between the two
    /// effects comes from the row.
    /// </summary>
    private readonly FrameworkHost _host = new(
    [
        new("puff.template", () => new Node()),
        new("spark.template", () => new Node()),
        new("assets/txlsxassets/effect.asset", () => new EffectSheetData
        {
            rows =
            {
                new() { key = ShortPuff, resPath = Puff, delayTime = 0.5f, lastTime = 2 },
                new() { key = EndlessPuff, resPath = Puff, lastTime = -1 },
            },
        }),
    ]);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_effect_shows_after_its_delay_and_gives_everything_back_when_its_time_is_up()
    {
        var effect = Driven(new TEffect(ShortPuff));
        _host.RunUntil(() => effect.asyncGameObject != null);
        var puff = effect.asyncGameObject!;

        // The clock counts from the arrival of the node. At 0.45 s the delay of 0.5 s still hides
        // it, at 2.45 s it shows, and at 2.55 s it is gone, since the 2 s begin after the delay:
        // 0.5 + 2 = 2.5.
        _host.RunSeconds(0.45);
        Assert.False(puff.IsActive);
        _host.RunSeconds(2);
        Assert.True(puff.IsActive);
        _host.RunSeconds(0.1);

        Assert.True(effect.isDestroyed);
        Assert.Equal(0, T.Pool<TEffectPool>().GetAssetUseCount(Puff));
        Assert.Equal(0, T.Pool<TTransformPool>().GetAssetUseCount(TTransformPool.PlaceholderPath));
        // Playing a destroyed effect must do no more than complain. As the whole list is compared,
        // this also shows that nothing before it complained.
        effect.Play();
        Assert.Equal(["特效已经销毁,无法再操作……"], _host.Complaints);
    }

    [Fact]
    public void An_endless_effect_plays_on_the_given_node_until_it_is_stopped_and_can_play_again()
    {
        var hand = new Node("Hand") { Layer = 9 }.Spawn();
        var effect = Driven(new TEffect(EndlessPuff, autoDestroy: false, specifyParentGameObject: hand));
        _host.RunSeconds(5);
        var puff = Assert.Single(hand.Children);
        // The effect takes over layer 9 from the node it was given, and leaves that node's own
        // name alone.
        Assert.Equal((true, 9, "Hand"), (puff.IsActive, puff.Layer, hand.Name));

        effect.Stop();
        _host.Run(2);
        Assert.False(puff.IsActive);
        effect.Play();
        _host.Run();
        Assert.True(puff.IsActive);

        effect.DoDestroy();
        // The given node belongs to the caller: the effect takes its child away but neither
        // destroys nor hides the parent.
        Assert.True(hand is { IsActive: true, Children.Count: 0 });
    }

    [Fact]
    public void Only_the_model_that_was_asked_for_last_arrives_and_the_others_go_back()
    {
        var actor = Driven(new Actor());
        int arrivals = 0;
        actor.onAsyncGameObjectUpdate += _ => arrivals++;

        // The update after each request lets it get under way before the next one replaces it.
        // Spark is asked for twice, so a request that was dropped without giving its node back
        // would show as a use count of 2.
        foreach (string path in (string[])[Spark, Puff, Spark])
        {
            actor.LoadGameObject(path);
            actor.DoUpdate();
        }

        _host.Run(20);

        Assert.Equal(("spark", 1), (Assert.Single(actor.node.Children).Name, arrivals));
        Assert.Equal((1, 0), (actor.pool!.GetAssetUseCount(Spark), actor.pool.GetAssetUseCount(Puff)));
        // An empty path takes the model away and is announced like an arrival, which brings the
        // count from 1 to 2.
        actor.LoadGameObject("");
        _host.Run(20);
        Assert.Equal((0, 2), (actor.node.Children.Count, arrivals));
    }

    [Fact]
    public void A_state_times_out_by_the_real_clock_in_slow_motion()
    {
        var actor = Driven(new Actor());
        bool? outcome = null;
        Time.Scale = 0.1f;
        actor.machine!.Enter<Daze>(new TStateArgs(done => outcome = done));

        // The state lasts 300 ms. By the slowed clock 0.3 s would count as 0.03 s and the state
        // would need 3 s, so its end within two more frames proves that the real clock is used.
        _host.RunSeconds(0.3);
        Assert.True(actor.machine.isInState<Daze>());
        _host.Run(2);

        Assert.Equal((true, typeof(Daze)), (outcome, actor.LastLeft));
    }

    [Theory]
    [InlineData(Puff, true, "需要使用 Tessaro.TTemplatePool 预加载 " + Puff)]
    [InlineData("", true, "需要指定从 Tessaro.TTemplatePool 内存池,获取资源的地址……")]
    [InlineData(Puff, false, Puff + " 需要指定获取对象的内存池……")]
    public void An_object_that_can_not_be_had_at_once_says_why(string path, bool hasPool, string reason)
    {
        var prop = new Prop(path, hasPool ? T.Pool<TTemplatePool>() : null);
        // Asking for the transform gives null and one complaint. Destroying the object that never
        // got a node must not add a second one.
        Assert.Null(prop.transform);
        prop.DoDestroy();
        Assert.Equal([reason], _host.Complaints);
    }

    [Fact]
    public void A_camera_of_its_own_is_taken_off_before_the_node_goes_back()
    {
        var lens = new Lens();
        // The node is kept in a variable because it is looked at after its camera object has gone.
        // It must be alive, hidden and without components, fit for the next user.
        var node = lens.camera.Node;

        lens.DoDestroy();

        Assert.True(node is { IsDestroyed: false, IsActive: false, Components.Count: 0 });
    }

    private static X Driven<X>(X logic) where X : TLogic
    {
        T.SceneMudule.AddToDirveList(logic);
        return logic;
    }

    private sealed class Prop(string path, TMultInstancePool? pool) : TSyncGamObject(path, pool);

    private sealed class Lens : TCamera;

    private sealed class Actor() : TAsyncGameObject(T.Pool<TTemplatePool>())
    {
        public Type? LastLeft { get; private set; }

        protected override TGameObjectMachine CreateMachine()
        {
            var own = new TGameObjectMachine(this);
            // The state has to be registered before the machine is asked to enter it by its type.
            own.RegistState(new Daze(own));
            return own;
        }

        protected override void OnLeaverState(Type stateType) => LastLeft = stateType;
    }

    private sealed class Daze(TGameObjectMachine machine) : TGameObjectState(machine)
    {
        public override int exitMillSecond => 300;
    }
}
