/*
 * Walks the object graph from the roots of the active and persistent scenes and returns the engine
 * objects it reaches. The walk keeps its own stack instead of recursing, so depth can't overflow
 * the call stack. PartsOf supplies each object's neighbours, and CanRefer spares it members that
 * can't lead to one.
 */
using System.Collections;

namespace Bonkyard.Platform;

/// <summary>Finds what the living nodes refer to through their saved members.</summary>
internal static class AssetsInUse
{
    public static HashSet<EngineObject> In(SceneManager scenes)
    {
        // Identity, not equality, decides what was seen: equal but distinct objects are both
        // visited, and cycles end.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var waiting = new Stack<object>(scenes.Active.Roots.Concat(scenes.Persistent.Roots));
        while (waiting.TryPop(out object? value))
        {
            if (!seen.Add(value))
                continue;
            // OfType also drops the nulls of unset members.
            foreach (object part in PartsOf(value).OfType<object>())
                waiting.Push(part);
        }

        return [.. seen.OfType<EngineObject>()];
    }

    private static IEnumerable PartsOf(object value) => value switch
    {
        Node node => node.Components.Concat<object>(node.Children),
        IList list => list,
        _ => Layout.Of(value.GetType()).Members.Where(entry => CanRefer(entry.Layout)).Select(entry => entry.Member.Get(value)),
    };

    private static bool CanRefer(Layout layout) => layout.Kind switch
    {
        LayoutKind.Sequence or LayoutKind.Optional => CanRefer(layout.Element!),
        var kind => kind is LayoutKind.Reference or LayoutKind.Data or LayoutKind.Struct,
    };
}
