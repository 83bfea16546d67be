/*
 * Checks the main menu: its arrival after loading, its counters, camera, gift mark and hidden
 * level field, and how layouts fit the screen. Most tests launch through HallPlay, then change
 * Archive or the calendar and read the panel's view. Some values are read in the same frame as the
 * change, which requires the view to follow by notification and not by a later update. The last
 * test needs no game and fits two components directly.
 */
using Bonkyard.Game;
using Tessaro;
using static Bonkyard.Game.Shortcuts;

namespace Bonkyard.Tests;

public sealed class MainMenuTests
{
    [Fact]
    public void The_launch_ends_with_one_hop_of_the_ball_and_a_menu_that_is_already_there()
    {
        using var game = HallPlay.Prepare();
        // The module may not exist in the first frames. The null-conditional call then gives null,
        // the pattern fails and the wait goes on.
        game.RunUntil(() => T.Module<TUIModule>()?.GetPanel<GFirstLoadingPanel>() is { showRate: 1 });
        var loading = T.Panel<GFirstLoadingPanel>()!;

        game.RunSeconds(0.4);
        Assert.True(loading.isOpened);
        Assert.Equal(1, HallPlay.VoicesOf(Sounds.LaunchDone));

        // The loading panel is still open 0.4 seconds after its bar is full and must close within
        // the next 0.2. The menu has to be open by then, so no empty screen comes between.
        game.RunUntil(() => loading.isClosed, withinSeconds: 0.2);
        Assert.True(T.Panel<GMainPanel>()!.isOpened);
        Assert.Single(Reports.All(), report => report.Contains("ui_screen_home"));
        Assert.DoesNotContain(game.Logged, entry => entry.Level == LogLevel.Error);
        Assert.Empty(Log.Missing);
    }

    [Fact]
    public void The_counters_show_the_save_and_follow_it_until_they_are_destroyed()
    {
        using var game = HallPlay.Start(0, (GTag.gold, 100), (GTag.diamond, 7));
        var view = game.AwaitOpened<GMainPanel>().view;
        Assert.Equal(("100", "7"), (view.gold_text.Value, view.diamond_text.Value));

        var text = new Text();
        // A counter outside the panels, so that it can be destroyed while the menu's own lives on.
        // Afterwards the menu follows to 20 and this one stays at 150.
        var counter = new GGoldChange(text);
        counter.Init();
        (Archive.gold, Archive.diamond) = (150, 9);
        Assert.Equal(("150", "9", "150"), (view.gold_text.Value, view.diamond_text.Value, text.Value));

        counter.DoDestroy();
        Archive.gold = 20;
        Assert.Equal(("20", "150"), (view.gold_text.Value, text.Value));
    }

    [Fact]
    public void The_hall_is_filmed_only_behind_the_menu_and_the_camera_swoops_down_each_time()
    {
        using var game = HallPlay.Start();
        var camera = Scenes.Find(GDefine.gaming_camera_name)!;
        float From(string shot) => Vector3.Distance(camera.Position, Scenes.Find(shot)!.Position);

        // The second visit shows that the swoop starts again from its first shot and doesn't stay
        // where it ended.
        for (int visit = 0; visit < 2; visit++)
        {
            game.ToMap();
            Assert.False(camera.Get<Camera>()!.Enabled);

            game.Click(T.Panel<GMapPanel>()!.view.back_button);
            game.RunUntil(() => camera.Get<Camera>()!.Enabled);
            // The camera may already have moved for a frame when it is seen enabled, hence the
            // wide margin here and the narrow one at the end.
            Assert.InRange(From(HallCameras.StartShot), 0, 0.5f);
            game.RunSeconds(2);
            Assert.InRange(From(HallCameras.EndShot), 0, 0.001f);
        }
    }

