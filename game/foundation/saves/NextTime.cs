namespace Bonkyard.Game;

/// <summary>Whether a stored next time has come, also after the clock was once set ahead and then right again.</summary>
public static class NextTime
{
    /// <summary>The longest that the game waits for anything: the next day.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromDays(1);

    /// <summary>A next time further ahead than any wait was set by a clock that was ahead, and is due now.</summary>
    public static bool IsDue(DateTime next, DateTime now) => now > next || next - now > LongestWait;
}
