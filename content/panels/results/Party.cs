using static Bonkyard.Content.Clips;
using static Bonkyard.Content.Kit;
using static Bonkyard.Content.Palette;

namespace Bonkyard.Content;

/// <summary>What a screen celebrates with. Each piece starts anew whenever it is shown.</summary>
public static class Party
{
    private const string Sparkle = "common/prizes/sparkle";

    private static readonly Color[] PaperColors = [Sun, Coral, Sky, Mint, Leaf, Cream];

    /// <summary>Paper that drifts down over the whole screen.</summary>
    public static RectNode Confetti() => Emitter("confetti", Paper(new ParticleSystem
    {
        Loops = true,
        Prewarms = true,
        Rate = 13,
        Shape = EmitterShape.Box,
        BoxSize = new Vector3(Screen.Width, 0, 0),
        Spread = 14,
        Speed = (130, 210),
        Lifetime = (4, 5.5f),
        SizeOverLife = [1, 1, 1, 1, 1, 1, 0],
    })).At(Alignment.Top, 0, 30).Tilted(180);

    /// <summary>One shot of paper, upward.</summary>
    public static RectNode Popper(float delay = 0) => Emitter("popper", Paper(new ParticleSystem
    {
        Duration = delay + 1,
        Bursts = [new(46, delay)],
        Shape = EmitterShape.Cone,
        Spread = 24,
        Speed = (900, 2700),
        Drag = 2.4f,
        Gravity = 620,
        Lifetime = (2, 3.2f),
        SizeOverLife = [1, 1, 1, 1, 1, 0],
    }));

    /// <summary>Sprites of one atlas that leap up and fall.</summary>
    public static RectNode Fountain(Burst[] bursts, params string[] sprites) => Emitter("fountain", new ParticleSystem
    {
        Duration = bursts[^1].Time + 1,
        Bursts = bursts,
        Shape = EmitterShape.Cone,
        Spread = 34,
        Speed = (700, 1300),
        Gravity = 2100,
        Lifetime = (0.9f, 1.25f),
        Size = (38, 64),
        SizeOverLife = [0.4f, 1, 1, 1, 1, 1, 0],
        Angle = (-30, 30),
        Spin = (-260, 260),
        Sprites = [.. sprites.Select(Atlases.Find)],
    });

    /// <summary>Glints that come and go round a prize.</summary>
    public static RectNode Twinkles(float radius) => Emitter("twinkles", new ParticleSystem
    {
        Loops = true,
        Prewarms = true,
        Rate = 7,
        Shape = EmitterShape.Circle,
        Radius = (radius * 0.6f, radius),
        Speed = 14,
        Lifetime = (0.7f, 1.1f),
        Size = (26, 52),
        SizeOverLife = [0, 1, 0.6f, 0],
        Colors = [Color.White, Cream, Sun],
        Sprites = [Atlases.Find(Sparkle)],
    });

    /// <summary>Turning beams round a soft light.</summary>
    public static RectNode Halo(Color color, float size) => Box("halo", 0, 0,
        Rays("rays", color with { A = 0.6f }, size),
        Glow("glow", color with { A = 0.55f }, size * 0.6f));

    /// <summary>Fairground bulbs at those places, which blink in turn.</summary>
    public static RectNode Bulbs(float blink, IEnumerable<Vector2> places)
    {
        var bulbs = Box("bulbs", 0, 0);
        var clip = Loop(blink);
        foreach (var (i, place) in places.Index())
        {
            bulbs.Holding(Picture($"bulb_{i}", "common/kit/disc", 18).At(place.X, place.Y));
            var (now, then) = i % 2 == 0 ? (Color.White, Coral) : (Coral, Color.White);
            clip.Set<Image>($"bulb_{i}", nameof(Image.Color), (0, now), (blink / 2, then), (blink, now));
        }

        return bulbs.Holding(Playing("blink", clip));
    }

    /// <summary>Makes a widget pop in.</summary>
    public static Animator PopsIn(float delay = 0) =>
        Playing("pop", Clip(delay + 0.35f).Scale("", (delay, 0), (delay + 0.35f, 1, Overshoot)));

    /// <summary>Makes the main action swell a little, again and again.</summary>
    public static Animator Beckons() => Playing("beckon", Loop(1.2f).Scale("", (0, 1), (0.6f, 1.045f), (1.2f, 1)));

    /// <summary>A drawing that turns and grows about its own origin.</summary>
    public static RectNode Hinged(string name, string path)
    {
        var view = new Drawing(path).View;
        var picture = Illustration(name, path);
        picture.Pivot = new Vector2(-view.X / view.Width, view.Max.Y / view.Height);
        return picture;
    }

    /// <summary>A wall that hides all behind it, lighter in the middle.</summary>
    public static RectNode Curtain(Color edge, Color middle) => Wash(BackdropName, edge).Solid().Holding(Glow("light", middle, 1700));

    private static RectNode Emitter(string name, ParticleSystem particles)
    {
        particles.Unscaled = true;
        return Box(name, 0, 0, particles);
    }

    private static ParticleSystem Paper(ParticleSystem paper)
    {
        var scrap = Atlases.Find("common/prizes/confetti");
        paper.Sprites = [scrap, scrap, scrap, Atlases.Find("common/prizes/streamer")];
        (paper.Colors, paper.Size, paper.Angle, paper.Spin) = (PaperColors, (12, 19), (0, 360), (-280, 280));
        return paper;
    }
}
