namespace Bonkyard.Platform;

/// <summary>The load of a main asset, which ends at the start of the next frame.</summary>
public sealed class AssetRequest : IPolled
{
    private readonly Package _package;
    private readonly string _name;

    internal AssetRequest(Package package, string name) => (_package, _name) = (package, name);

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : 0;

    /// <summary>Null when it could not be loaded.</summary>
    public EngineObject? Asset { get; private set; }

    void IPolled.Advance() => (Asset, IsDone) = (_package.LoadAsset(_name), true);
}
