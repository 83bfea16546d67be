namespace Bonkyard.Platform;

/// <summary>A value at a time in seconds, and how it is reached from the key before.</summary>
/// <remarks>A number or a switch lies in X, a rotation is Euler degrees, and a colour is red, green, blue and alpha.</remarks>
public record struct Keyframe(float Time, Vector4 Value, Ease Ease = Ease.InOutSine);

/// <summary>What a track's value does to the property's rest value.</summary>
public enum TrackMode
{
    Replace,

    /// <summary>An offset, or for a rotation a further turn.</summary>
    Add,
    Multiply,
}

/// <summary>The keys of one property.</summary>
public sealed class Track
{
    /// <summary>The <see cref="Property"/> that switches a node on and off.</summary>
    public const string Active = nameof(Node.ActiveSelf);

    /// <summary>
    /// From the animator's node, which is "". A single name is found at any depth. Where there is no such node the track is
    /// left out, so one clip serves models with and without a tail.
    /// </summary>
    public string Path { get; set; } = "";

    /// <summary>The name of the component's type or of a base type, or "" for the node itself.</summary>
    public string Component { get; set; } = "";

    public string Property { get; set; } = "";

    public TrackMode Mode { get; set; }

    /// <summary>At least one, in order of time.</summary>
    public Keyframe[] Keys { get; set; } = [];

    public Vector4 Sample(float seconds)
    {
        var keys = Keys;
        int next = 0;
        while (next < keys.Length && keys[next].Time <= seconds)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;
        var (from, to) = (keys[next - 1], keys[next]);
        return Vector4.Lerp(from.Value, to.Value, to.Ease.At((seconds - from.Time) / (to.Time - from.Time)));
    }
}
