using static Bonkyard.Content.Instruments;
using static Bonkyard.Content.SoundCurve;
using static Bonkyard.Content.Synth;

namespace Bonkyard.Content;

public sealed class HallSounds : IRecipeBook
{
    public IEnumerable<Recipe> Recipes() => [new("assets/sounds/launch_done.sound", () => LaunchDone().ToClip(SoundLevels.Quiet))];

    // The loading bar's ball springs up, and lands 0.36 s later on a bright chord.
    private static Wave LaunchDone()
    {
        var spring = Sine(Glide(260, 620, 820), 0.2f, 0.03f).Struck(0.004f) + Tick(1800) * 0.2f;
        var landing = Block * 0.5f + Thump(130, 0.14f) * 0.6f + Score.Play(Bell, 0.05f, "F5 A5 C6 F6") * 0.3f;
        return (spring * 0.7f + landing.After(0.36f)).InRoom(0.5f);
    }
}
