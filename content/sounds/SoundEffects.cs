/*
 * Synthesizes the noises of battle and of the buttons, with no recorded samples. Each method adds
 * up short waves, such as ticks, rings, thumps and filtered noise, and shapes the sum with effects
 * whose order matters, the room mostly last. Recipes names each sound and picks its loudness.
 * Sound turns that into a recipe, for ResultSounds too, and the wave is made only when the recipe
 * is built. Factors inside a method therefore set the balance between its layers, while ToClip is
 * given the level of the whole.
 */
using static Bonkyard.Content.SoundCurve;
using static Bonkyard.Content.Instruments;
using static Bonkyard.Content.Synth;

namespace Bonkyard.Content;

/// <summary>The game's noises. Each has a transient, a body and a tail.</summary>
public sealed class SoundEffects : IRecipeBook
{
    public IEnumerable<Recipe> Recipes() =>
    [
        Sound("bonk", Bonk),
        Sound("heavy_bonk", HeavyBonk),
        Sound("head_shot", HeadShot, SoundLevels.Quiet),
        Sound("crash", Crash),
        Sound("ground_thud", GroundThud, SoundLevels.Quiet),
        Sound("throw", Throw, SoundLevels.Quiet),
        Sound("flight", () => Flight(1300, turns: 9), SoundLevels.Background),
        Sound("heavy_flight", () => Flight(620, turns: 5), SoundLevels.Background),
        Sound("slow_motion", SlowMotion),
        Sound("fury_drums", FuryDrums, SoundLevels.Quiet),
        Sound("fury_charge", FuryCharge),
        Sound("fury_burn", FuryBurn, SoundLevels.Background),
        Sound("fury_throw", FuryThrow),
        Sound("fury_miss", FuryMiss, SoundLevels.Quiet),
        Sound("victory", Victory),
        Sound("click", Click, SoundLevels.Quiet),
        Sound("switch", Switch, SoundLevels.Quiet),
    ];

    /// <summary>
    /// The name is the package's path, so "bonk" becomes "assets/sounds/bonk.sound". A sound with
    /// no loudness of its own gets Effect, -12 dBFS.
    /// </summary>
    internal static Recipe Sound(string name, Func<Wave> make, float loudness = SoundLevels.Effect) =>
        new($"assets/sounds/{name}.sound", () => make().ToClip(loudness));

    // A hollow block of wood, with a rubbery dip in pitch that makes it funny.
    private static Wave Bonk() =>
        (Tick(2600) * 0.5f
         + Ring(520, 0.2f, (1, 1), (2.32f, 0.55f), (4.25f, 0.3f), (6.6f, 0.12f))
         + Sine(Glide(620, 330, 290, 280, 275), 0.3f).Struck() * 0.8f
         + Thump(120, 0.16f) * 0.6f).Drive(1.1f).InRoom(0.25f);

    /// <summary>
    /// The same overtones as in Bonk, on a base of 240 Hz instead of 520 and ringing for 0.5 s
    /// instead of 0.2, keep the two alike. The dip in pitch is left out, and more drive roughens
    /// it.
    /// </summary>
    private static Wave HeavyBonk() =>
        (Tick(1500, 0.05f) * 0.7f
         + Ring(240, 0.5f, (1, 1), (2.32f, 0.6f), (4.25f, 0.4f), (6.6f, 0.25f))
         + Thump(62, 0.55f)).Drive(1.4f).InRoom(0.6f, 0.25f);

    // A fairground bell, and the birds that circle afterwards.
    private static Wave HeadShot()
    {
        var tweet = Sine(Glide(2300, 3300, 2700), 0.08f).Fade(0.01f, 0.03f) * 0.16f;
        // The tweets start at 0.3, 0.43 and 0.56 s, over the bell's ringing.
        return (Tick(4000) * 0.3f + Bell(Score.Hertz("E6"), 0.5f) + Wave.Every(0.13f, [tweet, tweet, tweet * 0.7f]).After(0.3f)).InRoom(0.5f);
    }

    // A cupboard of pots giving way.
    private static Wave Crash()
    {
        // Each pot is 0.06 quieter than the one before: 0.3, 0.24, 0.18 and 0.12. A sixth would be
        // silent, and later ones would come back with a negative factor.
        var pots = new[] { 410f, 630, 350, 780 }.Select((hertz, i) => Ring(hertz, 0.3f, (1, 1), (1.58f, 0.7f), (2.9f, 0.5f), (4.7f, 0.3f)) * (0.3f - i * 0.06f));
        return (Thump(70, 0.35f) * 0.8f + Cymbal * 0.4f + Wave.Every(0.085f, pots).After(0.04f)).InRoom(0.5f);
    }

    private static Wave GroundThud() =>
        (Tick(900) * 0.4f + Thump(135, 0.14f) + Noise(0.2f).BandPass(Glide(2400, 900), 0.8f).Struck(0.004f) * 0.3f).InRoom(0.15f, 0.1f);

    /// <summary>
    /// The tone under the whoosh swells from nothing and back to nothing, so it has no audible
    /// start or end of its own.
    /// </summary>
    private static Wave Throw() =>
        (Whoosh(Glide(500, 2400, 1100, 700), 0.3f) + Sine(Glide(260, 620, 700), 0.2f).Swell(0, 0.16f, 0)).InRoom(0.2f, 0.12f);

    // Two seconds of tumbling air; the overlapping ends make it a loop.
    private static Wave Flight(float hertz, int turns) =>
        Noise(2.5f, turns).BandPass(hertz, 4).LowPass(hertz * 3).Fade(0.5f, 0.5f).Looped(2).Tremble(turns, 0.75f);

