namespace Bonkyard.Platform;

/// <summary>
/// When a request to a server is given up, in seconds of the unscaled game clock, which keeps pace with real time while the
/// game runs and stands still with the game. A host whose clock is set by hand moves the deadlines with it.
/// </summary>
/// <param name="Silence">Nothing has arrived for this long.</param>
/// <param name="Grace">What any answer may take on top of its bytes: the connection and the server's thought.</param>
/// <param name="SlowestRate">Bytes a second below which an answer of a known size can't be waited for.</param>
public sealed record NetworkDeadlines(double Silence = 15, double Grace = 15, double SlowestRate = 32 << 10)
{
    public static NetworkDeadlines Default { get; } = new();

    /// <summary>The longest that an answer of that many bytes may take.</summary>
    public double For(long bytes) => Grace + bytes / SlowestRate;
}
