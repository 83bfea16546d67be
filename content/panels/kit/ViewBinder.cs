using System.Reflection;
using Tessaro;

namespace Bonkyard.Content;

/// <summary>
/// Fills a view's fields from its template. A field is named <c>&lt;node&gt;_&lt;widget type&gt;</c> or <c>_&lt;node&gt;</c>, and
/// takes the widget of its own type from a node of that name. A button and its label may thus share a name.
/// </summary>
internal static class ViewBinder
{
    public static void Bind(TUIView view)
    {
        List<string> problems = [];
        foreach (var field in view.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            if (Bind(view, field) is { } problem)
                problems.Add($"{view.GetType().Name}.{field.Name} {problem}");
        }

        if (problems.Count > 0)
            throw new ContentException(string.Join("; ", problems));
    }

    private static string? Bind(TUIView view, FieldInfo field)
    {
        if (!field.IsDefined(typeof(SavedAttribute)))
            return "is not [Saved]";

        string name = field.Name.LastIndexOf('_') is > 0 and var end ? field.Name[..end] : field.Name.TrimStart('_');
        Node[] nodes = [.. view.Node.Tree().Where(node => node.Name == name && WidgetOn(node, field.FieldType) != null)];
        if (nodes is [])
            return $"has no {field.FieldType.Name} on a node '{name}'";
        // Of namesakes within one another, the outermost is meant.
        if (!nodes.All(node => node.IsWithin(nodes[0])))
            return $"fits {nodes.Length} nodes '{name}'";

        field.SetValue(view, WidgetOn(nodes[0], field.FieldType));
        return null;
    }

    private static EngineObject? WidgetOn(Node node, Type type) =>
        type.IsInstanceOfType(node) ? node : node.Components.FirstOrDefault(type.IsInstanceOfType);
}
