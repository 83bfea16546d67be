/*
 * Checks the level map: how its levels, avatar and picture follow the saved level, and how its
 * buttons lead to a duel, to the menu and back. The tests start from a save, walk there with
 * ToMap, and use AwaitDuel, LeaveDuel and ToMenu for the rest of the road. The map panel is kept
 * between visits, so several tests hold on to one reference and check what reopening changes.
 * Setting Archive.GLevelCount moves the player along the road without playing.
 */
using Bonkyard.Game;
using Tessaro;
using static Bonkyard.Game.Shortcuts;

namespace Bonkyard.Tests;

public sealed class LevelMapTests
{
    /// <summary>
    /// PastEveryMap is a level beyond those that the sheets describe, so it stands for a player who
    /// has cleared them all.
    /// </summary>
    private const int FirstMap = 10001, PastEveryMap = 1000;

    private static readonly Vector2 AboveLevel = new(0, 70);

    [Fact]
    public void The_map_shows_passed_current_and_locked_levels_and_walks_to_a_new_one_once()
    {
        using var game = HallPlay.Start(0, (GTag.GLevelCount, 3));
        var map = game.ToMap();
        var levels = map.road!.maplist.Select(level => level.view).ToList();
        var places = T.SheetData<LevelmapSheetData>().GetRowData(FirstMap)!.levelpos;
        Assert.Equal(["1", "2", "3", "", "", "", "", "", "", ""], levels.Select(level => level.level_text.Value));
        // The slice covers levels 2, 3 and 4: with level 3 saved these are passed, current and
        // locked, and only the current one has its effect on.
        Assert.Equal(
            [("img_level_yellow", false), ("img_level_red", true), ("img_level_lock", false)],
            levels[1..4].Select(level => (level.pic_image.Sprite!.Name, level.effect_recttransform.IsActive)));

        var avatar = map.view.avatar_recttransform;
        // Level 3 has index 2. The avatar isn't there when the map opens, arrives within half a
        // second, and the level is then kept in GAnimaLevel so that the walk isn't repeated.
        Assert.NotEqual(places[2] + AboveLevel, avatar.AnchoredPosition);
        game.RunSeconds(0.5);
        Assert.Equal((places[2] + AboveLevel, 3), (avatar.AnchoredPosition, Archive.GAnimaLevel));

        game.Click(game.ToMenu().view.play_button);
        // Checked while the map is still opening, before a walk could have finished: on the second
        // visit the avatar must stand at its level from the start.
        game.RunUntil(() => map.isOpening);
        Assert.Equal(places[2] + AboveLevel, avatar.AnchoredPosition);
        Assert.Same(avatar, map.view.map_rawimage.Node.Children[^1]);
        // Still ten items after the second visit, so reopening hasn't added another set of levels
        // to the picture.
        Assert.Equal(10, map.view.map_rawimage.Node.GetAllBelow<GMapItemCompView>().Count);
    }

    [Fact]
    public void With_every_level_cleared_the_picture_changes_and_play_starts_a_match_by_score()
    {
        using var game = HallPlay.Start();
        var map = game.ToMap();
        var first = map.view.map_rawimage.Texture;
        game.ToMenu();

        Archive.GLevelCount = PastEveryMap;
        // The level changed while the menu was showing. The picture is not exchanged until the map
        // opens again, and the old one must then have left the texture pool.
        Assert.Same(first, map.view.map_rawimage.Texture);
        game.ToMap();
        Assert.StartsWith("img_level_map_5", map.view.map_rawimage.Texture!.Name);
        Assert.False(T.Pool<TTexturePool>().IsAssetExists(GMapTextureMgr.PathOf(FirstMap)));
        Assert.Empty(map.road!.maplist);
        Assert.True(map.view.mapover_text.Node.IsActive && map.view.rdbattle_image.Node.IsActive);

        game.Click(map.view.play_button);
        var duel = game.AwaitDuel();
        Assert.NotEqual(HallPlay.Pip, duel.aiCharacter!.rowData!.key);
        Assert.Equal((1, 2), (Archive.match_count, game.TimesLogged("关卡全部通关")));
    }

    [Fact]
    public void A_picture_that_is_wanted_again_before_the_next_has_loaded_stays()
    {
        using var game = HallPlay.Start();
        var picture = game.ToMap().view.map_rawimage;
        Archive.GLevelCount = PastEveryMap;
        // No frame runs between the two changes, so the picture for the first is no longer wanted
        // when its load ends. The current one must stay alive and the other must not remain in the
        // pool.
        Archive.GLevelCount = 1;
        game.RunSeconds(1);
        Assert.StartsWith("img_level_map_1", picture.Texture.IfAlive()?.Name);
        Assert.False(T.Pool<TTexturePool>().IsAssetExists(GMapTextureMgr.PathOf(LevelRoad.None)));
    }

