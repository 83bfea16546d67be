namespace Bonkyard.Platform;

/// <summary>The living nodes that were loaded together, and those that have joined them since.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>False once another scene has replaced this one.</summary>
    public bool IsLoaded { get; private set; } = true;

    public ListView<Node> Roots => new(RootList);

    internal List<Node> RootList { get; } = [];

    /// <summary>The first root of that name, active or not.</summary>
    public Node? FindRoot(string name) => RootList.Find(root => root.Name == name);

    public void DestroyRoots()
    {
        foreach (var root in RootList.ToArray())
            root.DestroyNow();
    }

    internal void Unload()
    {
        // Destruction notices may leave new roots behind.
        while (RootList.Count > 0)
            DestroyRoots();
        IsLoaded = false;
    }
}
