using System.Globalization;
using System.Text;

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
    /// <summary>The most of an outside text that a log line quotes: enough to tell one answer from another.</summary>
    public const int LongestQuote = 300;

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

    /// <summary>A line at a level that the caller was given.</summary>
    public void At(LogLevel level, string message) => Write(new LogEntry(level, message));

    public void Exception(Exception exception)
    {
        ExceptionCount++;
        Write(new LogEntry(LogLevel.Error, exception.ToString(), exception));
    }

    /// <summary>
    /// A text from outside the game (a server's answer, a file, a name that the player typed, a package's error), made
    /// fit to quote in a log line: on one line, with its control characters and the marks that turn the direction of
    /// writing escaped, so that it can't make the rest of its line read backwards, and cut short.
    /// </summary>
    public static string Outside(string? text)
    {
        text ??= "";
        var quoted = new StringBuilder();
        int next = 0;
        for (; next < text.Length && quoted.Length < LongestQuote; next++)
            quoted.Append(Escaped(text[next]));
        // Half of a letter that takes two would spoil the line for some readers.
        if (next < text.Length && char.IsHighSurrogate(text[next - 1]))
            quoted.Length--;
        return next < text.Length ? quoted.Append('…').ToString() : quoted.ToString();
    }

    /// <summary>Counts an asset, row, text, sprite or animation state that is not there. The caller words the log line.</summary>
    public void CountMissing(string what)
    {
        if (!_missing.Contains(what))
            _missing.Add(what);
    }

    private static string Escaped(char letter) => letter switch
    {
        '\n' => @"\n",
        '\r' => @"\r",
        '\t' => @"\t",
        _ when char.IsControl(letter) || IsDirectionMark(letter)
            || char.GetUnicodeCategory(letter) is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
            => $@"\u{(int)letter:X4}",
        _ => letter.ToString(),
    };

    // The marks, embeddings, overrides and isolates of bidirectional text.
    private static bool IsDirectionMark(char letter) =>
        letter is '\u061C' or '\u200E' or '\u200F' or (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069');

    private void Write(LogEntry entry)
    {
        if (entry.Level >= Threshold)
            Written?.Invoke(entry);
    }
}
