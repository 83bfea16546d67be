namespace Bonkyard.Platform;

public enum ResourceFlow
{
    Source,
    Sink,
}

public enum Progression
{
    Start,
    Complete,
    Fail,
}

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>Hears how the game plays: its design, its economy and its levels.</summary>
public interface IGameAnalytics
{
    void Initialize();

    void Design(string name, float? value = null);

    void Resource(ResourceFlow flow, string currency, float amount, string itemType, string itemId);

    void Progress(Progression status, string level, int? score = null);
}

/// <summary>Hears how the application is used.</summary>
public interface IAppAnalytics
{
    /// <param name="done">Is called on the world's thread.</param>
    void CheckDependencies(Action<DependencyStatus> done);

    /// <summary>Takes the service into use, once its dependencies are available.</summary>
    void Activate();

    /// <summary>Each value is a text or an integer.</summary>
    void Report(string name, params ReadOnlySpan<(string Name, object Value)> parameters);
}

/// <summary>Hears which levels are begun, won and lost.</summary>
public interface ILevelAnalytics
{
    void Start(string appKey, string channel);

    void StartLevel(string level);

    void FinishLevel(string level);

    void FailLevel(string level);
}

/// <summary>Counts events for the campaign that brought the player.</summary>
public interface IAttribution
{
    void Track(string token);
}
