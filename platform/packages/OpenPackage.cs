namespace Bonkyard.Platform;

/// <summary>One version of a package in memory. All who ask for that version share it, and so share its assets.</summary>
internal sealed class OpenPackage(PackageData data)
{
    public string Name { get; } = data.Name;

    public Hash128 Hash { get; } = data.Hash;

    public (string Address, Hash128 Version)? CachedAs { get; } = data.CachedAs;

    /// <summary>Dropped once the objects are made.</summary>
    public PackageData? Data { get; set; } = data;

    public PackageObjects? Objects { get; set; }

    /// <summary>The packages that its objects refer to.</summary>
    public List<OpenPackage> Dependencies { get; } = [];

    /// <summary>How many <see cref="Package"/> handles are not unloaded yet.</summary>
    public int Handles { get; set; }

    /// <summary>Its objects were handed out with no handle that would say when they are done with, so they are never destroyed.</summary>
    public bool IsGivenAway { get; set; }

    public bool IsBeingRead { get; set; }

    /// <summary>Somebody destroyed its main asset, so a new request must not share it.</summary>
    public bool IsSpent => Objects is { Main.IsDestroyed: true };
}
