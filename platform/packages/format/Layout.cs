using System.Collections.Concurrent;
using System.IO.Hashing;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Bonkyard.Platform;

internal enum LayoutKind
{
    Unsupported,

    /// <summary>A number, or a struct of numbers without gaps: stored as it lies in memory.</summary>
    Raw,
    Text,
    Optional,
    Struct,
    Sequence,
    Reference,
    Data,
}

/// <summary>How the values of one type are stored.</summary>
internal sealed class Layout
{
    private static readonly ConcurrentDictionary<Type, Layout> Known = new();

    private Layout(Type type)
    {
        Type = type;
        if (type == typeof(string))
            Kind = LayoutKind.Text;
        else if (Nullable.GetUnderlyingType(type) is { } inner)
            (Kind, Element) = (LayoutKind.Optional, Of(inner));
        else if (type.IsSZArray)
            (Kind, Element) = (LayoutKind.Sequence, Of(type.GetElementType()!));
        else if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            (Kind, Element) = (LayoutKind.Sequence, Of(type.GenericTypeArguments[0]));
        else if (type.IsAssignableTo(typeof(EngineObject)))
            Kind = LayoutKind.Reference;
        else if (type == typeof(nint) || type == typeof(nuint) || type.IsPointer || type.IsArray || type.IsAssignableTo(typeof(Delegate)))
            Kind = LayoutKind.Unsupported;
        else if (type.IsValueType)
            Kind = IsRaw(type) ? LayoutKind.Raw : LayoutKind.Struct;
        else
            Kind = LayoutKind.Data;
        Size = Kind == LayoutKind.Raw ? RuntimeHelpers.SizeOf(type.TypeHandle) : 0;
    }

    public Type Type { get; }

    public LayoutKind Kind { get; }

    /// <summary>What a sequence or an optional value holds.</summary>
    public Layout? Element { get; }

    /// <summary>The bytes of a raw value.</summary>
    public int Size { get; }

    /// <summary>A struct is stored by all its fields, a class by its <see cref="Schema"/>.</summary>
    public (SavedMember Member, Layout Layout)[] Members => field ??=
        [.. (Type.IsValueType ? FieldsOf(Type).Select(AsMember) : Schema.Of(Type)).Select(member => (member, Of(member.Type)))];

    /// <summary>Changes with the type's members, so that a package made for another version of it is refused, not misread.</summary>
    public uint Fingerprint => field != 0 ? field : field = XxHash32.HashToUInt32(Encoding.UTF8.GetBytes(DescribeMembers([])));

    public static Layout Of(Type type) => Known.GetOrAdd(type, static type => new Layout(type));

    private static FieldInfo[] FieldsOf(Type type) => type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);

    private static SavedMember AsMember(FieldInfo field) => new(field.Name, field.FieldType, field.GetValue, field.SetValue);

    // The gaps between fields hold whatever was there before, which would make equal packages differ.
    private static bool IsRaw(Type type) =>
        type.IsPrimitive || type.IsEnum || (FieldsOf(type) is var fields
            && fields.All(field => field.FieldType.IsValueType && Of(field.FieldType).Kind == LayoutKind.Raw)
            && fields.Sum(field => Of(field.FieldType).Size) == RuntimeHelpers.SizeOf(type.TypeHandle));

    private string DescribeMembers(HashSet<Layout> seen) =>
        string.Join(',', Members.Select(entry => $"{entry.Member.Name}:{entry.Layout.Describe(seen)}"));

    private string Describe(HashSet<Layout> seen) => Kind switch
    {
        LayoutKind.Sequence or LayoutKind.Optional => $"{Kind}<{Element!.Describe(seen)}>",
        LayoutKind.Raw or LayoutKind.Struct or LayoutKind.Data when !Type.IsPrimitive && seen.Add(this) => $"({DescribeMembers(seen)})",
        _ => Type.Name,
    };
}
