using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Bonkyard.Platform;

internal sealed record SavedMember(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set);

/// <summary>Which members make up the data of a type; see <see cref="SavedAttribute"/>.</summary>
internal static class Schema
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, SavedMember[]> Known = new();

    /// <summary>The members of the base types come first.</summary>
    public static SavedMember[] Of(Type type) => Known.GetOrAdd(type, Discover);

    /// <summary>A new object, to be given its saved members. A record of plain data needs no constructor for that.</summary>
    public static object Blank(Type type) => type.GetConstructor(Declared, Type.EmptyTypes) is { } constructor ? constructor.Invoke(null)
        : type.IsAssignableTo(typeof(EngineObject)) ? throw new InvalidDataException($"{type.Name} needs a constructor without parameters")
        : RuntimeHelpers.GetUninitializedObject(type);

    private static SavedMember[] Discover(Type type)
    {
        bool allPublic = !type.IsAssignableTo(typeof(EngineObject));
        bool IsSaved(MemberInfo member, bool isPublic) => (allPublic && isPublic) || member.IsDefined(typeof(SavedAttribute), false);

        var fields = type.GetFields(Declared)
            .Where(field => IsSaved(field, field.IsPublic && !field.IsInitOnly))
            .Select(field => new SavedMember(field.Name, field.FieldType, field.GetValue, field.SetValue));
        var properties = type.GetProperties(Declared)
            .Where(property => IsSaved(property, property.SetMethod is { IsPublic: true } && property.GetIndexParameters() is []))
            .Select(property => new SavedMember(property.Name, property.PropertyType, property.GetValue, property.SetValue));
        return [.. type.BaseType is { } parent ? Of(parent) : [], .. fields, .. properties];
    }
}
