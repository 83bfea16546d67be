/*
 * Builds the sounds that follow a battle by adding up layers of waves. Each method makes its
 * layers from instruments, scores and raw synth tones, scales them with a factor, shifts them with
 * After, and puts the sum in a room. Recipes hands the methods to SoundEffects.Sound, which runs
 * them only when a package is built and brings the result to its loudness. The random numbers come
 * from fixed seeds, so a rebuild gives the same sound.
 */
using static Bonkyard.Content.Instruments;
using static Bonkyard.Content.SoundCurve;
using static Bonkyard.Content.SoundEffects;
using static Bonkyard.Content.Synth;

namespace Bonkyard.Content;

/// <summary>The cheers, jingles and prizes that follow a battle.</summary>
public sealed class ResultSounds : IRecipeBook
{
    public IEnumerable<Recipe> Recipes() =>
    [
        Sound("cheering", Cheering, SoundLevels.Music),
        Sound("result_won", Won),
        Sound("result_lost", Lost, SoundLevels.Quiet),
        Sound("chest", Chest),
        Sound("lottery_tick", LotteryTick, SoundLevels.Music),
        Sound("prize", Prize, SoundLevels.Quiet),
        Sound("new_character", NewCharacter),
    ];

    // Two party poppers and a small crowd, under the fanfare. It has died away before the banner can be left.
    private static Wave Cheering()
    {
        const float seconds = 2.7f;
        var random = new SeededRandom(6);
        // 130 claps over 2.6 s make about 50 a second. Each draws its time, pitch and strength in
        // that order, so one more draw would change all the claps after it.
        var claps = Wave.Arrange(Enumerable.Range(0, 130)
            .Select(_ => (random.Range(0.1f, seconds), Tick(random.Range(900, 2400f), 0.05f) * random.Range(0.15f, 0.5f))));
        // Normalized comes before the factor, so the crowd's level doesn't hang on how much noise
        // the filter lets through.
        var crowd = Noise(seconds).BandPass(Glide(700, 1100, 950, 750), 2.5f).Normalized() * 0.3f;
        var whistle = Sine(Glide(1500, 2500, 2600, 1900), 0.45f, 0.01f).Fade(0.04f, 0.15f) * 0.12f;
        var popper = Tick(1800, 0.06f) * 0.6f + Thump(170, 0.1f) * 0.5f;
        // The poppers are added after the swell, which would otherwise muffle them at its quiet
        // start.
        return ((claps + crowd + whistle.After(1.3f)).Swell(0.3f, 1, 1, 0.6f, 0) + Wave.Every(0.12f, [popper, popper])).InRoom(0.3f);
    }

    private static Wave Won()
    {
        const float step = 0.1f;
        // The bell comes in at step 6, 0.6 s in, together with the last chord of the marimba and
        // the ukulele, and runs at twice their pace.
        return (Score.Play(Marimba, step, "C5 E5 G5 C6 . A5 C6+E6 - - -")
                + Score.Play(Ukulele, step, "C4+E4+G4 - - - F4+A4 - E4+G4+C5 - - -") * 0.5f
                + Score.Play(Bell, step / 2, "G6 C7 E7").After(step * 6) * 0.15f).InRoom(0.6f, 0.22f);
    }

    // It droops, but ends looking up.
    private static Wave Lost()
    {
        const float step = 0.16f;
        // Eight rests keep the marimba back until 1.28 s, when brass and tuba are holding their
        // last notes.
        return (Score.Play(Brass, step, "G4 - F#4 - F4 - E4 - - -") + Score.Play(Tuba, step, "E3 - Eb3 - D3 - C3 - - -") * 0.6f
                + Score.Play(Marimba, step, ". . . . . . . . G4 C5") * 0.4f).InRoom(0.5f);
    }

    // A rattle that quickens, a held breath, and the lid.
    private static Wave Chest()
    {
        var knock = Ring(310, 0.12f, (1, 1), (2.32f, 0.5f), (4.25f, 0.25f)) + Tick(2200) * 0.3f;
        // The knocks come 3 steps apart, then 2, then 1: 0.15, 0.1 and 0.05 s.
        var rattle = Score.Beat(knock, 0.05f, "x . . x . . x . . x . x . x . x x x").Swell(0.4f, 0.6f, 0.8f);
        var breath = Sine(Glide(300, 480, 1100), 0.5f).Swell(0, 0.12f, 0.25f).Fade(0.02f, 0.03f);
        var lid = Thump(90, 0.3f) * 0.8f + Cymbal * 0.3f + Score.Play(Brass, 0.7f, "C4+G4+C5+E5") * 0.5f
                  + Score.Play(Bell, 0.06f, "C6 E6 G6 C7 E7 . G6 . C7 . E7") * 0.22f;
        // The breath is 0.5 s long and starts that much before the burst, so it ends as the lid
        // opens. If its length changes, the 0.5 here must follow.
        return (rattle + breath.After(TreasureChest.BurstTime - 0.5f) + lid.After(TreasureChest.BurstTime)).InRoom(0.7f, 0.22f);
    }

    private static Wave LotteryTick() => (Tick(3000, 0.008f) * 0.5f + Ring(1250, 0.05f, (1, 1), (2.4f, 0.4f))).InRoom(0.08f, 0.1f);

    // A till's two notes, and small change pouring after them.
    private static Wave Prize()
    {
        var random = new SeededRandom(12);
        // The coins get quieter from 0.34 down to 0.098 for the twelfth. From a seventeenth on,
        // the factor would be negative and the coins would grow louder again.
        var change = Wave.Every(0.065f, Enumerable.Range(0, 12)
            .Select(i => Ring(random.Range(2400, 3900f), 0.16f, (1, 1), (1.5f, 0.5f), (2.76f, 0.3f)) * (0.34f - i * 0.022f)));
        return (Tick(4200) * 0.3f + Score.Play(Bell, 0.08f, "B5 E6 - -") * 0.7f + change.After(0.2f)).InRoom(0.45f);
    }

    private static Wave NewCharacter()
    {
        const float step = 0.11f;
        // The parts are lined up by their rests: all three meet on steps 3, 6 and 8, and the
        // cymbal and bell join at step 8, 0.88 s in.
        return (Score.Play(Brass, step, "C5 C5 C5 F5 - - A5 - C6 - - - - -")
                + Score.Play(Brass, step, ". . . F4+A4 - - F4+C5 - F4+A4+F5 - - - - -") * 0.5f
                + Score.Play(Tuba, step, ". . . F2 - - C3 - F2 - - -") * 0.6f
                + (Cymbal * 0.25f + Score.Play(Bell, step / 2, "F6 A6 C7 F7") * 0.18f).After(step * 8)).InRoom(0.8f, 0.25f);
    }
}
