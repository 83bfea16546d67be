/*
 * Works down the tree before Kit.Finish rebuilds the layouts: a parent's width must be settled
 * before its growing children divide it, and theirs before their own children's.
 */
namespace Bonkyard.Content;

/// <summary>Gives a width to each widget that was left to <see cref="Kit.Grow"/>.</summary>
internal static class Widths
{
    public static void Resolve(RectNode parent)
    {
        RectNode[] children = [.. parent.Children.OfType<RectNode>()];
        RectNode[] growing = [.. children.Where(Grows)];
        var group = parent.Get<LayoutGroup>();
        float room = parent.Size.X - (group?.Padding.Total.X ?? (parent.Size.X >= Screen.Width ? 2 * Kit.Margin : 0));
        float share = room;
        if (group is HorizontalLayout row && growing.Any(InLine))
        {
            RectNode[] line = [.. children.Where(InLine)];
            // A member that fits its contents gets its width from a layout rebuild, so it is
            // finished before the sum reads it.
            foreach (var member in line.Except(growing))
                Kit.Finish(member);
            // With room 600, one fixed member of 100, two growing and gaps of 16, each gets (600 -
            // 100 - 32) / 2 = 234.
            share = (room - line.Sum(member => member.Size.X) - row.Spacing * (line.Length - 1)) / growing.Count(InLine);
        }

        foreach (var child in growing)
        {
            // Wide also clears FitWidth, so a growing row keeps this width in the later rebuild.
            if (child.Wide(InLine(child) ? share : room).Size.X <= 0)
                throw new ContentException($"'{parent.Name}' has no room left for '{child.Name}'");
        }

        foreach (var child in children)
            Resolve(child);
    }

    /// <summary>A row or column that fits itself to a growing child grows too.</summary>
    private static bool Grows(RectNode node) => node.Get<LayoutGroup>() is { FitWidth: true }
        ? node.Children.OfType<RectNode>().Any(child => InLine(child) && Grows(child))
        : node.AnchorMin.X == node.AnchorMax.X && node.SizeDelta.X == Kit.Grow;

    private static bool InLine(RectNode node) => node.Get<IgnoreLayout>() is null;
}
