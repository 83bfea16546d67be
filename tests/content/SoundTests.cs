using Bonkyard.Content;

namespace Bonkyard.Tests;

public sealed class SoundTests
{
    [Fact]
    public void Every_sound_is_audible_stays_under_the_ceiling_and_meets_its_own_start_without_a_click()
    {
        IRecipeBook[] books = [new SoundEffects(), new Voices(), new Music()];

        Assert.All(books.SelectMany(book => book.Recipes()), recipe =>
        {
            float[] samples = [.. ((AudioClip)recipe.Build()).Samples.Select(sample => sample / (float)short.MaxValue)];
            float steepestNearby = samples.Take(200).Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();

            Assert.InRange(20 * MathF.Log10(samples.Max(MathF.Abs)), -20, -1);
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, MathF.Max(steepestNearby, 0.002f));
        });
    }
}
