/*
 * Opens small panels in the running game to see how they cope with templates, pooled pieces,
 * animators and buttons. Register adds a Probe to the UI module, which must happen before it is
 * opened by type. The Probe names the piece to be loaded ahead, and lets a test change the
 * template's root through Prepare before the panel's own start runs.
 */
using Bonkyard.Game;
using Bonkyard.Playtest;
using Tessaro;
using static Bonkyard.Content.Clips;

namespace Bonkyard.Tests;

/// <summary>What a panel does with its template and with the pieces that it takes from the pool.</summary>
public sealed class PanelTemplateTests : IDisposable
{
    private const string Template = "thanks_panel";
    private const string Piece = PrizeStrip.CellName;

    private readonly HeadlessGame _game = HallPlay.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Pieces_that_are_collected_while_the_template_still_loads_are_fetched_again()
    {
        var pool = T.Pool<TComponentPool>();
        string path = T.UIModule.GetUIAssetShortPath(Piece, EUIAsset.Component);
        // The piece is in the pool before the panel opens, so the panel finds it there and has no
        // need to load it, until the collection takes it away.
        pool.PreLoadAsset(path);
        _game.RunUntil(() => pool.IsAssetExists(path));
        var panel = Register(new Probe(Template));

        T.UIModule.OpenPanel(panel);
        _game.Run();
        T.PoolModule.GC();
        // Both halves must be false: the piece has gone, and the panel has not begun to open.
        // Otherwise the collection would have come too early or too late to test anything.
        Assert.False(pool.IsAssetExists(path) || panel.isOpening);
        _game.AwaitOpened<Probe>();

        Assert.NotNull(new TPoolUIComponent(Piece, panel.gameobject).gameobject);
    }

    [Fact]
    public void A_piece_comes_back_from_the_pool_in_place_and_is_never_given_back_twice()
    {
        Register(new Probe(Template));
        var parent = _game.Open<Probe>().gameobject!;
        var first = new TPoolUIComponent(Piece, parent);
        // The node is moved, scaled and hidden, so that each trace of its first use would show in
        // its second.
        var node = first.recttransform!;
        (node.AnchoredPosition, node.LocalScale) = (new Vector2(50), new Vector3(2));
        node.SetActive(false);
        first.DoDestroy();

        // Ten pieces are taken because the test does not rely on the order in which the pool hands
        // them out. One of them must get the old node.
        List<TPoolUIComponent> next = [.. Enumerable.Range(0, 10).Select(_ => new TPoolUIComponent(Piece, parent))];
        // By now the node belongs to another piece. If this second call gave it back again, it
        // would be taken from its new owner, which the parent and the active flag below would
        // show.
        first.DoDestroy();

        Assert.Contains(next, piece => piece.gameobject == node);
        Assert.Equal((parent, Vector2.Zero, Vector3.One, true), (node.Parent, node.AnchoredPosition, node.LocalScale, node.IsActive));
    }

    [Fact]
    public void A_panel_whose_template_is_missing_still_opens_and_closes()
    {
        Register(new Probe("absent_panel"));

        _game.Open<Probe>().CloseSelfPanel();
        _game.AwaitClosed<Probe>();

        // Assert.Single also demands that the missing template be logged once and not at each
        // step.
        Assert.Contains("absent_panel", Assert.Single(Log.Missing));
    }

    [Fact]
    public void An_animator_that_lacks_the_panels_states_does_not_hold_it_up()
    {
        // This controller has a state called idle and no other, so there is no animation of
        // opening or closing to wait for. The close must be through within 0.1 s.
        var still = Controller("still", State("idle"));
        Register(new Probe(Template) { Prepare = root => root.Get<Animator>()!.Controller = still });

        _game.Open<Probe>().CloseSelfPanel();
        _game.AwaitClosed<Probe>(withinSeconds: 0.1);

        Assert.Empty(Log.Missing);
    }

    [Fact]
    public void A_button_clicks_once_however_often_its_panel_opened_and_one_in_a_list_stays_silent()
    {
        Button plain = new(), listed = new();
        var cells = new RectNode();
        cells.With(At(200, listed));
        // The buttons stand 400 apart, so a click on one can not hit the other. The listed one
        // lies below a scroll view, and its own handler must still run although it makes no click
        // sound.
        var panel = Register(new Probe(Template)
        {
            Prepare = root => root.With(At(-200, plain), new RectNode().With(cells).With(new ScrollView { Content = cells })),
        });
        int listClicks = 0;
        listed.Clicked += () => listClicks++;

        _game.Open<Probe>().CloseSelfPanel();
        _game.AwaitClosed<Probe>();
        // The closed panel keeps its node, merely hidden. The second opening therefore meets the
        // same button, and a click handler added at each opening would sound twice.
        Assert.False(panel.gameobject!.IsActive);
        _game.Open<Probe>();
        _game.Click(listed);
        _game.Click(plain);

        Assert.Equal((1, 1), (listClicks, HallPlay.VoicesOf(Sounds.Click)));

        static Node At(float x, Button button) => new RectNode { AnchoredPosition = new(x, 0) }.With(new Image(), button);
    }

    private static Probe Register(Probe panel)
    {
        T.UIModule.AddLogic(panel);
        return panel;
    }

    private sealed class Probe(string templateName) : GPanel(templateName)
    {
        public Action<Node>? Prepare { get; init; }

        public override void DoStart()
        {
            // Prepare comes before the base class starts, so that the start already meets the
            // changed animator and the added buttons.
            Prepare?.Invoke(gameobject!);
            base.DoStart();
        }

        /// <summary>
        /// The panel has this piece loaded before it opens, which is what brings it back after a
        /// collection.
        /// </summary>
        protected override IEnumerable<string> PreLoadComponents(object?[] args) => ShortPaths(EUIAsset.Component, Piece);
    }
}
