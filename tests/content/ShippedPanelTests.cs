/*
 * Opens the game's built panels and its launch video in a HeadlessHost and checks how they behave
 * over simulated frames. Open sets up a camera and a canvas, places a panel on it and runs the
 * host once before a test touches the view. The tests then click, change texts or play animations,
 * run the host again and read sizes, scales and pixels.
 */
using Bonkyard.Content;
using Bonkyard.Game;

namespace Bonkyard.Tests;

public sealed class ShippedPanelTests : IDisposable
{
    private readonly HeadlessHost _host = new(configure: Shipped.Content);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Each_button_of_the_pause_panel_takes_the_click_that_lands_on_it()
    {
        var view = Open<PauseView>("pause_panel");
        Button[] buttons = [view.music_button, view.sound_button, view.continue_button, view.main_menu_button, view.close_button];
        List<Button> clicked = [];
        foreach (var button in buttons)
            button.Clicked += () => clicked.Add(button);

        foreach (var button in buttons)
            _host.Click(button.RectNode.ScreenRect.Center);
        // The handle lies over the music button but must not catch the click itself, so
        // music_button is expected a second time at the end of the list.
        _host.Click(view.music_slider.Handle!.ScreenRect.Center);

        Assert.Equal([.. buttons, view.music_button], clicked);
        // A point near the corner of the screen, away from the buttons, meets the mask, which
        // keeps clicks from whatever is behind the panel.
        Assert.Same(view.mask_image, Ui.Raycast(new Vector2(10, 10)));
    }

    [Fact]
    public void The_popup_grows_with_its_text_and_centres_a_single_button()
    {
        var view = Open<PopupFirstView>("popup_first_panel");
        float height = view.tween_recttransform.Size.Y;

        view.content_text.Value = string.Join(' ', Enumerable.Repeat("bonk", 40));
        // With the right button gone the left one is alone, and its centre must move to the middle
        // of the screen.
        view.right_button.Node.SetActive(false);
        // The new size and places are read only after the host has run, which gives the layout its
        // turn.
        _host.Run();

        Assert.False(view.content_text.Overflows);
        Assert.True(view.tween_recttransform.Size.Y > height + 100);
        Assert.Equal(Screen.Width / 2f, view.left_button.RectNode.ScreenRect.Center.X, tolerance: 0.1f);
    }

    [Fact]
    public void A_card_pops_in_with_an_overshoot_and_is_whole_again_after_a_close_and_a_direct_open()
    {
        var view = Open<PopupFirstView>("popup_first_panel");
        var (card, group) = (view.tween_recttransform, view.Node.Add<CanvasGroup>());
        float dimness = view.mask_image.Alpha;
        var animator = view.Node.Add<Animator>();
        animator.Controller = Packages.LoadBuiltIn<AnimatorController>("UIAnimation/default/panel_ctl");
        // Play adds the card's scale each time RunUntil asks whether the state has ended, so the
        // peak between start and end is caught.
        List<float> scales = [];
        void Play(string state)
        {
            animator.CrossFade(state, 0);
            _host.RunUntil(() =>
            {
                scales.Add(card.LocalScale.X);
                return animator.CurrentState.NormalizedTime >= 1;
            });
        }

        Play("opening");
        Assert.InRange(scales.Max(), 1.02f, 1.1f);

        Play("closing");
        Play("closed");
        Assert.Equal(0, group.Alpha);

        // Goes straight from closed to opened, without the opening animation, so this state itself
        // must undo the zero alpha that closing left.
        animator.CrossFade("opened", 0);
        _host.Run();
        Assert.Equal((1, 1, dimness), (card.LocalScale.X, group.Alpha, view.mask_image.Alpha));

        // An open panel's own code may tween these.
        group.Alpha = 0.5f;
        // If the opened state wrote its values at each frame, the alpha would be back at 1 after
        // this run.
        _host.Run();
        Assert.Equal(0.5f, group.Alpha);
    }

    [Fact]
    public void The_launch_video_moves_and_is_back_on_the_start_up_picture_within_a_second()
    {
        byte[] startUp = Packages.LoadShipped<Texture>(StartUp.Package)!.Pixels;
        var player = Packages.LoadShipped<Node>(LaunchVideo.Package)!.Instantiate().GetBelow<VideoPlayer>()!;
        var surface = player.Get<Renderer>()!;
        // Reads the material's texture afresh at every call, since the video changes what is
        // shown.
        bool ShowsStartUp() => surface.Material!.Texture!.Pixels.AsSpan().SequenceEqual(startUp);

        _host.RunSeconds(0.4);
        Assert.False(ShowsStartUp());

        // The 0.4 seconds already run and these 0.6 make up the one second.
        _host.RunUntil(() => player.IsDestroyed, withinSeconds: 0.6);
        Assert.True(ShowsStartUp());
    }

    private T Open<T>(string name) where T : class
    {
        var camera = new Node("camera").Spawn().Add<Camera>();
        var canvas = new RectNode("canvas").With(new Canvas { Camera = camera }, new Raycaster()).Spawn();
        var panel = Packages.LoadShipped<Node>($"assets/tpanels/{name}.template")!.Instantiate(canvas);
        _host.Run();
        return panel.Get<T>()!;
    }
}
