/*
 * Runs particle systems, trails, sprites and a video player in a headless host and checks what
 * they emit, draw or show. The constructor spawns a camera ten units back and the node that the
 * tests add their effects to. Geometry is checked through Drawn, which lets a renderer emit its
 * quads for that camera into a Corners list. Four vertices in a row make one quad there, so
 * indices 0 to 3 are the corners of the first.
 */
namespace Bonkyard.Tests;

public sealed class EffectTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Camera _camera = new();
    private readonly Node _node = new("effect");

    public EffectTests()
    {
        new Node { LocalPosition = new Vector3(0, 0, -10) }.With(_camera).Spawn();
        _node.Spawn();
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(false, 1, 5 + 3 + 10)]
    [InlineData(false, 0.5f, 5 + 3 + 10)]
    [InlineData(true, 1, 3 * 5 + 2 * 3 + 22)]
    [InlineData(true, 45, 3 * 5 + 2 * 3 + 22)]
    public void Bursts_and_rates_give_the_same_number_at_any_time_scale(bool loops, float timeScale, int expected)
    {
        // In 2.25 s a looping system starts three one-second rounds and passes the half-second
        // mark twice, giving 3 * 5 + 2 * 3, while the rate adds 22 whole particles out of 22.5.
        // The long lifetime keeps them all alive to be counted.
        var sparks = _node.Add(
            new ParticleSystem { Bursts = [new(5), new(3, Time: 0.5f)], Rate = 10.01f, Loops = loops, Lifetime = 100 });
        Time.Scale = timeScale;
        // Dividing by the scale keeps the effect's own time at 2.25 s. At scale 45 that is 0.05 s
        // of running, so a single frame spans 0.75 s and may hold several emissions.
        _host.RunSeconds(2.25 / timeScale);
        Assert.Equal(expected, sparks.ParticleCount);
    }

    [Fact]
    public void A_pooled_effect_plays_anew_where_it_is_put_and_leaves_the_dice_alone()
    {
        var dust = _node.Add(new ParticleSystem { Bursts = [new(8)], Rate = 600, Speed = (0, 1), WorldSpace = true });
        _host.Run(10);
        _node.SetActive(false);
        _node.SetActive(true);
        // The move comes after the node is active again, so emission must wait for the next frame.
        // A particle born at once, or left from the first ten frames, would pull the centre away
        // from x = 50.
        _node.Position = new Vector3(50, 0, 0);
        _host.Run();
        Near.Equal(_node.Position, dust.Bounds.Center);
        _host.RunSeconds(2.1);
        Assert.Equal((0, false), (dust.ParticleCount, dust.IsEmitting));
        // The first draw from Dice still equals that of a fresh generator with seed 0, which shows
        // that the effect took no number from it.
        Assert.Equal(new SeededRandom(0).Fraction(), Dice.Fraction());
    }

    [Theory]
    [InlineData(false, 7)]
    [InlineData(true, 0)]
    public void A_particle_flies_falls_and_fades_in_the_units_of_a_scaled_node_also_in_a_pause(bool worldSpace, float x)
    {
        (_node.LocalScale, Time.Scale) = (new Vector3(0.01f), 0);
        var confetti = _node.Add(new ParticleSystem
        {
            Bursts = [new(1)],
            Shape = EmitterShape.Cone,
            Spread = 0,
            Speed = 300,
            Gravity = 200,
            Lifetime = 2,
            Size = 40,
            SizeOverLife = [1, 0],
            Colors = [Color.Red],
            ColorOverLife = [Color.White, Color.White with { A = 0 }],
            WorldSpace = worldSpace,
            Unscaled = true,
        });
        _host.Run();
        // The particle is already born when the node moves: in local space it goes along to x = 7,
        // in world space it stays at 0.
        _node.Position = new Vector3(7, 0, 0);
        _host.RunSeconds(1);

        var corners = Drawn(confetti);
        // The node's scale makes the speed 3 and the gravity 2, so after one second the height is
        // 3 - 1 = 2. At half its life the size is 40 * 0.01 * 0.5 = 0.2, which puts the lower left
        // corner 0.1 below and beside the centre.
        Near.Equal(new Vector3(x - 0.1f, 1.9f, 0), corners[0].Position, within: 0.02f);
        Near.Equal(new Vector3(0.2f, 0.2f, 0), corners[2].Position - corners[0].Position);
        Assert.Equal(0.5f, ((Color)corners[0].Color).A, 0.01f);
        Assert.Equal((255, 0), (corners[0].Color.R, corners[0].Color.G));
    }

    [Fact]
    public void A_stretched_particle_lies_along_its_flight()
    {
        // Turns the cone's upward axis to point along positive x, the direction of flight that the
        // corners are checked against.
        _node.LocalEuler = new Vector3(0, 0, -90);
        var streak = _node.Add(new ParticleSystem
        {
            Bursts = [new(1)],
            Shape = EmitterShape.Cone,
            Spread = 0,
            Speed = 10,
            Size = 0.5f,
            Facing = ParticleFacing.Stretched,
            Stretch = 0.1f,
        });
        _host.Run();
        var corners = Drawn(streak);
        // The length is the size plus speed times stretch, 0.5 + 10 * 0.1 = 1.5, and the width
        // stays at 0.5.
        Near.Equal(new Vector3(1.5f, 0, 0), corners[1].Position - corners[0].Position);
        Near.Equal(new Vector3(0, -0.5f, 0), corners[3].Position - corners[0].Position);
    }

    [Fact]
    public void A_trail_is_as_long_as_its_lifetime_and_forgets_its_last_flight()
    {
        var trail = _node.Add(new TrailRenderer { Lifetime = 0.21f, Width = 0.4f });
        Tweens.Move(_node, new Vector3(10, 0, 0), 1).Eased(Ease.Linear);
        _host.RunSeconds(1);
        var corners = Drawn(trail).ConvertAll(corner => corner.Position);
        // At 10 units a second a lifetime of 0.21 s leaves 2.1 units of trail, so its tail is at
        // 7.9; the head is half the width, 0.2, off the path.
        Near.Equal(new Vector3(7.9f, 0, 0), corners.MinBy(corner => corner.X));
        Near.Equal(new Vector3(10, 0.2f, 0), corners.MaxBy(corner => corner.Y));

        _node.SetActive(false);
        _node.SetActive(true);
        _node.Position = Vector3.Zero;
        _host.Run(2);
        // A point kept from before the node was switched off would show up here near x = 10.
        Assert.All(Drawn(trail), corner => Assert.Equal(0, corner.Position.X));
    }

    [Fact]
    public void Effects_that_play_make_no_garbage()
    {
        _node.With(new TrailRenderer(),
            new ParticleSystem { Rate = 100, Loops = true, Speed = (1, 2), Colors = [Color.Red, Color.Yellow] });
        // Keeps the node moving to and fro, so that the trail goes on changing while the garbage
        // is measured.
        Tweens.Move(_node, Vector3.One * 5, 1).Looped().BackAndForth();
        Assert.Equal(0, Garbage.OfFrames(_host));
    }

    [Fact]
    public void A_sprite_is_a_hundredth_of_its_pixels_wide_unless_it_is_given_a_size()
    {
        _node.LocalScale = new Vector3(0.5f);
        var dot = _node.Add(
            new SpriteRenderer { Sprite = new Sprite { Size = new Vector2(40, 80), Region = new Rect(0.5f, 0, 0.25f, 0.5f) } });
        // Corner 2 is the upper right one: 40 pixels give 0.4 units, halved by the node's scale to
        // 0.2, so x is 0.1. The texture coordinate is the region's far corner, 0.5 + 0.25 and 0 +
        // 0.5.
        Assert.Equal(new QuadVertex(new Vector3(0.1f, 0.2f, 0), new Vector2(0.75f, 0.5f), Color.White), Drawn(dot)[2]);
        dot.Size = new Vector2(4, 8);
        Assert.Equal(new Vector3(1, 2, 0), Drawn(dot)[2].Position);
    }

    [Fact]
    public void A_video_shows_each_picture_in_turn_and_tells_of_its_end_once()
    {
        static Texture Picture(char letter) => new() { Width = 1, Height = 1, Pixels = [0, (byte)letter, 0, 255] };
        var clip = VideoClip.Record(Picture('-'), [Picture('a'), Picture('b')], framesPerSecond: 20);
        var surface = _node.Add<MeshRenderer>();
        var player = _node.Add(new VideoPlayer { Clip = clip });
        string seen = "";
        player.LoopPointReached += _ => seen += "!";
        Time.Scale = 0;
        for (int frame = 0; frame < 9; frame++)
        {
            _host.Run();
            // The green byte of the single pixel carries the picture's letter. At 20 pictures a
            // second each one lasts three host frames, even with the time scale at 0. The end is
            // reported while the seventh frame runs, before its letter is added, and the last
            // picture stays.
            seen += (char)surface.Material!.Texture!.Pixels[1];
        }

        Assert.Equal("aaabbb!bbb", seen);
    }

    private Corners Drawn(QuadRenderer renderer)
    {
        var corners = new Corners();
        renderer.Emit(corners, _camera);
        return corners;
    }

    private sealed class Corners : List<QuadVertex>, IQuadSink
    {
        /// <summary>
        /// Keeps the order in which the renderer hands over the corners, which the tests rely on
        /// when they index them.
        /// </summary>
        public void Add(in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d) => AddRange([a, b, c, d]);
    }
}
