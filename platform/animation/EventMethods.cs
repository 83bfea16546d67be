using System.Collections.Concurrent;
using System.Reflection;

namespace Bonkyard.Platform;

/// <summary>Finds and calls the methods that animation events name.</summary>
internal static class EventMethods
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<(Type Type, string Name), MethodInvoker?> Known = new();

    public static void Call(Node node, string name)
    {
        // By index: a method may add components or destroy the node.
        for (int i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (Known.GetOrAdd((component.GetType(), name), Find) is { } method)
                World.Current.Guard((method, component), static call => call.method.Invoke(call.component));
        }
    }

    private static MethodInvoker? Find((Type Type, string Name) key) =>
        key.Type.GetMethod(key.Name, AnyInstance, Type.EmptyTypes) is { } method ? MethodInvoker.Create(method) : null;
}
