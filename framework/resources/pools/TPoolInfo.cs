namespace Tessaro;

/// <summary>A place to note on a node what a pool holds, for looking at while debugging.</summary>
public sealed class TPoolInfo : Component
{
    public List<string> loadedPaths { get; } = [];

    public List<EngineObject> loadedAssets { get; } = [];

    public List<string> loadingPaths { get; } = [];
}
