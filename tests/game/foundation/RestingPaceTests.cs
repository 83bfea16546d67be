/*
 * Checks how the target frame rate falls in two steps, resting and then dozing, while a menu gets
 * no input, and how input brings back the full rate. The thresholds are counted in frames, so the
 * first test stops one frame short of a threshold and then runs one more. A duel left alone must
 * keep the full rate.
 */
using Bonkyard.Game;

namespace Bonkyard.Tests;

public sealed class RestingPaceTests
{
    [Fact]
    public void A_menu_left_alone_is_drawn_less_often_until_the_pointer_moves_or_a_key_is_typed()
    {
        using var game = HallPlay.Start();
        game.AwaitOpened<GMainPanel>();
        Assert.Equal(Clock.FramesPerSecond, Time.TargetFrameRate);
        foreach (var stir in (Action[])[() => game.MovePointer(new Vector2(300, 400)), () =>
        {
            Input.PostText("a");
            game.Run();
        }])
        {
            stir();
            game.Run(RestingPace.QuietFrames - 1);
            Assert.Equal(Clock.FramesPerSecond, Time.TargetFrameRate);
            game.Run();
            Assert.Equal(RestingPace.RestingFrameRate, Time.TargetFrameRate);
            game.RunSeconds(10);
            Assert.Equal(RestingPace.RestingFrameRate, Time.TargetFrameRate);
        }

        // The last stir was followed by QuietFrames frames and ten more seconds. Both are
        // subtracted, and one more, to stop a single frame before dozing.
        game.Run(RestingPace.DozingQuietFrames - RestingPace.QuietFrames - 10 * Clock.FramesPerSecond - 1);
        Assert.Equal(RestingPace.RestingFrameRate, Time.TargetFrameRate);
        game.Run();
        Assert.Equal(RestingPace.DozingFrameRate, Time.TargetFrameRate);
        game.RunSeconds(60);
        Assert.Equal(RestingPace.DozingFrameRate, Time.TargetFrameRate);

        game.MovePointer(new Vector2(310, 400));
        Assert.Equal(Clock.FramesPerSecond, Time.TargetFrameRate);
    }

    [Fact]
    public void A_duel_is_drawn_at_the_full_rate_while_nobody_touches_it()
    {
        using var duel = new Duel();
        duel.Game.RunSeconds(RestingPace.QuietFrames * 2.0 / Clock.FramesPerSecond);
        Assert.Equal(Clock.FramesPerSecond, Time.TargetFrameRate);
    }
}
