using Bonkyard.Content;

namespace Bonkyard.Tests;

public sealed class SoundTests
{
    private const int Rate = 44100;

    /// <summary>Every sound that the build makes, by its package, as the game plays it.</summary>
    private static readonly Lazy<Dictionary<string, float[]>> Built = new(() =>
    {
        IRecipeBook[] books = [new SoundEffects(), new Voices(), new Music(), new HallSounds(), new ResultSounds(), new SelectionSounds()];
        return books.SelectMany(book => book.Recipes()).AsParallel().ToDictionary(recipe => recipe.Package, recipe =>
        {
            var clip = (AudioClip)recipe.Build();
            Assert.Equal(Rate, clip.SampleRate);
            return clip.Samples.Select(sample => sample / (float)short.MaxValue).ToArray();
        });
    });

    /// <summary>The sounds that the audio sheets name, and whether they loop.</summary>
    private static readonly Lazy<Dictionary<string, bool>> Played = new(() =>
    {
        string sheets = Path.Combine(Folders.Repository, "content", "sheets");
        return Directory.GetFiles(Path.Combine(sheets, "audio"), "*.csv").Append(Path.Combine(sheets, "audio.csv"))
            .SelectMany(File.ReadLines).Select(line => line.Split(','))
            .Where(cells => cells is [_, .., var path] && path.EndsWith(".sound", StringComparison.Ordinal))
            .GroupBy(cells => cells[^1]["bundle_resources/".Length..])
            .ToDictionary(played => played.Key, played => played.Any(cells => cells[7] == "-1"));
    });

    [Fact]
    public void Every_sound_that_a_sheet_plays_is_made_audible_and_peaks_under_minus_one_dBFS()
    {
        Assert.Empty(Played.Value.Keys.Except(Built.Value.Keys));
        Assert.All(Built.Value, sound => Assert.InRange(Decibels(sound.Value.Max(MathF.Abs)), -20, -1));
    }

    [Fact]
    public void Music_sits_about_eight_decibels_under_the_loudest_effects()
    {
        var (music, effects) = (Built.Value.Where(IsMusic), Built.Value.Where(sound => !IsMusic(sound) && !IsLooped(sound)));
        float effectLevel = effects.Max(sound => LoudestTenth(sound.Value));
        Assert.All(music, tune => Assert.InRange(effectLevel - LoudestTenth(tune.Value), 6, 10));
    }

    /// <summary>
    /// Across the seam the wave must be no steeper than beside it, and hold no more high sound than most moments of the loop:
    /// a click is a jump, which rings at all frequencies.
    /// </summary>
    [Fact]
    public void A_loop_meets_its_own_start_without_a_click()
    {
        Assert.All(Built.Value.Where(IsMusic), tune => Assert.True(IsLooped(tune), $"{tune.Key} does not loop"));
        Assert.All(Built.Value.Where(IsLooped), loop =>
        {
            const int side = Rate / 100, window = Rate / 200;
            float[] samples = loop.Value;
            float[] seam = [.. samples[^side..], .. samples[..side]];
            float steepestBeside = Steps(seam[..side]).Concat(Steps(seam[side..])).Max();
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, steepestBeside);

            float[] usual = [.. Enumerable.Range(0, samples.Length / window - 1).Select(i => Highs(samples.AsSpan(i * window, window)))];
            Array.Sort(usual);
            Assert.InRange(Highs(seam.AsSpan(side - window / 2, window)), 0, usual[usual.Length * 19 / 20]);
        });
    }

    /// <summary>A tune whose band all rests at once drops out for a moment, which a player hears at every repeat as a
    /// hiccup; so also where the loop meets its start.</summary>
    [Fact]
    public void Music_never_drops_out_in_its_loop()
    {
        const int window = Rate / 100, longest = 5;
        Assert.All(Built.Value.Where(IsMusic), tune =>
        {
            float[] samples = [.. tune.Value, .. tune.Value[..Rate]];
            float quiet = LoudestTenth(tune.Value) - 35;
            int run = 0, worst = 0, worstAt = 0;
            for (int i = 0; i + window <= samples.Length; i += window)
            {
                run = Decibels(MathF.Sqrt(samples.AsSpan(i, window).ToArray().Average(sample => sample * sample))) < quiet ? run + 1 : 0;
                (worst, worstAt) = run > worst ? (run, i) : (worst, worstAt);
            }

            Assert.True(worst < longest, $"{tune.Key} falls 35 dB under its loudest for {worst * 10} ms, up to {(float)worstAt / Rate:0.00} s");
        });
    }

    private static bool IsMusic(KeyValuePair<string, float[]> sound) => sound.Key.StartsWith("assets/sounds/music/", StringComparison.Ordinal);

    private static bool IsLooped(KeyValuePair<string, float[]> sound) => Played.Value.GetValueOrDefault(sound.Key);

    private static float Decibels(float amplitude) => 20 * MathF.Log10(amplitude);

    /// <summary>The level of the loudest tenth of a second, in dBFS.</summary>
    private static float LoudestTenth(float[] samples) =>
        Decibels(MathF.Sqrt(samples.Chunk(Rate / 10).Max(chunk => chunk.Sum(sample => sample * sample) / (Rate / 10))));

    private static IEnumerable<float> Steps(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a));

    /// <summary>The strength of the second difference, which keeps little but the highest frequencies.</summary>
    private static float Highs(ReadOnlySpan<float> samples)
    {
        float sum = 0;
        for (int i = 1; i < samples.Length - 1; i++)
            sum += MathF.Pow(samples[i + 1] - 2 * samples[i] + samples[i - 1], 2);
        return MathF.Sqrt(sum / (samples.Length - 2));
    }
}
