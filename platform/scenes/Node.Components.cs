namespace Bonkyard.Platform;

public partial class Node
{
    private readonly List<Component> _components = [];

    public ListView<Component> Components => new(_components);

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a new component. On an active node it gets its creation notice before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Node != null)
            throw new InvalidOperationException($"{component} already has a node.");
        component.Node = this;
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Attaches new components, and gives the node back for more.</summary>
    public Node With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>On this node, or else on the nearest one above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>On this node, or else on the first one below it.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in _children)
        {
            if ((includeInactive || child._activeSelf) && child.GetBelow<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>All on this node and below it, parents first.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    internal void Forget(Component component) => _components.Remove(component);

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in _children)
        {
            if (includeInactive || child._activeSelf)
                child.Collect(found, includeInactive);
        }
    }
}
