/*
 * Feeds FramePacer the time between pictures and checks how many game frames it asks for.
 */
using Bonkyard.Desktop;

namespace Bonkyard.Tests;

public class FramePacerTests
{
    [Theory]
    [InlineData(12)]
    [InlineData(50)]
    [InlineData(144)]
    public void The_game_runs_sixty_frames_a_second_at_any_rate_of_pictures(int picturesPerSecond)
    {
        var pacer = new FramePacer();

        // At 12 pictures a second each call must yield 5 frames on average; at 144, 1440 calls
        // share 600 frames, so many yield none.
        int frames =
            Enumerable.Range(0, picturesPerSecond * 10).Sum(_ => pacer.FramesFor(TimeSpan.FromSeconds(1.0 / picturesPerSecond)));

        Assert.Equal(600, frames);
    }

    [Fact]
    public void A_display_that_ticks_a_little_unevenly_gets_one_frame_for_each_picture()
    {
        var pacer = new FramePacer();

        // The steps alternate between about 14.7 and 18.7 ms.
        Assert.All(Enumerable.Range(0, 120),
            i => Assert.Equal(1, pacer.FramesFor(TimeSpan.FromSeconds(1 / 60.0 + (i % 2 * 2 - 1) * 0.002))));
    }

    [Fact]
    public void The_time_of_a_long_stall_is_dropped()
    {
        var pacer = new FramePacer();

        Assert.Equal(FramePacer.MostFramesAtOnce, pacer.FramesFor(TimeSpan.FromMinutes(5)));
        // No frames are still owed after the capped call.
        Assert.Equal(0, pacer.FramesFor(TimeSpan.Zero));
    }
}
