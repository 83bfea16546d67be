namespace Bonkyard.Platform;

/// <summary>
/// Places the active children of its node. A child is touched only when its slot changes, so a tween may move it meanwhile.
/// </summary>
public abstract class LayoutGroup : Widget, ILayout
{
    private readonly List<RectNode> _members = [];
    private bool _forced;

    [Saved]
    public Padding Padding { get; set; }

    /// <summary>Where the children lie when there is room to spare.</summary>
    [Saved]
    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>Makes the node as wide as its children and padding.</summary>
    [Saved]
    public bool FitWidth { get; set; }

    /// <summary>Makes the node as high as its children and padding.</summary>
    [Saved]
    public bool FitHeight { get; set; }

    private protected ListView<RectNode> Members => new(_members);

    private protected Vector2 InnerSize => RectNode.Size - Padding.Total;

    void ILayout.Prepare()
    {
        _members.Clear();
        foreach (var child in Node.Children)
        {
            if (child is not RectNode member)
                continue;
            if (member.ActiveSelf && member.Get<IgnoreLayout>() is not { Enabled: true })
                _members.Add(member);
            else
                member.LayoutSlot = null;
        }

        SizeMembers();
    }

    void ILayout.Arrange(bool force)
    {
        _forced = force;
        var content = Measure();
        if (FitWidth || FitHeight)
        {
            var (size, wanted) = (RectNode.Size, content + Padding.Total);
            RectNode.Size = new Vector2(FitWidth ? wanted.X : size.X, FitHeight ? wanted.Y : size.Y);
        }

        var corner = new Vector2(Padding.Left, Padding.Bottom - RectNode.Size.Y);
        PlaceMembers(new Rect(corner + (InnerSize - content) * Alignment.Fraction, content));
    }

    private protected abstract void SizeMembers();

    private protected abstract Vector2 Measure();

    /// <summary>The area is as large as was measured, and counts from the node's top left.</summary>
    private protected abstract void PlaceMembers(Rect area);

    private protected void Place(RectNode member, Vector2 bottomLeft)
    {
        var slot = new Rect(bottomLeft, member.Size);
        if (!_forced && member.LayoutSlot == slot)
            return;
        member.LayoutSlot = slot;
        member.AnchorMin = member.AnchorMax = Vector2.UnitY;
        member.Size = slot.Size;
        member.AnchoredPosition = slot.Min + slot.Size * member.Pivot;
    }
}
