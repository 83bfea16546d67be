namespace Bonkyard.Platform;

/// <summary>A scene load that has been asked for.</summary>
public sealed class SceneLoad(SceneAsset asset)
{
    public SceneAsset Asset => asset;

    public bool IsDone { get; internal set; }
}

/// <summary>The one active scene, and the nodes that outlive it.</summary>
public sealed class SceneManager(World world)
{
    private readonly Queue<SceneLoad> _loads = new();

    public Scene Active { get; private set; } = new("");

    public Scene Persistent { get; } = new("Persistent");

    /// <summary>Replaces the active scene at once.</summary>
    public Scene Load(SceneAsset asset)
    {
        Active.Unload();
        Active = new Scene(asset.Name);
        foreach (var root in asset.Content.Clone().Children.ToArray())
            root.Spawn();
        return Active;
    }

    /// <summary>Replaces the active scene at the start of the next frame.</summary>
    public SceneLoad LoadAsync(SceneAsset asset)
    {
        var load = new SceneLoad(asset);
        _loads.Enqueue(load);
        return load;
    }

    /// <summary>The first active node of that name. It searches everything, so keep the answer.</summary>
    public Node? Find(string name) =>
        AllRoots().SelectMany(root => root.Tree()).FirstOrDefault(node => node.IsActive && node.Name == name);

    /// <summary>The components of that kind on all active nodes. It searches everything, so keep the answer.</summary>
    public List<T> FindAll<T>() where T : class =>
        [.. AllRoots().Where(root => root.IsActive).SelectMany(root => root.GetAllBelow<T>())];

    internal void FinishLoads()
    {
        while (_loads.TryDequeue(out var load))
        {
            world.Guard(load, static pending => Scenes.Load(pending.Asset));
            load.IsDone = true;
        }
    }

    internal void DestroyEverything()
    {
        Persistent.Unload();
        Active.Unload();
    }

    private IEnumerable<Node> AllRoots() => Active.RootList.Concat(Persistent.RootList);
}
