namespace Tessaro;

/// <summary>
/// Lets the first few log lines of each kind through, and then only counts them, so that a file of a million bad lines neither
/// fills the log nor pushes its history out. <see cref="Dispose"/> says how many more there were of each kind.
/// </summary>
/// <param name="source">What the lines are about, for the closing count.</param>
public sealed class FewOfAKind(string source) : IDisposable
{
    /// <summary>Far more than any kind in a sound file.</summary>
    public const int Most = 20;

    private readonly Dictionary<string, (LogLevel Level, int Count)> _kinds = [];

    /// <param name="kind">The line's fixed words, by which lines are counted together.</param>
    public void Write(LogLevel level, string kind, string line)
    {
        int count = _kinds.GetValueOrDefault(kind).Count + 1;
        _kinds[kind] = (level, count);
        if (count <= Most)
            Log.At(level, line);
    }

    public void Dispose()
    {
        foreach (var (kind, (level, count)) in _kinds.Where(entry => entry.Value.Count > Most))
        {
            Log.At(level == LogLevel.Info ? LogLevel.Info : LogLevel.Warning,
                $"{source}: {count - Most} more lines of the kind \"{kind}\" are left out of the log.");
        }

        _kinds.Clear();
    }
}
