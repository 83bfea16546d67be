/*
 * Checks the daily login gifts: their order, single payment, doubling by video, and when the panel
 * opens by itself. The tests prepare the saved state of the gift, launch, and move the calendar to
 * reach another day. Gold and diamonds are compared with the amounts read just before a claim, so
 * each step is judged alone. ShadedDays and RunningCameras count what the panel shows and leaves
 * running.
 */
using Bonkyard.Game;
using Bonkyard.Playtest;
using Tessaro;
using static Bonkyard.Game.Shortcuts;

namespace Bonkyard.Tests;

public class LoginGiftTests
{
    [Fact]
    public void Eight_days_of_gifts_are_each_paid_once_and_doubled_by_video_however_many_days_lie_between()
    {
        using var game = HallPlay.Start(0, (GTag.todaydailyrewardisgot, 0));
        (int Gold, int Diamonds)[] gifts = [(100, 0), (0, 10), (200, 0), (0, 20), (300, 0), (0, 30), (0, 0), (80, 0)];
        foreach (var (index, gift) in gifts.Index())
        {
            var panel = game.AwaitOpened<GDailyRewardPanel>();
            // The gifts go round in sevens, so the eighth, index 7, is at day 0 again but pays 80
            // and not 100. Day 6 gives a character, whose key is in adwardArgs, and no currency.
            int day = index % 7, character = day == 6 ? LoginGifts.Today.adwardArgs : 0;
            var (gold, diamonds) = (Archive.gold, Archive.diamond);
            Assert.Equal(day, panel.Cells.ToList().FindIndex(cell => cell.view.rectangle_image.Node.IsActive));

            game.Tap(panel.view.get_button, times: character == 0 ? 2 : 1);
            Assert.Equal((gold + gift.Gold, diamonds + gift.Diamonds), (Archive.gold, Archive.diamond));
            // Claiming alone doesn't shade the day: on day 2 two cells are shaded here, and three
            // after the video.
            Assert.Equal(day, ShadedDays(panel));
            if (character != 0)
            {
                game.Tap(game.AwaitOpened<GShowSomeThingPanel>().view.next_button);
                Assert.True(Archive.HasCharacter(character));
            }

            game.AwaitPopups();
            game.WatchVideo(panel.view.doublevideo_button);
            game.AwaitPopups();
            // A doubled gift comes to twice its amount, 100 to 200 on the first day. The character
            // is already owned by then, so his doubling pays 500 gold.
            Assert.Equal((gold + (character == 0 ? 2 * gift.Gold : 500), diamonds + 2 * gift.Diamonds), (Archive.gold, Archive.diamond));
            Assert.Equal((day + 1, false), (ShadedDays(panel), panel.view.doublevideo_button.Interactable));

            game.Tap(panel.view.close_button);
            game.AwaitClosed<GDailyRewardPanel>();
            // After the third gift four days go by, yet the next turn of the loop still expects
            // the fourth: missed days neither skip a gift nor start the row again.
            game.Calendar.UtcNow += TimeSpan.FromDays(index == 2 ? 4 : 1);
            game.Tap(game.AwaitOpened<GMainPanel>().view.daily_reward_button);
        }

        Assert.Equal(9, Archive.GotDaylyRewardCount);
        Assert.Empty(game.Complaints);
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(1, 0, false)]
    [InlineData(1, -1, true)]
    [InlineData(2, 199, true)] // The last refresh was on New Year's Eve.
    public void The_gifts_open_by_themselves_whenever_one_is_waiting(int state, int lastRefreshFromToday, bool opens)
    {
        using var game = HallPlay.Prepare(0, (GTag.todaydailyrewardisgot, state), (GTag.daylyrewardcount, 2));
        // The save keeps a day of the year, which can be greater than today's once a new year has
        // begun. The last case, 199 days ahead, demands that such a day counts as past and not as
        // still to come.
        Saves.Save(nameof(GTag.lastgotdaylytime), Time.LocalNow.DayOfYear + lastRefreshFromToday);
        game.Launched().RunSeconds(2);

        Assert.Equal(opens, Navigator.Front is GDailyRewardPanel { view.get_button.IsUsable: true });
    }

    [Fact]
    public void A_character_who_is_owned_already_is_paid_in_gold_and_not_filmed_once_the_panel_has_closed()
    {
        using var game = HallPlay.Start(0, (GTag.daylyrewardcount, 7));
        game.Calendar.UtcNow += TimeSpan.FromDays(1);
        var map = game.ToMap();
        int cameras = RunningCameras(), gold = Archive.gold;
        game.Tap(map.view.daily_reward_button);
        var panel = game.AwaitOpened<GDailyRewardPanel>().view;
        // Acquired while the panel is open, so the claim must look at ownership at that moment and
        // pay 500 gold without presenting the character.
        Archive.AcquireCharacter(LoginGifts.Today.adwardArgs);

        game.Tap(panel.get_button);

        Assert.Equal(gold + 500, Archive.gold);
        Assert.False(T.UIModule.IsPanelWillOpened<GShowSomeThingPanel>());
        Assert.False(map.view.mark_image.Node.IsActive);
        game.AwaitPopups();
        game.Tap(panel.close_button);
        game.AwaitClosed<GDailyRewardPanel>();
        // One more frame after closing, then the number of enabled cameras must be what it was
        // before the panel opened.
        game.Run();
        Assert.Equal(cameras, RunningCameras());
    }

    private static int RunningCameras()
    {
        int count = 0;
        foreach (var _ in World.Current.Enabled<Camera>())
            count++;
        return count;
    }

    private static int ShadedDays(GDailyRewardPanel panel) => panel.Cells.Count(cell => cell.view.shade_image.Node.IsActive);
}
