/*
 * Takes the game's real panels through opening, closing and focusing, and checks their states,
 * their depths and who is called back. The callbacks write into _story, so its content gives both
 * the calls and their order. Other tests collect the pools in the middle of a loading, or replace
 * the card's host by SlowHost, which keeps an opening waiting until the test lets it go on.
 */
using Bonkyard.Game;
using Bonkyard.Playtest;
using Tessaro;

namespace Bonkyard.Tests;

public sealed class PanelTests : IDisposable
{
    private readonly HeadlessGame _game = Playtest.Start();
    private readonly List<string> _story = [];

    private static TUIModule UI => T.UIModule;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_panel_passes_through_all_four_states_and_answers_every_caller(bool direct)
    {
        var panel = T.Panel<GRatePanel>()!;
        var states = new List<string>();
        panel.onPanelStateChange += (_, state) => states.Add(state.ToString());

        // Both calls come before a frame has run. The second returns false because an opening is
        // already under way, yet its callback is kept and called after the first. Neither is
        // called from within OpenPanel, not even when opening directly.
        Assert.True(UI.OpenPanel(panel, direct, _ => _story.Add("first caller")));
        Assert.False(UI.OpenPanel(panel, direct, _ => _story.Add("second caller")));
        Assert.Empty(_story);
        _game.RunUntil(() => _story.Contains("second caller"));
        UI.ClosePanel(panel, direct, _ => _story.Add("closer"));
        // The answer to the closer and the switching off of the camera need not fall into the same
        // frame, so both are waited for.
        _game.RunUntil(() => _story.Contains("closer") && !panel.camera.Enabled);

        Assert.Equal(["Opening", "Opened", "Closing", "Closed"], states);
        Assert.Equal(["first caller", "second caller", "closer"], _story);
    }

    [Fact]
    public void Closing_a_panel_that_still_loads_calls_its_opening_off()
    {
        // No frame runs between the two calls. Two seconds are enough for a late "opened" to turn
        // up, and it must not.
        UI.OpenPanel<GRatePanel>(callBack: _ => _story.Add("opened"));
        UI.ClosePanel<GRatePanel>(callback: _ => _story.Add("closed"));
        _game.RunSeconds(2);

        Assert.Equal(["closed"], _story);
        Assert.True(T.Panel<GRatePanel>()!.isClosed);
    }

    [Fact]
    public void A_panel_that_is_opened_while_it_closes_ends_up_open()
    {
        var panel = _game.Open<GRatePanel>();
        UI.ClosePanel(panel, callback: _ => _story.Add("closed"));
        // Two frames bring the panel into its closing. The new opening then cancels that, and with
        // it the "closed" callback.
        _game.Run(2);
        UI.OpenPanel(panel);
        _game.RunSeconds(2);

        Assert.True(panel.isOpened && panel.camera.Enabled);
        Assert.Empty(_story);
        Assert.Empty(_game.Complaints);
    }

    [Fact]
    public void Later_panels_lie_on_top_until_one_is_focused_and_a_fixed_depth_lies_over_all()
    {
        // The message opens first and still ends up over the others, because its depth is fixed.
        // The other two lie in the order of their opening.
        TPanel message = _game.Open<GPopupFirstPanel>(new GPopupFirstParams("", "", "")), settings = _game.Open<GSetPanel>(), rating = _game.Open<GRatePanel>();
        Assert.True(settings.camera.Depth < rating.camera.Depth && rating.camera.Depth < message.camera.Depth);
        Assert.True(UI.IsPanelOnTop(rating, containFixDepth: false) && !UI.IsPanelOnTop(rating));

        UI.FocusPanel(settings);

        Assert.True(rating.camera.Depth < settings.camera.Depth && settings.camera.Depth < message.camera.Depth);
        // With the focused panel left out and fixed depths not counted, the next one below is the
        // answer.
        Assert.Equal(rating, UI.GetTopPanel([settings], containFixDepth: false));
    }

    /// <summary>
    /// Each count of frames lets the collection strike at another stage of the loading, with 0
    /// before the first frame.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_panel_opens_although_the_pools_are_collected_while_it_loads(int framesBeforeCollection)
    {
        UI.OpenPanel<GSetPanel>();
        _game.Run(framesBeforeCollection);
        T.PoolModule.GC();

        Assert.NotNull(_game.AwaitOpened<GSetPanel>().view);
        Assert.Empty(Log.Missing);
    }

    [Fact]
    public void A_first_opening_waits_until_the_host_holds_the_pictures_and_letters_of_the_panel()
    {
        var host = new SlowHost();
        _game.World.Card.Host = host;
        var panel = T.Panel<GSetPanel>()!;
        UI.OpenPanel(panel, callBack: _ => _story.Add("opened"));
        // A second is plenty for an opening with a quick host, so if the panel is still not open,
        // it is the letters that it waits for.
        _game.RunSeconds(1);

        // Its template's pictures were sent before it was built, and it waits for the letters of what it built.
        Assert.NotEmpty(host.Sent);
        Assert.NotNull(panel.gameobject);
        Assert.NotEmpty(host.Lettered);
        Assert.Empty(_story);
        host.LettersDrawn = true;
        _game.AwaitOpened<GSetPanel>();
        Assert.Equal(["opened"], _story);
    }

    [Fact]
    public void A_panel_that_waits_for_its_letters_opens_whole_although_the_pools_are_collected_meanwhile()
    {
        var host = new SlowHost();
        _game.World.Card.Host = host;
        UI.OpenPanel<GMapPanel>();
        // Texts are asked for once the panel is built, so the collection comes when its node
        // exists but it is not open yet.
        _game.RunUntil(() => host.Lettered.Count > 0);
        T.PoolModule.GC();
        _game.Run(2);
        host.LettersDrawn = true;

        Assert.NotNull(_game.AwaitOpened<GMapPanel>().view);
        Assert.Empty(Log.Missing);
        Assert.Empty(_game.Complaints);
    }

    /// <summary>Holds a picture from the second time it is asked for, and letters once they are said to be drawn.</summary>
    private sealed class SlowHost : IPictureHost
    {
        public HashSet<Texture> Sent { get; } = [];

        public HashSet<Text> Lettered { get; } = [];

        public bool LettersDrawn { get; set; }

        /// <summary>
        /// Add returns true for a texture that is new to the set, so the first question gets false
        /// and each later one true.
        /// </summary>
        public bool IsOnCardOrSend(Texture texture) => !Sent.Add(texture);

        /// <summary>
        /// Add stands first so that a text is recorded even while letters are held back. Its first
        /// question gets false although LettersDrawn may be set.
        /// </summary>
        public bool AreLettersOnCardOrDraw(Text text) => !Lettered.Add(text) && LettersDrawn;
    }

    [Fact]
    public void The_loading_bar_never_falls_and_rises_by_a_hundredth_a_frame_at_most()
    {
        var panel = T.Panel<GOtherLoadingPanel>()!;
        GTools.Loading2GHallScene(GHallScene.Key);
        _game.RunUntil(() => UI.IsPanelWillOpened(panel) && !panel.isClosed);

        // shown keeps the rate from before the frame, and the difference to the rate after it must
        // lie between 0 and a hundredth with a little room for rounding. From 0 this takes at
        // least 91 frames, and the limit of 600 ends a bar that is stuck.
        for (float shown = panel.showRate, frames = 0; shown < 1; shown = panel.showRate)
        {
            _game.Run();
            Assert.InRange(panel.showRate - shown, 0, 0.0111f);
            Assert.True(++frames < 600);
        }
    }
}
