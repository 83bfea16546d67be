namespace Bonkyard.Platform;

/// <summary>
/// A named place in the scene graph, with children and components. A new node is loose: it lies in no scene and nothing
/// on it runs, which is what a template is. It comes to life by <see cref="Spawn()"/>, or under a parent that is in a scene.
/// </summary>
public partial class Node : EngineObject
{
    private readonly List<Node> _children = [];

    [Saved]
    private bool _activeSelf = true;

    private bool _dying;

    public Node()
    {
    }

    public Node(string name) => Name = name;

    [Saved]
    public sealed override string Name { get; set; } = "";

    /// <summary>0..31; cameras, casts and the collision matrix select by it.</summary>
    [Saved]
    public int Layer { get; set; }

    /// <summary>Null for a loose node.</summary>
    public Scene? Scene { get; private set; }

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    public ListView<Node> Children => new(_children);

    /// <summary>The node's own switch.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>In a scene and switched on, as is everything above it.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The place among the parent's children. Later widgets are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    private List<Node>? Siblings => Parent?._children ?? Scene?.RootList;

    public void SetActive(bool active)
    {
        _activeSelf = active;
        RefreshActivity();
    }

    /// <summary>Puts a loose node into the active scene, as a root.</summary>
    public Node Spawn()
    {
        MoveTo(null, Scenes.Active, keepWorld: false);
        return this;
    }

    /// <summary>A living copy of this node and all below it, under a parent or as a root of the active scene.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var copy = Clone();
        copy.MoveTo(parent, parent is null ? Scenes.Active : parent.Scene, keepWorld: false);
        return copy;
    }

    /// <summary>A loose copy of this node and all below it. References within the tree lead into the copy; assets are shared.</summary>
    public Node Clone() => Cloner.Clone(this);

    /// <summary>Makes the node a root that outlives scene loads.</summary>
    public void KeepAcrossScenes() => MoveTo(null, Scenes.Persistent, keepWorld: true);

    /// <summary>Moves the node under another, or for null to the roots of the active scene.</summary>
    /// <param name="parent">The new parent.</param>
    /// <param name="keepWorld">Whether the node stays where it is in the world, or keeps its local values.</param>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent != null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} can't be put under itself.");
        MoveTo(parent, parent != null ? parent.Scene : Scene is null ? null : Scenes.Active, keepWorld);
    }

    /// <summary>Puts nodes under this one, keeping their local values.</summary>
    public Node With(params ReadOnlySpan<Node> children)
    {
        foreach (var child in children)
            child.SetParent(this, keepWorld: false);
        return this;
    }

    /// <summary>Whether this is that node or lies somewhere below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>A child by its name, or a descendant by a path of names joined with '/'.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The first node of that name at any depth below this one.</summary>
    public Node? FindBelow(string name)
    {
        foreach (var child in _children)
        {
            if ((child.Name == name ? child : child.FindBelow(name)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Tree() => _children.SelectMany(child => child.Tree()).Prepend(this);

    public override void DestroyNow()
    {
        if (_dying)
            return;
        _dying = true;
        RefreshActivity();
        foreach (var child in _children.ToArray())
            child.DestroyNow();
        foreach (var component in _components.ToArray())
            component.DestroyNow();
        Siblings?.Remove(this);
        (Parent, Scene, IsDestroyed) = (null, null, true);
    }

    private void MoveTo(Node? parent, Scene? scene, bool keepWorld)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        bool wasActive = IsActive;
        Siblings?.Remove(this);
        Parent = parent;
        EnterScene(scene);
        Siblings?.Add(this);
        Invalidate();
        OnParentChanged();
        if (keepWorld)
            RestoreWorld(position, rotation, scale);
        RefreshActivity();
        if (wasActive)
            AnnounceReparenting();
    }

    private void EnterScene(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in _children)
            child.EnterScene(scene);
    }

    private void AnnounceReparenting()
    {
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i].IsRunning)
                _components[i].OnReparented();
        }

        for (int i = 0; i < _children.Count; i++)
            _children[i].AnnounceReparenting();
    }

    // All flags first, then the notices, so that a component never sees a tree that is half awake.
    private void RefreshActivity()
    {
        if (UpdateActiveFlags())
            RefreshComponents();
    }

    private bool UpdateActiveFlags()
    {
        bool active = _activeSelf && !_dying && (Parent?.IsActive ?? Scene != null);
        if (active == IsActive)
            return false;
        IsActive = active;
        foreach (var child in _children)
            child.UpdateActiveFlags();
        return true;
    }

    // A notice may remove the very component or child that gets it; the next one then stands in its place.
    private void RefreshComponents()
    {
        for (int i = 0; i < _components.Count;)
        {
            var component = _components[i];
            component.Refresh();
            if (i < _components.Count && _components[i] == component)
                i++;
        }

        for (int i = 0; i < _children.Count;)
        {
            var child = _children[i];
            child.RefreshComponents();
            if (i < _children.Count && _children[i] == child)
                i++;
        }
    }
}
