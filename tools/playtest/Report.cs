using Bonkyard.Game;

namespace Bonkyard.Playtest;

/// <summary>What a verb prints: <c>name: value</c> lines for scripts, and the details of what went wrong apart from them.</summary>
public sealed class Report(TextWriter output, TextWriter details)
{
    private readonly List<Logger> _logs = [];
    private int _exceptions;
    private int _stalls;

    public void Print(string name, object value) => output.WriteLine($"{name}: {value}");

    /// <summary>Counts the exceptions and the missing things of that log, and passes on its errors.</summary>
    public Logger Watch(Logger log)
    {
        _logs.Add(log);
        log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
                details.WriteLine(entry.Message);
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
        _exceptions++;
        details.WriteLine(description);
    }

    /// <summary>Something that was waited for never came.</summary>
    public void Stall(string description)
    {
        _stalls++;
        details.WriteLine(description);
    }

    /// <returns>The exit code.</returns>
    public int Finish()
    {
        int exceptions = _exceptions + _logs.Sum(log => log.ExceptionCount);
        var missing = _logs.SelectMany(log => log.Missing).Distinct().ToList();
        foreach (string what in missing)
            details.WriteLine($"Missing: {what}");
        Print("exceptions", exceptions);
        Print("missing", missing.Count);
        Print("stalls", _stalls);
        return exceptions + missing.Count + _stalls == 0 ? 0 : 1;
    }
}
