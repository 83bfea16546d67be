using System.Reflection;

namespace Bonkyard.Platform;

/// <summary>
/// The fixed list of classes that a package may name: the nodes, components and assets of some assemblies, and the plain data
/// that their saved members are declared to hold. The engine's own are always on it.
/// </summary>
public sealed class ContentTypes(params Assembly[] assemblies)
{
    private readonly Assembly[] _assemblies = [.. assemblies.Prepend(typeof(ContentTypes).Assembly).Distinct()];

    public static ContentTypes EngineOnly { get; } = new();

    public IReadOnlyList<Assembly> Assemblies => _assemblies;

    internal Type? Find(string name)
    {
        // Only a plain name: the runtime would follow a qualified or generic one into any assembly.
        if (name is "" || !name.All(c => char.IsLetterOrDigit(c) || c is '.' or '_' or '+'))
            return null;
        return _assemblies.Select(assembly => assembly.GetType(name)).FirstOrDefault(type => type is { IsClass: true, IsAbstract: false });
    }

    internal bool Covers(Type type) => _assemblies.Contains(type.Assembly);
}
