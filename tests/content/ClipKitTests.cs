/*
 * Checks the clip builders by what they do to a small tree of nodes or to a sampled track. For
 * mirroring, HandAfter plays a clip on a bone with a hand below it and returns where the hand ends
 * up. Other tests sample a wave against the sine itself and expect faulty clips and controllers to
 * be refused.
 */
using Bonkyard.Content;
using static Bonkyard.Content.Clips;

namespace Bonkyard.Tests;

public sealed class ClipKitTests
{
    [Theory]
    [InlineData("LeftArm", "RightArm")]
    [InlineData("arm_right", "arm_left")]
    [InlineData("Arm_L", "Arm_R")]
    [InlineData("ArmR", "ArmL")]
    public void A_mirrored_clip_puts_the_other_hand_at_the_mirrored_place(string bone, string otherBone)
    {
        // Bright has "right" in its name but is no side, so mirroring must leave the name alone.
        var reach = Pose.Rest.Turn(bone, 30, 50, -70).Move(bone, 1, 2, 3).Turn("Bright", y: 25);
        var clip = Clip(1).Poses((0, Pose.Rest), (1, reach, Overshoot));
        Near.Equal(HandAfter(clip, bone) * new Vector3(-1, 1, 1), HandAfter(clip.Mirrored(), otherBone));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 0.4f)]
    [InlineData(2, 0.9f)]
    public void A_wave_is_a_sine_from_end_to_end(int cycles, float lag)
    {
        var track = Assert.Single(Loop(2).Wave(Pose.Rest.Scale("Chest", 1.5f), cycles, lag).Tracks);
        // With one cycle and no lag, time 0.5 is a quarter turn, where the scale peaks at 1.5.
        for (float time = 0; time <= 2; time += 0.125f)
            Assert.Equal(1 + 0.5f * MathF.Sin((time / 2 * cycles - lag) * MathF.Tau), track.Sample(time).Y, 0.001f);
    }

    [Fact]
    public void Slips_of_the_pen_fail_the_build()
    {
        Assert.ThrowsAny<ArgumentException>(() => Clip(1).Scale("", (1, 1), (0, 2)));
        Assert.ThrowsAny<ArgumentException>(() => Clip(1).Event(2, "OnThrowOut"));
        Assert.ThrowsAny<ArgumentException>(() => Clip(1).Set<Camera>("", "Zoom", (0, 1)));
        Assert.ThrowsAny<ArgumentException>(() => Controller("c", State("a").Then("b")));
        Assert.ThrowsAny<ArgumentException>(() => Controller("c", State("a"), State("a")));
    }

    private static Vector3 HandAfter(AnimationClip clip, string bone)
    {
        var hand = new Node("Hand") { LocalPosition = new Vector3(0, -1, 0.5f) };
        // At 0.7 the clip is between its keys, so the easing is compared too.
        new Node().With(new Node("Bright").With(new Node(bone).With(hand))).Add(Playing("wave", clip)).Update(0.7f);
        return hand.Position;
    }
}
