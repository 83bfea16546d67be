/*
 * Checks which face of an emoji shows at a given time.
 */
using Bonkyard.Game;

namespace Bonkyard.Tests;

public class EmojiInfoTests
{
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.05f, 0)]
    [InlineData(0.12f, 1)]
    [InlineData(0.14f, 2)]
    [InlineData(60, 2)]
    public void Each_face_shows_for_at_least_a_frame_and_the_last_one_stays(float seconds, int shown)
    {
        // At 30 frames a second the faces begin at frames 0, 3 and 4, as a time of 0 counts as one
        // frame. So 0.12 s (3.6) gives the second and 0.14 s (4.2) the third.
        var emoji = new EmojiInfo { emojiFrames = [new() { time = 3 }, new() { time = 0 }, new() { time = 2 }] };

        Assert.Same(emoji.emojiFrames[shown], emoji.GetFrame(seconds, 30));
    }
}
