/*
 * Builds looping particle effects for screens. Recipes() names each effect and gives a function
 * for its systems; Effect() runs that function when the recipe is made, then sets looping, real
 * time and prewarming on every system, so the builders leave those three alone. Systems with a
 * Rate stream steadily, while those with Bursts repeat once per Duration, which has to outlast
 * their particles if the screen is to clear in between.
 */
namespace Bonkyard.Content;

/// <summary>Effects for the hall's screens. They play under a canvas, so their lengths are pixels, and they loop in real time.</summary>
public sealed class HallEffects : IRecipeBook
{
    private static readonly float[] Twinkle = [0, 1, 0.7f, 0], Pop = [0.3f, 1.1f, 1, 1, 0.9f, 0];
    private static readonly Color[] Party = [Palette.Sun, Palette.Coral, Palette.Mint, Palette.Sky, Palette.Leaf];

    public IEnumerable<Recipe> Recipes() =>
    [
        Effect("glitter", () => [Glitter(Palette.Sun)]),
        Effect("coin_fountain", () => [Fountain("coin"), Glitter(Palette.Sun)]),
        Effect("diamond_fountain", () => [Fountain("diamond"), Glitter(Palette.Mint)]),
        Effect("confetti", () => [Confetti()]),
        Effect("firework", () => [Firework()]),
        Effect("star_shower", () => [Scatter("star", count: 8, size: 34)]),
        Effect("ripples", () => [Ripples()]),
        Effect("hearts", () => [Rising("heart", size: 38, rate: 3, Palette.Coral)]),
        Effect("notes", () => [Rising("note", size: 40, rate: 2.5f, Party)]),
        Effect("bubbles", () => [Rising("bubble", size: 32, rate: 6)]),
        Effect("embers", () => [Rising("flame", size: 30, rate: 12), Glitter(Palette.Coral)]),
        Effect("poof", () => [Scatter("puff", count: 7, size: 60)]),
        Effect("shine", () => [Shine()]),
    ];

    private static Recipe Effect(string name, Func<ParticleSystem[]> parts) => new($"assets/effects/{name}.template", () =>
    {
        // Kept in a variable because each call makes new systems: the flags must be set on the
        // very ones that go on the node.
        var systems = parts();
        // Steady streams are prewarmed, so that a screen does not open on an empty effect. Systems
        // that only burst begin with their burst.
        foreach (var system in systems)
            (system.Loops, system.Unscaled, system.Prewarms) = (true, true, system.Rate > 0);
        return new Node(name).With([.. systems]);
    });

    private static ParticleSystem Glitter(Color tint) => new()
    {
        Sprites = EffectSprites.Named("spark"),
        Rate = 4,
        Colors = [Color.White, tint],
        Shape = EmitterShape.Circle,
        Radius = (20, 70),
        Lifetime = (0.6f, 0.9f),
        Size = (20, 36),
        SizeOverLife = Twinkle,
    };

    /// <summary>
    /// Speed, gravity and lifetime belong together. Straight up, a coin that leaves at 480 and
    /// lives 1 second peaks 128 pixels high after 0.53 and ends 30 above its start.
    /// </summary>
    private static ParticleSystem Fountain(string sprite) => new()
    {
        Sprites = EffectSprites.Named(sprite),
        Rate = 9,
        Shape = EmitterShape.Cone,
        Spread = 28,
        Radius = 12,
        Speed = (380, 480),
        Gravity = 900,
        Lifetime = (0.8f, 1),
        Size = (30, 42),
        SizeOverLife = Pop,
        Spin = (-200, 200),
    };

    /// <summary>
    /// At 22 a second, each living 1.8 to 2.4 seconds, some 40 to 53 papers are in the air, more
    /// than in any other system here.
    /// </summary>
    private static ParticleSystem Confetti() => new()
    {
        Sprites = EffectSprites.Named("paper"),
        Rate = 22,
        Colors = Party,
        Shape = EmitterShape.Box,
        BoxSize = new Vector3(420, 20, 0),
        Spread = 60,
        Speed = (80, 200),
        Gravity = 320,
        Drag = 1.6f,
        Lifetime = (1.8f, 2.4f),
        Size = (12, 18),
        SizeOverLife = Pop,
        Angle = (0, 360),
        Spin = (-360, 360),
    };

    private static ParticleSystem Firework() => new()
    {
        Sprites = EffectSprites.Named("spark"),
        Bursts = [new(26)],
        Duration = 1.3f,
        Colors = Party,
        Shape = EmitterShape.Circle,
        Radius = 6,
        Speed = (360, 560),
        Drag = 3.5f,
        Gravity = 140,
        Lifetime = (0.8f, 1.1f),
        Size = (26, 40),
        SizeOverLife = Pop,
    };

    private static ParticleSystem Scatter(string sprite, int count, float size) => new()
    {
        Sprites = EffectSprites.Named(sprite),
        Bursts = [new(count)],
        Duration = 1.1f,
        Shape = EmitterShape.Circle,
        Radius = 24,
        Speed = (240, 340),
        Drag = 3.5f,
        Lifetime = (0.6f, 0.85f),
        Size = (size * 0.75f, size * 1.2f),
        SizeOverLife = Pop,
        Angle = (-40, 40),
        Spin = (-120, 120),
    };

    /// <summary>
    /// A ring ends at its full 220 pixels, not at 0, so it has to fade out instead, through white
    /// without alpha. About two show at a time: 1.6 a second for 1.2 seconds.
    /// </summary>
    private static ParticleSystem Ripples() => new()
    {
        Sprites = EffectSprites.Named("ring"),
        Rate = 1.6f,
        Lifetime = 1.2f,
        Size = 220,
        SizeOverLife = [0.25f, 0.65f, 0.88f, 1],
        ColorOverLife = [Color.White, Color.White, Color.White with { A = 0 }],
    };

    /// <summary>
    /// With no tints given, as for the bubbles, params passes an empty array and not null, and
    /// Colors receives that.
    /// </summary>
    private static ParticleSystem Rising(string sprite, float size, float rate, params Color[] tints) => new()
    {
        Sprites = EffectSprites.Named(sprite),
        Rate = rate,
        Colors = tints,
        Shape = EmitterShape.Box,
        BoxSize = new Vector3(110, 20, 0),
        Spread = 18,
        Speed = (70, 120),
        Gravity = -30,
        Lifetime = (1.1f, 1.5f),
        Size = (size * 0.7f, size * 1.15f),
        SizeOverLife = Pop,
        Angle = (-15, 15),
    };

    /// <summary>
    /// The spark lives 0.9 of the 1.2 seconds, so it glints and then rests for 0.3.
    /// </summary>
    private static ParticleSystem Shine() => new()
    {
        Sprites = EffectSprites.Named("spark"),
        Bursts = [new(1)],
        Duration = 1.2f,
        Lifetime = 0.9f,
        Size = 130,
        SizeOverLife = Twinkle,
        Spin = 100,
    };
}
