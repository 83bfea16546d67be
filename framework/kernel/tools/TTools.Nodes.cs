namespace Tessaro;

public static partial class TTools
{
    /// <summary>Sets a node's layer, and with <paramref name="recurrence"/> that of all below it, inactive ones too.</summary>
    public static void SetLayer(Node? o, int layer, bool recurrence = true)
    {
        if (!o.IsAlive())
            return;
        o.Layer = layer;
        if (!recurrence)
            return;
        foreach (var child in o.Children)
            SetLayer(child, layer);
    }

    /// <summary>Puts a node at its parent's origin, unturned and unscaled.</summary>
    public static void ResetPose(Node node) =>
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>The box around all that a node shows, as it would be with the node unturned and unscaled where it stands.</summary>
    public static Bounds GetBounds(Node? parent)
    {
        if (!parent.IsAlive())
            return default;
        var position = parent.Position;
        var pose = (parent.LocalPosition, parent.LocalRotation, parent.LocalScale);
        (parent.Rotation, parent.LocalScale) = (Quaternion.Identity, Vector3.One);

        var boxes = parent.GetAllBelow<Renderer>().ConvertAll(renderer => renderer.Bounds);
        (parent.LocalPosition, parent.LocalRotation, parent.LocalScale) = pose;
        return boxes.Count > 0 ? boxes.Aggregate((all, box) => all.Including(box)) : new Bounds(position, position);
    }

    /// <summary>The names from the root down to a node, joined by slashes.</summary>
    public static string GetHierarchyInfo(Node? tf) =>
        !tf.IsAlive() ? "" : tf.Parent is null ? tf.Name : $"{GetHierarchyInfo(tf.Parent)}/{tf.Name}";
}