    [Fact]
    public void The_picture_gives_a_little_to_a_pull_downwards_and_springs_back()
    {
        using var game = HallPlay.Start();
        var picture = game.ToMap().view.map_rawimage.RectNode;
        // An upward drag leaves the picture at rest.
        game.Drag(new Vector2(360, 700), new Vector2(360, 1100));
        Assert.Equal(Vector2.Zero, picture.AnchoredPosition);

        game.Press(new Vector2(360, 1100));
        game.Glide(new Vector2(300, 500));
        // A pull of 600 down moves the picture by 100, and the sideways 60 not at all. Its upper
        // edge then lies exactly at the top of the screen, so no gap opens above it.
        Assert.Equal(new Vector2(0, -100), picture.AnchoredPosition);
        Assert.Equal(Screen.Height, picture.ScreenRect.Max.Y, 0.01);

        game.Release();
        // The way back has begun by the time Release returns: 140 * 5 / 60 is about 11.67, so the
        // picture stands near -88.33. Half a second later it is at rest.
        Assert.Equal(-100 + 140 * 5 / 60f, picture.AnchoredPosition.Y, 0.01);
        game.RunSeconds(0.5);
        Assert.Equal(Vector2.Zero, picture.AnchoredPosition);
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_fills_the_fury_gauge_and_only_until_the_map_reopens()
    {
        using var game = HallPlay.Start();
        game.RunUntil(GADPlatformMediation.HasVideo);
        var map = game.ToMap();
        game.Click(map.view.videoplay_button);
        game.CloseAd();
        game.RunUntil(GADPlatformMediation.HasVideo);
        // Closing the video early must neither fill the gauge nor start a match. The video watched
        // to its end does both, without a click on play.
        Assert.False(GMapPanel.IsFullPower() || T.UIModule.IsPanelWillOpened<GMatchingPanel>());

        game.Click(map.view.videoplay_button);
        game.WatchAd();
        Assert.Equal(GDefine.fury_full, game.AwaitDuel().localCharacter!.crtMp);

        // The same map after the duel, now played without a video: the gauge starts at 0, so the
        // earlier reward hasn't carried over.
        game.Click(game.LeaveDuel().view.play_button);
        Assert.Equal(0, game.AwaitDuel().localCharacter!.crtMp);
    }

    [Fact]
    public void Home_from_the_map_after_a_duel_loads_the_hall()
    {
        using var game = HallPlay.Start();
        game.Click(game.ToMap().view.play_button);
        game.AwaitDuel();
        game.LeaveDuel();
        game.AwaitClosed<GPausePanel>();

        game.ToMenu();
        // The duel was left from the pause panel, so time must be running at its normal rate
        // again.
        Assert.Equal(1, Time.Scale);
        Assert.StartsWith("img_level_map_1", game.ToMap().view.map_rawimage.Texture.IfAlive()?.Name);
        Assert.Empty(Log.Missing);
    }

    /// <summary>
    /// The gaps put the second click at once, shortly after, or well into the change of screens,
    /// where different things lie under the pointer.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(18)]
    public void Double_clicks_along_the_road_act_once(int framesBetween)
    {
        using var game = HallPlay.Start(0, (GTag.GLevelCount, PastEveryMap));
        game.RunUntil(GADPlatformMediation.HasVideo);
        void DoubleClick(Button button)
        {
            // Its right part, where the next screen has a button of its own.
            var at = button.RectNode.ScreenRect.Center + new Vector2(button.RectNode.Size.X * 0.3f, 0);
            game.Click(at);
            game.Run(framesBetween);
            game.Click(at);
        }

        string[] reports = Reports.Of(() =>
        {
            DoubleClick(game.AwaitOpened<GMainPanel>().view.play_button);
            DoubleClick(game.AwaitOpened<GMapPanel>().view.back_button);
            game.AwaitClosed<GMapPanel>();
            DoubleClick(game.ToMap().view.play_button);
            game.AwaitDuel();
        });

        // One report for each screen entered: to the map, home, to the map again and into the
        // duel. A second click that acted would add another.
        Assert.Equal(
            ["levelSelect", "home", "levelSelect", "levelStart"],
            reports.Where(report => report.Contains("ui_screen_")).Select(report => report.Split("ui_screen_")[1]));
        // One match was counted, and the gauge isn't full, so no second click reached the video
        // button either.
        Assert.Equal((1, false), (Archive.match_count, GMapPanel.IsFullPower()));
    }

    /// <summary>
    /// Three cases have a level outside the sheets, and the last has a valid level with an unknown
    /// character. All of them must fall back to Pip and load without a missing asset.
    /// </summary>
    [Theory]
    [InlineData(0, HallPlay.Pip)]
    [InlineData(int.MinValue, HallPlay.Pip)]
    [InlineData(int.MaxValue, HallPlay.Pip)]
    [InlineData(2, 777)]
    public void A_save_with_a_level_or_character_that_the_sheets_lack_still_leads_to_a_duel(int level, int character)
    {
        using var game = HallPlay.Start(0, (GTag.GLevelCount, level), (GTag.pre_sel_character, character));
        game.Click(game.ToMap().view.play_button);
        Assert.Equal(HallPlay.Pip, game.AwaitDuel().localCharacter!.rowData!.key);
        game.AwaitOpened<GGamingPanel>();
        Assert.Empty(Log.Missing);
    }
}
