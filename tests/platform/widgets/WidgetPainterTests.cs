/*
 * Checks the batches that WidgetPainter makes of a WidgetStage's world: the positions of their
 * corners, their shading and order, and the memory that a frame allocates. A test puts widgets on
 * the stage and then calls Paint, directly or through Shadings, which paints the world as it
 * stands at that moment. One painter serves all the paints of a test.
 */
namespace Bonkyard.Tests;

public sealed class WidgetPainterTests : IDisposable
{
    /// <summary>
    /// The borders of 20 meet in the middle of the 40 wide sprite, so it is all corners and has no
    /// straight part of its own.
    /// </summary>
    private static readonly Sprite Pill =
        new() { Texture = Texture.Filled(4, 4, Color.White), Size = new Vector2(40), Border = new Vector4(20) };

    private readonly WidgetStage _stage = new();
    private readonly WidgetPainter _painter = new();

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(1, 400, 40)]
    [InlineData(0.25f, 100, 40)]
    [InlineData(0.05f, 20, 20)]
    public void A_sliced_bar_keeps_its_ends_round_at_any_fill(float amount, float width, float height)
    {
        var bar = new Image { Sprite = Pill, Sliced = true, Fill = FillMode.Horizontal, FillAmount = amount };
        _stage.Put(new Rect(0, 0, 400, 40), bar);
        // The last four corners are the top right piece. At a fill of 0.05 the bar is 400 * 0.05 =
        // 20 wide, too narrow for two ends of 20, so both shrink to 10 and the height to 20;
        // centred on y = 20, the piece ends at (20, 30).
        var lastCorner = Paint()[0].Corners[^4..];

        Near.Equal(new Vector3(width, 20 + height / 2, 0), lastCorner[2].Position.WithZ(0), within: 0.05f);
        Near.Equal(new Vector3(height / 2, height / 2, 0), (lastCorner[2].Position - lastCorner[0].Position).WithZ(0), within: 0.05f);
        Assert.Equal(Vector2.One, lastCorner[2].Uv);
    }

    [Fact]
    public void Buttons_side_by_side_share_their_calls_but_one_that_covers_a_label_waits_for_it()
    {
        for (int i = 0; i < 10; i++)
            PutLabelled(new Rect(0, i * 100, 300, 90));
        Assert.Equal([WidgetShading.Picture, WidgetShading.Letters], Shadings());

        // Lies on the first button's label, so drawing it together with the earlier pictures would
        // put it under the letters.
        _stage.Put(new Rect(100, 20, 100, 50), new Image { Sprite = Pill });
        Assert.Equal([WidgetShading.Picture, WidgetShading.Letters, WidgetShading.Picture], Shadings());
    }

    [Fact]
    public void A_button_sinks_while_held_and_greys_only_when_it_is_itself_disabled()
    {
        var node = PutLabelled(new Rect(100, 100, 300, 90));
        var button = node.Add<Button>();
        _stage.Press(node.ScreenRect.Center);
        Assert.InRange(Paint()[0].Corners[0].Position.Y, 94, 98);
        // Only the picture sinks; the node's own area stays where it was.
        WidgetStage.AssertCovers(new Rect(100, 100, 300, 90), node);
        _stage.Release();

        node.Add(new CanvasGroup { Interactable = false });
        Assert.Equal(WidgetShading.Picture, Shadings()[0]);
        button.Interactable = false;
        Assert.Equal(WidgetShading.GreyPicture, Shadings()[0]);
    }

    [Fact]
    public void A_busy_panel_is_run_and_painted_without_garbage()
    {
        var list = _stage.PutList(rows: 10);
        var label = PutLabelled(new Rect(0, 600, 300, 90)).GetBelow<Text>()!;
        label.FitWidth = true;
        _stage.MovePointer(list.Viewport.ScreenRect.Center);

        long Garbage()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 60; i++)
            {
                // Both texts are literals, so the loop itself allocates nothing, while each frame
                // has a changed text to lay out.
                label.Value = i % 2 == 0 ? "<color=#FF0000>48°</color>" : "胜利 49°";
                _stage.Run();
                Paint();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The count of the first round is dropped, so what is made once and then kept does not
        // matter; the second must allocate nothing.
        Garbage();
        Assert.Equal(0, Garbage());
    }

    private RectNode PutLabelled(Rect area)
    {
        var node = _stage.Put(area, new Image { Sprite = Pill, Sliced = true });
        WidgetStage.Put(node, new Rect(Vector2.Zero, area.Size), new Text { Value = "Play", Outline = 0.1f, Lip = 0.07f });
        return node;
    }

    private ReadOnlySpan<WidgetBatch> Paint() => _painter.Paint(_stage.World, _stage.Canvas.Camera!);

    private WidgetShading[] Shadings() => [.. Paint().ToArray().Select(batch => batch.Style.Shading)];
}
