/*
 * Describes the particle systems and camera jolts of a duel's effects as recipes. Recipes() pairs
 * each name with a function, and Effect() turns the pair into a template path and a node that
 * carries the parts. Nothing is built until a recipe's own function runs, and only then does
 * EffectSprites.Named look up a picture, throwing if none has that name. Stars and Sparks serve
 * more than one effect, as does Dust, so a change to one shows in several.
 */
using Bonkyard.Game;

namespace Bonkyard.Content;

/// <summary>What flies about in a duel. The effect sheet gives each its key and its length.</summary>
public sealed class BattleEffects : IRecipeBook
{
    // Drawn this much nearer or further than they are, so that a fighter's body does not cut through them.
    private const float InFront = -1, Behind = 0.7f;

    // The second of the wind-up at which a fighter has gathered itself and leaps.
    private const float FuryLeap = 1;

    /// <summary>
    /// Starts at half size, overshoots to 1.1 and ends at 0, so that a particle shrinks away
    /// instead of blinking out.
    /// </summary>
    private static readonly float[] Pop = [0.5f, 1.1f, 1, 0.95f, 0.8f, 0];

    public IEnumerable<Recipe> Recipes() =>
    [
        Effect("hit", Hit),
        Effect("stars", () => [Stars(5)]),
        Effect("sparks", () => [Sparks(rate: 30)]),
        Effect("dust_light", () => [Dust(4, size: 0.24f)]),
        Effect("dust_medium", () => [Dust(5, size: 0.3f)]),
        Effect("dust_heavy", () => [Dust(7, size: 0.36f), new CameraJolt { Degrees = 0.2f }]),
        Effect("fury_ground", FuryGround),
        Effect("fury_body", FuryBody),
        Effect("hop", () => [Sweat()]),
    ];

    /// <summary>
    /// The path has the same pattern as in HallEffects, so a name used in both books would give two
    /// recipes one path.
    /// </summary>
    private static Recipe Effect(string name, Func<Component[]> parts) =>
        new($"assets/effects/{name}.template", () => new Node(name).With(parts()));

    // The flash keeps real time, so that it does not hide a knock-out for the whole of its slow motion.
    private static Component[] Hit() =>
    [
        new CameraJolt { Degrees = 0.7f },
        new ParticleSystem
        {
            Sprites = EffectSprites.Named("burst"), Bursts = [new(1)], Unscaled = true, Setback = Behind,
            Lifetime = 0.3f, Size = 1.7f, SizeOverLife = Pop, Angle = (0, 360),
        },
        new ParticleSystem
        {
            Sprites = EffectSprites.Named("dash"), Bursts = [new(10)], Unscaled = true, Setback = InFront,
            Facing = ParticleFacing.Stretched, Stretch = 0.02f, Radius = 0.3f, Speed = (7, 9), Drag = 7,
            Lifetime = 0.28f, Size = 0.12f, SizeOverLife = [1, 1, 0],
        },
        Stars(7),
        new ParticleSystem
        {
            Sprites = EffectSprites.Named("word"), Bursts = [new(1)], Unscaled = true, Setback = InFront, SortingOrder = 1,
            WorldSpace = true, Gravity = -1.5f, Drag = 3,
            Lifetime = 0.6f, Size = 1.5f, SizeOverLife = [0, 1.15f, 1, 1, 1, 1, 0.9f, 0], Angle = (-12, 12),
        },
    ];

    private static ParticleSystem Stars(int count) => new()
    {
        Sprites = EffectSprites.Named("star"),
        Bursts = [new(count)],
        Setback = InFront,
        Radius = 0.25f,
        Speed = (3.5f, 5),
        Drag = 3,
        Gravity = 2.5f,
        Lifetime = (0.5f, 0.75f),
        Size = (0.2f, 0.34f),
        SizeOverLife = Pop,
        Angle = (0, 360),
        Spin = (-400, 400),
    };

