/*
 * Rebuilds a package's objects in two passes. The first makes each object blank and checks its
 * place in the tree; the second fills in the members, so a reference is just an index and may lead
 * to an object whose own members are still to come. ReadValue chooses by layout kind how to read a
 * member and recurses through ReadMembers, ReadSequence and ReadData. They share the reading
 * position, the list of data and the nesting depth, so an instance serves for one Read, and values
 * must be taken in exactly the order in which PackageWriter wrote them.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Bonkyard.Platform;

/// <summary>Makes the objects that a <see cref="PackageWriter"/> stored.</summary>
/// <param name="package">The package.</param>
/// <param name="types">The classes that it may make.</param>
/// <param name="dependency">Gives the objects of a package that this one refers to.</param>
internal sealed class PackageReader(PackageData package, ContentTypes types, Func<string, PackageObjects> dependency)
{
    public const int DeepestNesting = 256;

    /// <summary>
    /// Bounds the stored count before three arrays are allocated from it.
    /// </summary>
    private const int MostObjects = 200_000;

    private readonly ByteReader _reader = new(package.Objects);
    /// <summary>
    /// Plain data in the order in which it first appeared. A StoredBefore tag is followed by an
    /// index into this list, so the order must match the numbers that the writer gave out.
    /// </summary>
    private readonly List<object> _data = [];
    private EngineObject[] _objects = [];
    private int _depth;

    /// <exception cref="InvalidDataException">The package makes no sense.</exception>
    public PackageObjects Read()
    {
        try
        {
            ReadObjects();
        }
        catch (TargetInvocationException refusal)
        {
            // Reflection wraps what the code it calls throws, so the useful message is that of the
            // inner exception.
            throw new InvalidDataException($"one of its objects refuses its data: {refusal.InnerException?.Message}", refusal);
        }

        // Without objects there is no main one at index 0, and bytes left over mean that the
        // counts and the contents disagree.
        if (_objects is [] || _reader.Rest.Count > 0)
            throw new InvalidDataException("its objects do not fill it");
        (_objects[0] as Manifest)?.Validate();
        return new PackageObjects(_objects);
    }

    private static object Create(Type type) =>
        type.IsAbstract ? throw new InvalidDataException($"{type.Name} can't be made") : Schema.Blank(type);

    private static T Expect<T>(T value, Layout declared) => declared.Type.IsInstanceOfType(value)
        ? value
        : throw new InvalidDataException($"it has a {value!.GetType().Name} where a {declared.Type.Name} belongs");

    private void ReadObjects()
    {
        _objects = new EngineObject[_reader.Below(MostObjects)];
        int[] parents = new int[_objects.Length], depths = new int[_objects.Length];
        for (int i = 0; i < _objects.Length; i++)
        {
            _objects[i] = (EngineObject)Create(ListedType(typeof(EngineObject)).Type);
            // The parent's index is stored plus one, so 0 marks a root. Object 3 may store 0 to 3,
            // which gives -1 to 2: a parent comes before its children, so there can be no cycle
            // and its depth is already known.
            int parent = parents[i] = _reader.Below(i + 1) - 1;
            // A root is a node or an asset; a component needs a node to sit on, and an asset can
            // have no parent.
            bool fits = parent < 0 ? _objects[i] is not Component : _objects[i] is not Asset && _objects[parent] is Node;
            if (!fits || (parent >= 0 && (depths[i] = depths[parent] + 1) > DeepestNesting))
                throw new InvalidDataException("its tree of nodes is impossible");
            if (_objects[i] is Component component)
                ((Node)_objects[parent]).Add(component);
        }

        // As in a clone, a node has its values before it meets its parent, and a component gets its own once all below it stands.
        for (int i = 0; i < _objects.Length; i++)
        {
            var item = _objects[i];
            ReadMembers(item, Layout.Of(item.GetType()));
            if (item is Node node && parents[i] >= 0)
                node.SetParent((Node)_objects[parents[i]], keepWorld: false);
        }
    }

    private Layout ListedType(Type declared)
    {
        // The same kind is required as well as a fitting type, because the caller goes on to read
        // the bytes as that kind.
        var listed = package.Types[_reader.Below(package.Types.Length)];
        return listed.Type.IsAssignableTo(declared) && listed.Kind == Layout.Of(declared).Kind
            ? listed
            : throw new InvalidDataException($"it has a {listed.Type.Name} where a {declared.Name} belongs");
    }

    private object ReadMembers(object owner, Layout layout)
    {
        // Counts structs and data inside one another. References add nothing, since they are read
        // as indexes and not followed.
        if (++_depth > DeepestNesting)
            throw new InvalidDataException("its data is nested too deeply");
        foreach (var (member, memberLayout) in layout.Members)
            member.Set(owner, ReadValue(memberLayout));
        _depth--;
        return owner;
    }

    /// <summary>
    /// A struct is filled inside its box: ReadMembers sets the members on the boxed blank and
    /// returns that same box.
    /// </summary>
    private object? ReadValue(Layout layout) => layout.Kind switch
    {
        LayoutKind.Raw => RuntimeHelpers.Box(ref MemoryMarshal.GetReference(_reader.Take(layout.Size)), layout.Type.TypeHandle),
        LayoutKind.Text => _reader.Flag() ? _reader.Text() : null,
        LayoutKind.Optional => _reader.Flag() ? ReadValue(layout.Element!) : null,
        LayoutKind.Struct => ReadMembers(RuntimeHelpers.GetUninitializedObject(layout.Type), layout),
        LayoutKind.Sequence => _reader.Flag() ? ReadSequence(layout, layout.Element!) : null,
        LayoutKind.Reference => ReadReference(layout),
        LayoutKind.Data when types.Covers(layout.Type) => ReadData(layout),
        _ => throw new InvalidDataException($"a member of type {layout.Type.Name} can't be stored"),
    };

    private IList ReadSequence(Layout layout, Layout element)
    {
        var items = Array.CreateInstance(element.Type, _reader.Count(Math.Max(element.Size, 1)));
        if (element.Kind == LayoutKind.Raw)
        {
            // Raw elements lie back to back and are copied as one block: 5 elements of 12 bytes
            // take 60 bytes.
            int length = items.Length * element.Size;
            _reader.Take(length).CopyTo(MemoryMarshal.CreateSpan(ref MemoryMarshal.GetArrayDataReference(items), length));
        }
        else
        {
            for (int i = 0; i < items.Length; i++)
                items.SetValue(ReadValue(element), i);
        }

        return layout.Type.IsArray ? items : (IList)Activator.CreateInstance(layout.Type, [items])!;
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so the dependency's index is read before the
    /// key, as it was written.
    /// </summary>
    private EngineObject? ReadReference(Layout declared) => (ReferenceTag)_reader.Byte() switch
    {
        ReferenceTag.None => null,
        ReferenceTag.Own => Expect(_objects[_reader.Below(_objects.Length)], declared),
        ReferenceTag.Foreign => Expect(Foreign(package.Dependencies[_reader.Below(package.Dependencies.Length)], _reader.Text()), declared),
        _ => throw new InvalidDataException("it holds a reference of an unknown kind"),
    };

    private EngineObject Foreign(string name, string key) =>
        dependency(name).Exports.GetValueOrDefault(key) ?? throw new InvalidDataException($"{name} has no {key}");

    private object? ReadData(Layout declared) => (DataTag)_reader.Byte() switch
    {
        DataTag.None => null,
        DataTag.OfDeclaredType => ReadNewData(declared),
        DataTag.OfListedType => ReadNewData(ListedType(declared.Type)),
        DataTag.StoredBefore => Expect(_data[_reader.Below(_data.Count)], declared),
        _ => throw new InvalidDataException("it holds data of an unknown kind"),
    };

    private object ReadNewData(Layout layout)
    {
        // Listed before its members are read, so that data which leads back to itself finds its
        // own entry. The writer numbers it at the same moment; adding it afterwards would shift
        // the indexes of everything nested in it.
        _data.Add(Create(layout.Type));
        return ReadMembers(_data[^1], layout);
    }
}
