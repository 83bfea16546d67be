namespace Bonkyard.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>The log. The host decides where its lines go.</summary>
public sealed class Logger
{
    private readonly List<string> _missing = [];

    public event Action<LogEntry>? Written;

    /// <summary>Lines below this level are dropped.</summary>
    public LogLevel Threshold { get; set; }

    public int ExceptionCount { get; private set; }

    /// <summary>What was asked for and not found, each thing once. A finished game leaves this empty.</summary>
    public IReadOnlyList<string> Missing => _missing;

    public void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public void Exception(Exception exception)
    {
        ExceptionCount++;
        Write(new LogEntry(LogLevel.Error, exception.ToString(), exception));
    }

    /// <summary>Counts an asset, row, text, sprite or animation state that is not there. The caller words the log line.</summary>
    public void CountMissing(string what)
    {
        if (!_missing.Contains(what))
            _missing.Add(what);
    }

    private void Write(LogEntry entry)
    {
        if (entry.Level >= Threshold)
            Written?.Invoke(entry);
    }
}
