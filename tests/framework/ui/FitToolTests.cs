/*
 * Checks how a screen with a notch is recognised, and how widgets at each side of it are moved
 * clear and moved back. The second test runs a real canvas through a turn of the screen.
 */
using Tessaro;

namespace Bonkyard.Tests;

public sealed class FitToolTests
{
    /// <summary>
    /// A long side twice the short one counts as notched in either orientation, while 1920 / 1080 =
    /// 1.78 does not. The first case has that same 1.78 and is told by its model.
    /// </summary>
    [Theory]
    [InlineData("iPhone10,3", 720, 1280, DeviceType.Apple_X)]
    [InlineData("other", 1080, 2160, DeviceType.Apple_X)]
    [InlineData("other", 2160, 1080, DeviceType.Apple_X)]
    [InlineData("other", 1080, 1920, DeviceType.UnKnow)]
    public void A_notch_is_told_by_the_model_or_by_a_long_screen(string model, int width, int height, DeviceType expected) =>
        Assert.Equal(expected, TUIFitTool.ScreenInfoOf(model, new Vector2(width, height)).deviceType);

    [Fact]
    public void Every_tool_follows_a_turn_of_the_screen_and_puts_its_widget_back_when_it_goes()
    {
        using var host = new HeadlessHost(configure: settings => settings with { Device = new Device { Model = "iPhone10,3" } });
        RectNode[] widgets = [.. Enum.GetValues<Side>().Select(side => (RectNode)new RectNode().With(new TUIFitTool { fitSide = side }))];
        // The reference resolution equals the screen, so the canvas scale is 1 and the offsets
        // below are plain screen pixels.
        var canvas = new RectNode().With(new Canvas()).With(new CanvasScaler { Mode = ScaleMode.ScaleWithScreenSize, ReferenceResolution = Screen.Size });
        Array.ForEach(widgets, widget => canvas.With(widget));
        canvas.Spawn();

        host.Run(2);
        Assert.Equal([new(0, -88), default, new(0, 68), default], widgets.Select(widget => widget.AnchoredPosition));

        App.Orientation = ScreenOrientation.LandscapeLeft;
        host.Run();
        // After the turn the 88 that pushed the first widget down pushes the fourth to the right,
        // and the 68 moves from the third to the second.
        Assert.Equal([default, new(-68, 0), default, new(88, 0)], widgets.Select(widget => widget.AnchoredPosition));

        // The tool alone is destroyed. Its widget stood at 88 and must be back at zero a frame
        // later.
        widgets[^1].Get<TUIFitTool>()!.Destroy();
        host.Run();
        Assert.Equal(default, widgets[^1].AnchoredPosition);
    }
}
