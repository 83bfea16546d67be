/*
 * Checks which analytics lines the game writes, reading them back through Reports. The first test
 * launches a whole game, because the order of starting services matters there. The others need
 * only a host with the analytics services in place, so that the file holds nothing but the lines
 * of their own calls.
 */
using Bonkyard.Desktop;
using Bonkyard.Game;

namespace Bonkyard.Tests;

public class AnalyticsTests
{
    [Theory]
    [InlineData(DependencyStatus.Available)]
    [InlineData(DependencyStatus.Unavailable)]
    public void The_launch_starts_the_services_that_can_start(DependencyStatus status)
    {
        using var game = Playtest.Prepare();
        // Has to be set before Launched, which is when the services look at it.
        game.Analytics.Dependencies = status;
        game.Launched();

        bool available = status == DependencyStatus.Available;
        // The activation line is taken out first, since it is missing in one of the two cases and
        // would otherwise shift the lines compared.
        Assert.Equal(["game initialize", "levels start channel=googleplay"], Reports.All().Except(["app activate"]).Take(2));
        Assert.Equal(available, Reports.All().Contains("app activate"));
        Assert.Equal(!available, game.Complaints.Any(line => line.Contains($"{status}")));
    }

    [Fact]
    public void The_tutorial_funnel_reports_only_between_its_entry_and_its_end()
    {
        using var host = Host();
        static void Play()
        {
            GAEvent.DSGuideStart();
            GAEvent.DSGuideAddShootCount(isgreen: false);
            GAEvent.DSGuideAddShootCount(isgreen: true);
            GAEvent.DSGuideWin();
            GAEvent.DSGuideLose();
        }

        // Played once before the entry, which must leave no line, and twice after it. The first
        // win closes the funnel, so the loss right behind it and the whole last round are silent
        // as well.
        Play();
        GAEvent.DSGuideEntry();
        Play();
        Play();

        Assert.Equal(
        [
            "game design Guide:GuideLevel:GuideEntry",
            "game design Guide:GuideLevel:GuideStart",
            "game design Guide:FirstShoot:ShootOther",
            "game design Guide:GuideLevel:GuideWin:ShootWin value=2",
        ], Reports.All());
    }

    [Fact]
    public void An_event_is_one_line_with_its_parameters_whatever_they_hold()
    {
        using var host = Host();

        // Reports splits the file at line breaks, so the break inside this item id would tear the
        // event in two if it were not escaped in the file.
        GAEvent.RECostDiamond(2.5f, GAItemType.BuyTips, "a\"b\nc");
        GAEvent.PELevelFail("Stage_3", 0);
        GFireBaseEvent.Level_Win("3", 41);

        Assert.Equal(
        [
            "game resource flow=Sink currency=Diamond amount=2.5 itemType=BuyTips itemId=a\"b\nc",
            "game progression status=Fail level=Stage_3 score=0",
            "app level_win level_name=3 level_usetime=41",
        ], Reports.All());
    }

    [Fact]
    public void A_file_that_cannot_be_written_costs_one_warning()
    {
        using var host = Host();
        // A folder with the file's name makes opening the file fail. Two events are sent, but only
        // the first failure may be logged.
        Directory.CreateDirectory(Path.Combine(App.DataFolder, AnalyticsFile.FileName));

        GFireBaseEvent.UIHome();
        GFireBaseEvent.UIShop();

        Assert.Equal(LogLevel.Warning, Assert.Single(host.Logged).Level);
    }

    private static HeadlessHost Host() => new(configure: settings => settings with { Services = StandIns.For(settings.DataFolder) });
}
