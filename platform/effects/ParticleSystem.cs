using System.Runtime.InteropServices;

namespace Bonkyard.Platform;

/// <summary>
/// Sparks, dust and confetti. Its lengths are in its node's units, so it grows with the node, and under a canvas they are
/// the canvas's pixels.
/// </summary>
public sealed partial class ParticleSystem : QuadRenderer, IEffect
{
    private const float PrewarmStep = 0.1f;

    // Radians from one particle to the next. Pure chance would leave a small burst with clumps and gaps.
    private const float GoldenAngle = 2.39996f, HeadingJitter = 0.06f;

    private readonly List<Particle> _particles = [];
    private double _time;
    private float _owed;
    private float _heading;

    // Null until the first update after Play, because an effect is often switched on first and put in its place afterwards.
    private Vector3? _lastPosition;

    public bool IsEmitting { get; private set; }

    public int ParticleCount => _particles.Count;

    /// <summary>Starts emitting from the beginning. Particles in flight go on.</summary>
    public void Play() => (IsEmitting, _time, _owed, _lastPosition) = (true, 0, 0, null);

    /// <summary>Stops emitting. Particles in flight go on.</summary>
    public void Stop() => IsEmitting = false;

    void IEffect.Advance()
    {
        if (Prewarms && IsEmitting && _lastPosition is null)
        {
            for (float warmed = 0; warmed < Lifetime.Max; warmed += PrewarmStep)
                Simulate(PrewarmStep);
        }

        float seconds = Unscaled ? Time.UnscaledDelta : Time.Delta;
        if (seconds > 0 && (IsEmitting || _particles.Count > 0))
            Simulate(seconds);
    }

    protected override void OnEnable() => Play();

    protected override void OnDisable()
    {
        Stop();
        _particles.Clear();
    }

    private void Simulate(float seconds)
    {
        var down = WorldSpace ? Vector3.Down * NodeScale : Quaternion.Conjugate(Node.Rotation).Rotate(Vector3.Down);
        var pull = down * (Gravity * seconds);
        float speedKept = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * speedKept + pull;
            particle.Position += particle.Velocity * seconds;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (IsEmitting)
            EmitFor(seconds);
    }

    private void EmitFor(float seconds)
    {
        double from = _time;
        _time += seconds;
        foreach (var burst in Bursts)
        {
            for (int owed = burst.Count * (TimesDue(burst, _time) - TimesDue(burst, from)); owed > 0; owed--)
                Bear(Vector3.Zero);
        }

        // Spread along the way that the node came, or a fast one would leave clumps.
        var wayBack = (_lastPosition ?? Node.Position) - Node.Position;
        _lastPosition = Node.Position;
        float due = Rate * (Loops ? seconds : (float)(Math.Min(_time, Duration) - from));
        for (_owed += due; _owed >= 1; _owed--)
            Bear(wayBack * Maths.InverseLerp(0, due, _owed - 1));
        IsEmitting = Loops || _time <= Duration;
    }

    private int TimesDue(Burst burst, double before) =>
        before <= burst.Time ? 0 : Loops && Duration > 0 ? (int)Math.Ceiling((before - burst.Time) / Duration) : 1;

    private void Bear(Vector3 worldOffset)
    {
        if (_particles.Count >= MaxParticles)
            return;
        var dice = CosmeticDice.Value;
        var (position, direction) = Launch(dice);
        var particle = new Particle
        {
            Position = position,
            Velocity = direction * Speed.Draw(dice),
            Lifetime = Lifetime.Draw(dice),
            Size = Size.Draw(dice),
            Angle = Angle.Draw(dice),
            Spin = Spin.Draw(dice),
            Color = Colors.Length > 0 ? dice.Pick(Colors) : Color.White,
            Sprite = Sprites.Length > 0 ? dice.Pick(Sprites) : null,
        };
        if (WorldSpace)
        {
            particle.Position = Node.PointToWorld(position) + worldOffset;
            particle.Velocity = Vector3.TransformNormal(particle.Velocity, Node.ToWorld);
            particle.Size *= NodeScale;
        }

        _particles.Add(particle);
    }

    private (Vector3 Position, Vector3 Direction) Launch(SeededRandom dice)
    {
        _heading = (_heading + GoldenAngle + dice.Range(-HeadingJitter, HeadingJitter)) % MathF.Tau;
        var (sin, cos) = MathF.SinCos(_heading);
        if (Shape is EmitterShape.Sphere or EmitterShape.Circle)
        {
            var outward = Shape == EmitterShape.Sphere ? dice.OnUnitSphere() : new Vector3(cos, sin, 0);
            return (outward * Radius.Draw(dice), outward);
        }

        var aside = new Vector3(cos, 0, sin);
        float rise = dice.Range(MathF.Cos(Spread * Maths.DegToRad), 1);
        var position = Shape == EmitterShape.Cone
            ? aside * Radius.Draw(dice)
            : BoxSize * (new Vector3(dice.Fraction(), dice.Fraction(), dice.Fraction()) - new Vector3(0.5f));
        return (position, Vector3.Up * rise + aside * MathF.Sqrt(Math.Max(1 - rise * rise, 0)));
    }

    private struct Particle
    {
        public Vector3 Position, Velocity;
        public float Age, Lifetime, Size, Angle, Spin;
        public Color Color;
        public Sprite? Sprite;
    }
}
