namespace Bonkyard.Content;

/// <summary>Effects for the hall's screens. They play under a canvas, so their lengths are pixels.</summary>
public sealed class HallEffects : IRecipeBook
{
    public IEnumerable<Recipe> Recipes() => [new("assets/effects/glitter.template", () => new Node("glitter").With(Glitter()))];

    private static ParticleSystem Glitter() => new()
    {
        Sprites = EffectSprites.Named("spark"),
        Loops = true,
        Prewarms = true,
        Unscaled = true,
        Rate = 4,
        Shape = EmitterShape.Circle,
        Radius = (20, 70),
        Colors = [Color.White, Palette.Sun],
        Lifetime = (0.6f, 0.9f),
        Size = (20, 36),
        SizeOverLife = [0, 1, 0.7f, 0],
    };
}
