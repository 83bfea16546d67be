using System.Collections.Concurrent;
using Bonkyard.Desktop;
using Bonkyard.Game;

namespace Bonkyard.Playtest;

/// <summary>What a verb prints: <c>name: value</c> lines for scripts, and the details of what went wrong apart from them.</summary>
public sealed class Report(TextWriter output, TextWriter details)
{
    // Games that are played side by side share one report.
    private readonly TextWriter _details = TextWriter.Synchronized(details);
    private readonly ConcurrentQueue<Logger> _logs = [];
    private readonly ConcurrentDictionary<string, bool> _errorsSeen = [];
    private readonly ConcurrentQueue<(string Name, string Value)> _printed = [];
    private int _exceptions;
    private int _stalls;

    /// <summary>The lines printed so far, in their order.</summary>
    public IEnumerable<(string Name, string Value)> Printed => _printed;

    public void Print(string name, object value)
    {
        string text = $"{value}";
        _printed.Enqueue((name, text));
        output.WriteLine($"{name}: {text}");
    }

    /// <summary>Counts the exceptions and the missing things of that log, and passes on each of its errors once.</summary>
    public Logger Watch(Logger log)
    {
        _logs.Enqueue(log);
        log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error && _errorsSeen.TryAdd(entry.Message, true))
                _details.WriteLine(entry.Message);
        };
        return log;
    }

    /// <summary>A headless world whose faults are counted here rather than thrown.</summary>
    public HeadlessHost StartWorld(int seed = 0) =>
        new(seed, settings => settings with { Log = Watch(settings.Log), Types = GameContent.Types }) { RethrowsExceptions = false };

    /// <summary>The real game before its first frame, with its faults counted here rather than thrown.</summary>
    public HeadlessGame StartGame(int seed = 0, string? dataFolder = null, Func<WorldSettings, WorldSettings>? configure = null)
    {
        var game = new HeadlessGame(seed, dataFolder, configure) { RethrowsExceptions = false };
        Watch(game.World.Log);
        return game;
    }

    public void Exception(string description)
    {
        Interlocked.Increment(ref _exceptions);
        _details.WriteLine(description);
    }

    /// <summary>Something that was waited for never came.</summary>
    public void Stall(string description)
    {
        Interlocked.Increment(ref _stalls);
        _details.WriteLine(description);
    }

    /// <summary>Counts what the work throws as a stall or an exception, and describes it after the prefix.</summary>
    public void Attempt(Action work, string prefix = "")
    {
        try
        {
            work();
        }
        catch (TimeoutException stall)
        {
            Stall(prefix + stall);
        }
        catch (Exception exception)
        {
            Exception(prefix + (exception is NoGraphicsException or IOException ? exception.Message : exception));
        }
    }

    /// <returns>The exit code.</returns>
    public int Finish()
    {
        int exceptions = _exceptions + _logs.Sum(log => log.ExceptionCount);
        var missing = _logs.SelectMany(log => log.Missing).Distinct().ToList();
        foreach (string what in missing)
            _details.WriteLine($"Missing: {what}");
        Print("exceptions", exceptions);
        Print("missing", missing.Count);
        Print("stalls", _stalls);
        return exceptions + missing.Count + _stalls == 0 ? 0 : 1;
    }
}
