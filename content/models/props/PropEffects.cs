/*
 * Builds the effect nodes of a prop, for charging, for plain flight and for the fury throw, mostly
 * sized by its width. For draws the pictures, fills the nodes through the small makers below it
 * and returns them switched off. The pictures are white, so that their colour comes from the
 * settings of each particle system.
 */
using Bonkyard.Game;

namespace Bonkyard.Content;

/// <summary>What surrounds a prop in the hand and in flight. The game finds each effect by its name and switches it on.</summary>
internal static class PropEffects
{
    private static readonly Color Ember = Color.Hex(0xFF8A2B);

    /// <summary>From white heat to a last red. Not additive, which would vanish against a bright sky.</summary>
    private static readonly Color[] Fire = [Color.Hex(0xFFF3A8), Palette.Sun, Ember, Palette.Coral];

    /// <summary>
    /// PropTemplate passes the mean of the prop's width and height, so a long thin prop gets
    /// effects of middling size.
    /// </summary>
    public static Node[] For(float width)
    {
        var puff = Picture("puff", """<circle r="15" fill="#FFF"/>""");
        var spark = Picture("spark", """<path d="M0 -15Q2 -2 15 0Q2 2 0 15Q-2 2 -15 0Q-2 -2 0 -15" fill="#FFF"/>""");
        var glow = Picture("glow", """
            <radialGradient id="g">
              <stop offset=".4" stop-color="#FFF"/><stop offset="1" stop-color="#FFF" stop-opacity="0"/>
            </radialGradient>
            <circle r="16" fill="url(#g)"/>
            """);

        Node[] effects =
        [
            new Node(GProp.ChargeGlowNode).With(Halo(width, glow), Flames(width, puff, rate: 48, lifetime: 0.5f),
                Sparks(width, spark, rate: 9)),
            new Node(GProp.TrailNode).With(Streak(width * 0.7f, 0.28f, Color.White with { A = 0.85f }, Color.White with { A = 0.2f })),
            new Node(GProp.FuryTrailNode).With(
                Streak(width * 1.1f, 0.3f, Fire),
                Halo(width, glow),
                Flames(width, puff, rate: 110, lifetime: 0.4f),
                Sparks(width, spark, rate: 40)),
        ];
        foreach (var effect in effects)
        {
            effect.SetActive(false);
            // Behind the prop, which must stay easy to see.
            effect.GetAllBelow<QuadRenderer>().ForEach(renderer => renderer.Setback = width);
        }

        return effects;
    }

    /// <summary>
    /// The view runs from -16 to 16, so a circle of radius 15 keeps a clear margin of 1.
    /// </summary>
    private static Material Picture(string name, string shapes) =>
        new() { Blending = Blending.Alpha, Texture = Rasteriser.Draw(shapes, new Rect(-16, -16, 32, 32), scale: 2, name) };

    private static TrailRenderer Streak(float width, float lifetime, params Color[] colors) =>
        new() { Width = width, Lifetime = lifetime, ColorOverLife = colors };

    /// <summary>
    /// Moves with the prop, as it does not set WorldSpace. At 5 a second for 0.6 seconds about
    /// three glows overlap, each fading in and out, and prewarming has them there from the first
    /// moment.
    /// </summary>
    private static ParticleSystem Halo(float width, Material glow) => new()
    {
        Material = glow,
        Loops = true,
        Prewarms = true,
        Rate = 5,
        Lifetime = 0.6f,
        Size = width * 2,
        SizeOverLife = [0.7f, 1, 1.15f],
        ColorOverLife = [Palette.Sun with { A = 0 }, Palette.Sun with { A = 0.7f }, Ember with { A = 0 }],
    };

    /// <summary>
    /// Stay behind in the world as the prop moves on, and the negative gravity lifts them. A rate
    /// of 110 and a lifetime of 0.4 give lives of 0.28 to 0.4 seconds, so about 37 burn at once.
    /// </summary>
    private static ParticleSystem Flames(float width, Material puff, float rate, float lifetime) => new()
    {
        Material = puff,
        Loops = true,
        WorldSpace = true,
        Rate = rate,
        Radius = (width * 0.25f, width * 0.5f),
        Lifetime = (lifetime * 0.7f, lifetime),
        Speed = (0.05f, 0.25f),
        Gravity = -3.5f,
        Size = (width * 0.35f, width * 0.6f),
        SizeOverLife = [0.5f, 1, 0.7f, 0],
        ColorOverLife = Fire,
    };

    /// <summary>
    /// The size of a spark is the same for a small prop and a large one; only the radius in which
    /// they appear follows the width.
    /// </summary>
    private static ParticleSystem Sparks(float width, Material spark, float rate) => new()
    {
        Material = spark,
        Loops = true,
        WorldSpace = true,
        Rate = rate,
        Radius = width * 0.6f,
        Lifetime = (0.3f, 0.55f),
        Speed = (0.4f, 1.1f),
        Drag = 2,
        Spin = (-200, 200),
        Size = (0.1f, 0.18f),
        SizeOverLife = [0, 1, 0.7f, 0],
        Colors = [Color.White, Palette.Sun],
    };
}
