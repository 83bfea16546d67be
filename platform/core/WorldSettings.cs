namespace Bonkyard.Platform;

/// <summary>Everything that a world takes from the machine around it.</summary>
public sealed record WorldSettings
{
    /// <summary>The player's folder: save, preferences, log and package cache.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The folder of the content that ships with the game.</summary>
    public required string ContentFolder { get; init; }

    public required ICalendar Calendar { get; init; }

    /// <summary>The classes that packages may name.</summary>
    public ContentTypes Types { get; init; } = ContentTypes.EngineOnly;

    public int Seed { get; init; }

    public Logger Log { get; init; } = new();

    public Language Language { get; init; } = Language.English;
}
