namespace Bonkyard.Platform;

/// <summary>Where particles are born, and which way they fly.</summary>
public enum EmitterShape
{
    /// <summary>Outward in all directions.</summary>
    Sphere,

    /// <summary>Outward in the node's XY plane, which on a canvas is the screen's.</summary>
    Circle,

    /// <summary>From a disc across the node's +Y, along that within the spread.</summary>
    Cone,

    /// <summary>From anywhere in a box, along the node's +Y within the spread.</summary>
    Box,
}

public enum ParticleFacing
{
    /// <summary>Turned to the camera.</summary>
    Billboard,

    /// <summary>Turned to the camera, with the sprite's top pointing the way it flies.</summary>
    Stretched,

    /// <summary>In the node's XY plane.</summary>
    Flat,
}

/// <summary>A number of particles at once, that many seconds into each pass.</summary>
public record struct Burst(int Count, float Time = 0);

public sealed partial class ParticleSystem
{
    /// <summary>Beyond this many alive, it bears no more.</summary>
    private const int MaxParticles = 200;

    /// <summary>The seconds of one pass of emitting.</summary>
    [Saved]
    public float Duration { get; set; } = 1;

    [Saved]
    public bool Loops { get; set; }

    /// <summary>Starts as if it had been playing for a particle's life, as weather should.</summary>
    [Saved]
    public bool Prewarms { get; set; }

    /// <summary>Whether it goes on through slow motion and pauses.</summary>
    [Saved]
    public bool Unscaled { get; set; }

    /// <summary>Whether particles stay behind when the node moves on.</summary>
    [Saved]
    public bool WorldSpace { get; set; }

    /// <summary>Particles a second.</summary>
    [Saved]
    public float Rate { get; set; }

    [Saved]
    public Burst[] Bursts { get; set; } = [];

    [Saved]
    public EmitterShape Shape { get; set; }

    /// <summary>How far from the node particles are born; a box goes by <see cref="BoxSize"/>.</summary>
    [Saved]
    public FloatRange Radius { get; set; }

    [Saved]
    public Vector3 BoxSize { get; set; } = Vector3.One;

    /// <summary>The most degrees between +Y and the flight, for a cone or a box.</summary>
    [Saved]
    public float Spread { get; set; } = 25;

    /// <summary>In seconds.</summary>
    [Saved]
    public FloatRange Lifetime { get; set; } = 1;

    [Saved]
    public FloatRange Speed { get; set; }

    /// <summary>The pull toward the world's down, in units a second squared; below 0 particles rise.</summary>
    [Saved]
    public float Gravity { get; set; }

    /// <summary>How fast speed is lost: after 1 / drag seconds about a third is left.</summary>
    [Saved]
    public float Drag { get; set; }

    /// <summary>In degrees, anticlockwise.</summary>
    [Saved]
    public FloatRange Angle { get; set; }

    /// <summary>In degrees a second.</summary>
    [Saved]
    public FloatRange Spin { get; set; }

    /// <summary>The width; the height follows from the sprite.</summary>
    [Saved]
    public FloatRange Size { get; set; } = 1;

    /// <summary>Factors, evenly spaced over a particle's life.</summary>
    [Saved]
    public float[] SizeOverLife { get; set; } = [];

    /// <summary>Each particle takes one of these.</summary>
    [Saved]
    public Color[] Colors { get; set; } = [];

    /// <summary>Factors, evenly spaced over a particle's life.</summary>
    [Saved]
    public Color[] ColorOverLife { get; set; } = [];

    /// <summary>Each particle takes one of these, which must share a texture. With none it shows the material's.</summary>
    [Saved]
    public Sprite[] Sprites { get; set; } = [];

    [Saved]
    public ParticleFacing Facing { get; set; }

    /// <summary>A stretched particle is longer by what it flies in this many seconds.</summary>
    [Saved]
    public float Stretch { get; set; } = 0.05f;
}
