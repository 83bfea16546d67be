using static Bonkyard.Content.Instruments;
using static Bonkyard.Content.SoundCurve;
using static Bonkyard.Content.Synth;

namespace Bonkyard.Content;

public sealed class SelectionSounds : IRecipeBook
{
    public IEnumerable<Recipe> Recipes() =>
        [new("assets/sounds/carousel_tick.sound", () => CarouselTick().ToClip(SoundLevels.Quiet))];

    // A wooden ratchet, soft enough to be heard ten times a second.
    private static Wave CarouselTick() =>
        (Tick(2400) * 0.3f + Sine(Glide(940, 700, 640), 0.07f, 0.015f).Struck(0.002f) * 0.6f + Thump(220, 0.05f) * 0.3f).InRoom(0.15f);
}
