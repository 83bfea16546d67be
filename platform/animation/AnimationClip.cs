namespace Bonkyard.Platform;

/// <summary>A moment of a clip, in seconds, at which a method of that name is called on the animator's node.</summary>
public sealed class AnimationEvent
{
    public float Time { get; set; }

    /// <summary>A method without parameters. Components that lack it are passed over.</summary>
    public string Method { get; set; } = "";
}

/// <summary>How properties of the nodes below an <see cref="Animator"/> change over time.</summary>
public sealed class AnimationClip : Asset
{
    /// <summary>In seconds; more than 0.</summary>
    [Saved]
    public float Length { get; set; } = 1;

    [Saved]
    public bool Loops { get; set; }

    /// <summary>Tracks of one property apply in order, so a sway can lie on top of a pose.</summary>
    [Saved]
    public List<Track> Tracks { get; set; } = [];

    /// <summary>In order of time.</summary>
    [Saved]
    public List<AnimationEvent> Events { get; set; } = [];

    internal float SecondsAt(double normalizedTime) =>
        Length * (float)(Loops ? normalizedTime - Math.Floor(normalizedTime) : Math.Clamp(normalizedTime, 0, 1));
}
