/*
 * Gathers a package's body in separate streams, because its parts are only known at the end. Write
 * enrols the main object's tree, then walks the growing list of objects, putting type and parent
 * in one stream and members in another. WriteValue picks the form of each member; on the way
 * WriteReference may enrol further trees or note a dependency, and WriteData and IndexOf number
 * data and types. The head is written last, when those lists are complete, but goes first in the
 * result. PackageReader takes everything in the same order, so a change to either side needs its
 * twin in the other.
 */
using System.Collections;
using System.Runtime.InteropServices;

namespace Bonkyard.Platform;

/// <summary>
/// Turns a main asset and all that it refers to into a package's body: its name, its dependencies, the types that it names,
/// the list of its objects with their places in the tree, and then the saved members of each.
/// </summary>
internal sealed class PackageWriter(ContentTypes types, Func<EngineObject, ForeignObject?> findForeign)
{
    private readonly BinaryWriter _values = new(new MemoryStream());
    /// <summary>
    /// Each enrolled object with its parent's index, or -1 for a root. The position in this
    /// dictionary is the object's number in the package, so entries are only ever appended.
    /// </summary>
    private readonly OrderedDictionary<EngineObject, int> _parents = [];
    /// <summary>
    /// Numbers plain data by identity, not by equality: one instance used twice stays shared, and
    /// two equal instances stay two.
    /// </summary>
    private readonly Dictionary<object, int> _data = new(ReferenceEqualityComparer.Instance);
    private readonly List<Type> _types = [];
    private readonly List<string> _dependencies = [];
    /// <summary>
    /// The names of the members that lead from the current object to the value being written. It
    /// serves error messages and also measures the nesting.
    /// </summary>
    private readonly List<string> _memberPath = [];
    private EngineObject _current = null!;

    public IReadOnlyList<string> Dependencies => _dependencies;

    /// <exception cref="InvalidDataException">Something in it can't be stored.</exception>
    public byte[] Write(string name, EngineObject main)
    {
        // Unfit describes the current object, so this must be set before the first check can fail.
        _current = main;
        if (main is Component or Node { Parent: not null } || findForeign(main) != null)
            throw Unfit("a main asset must be a root node or an asset, and not one of another package");
        // Enrolled first, so the main object gets index 0, where the reader looks for it.
        Enrol(main);

        var objects = new BinaryWriter(new MemoryStream());
        // By index: writing members enrols the assets that they refer to.
        for (int i = 0; i < _parents.Count; i++)
        {
            (_current, int parent) = _parents.GetAt(i);
            objects.Write7BitEncodedInt(IndexOf(_current.GetType()));
            objects.Write7BitEncodedInt(parent + 1);
            WriteMembers(_current, Layout.Of(_current.GetType()));
        }

        // Only now have all types and dependencies been met, since the loop above adds to both
        // lists as it writes.
        var head = new BinaryWriter(new MemoryStream());
        head.Write(name);
        head.Write7BitEncodedInt(_dependencies.Count);
        _dependencies.ForEach(head.Write);
        head.Write7BitEncodedInt(_types.Count);
        foreach (var type in _types)
        {
            head.Write(type.FullName!);
            head.Write(Layout.Of(type).Fingerprint);
        }

        head.Write7BitEncodedInt(_parents.Count);
        return [.. Written(head), .. Written(objects), .. Written(_values)];
    }

    /// <summary>
    /// The stream's buffer can be longer than what was written, so it is cut to the stream's
    /// length.
    /// </summary>
    private static ReadOnlySpan<byte> Written(BinaryWriter writer) =>
        ((MemoryStream)writer.BaseStream).GetBuffer().AsSpan(0, (int)writer.BaseStream.Length);

    /// <summary>
    /// Gives the item's index, adding it at the end if it is new: "a", "b", "a" yield 0, 1, 0.
    /// </summary>
    private static int Intern<T>(List<T> list, T item)
    {
        if (!list.Contains(item))
            list.Add(item);
        return list.IndexOf(item);
    }

    private static string PathOf(Node node) => node.Parent is null ? node.Name : $"{PathOf(node.Parent)}/{node.Name}";

    /// <summary>
    /// Numbers a parent before what is below it, and a node's components after all its children's
    /// trees. A root R with a component Y and a child C that carries a component X gives R 0, C 1,
    /// X 2, Y 3, with the parents -1, 0, 1, 0.
    /// </summary>
    private void Enrol(EngineObject item, int parent = -1)
    {
        int index = _parents.Count;
        _parents.Add(item, parent);
        if (item is not Node node)
            return;
        foreach (var child in node.Children)
            Enrol(child, index);
        foreach (var component in node.Components)
            Enrol(component, index);
    }

    /// <summary>
    /// A type passes only if a lookup by its full name leads back to that very type, since the name
    /// is what the package stores.
    /// </summary>
    private int IndexOf(Type type) => _types.Contains(type) || types.Find(type.FullName!) == type
        ? Intern(_types, type)
        : throw Unfit($"{type.Name} is not on the list of types that a package may name");

