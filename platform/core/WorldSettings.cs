namespace Bonkyard.Platform;

/// <summary>Everything that a world takes from the machine around it.</summary>
public sealed record WorldSettings
{
    /// <summary>The player's folder: save, preferences, log and package cache.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The folder of the content that ships with the game.</summary>
    public required string ContentFolder { get; init; }

    /// <summary>The program's name and identifier.</summary>
    public Product Product { get; init; } = Product.Unnamed;

    /// <summary>Stand-ins for servers that answer on this machine, by the address that the game asks them at.</summary>
    public IReadOnlyDictionary<string, Func<WebCall, WebReply>> Servers { get; init; } = new Dictionary<string, Func<WebCall, WebReply>>();

    public required ICalendar Calendar { get; init; }

    /// <summary>The classes that packages may name.</summary>
    public ContentTypes Types { get; init; } = ContentTypes.EngineOnly;

    public int Seed { get; init; }

    public Logger Log { get; init; } = new();

    public Language Language { get; init; } = Language.English;

    public Device Device { get; init; } = new();

    public OutsideServices Services { get; init; } = new();

    /// <summary>
    /// How long, in real time from its start, frames wait for a request to a server. A host whose frames race needs this, or every
    /// time-out would pass before any server could answer. After that the frames go on, and the time-out runs out in game time.
    /// </summary>
    public TimeSpan NetworkPatience { get; init; }

    /// <inheritdoc cref="Platform.NetworkDeadlines"/>
    public NetworkDeadlines NetworkDeadlines { get; init; } = NetworkDeadlines.Default;

    internal Disk Disk { get; init; } = Disk.Real;
}
