/*
 * Clicks through the message box and a pooled prop button in a running game and compares what
 * their callbacks recorded. The first test collects callback names in a list; the second counts
 * clicks in Item, a small GPoolComponent subclass whose game object returns to the pool and is
 * handed out again.
 */
using Bonkyard.Game;
using Tessaro;

namespace Bonkyard.Tests;

public class MessageBoxTests
{
    /// <summary>
    /// Callback names are joined in call order, so "left closed" checks the count and the order
    /// together.
    /// </summary>
    [Theory]
    [InlineData("left", "left closed")]
    [InlineData("right", "right closed")]
    [InlineData("cross", "closed")]
    public void A_double_click_is_answered_once_and_before_the_box_has_closed(string button, string expected)
    {
        using var game = Playtest.Start();
        List<string> calls = [];
        var message = new GPopupFirstParams(
            "Title", "Text", "Yes", _ => calls.Add("closed"), _ => calls.Add("left"), "No", _ => calls.Add("right"));
        var box = game.Open<GPopupFirstPanel>(message).view;
        var clicked = button switch { "left" => box.left_button, "right" => box.right_button, _ => box.close_button };
        game.Click(clicked);
        game.Click(clicked);
        game.AwaitClosed<GPopupFirstPanel>();

        // Reopened without a message, the box must have dropped the earlier callbacks, or a third
        // word would join the list.
        game.Open<GPopupFirstPanel>();
        game.Click(clicked);
        game.AwaitClosed<GPopupFirstPanel>();
        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_pooled_item_clicks_once_outside_a_scroll_view_and_never_after_it_is_given_back(bool inScrollView, int clicks)
    {
        using var play = new HudPlay();
        var (list, parent) = (new RectNode("list"), new RectNode("content"));
        parent.SetParent(list);
        if (inScrollView)
            list.Add(new ScrollView { Content = parent });
        list.SetParent(play.View.Node, keepWorld: false);
        var earlier = new Item(parent);
        earlier.DoDestroy();
        // The pool hands out its other spares first.
        var item = new Item(parent);
        // Up to ten more items are made until one receives the object given back earlier; without
        // that reuse the test would prove nothing.
        for (int i = 0; i < 10 && item.gameobject != earlier.gameobject; i++)
            item = new Item(parent);

        play.Game.Click(item.view.prop_button);
        Assert.Same(earlier.gameobject, item.gameobject);
        Assert.Equal((0, clicks), (earlier.Clicks, item.Clicks));
    }

    private sealed class Item(Node parent) : GPoolComponent<GPropCompView>(PropButton.TemplateName, parent)
    {
        public int Clicks { get; private set; }

        protected override void OnClickButton(Node button) => Clicks++;
    }
}