    [Fact]
    public void The_gift_beckons_while_todays_reward_waits_and_again_on_the_next_day()
    {
        using var game = HallPlay.Start();
        var view = game.AwaitOpened<GMainPanel>().view;
        Assert.False(view.mark_image.Node.IsActive);

        Archive.TodayDailyRewardIsGot = 0;
        Assert.True(view.mark_image.Node.IsActive);
        // Waits for the button to grow, which proves that it is moving. Once the reward is taken
        // its scale must be back at exactly one, not stopped halfway.
        game.RunUntil(() => view.daily_reward_button.Node.LocalScale.Y > 1.1f);

        Archive.TodayDailyRewardIsGot = 1;
        game.RunSeconds(0.1);
        Assert.Equal((false, Vector3.One), (view.mark_image.Node.IsActive, view.daily_reward_button.Node.LocalScale));

        // The new day alone must bring the mark back, on the map as well as in the menu.
        game.Calendar.UtcNow += TimeSpan.FromDays(1);
        Assert.True(game.ToMap().view.mark_image.Node.IsActive);
        Assert.True(game.ToMenu().view.mark_image.Node.IsActive);
    }

    [Fact]
    public void The_developers_field_is_hidden_and_takes_only_levels_above_zero()
    {
        using var game = HallPlay.Start();
        var view = game.AwaitOpened<GMainPanel>().view;
        Assert.False(view.setlevel_button.Node.IsActive);

        view.developer_recttransform.SetActive(true);
        game.Run();
        // Each pair is the typed text and the level expected afterwards. The first sets 7, so the
        // rejected ones must leave 7 behind: empty, zero, negative, letters, and a number too
        // large for an int. The 12 shows that the field still works after them.
        foreach (var (typed, level) in new[] { ("7", 7), ("", 7), ("0", 7), ("-3", 7), ("abc", 7), ("99999999999", 7), ("12", 12) })
        {
            view.setlevel_inputfield.Value = typed;
            game.Click(view.setlevel_button);
            Assert.Equal(level, Archive.GShootLevel);
        }

        // The rejected entries left the level at 7, but they must not report it as set once more.
        Assert.Equal(1, game.TimesLogged("关卡设置成功,关卡 = 7"));
    }

    [Fact]
    public void The_menu_and_the_map_make_no_garbage_while_they_wait()
    {
        using var game = HallPlay.Start();
        // The advertisements load in the first seconds.
        game.RunSeconds(3);
        // Measured on frames in which nothing is touched, first in the menu and then on the map.
        Assert.Equal(0, Garbage.OfFrames(game));
        game.ToMap();
        Assert.Equal(0, Garbage.OfFrames(game));
    }

    [Fact]
    public void The_canvas_that_panels_copy_and_the_counters_of_the_hall_fit_themselves_to_the_screen()
    {
        using var game = HallPlay.Start();
        var scaler = T.UIModule.templetCanvasScale!;
        Assert.Same(scaler, scaler.Node.Get<BaseCanvasSetting>()?.canvasScaler);
        Assert.Equal(1, scaler.MatchWidthOrHeight);
        Assert.NotNull(game.AwaitOpened<GMainPanel>().view.gold_text.Node.GetAbove<GAdaptUI>());
        Assert.NotNull(game.ToMap().view.gold_text.Node.GetAbove<GAdaptUI>());
    }

    /// <summary>
    /// What decides is the long side divided by the short one, in either orientation. At 1.33 the
    /// match is 0; at 1.7 and 1.78 it is 1 without a shift; at 1.9 and 2.17 the offset of -40 is
    /// added.
    /// </summary>
    [Theory]
    [InlineData(768, 1024, 0, 0)]
    [InlineData(1000, 1700, 1, 0)]
    [InlineData(1280, 720, 1, 0)]
    [InlineData(1000, 1900, 1, -40)]
    [InlineData(1950, 900, 1, -40)]
    public void A_layout_is_fitted_to_the_shape_of_the_screen(float width, float height, float match, float shift)
    {
        // The match starts at 0.5, which no case expects, so an unfitted scaler would fail. The
        // box starts at (5, 10) to show that the offset is added to its position: 10 - 40 = -30.
        var scaler = new CanvasScaler { MatchWidthOrHeight = 0.5f };
        var box = new RectNode { AnchoredPosition = new Vector2(5, 10) };
        box.Add(new BaseCanvasSetting { canvasScaler = scaler }).FitTo(new Vector2(width, height));
        box.Add(new GAdaptUI { Offset = new Vector2(0, -40) }).FitTo(new Vector2(width, height));
        Assert.Equal((match, new Vector2(5, 10 + shift)), (scaler.MatchWidthOrHeight, box.AnchoredPosition));
    }
}