    private static Wave SlowMotion()
    {
        var heartbeat = Thump(60, 0.22f) + Thump(52, 0.28f).After(0.2f) * 0.7f;
        var dive = Saw(Glide(420, 130, 70, 55), 1.2f).LowPass(Glide(2600, 700, 250), 2).Swell(0.5f, 0.4f, 0).Fade(0.02f, 0.1f);
        // The heartbeats start at 0.5, 1.25 and 2 s. The dive lasts 1.2 s, so only the first of
        // them has to be heard through it.
        return (dive + Whoosh(Glide(3000, 700, 250), 1) * 0.5f + Wave.Every(0.75f, [heartbeat, heartbeat, heartbeat]).After(0.5f)).InRoom(0.9f, 0.3f);
    }

    private static Wave FuryDrums()
    {
        var drum = Thump(85, 0.3f) + Tick(700, 0.05f) * 0.4f;
        var roll = Score.Beat(drum, 0.09f, "x . . . x . . . x . x . x x x x").Swell(0.6f, 0.7f, 1);
        // One brass step of 0.36 s is four drum steps of 0.09, so the two must change together.
        // The chords climb by semitones, and the fifth, which is held, lands at 1.44 s, just as
        // the 16 steps of the roll are over.
        return (roll + Score.Play(Brass, 0.36f, "D3+A3 Eb3+Bb3 E3+B3 F3+C4 F#3+C#4+F#4 -") * 0.6f).InRoom(0.6f, 0.25f);
    }

    /// <summary>
    /// Saw and noise rise side by side for 1.3 s. The thump and bell at 1.22 s fall within their
    /// fade of 0.12 s, so the charge ends on a hit and not in a gap.
    /// </summary>
    private static Wave FuryCharge() =>
        (Saw(Glide(90, 150, 300, 640), 1.3f, 0.03f).LowPass(Glide(400, 1200, 4200), 3).Tremble(17, 0.4f).Swell(0.2f, 0.5f, 0.6f).Fade(0.05f, 0.12f)
         + Noise(1.3f).BandPass(Glide(400, 1200, 4500)).Swell(0, 0.4f, 0.9f).Fade(0.05f, 0.12f)
         + (Thump(75, 0.4f) * 0.7f + Bell(Score.Hertz("F#6"), 0.3f) * 0.3f).After(1.22f)).InRoom(0.6f);

    private static Wave FuryBurn()
    {
        var random = new SeededRandom(4);
        // The crackles start within the 2 s of the loop, while the noise below is 0.5 s longer to
        // give its faded ends something to overlap.
        var crackle = Wave.Arrange(Enumerable.Range(0, 36).Select(_ => (random.Range(0, 2f), Tick(random.Range(1500, 5000f), 0.012f) * random.Range(0.1f, 0.5f))));
        // The noise is normalized before the crackle is added, so that the crackle's strengths of
        // 0.1 to 0.5 are measured against a known level.
        return (Noise(2.5f).BandPass(260, 1.2f).Fade(0.5f, 0.5f).Normalized() + crackle).Looped(2).Tremble(7, 0.3f);
    }

    /// <summary>
    /// Drive comes after the sum, so it distorts whoosh and saw together and binds them into one
    /// noise.
    /// </summary>
    private static Wave FuryThrow() =>
        (Whoosh(Glide(250, 700, 2600, 800), 0.9f, 1.6f) + Saw(Glide(70, 140, 95), 0.9f).LowPass(600, 2).Swell(0, 0.5f, 0.3f, 0)).Drive(1.3f).InRoom(0.6f, 0.25f);

    // A slide whistle, running out of breath.
    private static Wave FuryMiss() =>
        (Sine(Glide(1500, 1150, 620, 380), 0.8f, 0.02f) + Noise(0.8f).BandPass(Glide(3000, 2300, 1240, 760), 5) * 0.6f)
        .Swell(1, 0.9f, 0.5f).Fade(0.03f, 0.2f).InRoom();

    private static Wave Victory()
    {
        const float step = 0.115f;
        // All three parts reach their last chord at step 10, 1.15 s in, where the cymbal and the
        // bell's run come in. When notes are added before it, the rests of the other parts and the
        // 10 must change too.
        return (Score.Play(Brass, step, "G4 C5 E5 G5 - E5 F5 A5 - B5 C6 - - - - - - -")
                + Score.Play(Brass, step, ". . . C4+E4 - . . C4+F4 - D4+G4 E4+G4+C5 - - - - - - -") * 0.5f
                + Score.Play(Tuba, step, ". . . C3 - . . F2 - G2 C3 - - - - -") * 0.6f
                + (Cymbal * 0.3f + Score.Play(Bell, step / 2, "C6 E6 G6 C7") * 0.18f).After(step * 10)).InRoom(0.8f, 0.25f);
    }

    // A toggle's tick and tock.
    private static Wave Switch() =>
        (Tick(3600, 0.01f) * 0.5f + Block * 0.6f + (Tick(2200) * 0.4f + Ring(1380, 0.1f, (1, 1), (2.4f, 0.3f))).After(0.07f)).InRoom(0.12f, 0.1f);

    // A bubble popping on wood.
    private static Wave Click() =>
        (Tick(3200, 0.008f) * 0.3f + Sine(Glide(420, 880, 980), 0.09f).Struck(0.002f) + Block * 0.2f).InRoom(0.12f, 0.1f);
}
