using System.Collections;

namespace Bonkyard.Platform;

/// <summary>Finds what the living nodes refer to through their saved members.</summary>
internal sealed class AssetsInUse
{
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);

    public static HashSet<EngineObject> In(SceneManager scenes)
    {
        var search = new AssetsInUse();
        foreach (var root in scenes.Active.Roots.Concat(scenes.Persistent.Roots))
            search.Visit(root);
        return [.. search._seen.OfType<EngineObject>()];
    }

    private static bool CanRefer(Layout layout) => layout.Kind switch
    {
        LayoutKind.Sequence or LayoutKind.Optional => CanRefer(layout.Element!),
        var kind => kind is LayoutKind.Reference or LayoutKind.Data or LayoutKind.Struct,
    };

    private void Visit(object? value)
    {
        if (value is null || !_seen.Add(value))
            return;
        var parts = value switch
        {
            Node node => node.Components.Concat<object>(node.Children),
            IList list => list.Cast<object?>(),
            _ => Layout.Of(value.GetType()).Members.Where(entry => CanRefer(entry.Layout)).Select(entry => entry.Member.Get(value)),
        };
        foreach (object? part in parts)
            Visit(part);
    }
}
