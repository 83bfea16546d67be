/*
 * Plays pointer and keyboard input against widgets on a stage and checks what is hit and which
 * callbacks follow. Input is posted first and takes effect when the stage runs a frame, whereas
 * Ui.Raycast answers at once from the current state of the tree. Listener writes the events it
 * gets into the same list that the tests read, so that their order can be compared as one string.
 */
namespace Bonkyard.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Rect Spot = new(100, 100, 200, 100);
    private static readonly Vector2 Elsewhere = new(600, 900);

    private readonly WidgetStage _stage = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_canvas_follows_its_camera_so_that_widgets_lie_where_the_camera_sees_them(bool orthographic)
    {
        var camera = _stage.Canvas.Camera!;
        var marker = _stage.Put(Spot, new Image());
        camera.Orthographic = orthographic;
        (camera.Node.Position, camera.Node.Euler) = (new Vector3(3, -100, -2000), new Vector3(10, 30, 0));
        _stage.Run();
        // The canvas must be carried along to lie 100 in front of the camera, whatever its place,
        // turn or projection.
        Near.Equal(Spot.Center.WithZ(100), camera.WorldToScreen(marker.Position), within: 0.1f);

        // No frame runs after this move, so the raycast has to use the node's present position.
        marker.Position = camera.ScreenToWorld(Elsewhere.WithZ(100));
        Assert.Same(marker, Ui.Raycast(Elsewhere)?.Node);
        Assert.Null(Ui.Raycast(Spot.Center));
    }

    [Fact]
    public void A_scaler_fits_its_reference_screen_to_the_real_one_even_while_the_canvas_is_off()
    {
        var canvas = new Canvas { Camera = _stage.Canvas.Camera, Enabled = false };
        // The reference is half the screen in both directions, so the scale is 2 and each number
        // of the inner rectangle doubles. The scale must be there right after spawning, with no
        // frame run and the canvas disabled.
        var node = new RectNode().With(canvas, new CanvasScaler { ReferenceResolution = new Vector2(360, 640) }).Spawn();
        WidgetStage.AssertCovers(new Rect(20, 40, 200, 100), WidgetStage.Put(node, new Rect(10, 20, 100, 50)));
    }

    [Fact]
    public void The_pointer_hits_the_last_widget_of_the_deepest_camera_that_lets_itself_be_hit()
    {
        var upper = WidgetStage.AddCanvas(level: 3);
        var group = new CanvasGroup();
        var top = WidgetStage.Put(upper.Node, Spot, new Image(), group);
        var middle = WidgetStage.Put(WidgetStage.AddCanvas(level: 2).Node, Spot, new Image());
        var first = _stage.Put(Spot, new Image());
        var second = _stage.Put(Spot, new Image());
        // The caption is added after the second image and lies on the same spot, yet the image is
        // hit: a text lets the pointer through.
        _stage.Put(Spot, new Text { Value = "a caption" });
        // The spot lies outside the mask's 50 by 50, so this image cannot be hit while the mask
        // works, though it was added last.
        var masked = WidgetStage.Put(_stage.Put(new Rect(0, 0, 50, 50), new Mask()), Spot, new Image());
        Node? Hit() => Ui.Raycast(Spot.Center)?.Node;

        // Each step takes the present winner out of the way by another means, which uncovers the
        // next. Switching off the mask then adds a winner, as the masked image comes after the
        // first one.
        Assert.Same(top, Hit());
        group.BlocksRaycasts = false;
        Assert.Same(middle, Hit());
        middle.GetAbove<Raycaster>()!.Enabled = false;
        Assert.Same(second, Hit());
        second.LocalScale = Vector3.Zero;
        Assert.Same(first, Hit());
        masked.GetAbove<Mask>()!.Enabled = false;
        Assert.Same(masked, Hit());
    }

    [Theory]
    [InlineData("click", 1)]
    [InlineData("click within one frame", 1)]
    [InlineData("slide off and back", 1)]
    [InlineData("slide off", 0)]
    [InlineData("slide on", 0)]
    [InlineData("lose focus", 0)]
    [InlineData("click while disabled", 0)]
    [InlineData("click while the panel opens", 0)]
    public void A_button_answers_only_a_whole_click(string gesture, int expected)
    {
        // The group blocks through its Interactable flag while the button's own flag stays true,
        // so the last case tests the inherited state.
        var group = _stage.Canvas.Node.Add(new CanvasGroup { Interactable = gesture != "click while the panel opens" });
        var button = new Button { Interactable = gesture != "click while disabled" };
        // The image that is hit is a child of the button, so the press has to travel up to reach
        // it.
        WidgetStage.Put(_stage.Put(Spot, button), new Rect(Vector2.Zero, Spot.Size), new Image());
        int clicks = 0;
        button.Clicked += () => clicks++;

        Input.PostPress(gesture == "slide on" ? Elsewhere : Spot.Center);
        // Without this run, press and release arrive in the same frame and must still make one
        // click.
        if (gesture != "click within one frame")
            _stage.Run();
        // "slide off and back" takes this path too, but is released over the button and therefore
        // counts.
        if (gesture.StartsWith("slide off"))
            _stage.Glide(Elsewhere);
        // The cancel comes before the release, so the release that follows must not complete the
        // click.
        if (gesture == "lose focus")
            Input.PostCancel();
        Input.PostRelease(gesture == "slide off" ? Elsewhere : Spot.Center);
        _stage.RunSeconds(0.3);

        Assert.Equal(expected, clicks);
        // After 0.3 s the button must have risen again, even when the press was cancelled or ended
        // elsewhere.
        Assert.Equal(0, button.Sunk);
        Assert.Equal(group.Interactable && button.Interactable, Ui.Reaches(button, Spot.Center));
    }

    [Fact]
    public void A_listener_hears_the_whole_click_even_when_the_button_beside_it_hides_their_node()
    {
        var button = new Button();
        var node = _stage.Put(Spot, new Image(), button, new Listener(_heard));
        // The node is hidden in the middle of the click's delivery, and the listener after the
        // button must still be told.
        button.Clicked += () => node.SetActive(false);
        _stage.Click(Spot.Center);
        Assert.Equal("enter select down up click", string.Join(' ', _heard));
    }

    [Fact]
    public void A_drag_that_began_elsewhere_still_enters_and_leaves()
    {
        WidgetStage.Put(_stage.Put(Spot, new Listener(_heard)), new Rect(Vector2.Zero, Spot.Size), new Image());
        _stage.Press(Elsewhere);
        _stage.Glide(Spot.Center);
        _stage.Glide(Elsewhere);
        _stage.Release();
        // There is no "down", "up" or "click", because the press began outside.
        Assert.Equal("enter exit", string.Join(' ', _heard));
    }

    [Fact]
    public void A_slider_follows_the_pointer_only_once_it_is_interactable()
    {
        var (fill, slider) = (new Image { Fill = FillMode.Horizontal }, new Slider());
        var track = _stage.Put(Spot, fill, slider);
        (slider.Fill, slider.Handle, slider.Value) = (fill, WidgetStage.Put(track, new Rect(-10, 0, 20, 100)), 0.5f);
        // A new slider is not interactable, so this first drag must change nothing.
        _stage.Drag(Spot.Center, new Vector2(250, 900));
        Assert.Equal(0.5f, fill.FillAmount);

        slider.Interactable = true;
        _stage.Drag(Spot.Center, new Vector2(250, 900));
        // The pointer's x of 250 lies 150 into a track of 200, which is 0.75; its y, far above the
        // track, is ignored. The handle, 20 wide, is centred on 250.
        Assert.Equal(0.75f, fill.FillAmount, 0.001f);
        WidgetStage.AssertCovers(new Rect(240, 100, 20, 100), slider.Handle);
    }

    /// <summary>
    /// Backspace on an empty field does nothing, and it removes an emoji whole although that takes
    /// two chars. Characters that are not digits do not use up the limit of 4. A line break submits
    /// and ends typing, so "more" is lost; escape ends it without submitting and keeps "a".
    /// </summary>
    [Theory]
    [InlineData("ab\b\b\bc\n", false, "c", true)]
    [InlineData("1x2 3456", true, "1234", false)]
    [InlineData("名😀\b\nmore", false, "名", true)]
    [InlineData("a\eb\n", false, "a", false)]
    public void An_input_field_takes_what_is_typed_after_a_click(string typed, bool digitsOnly, string expected, bool submits)
    {
        var field = new InputField { Label = new Text(), MaxLength = 4, DigitsOnly = digitsOnly };
        WidgetStage.Put(_stage.Put(Spot, new Image(), field), Spot, field.Label);
        field.Submitted += _heard.Add;
        // The digits typed before the first click and after the click elsewhere must not arrive,
        // as the field has no focus then.
        Input.PostText("9");
        _stage.Run();
        _stage.Click(Spot.Center);
        Input.PostText(typed);
        _stage.Run();
        _stage.Click(Elsewhere);
        Input.PostText("9");
        _stage.Run();

        Assert.Equal(expected, field.Label.Value);
        // Losing focus does not submit: the second case ends without a line break, and nothing is
        // heard.
        Assert.Equal(submits ? [expected] : [], _heard);
    }

    private sealed class Listener(List<string> heard)
        : Component, IPointerEnter, IPointerExit, IPointerDown, IPointerUp, IPointerClick, ISelect
    {
        public void OnPointerEnter(PointerEvent pointer) => heard.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => heard.Add("exit");

        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");

        public void OnPointerClick(PointerEvent pointer) => heard.Add("click");

        public void OnSelect() => heard.Add("select");
    }
}
