/*
 * Turns the calls of the analytics interfaces into lines of one file, all by way of Write, which
 * tags each with its service so that they can be told apart. Only the check of the dependencies
 * writes nothing: it answers with what Dependencies holds. The object owns the file, so it has to
 * be disposed after the last event.
 */
using System.Text.Json.Nodes;

namespace Bonkyard.Desktop;

/// <summary>Stands in for all four analytics services: each event is one line of JSON in a file of bounded size.</summary>
public sealed class AnalyticsFile(string dataFolder) : IGameAnalytics, IAppAnalytics, ILevelAnalytics, IAttribution, IDisposable
{
    public const string FileName = "analytics.jsonl";

    private const string Game = "game", Application = "app", Levels = "levels", Attribution = "attribution";

    private readonly BoundedFile _file = new(Path.Combine(dataFolder, FileName), onSetAside: message => Log.Warning(message));
    /// <summary>
    /// Whether the last write failed, so that a run of failures is logged once.
    /// </summary>
    private bool _isFailing;

    /// <summary>What the check of the dependencies finds.</summary>
    public DependencyStatus Dependencies { get; set; }

    void IGameAnalytics.Initialize() => Write(Game, "initialize");

    void IGameAnalytics.Design(string name, float? value) => Write(Game, "design", ("name", name), ("value", value));

    /// <summary>
    /// The flow goes in as text, like the status in Progress, so the line holds its name.
    /// </summary>
    void IGameAnalytics.Resource(ResourceFlow flow, string currency, float amount, string itemType, string itemId) => Write(
        Game, "resource", ("flow", $"{flow}"), ("currency", currency), ("amount", amount), ("itemType", itemType), ("itemId", itemId));

    void IGameAnalytics.Progress(Progression status, string level, int? score) =>
        Write(Game, "progression", ("status", $"{status}"), ("level", level), ("score", score));

    /// <summary>
    /// The answer is posted, so done runs after this call, with the value that Dependencies has by
    /// then.
    /// </summary>
    void IAppAnalytics.CheckDependencies(Action<DependencyStatus> done) => World.Current.Post(() => done(Dependencies));

    void IAppAnalytics.Activate() => Write(Application, "activate");

    void IAppAnalytics.Report(string name, params ReadOnlySpan<(string Name, object Value)> parameters) =>
        Write(Application, name, parameters.ToArray()!);

    // The key is left out, as players pass such files on.
    void ILevelAnalytics.Start(string appKey, string channel) => Write(Levels, "start", ("channel", channel));

    void ILevelAnalytics.StartLevel(string level) => Write(Levels, "level_start", ("level", level));

    void ILevelAnalytics.FinishLevel(string level) => Write(Levels, "level_finish", ("level", level));

    void ILevelAnalytics.FailLevel(string level) => Write(Levels, "level_fail", ("level", level));

    void IAttribution.Track(string token) => Write(Attribution, "track", ("token", token));

    public void Dispose() => _file.Dispose();

    /// <summary>
    /// StartLevel("3") gives a line with the time, then "service":"levels", "event":"level_start"
    /// and "level":"3".
    /// </summary>
    private void Write(string service, string name, params (string Name, object? Value)[] parameters)
    {
        var line = new JsonObject { ["time"] = Time.UtcNow, ["service"] = service, ["event"] = name };
        // A parameter without a value is left out instead of written as null. One named time,
        // service or event would replace that entry.
        foreach (var (key, value) in parameters.Where(parameter => parameter.Value != null))
            line[key] = JsonValue.Create(value);
        bool written = _file.AppendLine(line.ToJsonString());
        if (!written && !_isFailing)
            Log.Warning($"Can't write {FileName}; events are dropped until that works again.");
        // A write that works clears this, so the next failure is logged again.
        _isFailing = !written;
    }
}