    private void WriteMembers(object owner, Layout layout)
    {
        // Half of what the reader allows, so data that passes here stays within the reader's
        // limit. It also ends the recursion through a long chain of data before the stack runs
        // out.
        if (_memberPath.Count >= PackageReader.DeepestNesting / 2)
            throw Unfit("the data is nested too deeply");
        foreach (var (member, memberLayout) in layout.Members)
        {
            _memberPath.Add(member.Name);
            WriteValue(member.Get(owner), memberLayout);
            _memberPath.RemoveAt(_memberPath.Count - 1);
        }
    }

    private void WriteValue(object? value, Layout layout)
    {
        switch (layout.Kind)
        {
            case LayoutKind.Raw:
                // An array of one lets a single value share the byte copy that sequences use.
                var single = Array.CreateInstance(layout.Type, 1);
                single.SetValue(value, 0);
                WriteRaw(single, layout);
                break;
            case LayoutKind.Text:
                _values.Write(value != null);
                if (value != null)
                    _values.Write((string)value);
                break;
            case LayoutKind.Optional:
                _values.Write(value != null);
                if (value != null)
                    WriteValue(value, layout.Element!);
                break;
            case LayoutKind.Struct:
                WriteMembers(value!, layout);
                break;
            case LayoutKind.Sequence:
                WriteSequence((IList?)value, layout.Element!);
                break;
            case LayoutKind.Reference:
                WriteReference((EngineObject?)value);
                break;
            // Null passes this guard and gets its own tag. An engine object or a boxed value in a
            // member declared as data falls through to the refusal, as neither can be stored as
            // data with an identity.
            case LayoutKind.Data when types.Covers(layout.Type) && value is not (EngineObject or ValueType):
                WriteData(value, layout);
                break;
            default:
                throw Unfit($"a member of type {layout.Type.Name} can't be stored");
        }
    }

    private void WriteRaw(Array items, Layout element) =>
        _values.Write(MemoryMarshal.CreateReadOnlySpan(ref MemoryMarshal.GetArrayDataReference(items), items.Length * element.Size));

    private void WriteSequence(IList? items, Layout element)
    {
        _values.Write(items != null);
        if (items is null)
            return;
        _values.Write7BitEncodedInt(items.Count);
        if (element.Kind != LayoutKind.Raw)
        {
            foreach (object? item in items)
                WriteValue(item, element);
            return;
        }

        // The block copy needs the elements side by side in an array, so any other list is copied
        // into one first.
        if (items is not Array array)
            items.CopyTo(array = Array.CreateInstance(element.Type, items.Count), 0);
        WriteRaw(array, element);
    }

    private void WriteReference(EngineObject? target)
    {
        // What is not alive is stored as None and so comes back as null.
        if (!target.IsAlive())
        {
            _values.Write((byte)ReferenceTag.None);
        }
        else if (findForeign(target) is { } foreign)
        {
            _values.Write((byte)ReferenceTag.Foreign);
            _values.Write7BitEncodedInt(Intern(_dependencies, foreign.Package));
            _values.Write(foreign.Key);
        }
        else
        {
            // Enrols the whole tree, not just the target, so that a referenced child or component
            // keeps its surroundings. The loop in Write reaches the new entries later.
            if (!_parents.ContainsKey(target))
                Enrol(RootOf(target));
            _values.Write((byte)ReferenceTag.Own);
            _values.Write7BitEncodedInt(_parents.IndexOf(target));
        }
    }

    private EngineObject RootOf(EngineObject target)
    {
        var root = target switch
        {
            Node node => node.Root,
            Component component => component.Node?.Root ?? throw Unfit($"the {target.GetType().Name} that it refers to is on no node"),
            _ => target,
        };
        // The target itself was not found in another package, but its root is. Taking it in would
        // copy that package's tree into this one, so the reference is refused.
        return findForeign(root) is { } foreign ? throw Unfit($"it refers to {target}, inside the tree of {foreign.Package}") : root;
    }

    private void WriteData(object? value, Layout declared)
    {
        if (value is null)
        {
            _values.Write((byte)DataTag.None);
        }
        else if (!_data.TryAdd(value, _data.Count))
        {
            _values.Write((byte)DataTag.StoredBefore);
            _values.Write7BitEncodedInt(_data[value]);
        }
        else
        {
            var type = value.GetType();
            _values.Write((byte)(type == declared.Type ? DataTag.OfDeclaredType : DataTag.OfListedType));
            // The type's index is stored only where it differs from the declared type, which the
            // reader knows already.
            if (type != declared.Type)
                _values.Write7BitEncodedInt(IndexOf(type));
            WriteMembers(value, Layout.Of(type));
        }
    }

    private InvalidDataException Unfit(string reason)
    {
        string owner = (_current as Node ?? (_current as Component)?.Node) is { } node ? $"node {PathOf(node)}" : $"asset {_current.Name}";
        return new InvalidDataException($"{owner}, {string.Join('.', _memberPath.Take(8).Prepend(_current.GetType().Name))}: {reason}");
    }
}
