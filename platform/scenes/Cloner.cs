using System.Collections;
using System.Runtime.CompilerServices;

namespace Bonkyard.Platform;

/// <summary>Copies a tree of nodes by its saved members.</summary>
internal sealed class Cloner
{
    private readonly Dictionary<EngineObject, EngineObject> _copies = [];
    private readonly Dictionary<object, object> _dataCopies = new(ReferenceEqualityComparer.Instance);

    public static Node Clone(Node original)
    {
        var cloner = new Cloner();
        var copy = cloner.CopyTree(original);
        // Only now does every node and component that a member can refer to have its copy.
        foreach (var (from, to) in cloner._copies)
        {
            if (from is Component)
                cloner.CopyMembers(from, to);
        }

        return copy;
    }

    /// <summary>Copies a plain data class. The nodes, components and assets that it refers to are shared.</summary>
    public static T CloneData<T>(T original) where T : class => (T)new Cloner().CopyValue(original)!;

    private static T Blank<T>(T like) where T : class => (T)Activator.CreateInstance(like.GetType(), nonPublic: true)!;

    private Node CopyTree(Node original)
    {
        var copy = Blank(original);
        _copies[original] = copy;
        CopyMembers(original, copy);
        foreach (var component in original.Components)
            _copies[component] = copy.Add(Blank(component));
        foreach (var child in original.Children)
            CopyTree(child).SetParent(copy, keepWorld: false);
        return copy;
    }

    private object CopyMembers(object from, object to)
    {
        foreach (var member in Schema.Of(from.GetType()))
            member.Set(to, CopyValue(member.Get(from)));
        return to;
    }

    private object? CopyValue(object? value) => value switch
    {
        null or string or ValueType => value,
        EngineObject reference => _copies.GetValueOrDefault(reference, reference),
        Array array => CopyArray(array),
        IList list => CopyList(list),
        _ => _dataCopies.GetValueOrDefault(value) ?? CopyData(value),
    };

    // Noted before its members are copied, as they may lead back to it.
    private object CopyData(object data)
    {
        RuntimeHelpers.EnsureSufficientExecutionStack();
        return CopyMembers(data, _dataCopies[data] = Schema.Blank(data.GetType()));
    }

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        if (copy is object?[] references)
        {
            for (int i = 0; i < references.Length; i++)
                references[i] = CopyValue(references[i]);
        }

        return copy;
    }

    private IList CopyList(IList list)
    {
        var copy = Blank(list);
        foreach (object? item in list)
            copy.Add(CopyValue(item));
        return copy;
    }
}
