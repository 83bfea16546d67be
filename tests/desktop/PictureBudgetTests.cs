using Bonkyard.Desktop;

namespace Bonkyard.Tests;

public class PictureBudgetTests
{
    [Theory]
    // A picture that costs little is drawn at the rate that the resting game asks for.
    [InlineData(2, 20, 3)]
    [InlineData(2, 2, 30)]
    // A dear one only as often as a tenth of a processor pays for: 50 ms, every half second.
    [InlineData(50, 20, 30)]
    // And however dear, once a second.
    [InlineData(400, 20, 60)]
    [InlineData(400, 2, 60)]
    public void A_resting_game_is_drawn_as_often_as_it_asks_and_its_pictures_allow(int costMs, int rate, int gap)
    {
        var budget = new PictureBudget();
        budget.Spent(TimeSpan.FromMilliseconds(costMs));

        Assert.False(budget.IsDue(gap - 1, rate));
        Assert.True(budget.IsDue(gap, rate));
    }

    [Fact]
    public void A_game_at_the_full_rate_gets_every_picture_however_dear()
    {
        var budget = new PictureBudget();
        budget.Spent(TimeSpan.FromSeconds(1));

        Assert.True(budget.IsDue(1, Clock.FramesPerSecond));
    }

    [Fact]
    public void The_cost_follows_what_is_drawn_now()
    {
        var budget = new PictureBudget();
        budget.Spent(TimeSpan.FromMilliseconds(400));
        for (int i = 0; i < 60; i++)
            budget.Spent(TimeSpan.FromMilliseconds(2));

        Assert.True(budget.IsDue(3, 20));
    }
}