    /// <summary>
    /// Radius, speeds and sizes follow from size: 0.3 gives a radius of 0.1, speeds of 1.5 to 2.4
    /// and puffs of 0.21 to 0.36. Duration runs a second past the burst, so that a delayed one
    /// still falls within it.
    /// </summary>
    private static ParticleSystem Dust(int count, float size, float at = 0) => new()
    {
        Sprites = EffectSprites.Named("puff"),
        Bursts = [new(count, at)],
        Duration = at + 1,

        Shape = EmitterShape.Cone,
        Spread = 85,
        Radius = size / 3,
        Speed = (size * 5, size * 8),
        Drag = 5,
        Gravity = -0.8f,
        Lifetime = (0.4f, 0.6f),
        Size = (size * 0.7f, size * 1.2f),
        SizeOverLife = Pop,
        Angle = (-40, 40),
        Spin = (-60, 60),
    };

    private static ParticleSystem Sparks(float rate) => new()
    {
        Sprites = EffectSprites.Named("spark"),
        Rate = rate,
        Duration = 1.3f,
        Colors = [Color.White, Palette.Sun],
        Radius = (0.5f, 0.9f),
        Gravity = -3,
        Lifetime = (0.3f, 0.5f),
        Size = (0.14f, 0.26f),
        SizeOverLife = [0, 1, 0.7f, 0],
    };

    private static Component[] FuryGround() =>
    [
        new ParticleSystem
        {
            // Runs 0.1 past the leap, so that the ten extra flames fall inside the duration. The
            // leap has to keep in step with Moods.Fury, which stays gathered until 0.95 and has
            // burst open by 1.12.
            Sprites = EffectSprites.Named("flame"), Rate = 34, Duration = FuryLeap + 0.1f, Bursts = [new(10, FuryLeap)],
            Shape = EmitterShape.Cone, Spread = 8, Radius = (0.55f, 0.7f), Speed = (0.5f, 0.9f),
            Lifetime = (0.3f, 0.42f), Size = (0.2f, 0.32f), SizeOverLife = [0.4f, 1, 0.8f, 0],
        },
        Dust(8, size: 0.34f, at: FuryLeap),
    ];

    /// <summary>
    /// The three rings start 0.3 apart and live 0.4, so each overlaps the next by 0.1 and the last
    /// is gone at 1, just as FuryLeap comes. They shrink from 2.6 to 0.26, closing in on the body.
    /// </summary>
    private static Component[] FuryBody() =>
    [
        new ParticleSystem
        {
            Sprites = EffectSprites.Named("flame"), Rate = 30, Duration = 1.35f, Setback = Behind,
            Shape = EmitterShape.Box, BoxSize = new Vector3(0.7f, 0.4f, 0.7f), Spread = 14, Speed = (1.8f, 3),
            WorldSpace = true, Gravity = -2, Lifetime = (0.4f, 0.55f), Size = (0.5f, 0.85f), SizeOverLife = [0.2f, 1, 0.8f, 0],
        },
        new ParticleSystem
        {
            Sprites = EffectSprites.Named("ring"), Bursts = [new(1), new(1, 0.3f), new(1, 0.6f)], Setback = Behind,
            Lifetime = 0.4f, Size = 2.6f, SizeOverLife = [1, 0.8f, 0.5f, 0.1f],
            ColorOverLife = [Color.White with { A = 0 }, Color.White, Color.White],
        },
        Sparks(rate: 24),
    ];

    /// <summary>
    /// The only system here that sets Loops, so it goes on until something else ends it. Three
    /// drops come every 0.4 seconds and live 0.5, so the flow has no gap.
    /// </summary>
    private static ParticleSystem Sweat() => new()
    {
        Sprites = EffectSprites.Named("drop"),
        Loops = true,
        Duration = 0.4f,
        Bursts = [new(3)],
        WorldSpace = true,
        Setback = Behind,
        Facing = ParticleFacing.Stretched,
        Stretch = 0,
        Shape = EmitterShape.Cone,
        Spread = 55,
        Radius = 0.15f,
        Speed = (3, 3.8f),
        Gravity = 7,
        Lifetime = 0.5f,
        Size = (0.1f, 0.14f),
        SizeOverLife = Pop,
    };
}
