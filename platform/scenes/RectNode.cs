namespace Bonkyard.Platform;

/// <summary>A node with a rectangle, which is anchored to its parent's. Widgets stand on these.</summary>
public sealed class RectNode : Node
{
    [Saved]
    private Vector2 _anchorMin = new(0.5f), _anchorMax = new(0.5f), _pivot = new(0.5f);

    [Saved]
    private Vector2 _anchoredPosition, _sizeDelta = new(100);

    public RectNode()
    {
    }

    public RectNode(string name) : base(name)
    {
    }

    /// <summary>The anchors' lowest corner, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    /// <summary>The anchors' highest corner, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    /// <summary>The node's origin, as fractions of its own rectangle.</summary>
    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Change(ref _anchoredPosition, value); }

    /// <summary>How much larger the rectangle is than its anchors: its size, when they meet in a point.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    public Vector2 Size
    {
        get => AnchorSpan + _sizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-_pivot * size, size);
        }
    }

    /// <summary>From the anchors' lowest corner to the rectangle's.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the anchors' highest corner to the rectangle's.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + _sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>Where the layout group of its parent last put it.</summary>
    internal Rect? LayoutSlot { get; set; }

    private Rect ParentRect => Parent is RectNode parent ? parent.Rect : default;

    private Vector2 AnchorSpan => _anchorMin == _anchorMax ? Vector2.Zero : ParentRect.Size * (_anchorMax - _anchorMin);

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);
        }
    }

    /// <summary>Makes the rectangle cover its parent's, now and when that changes.</summary>
    public void Stretch()
    {
        (_anchorMin, _anchorMax, _pivot) = (Vector2.Zero, Vector2.One, new Vector2(0.5f));
        SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    private protected override void OnMoved() => _anchoredPosition = LocalPosition.XY - AnchorPoint;

    private protected override void OnParentChanged()
    {
        LayoutSlot = null;
        Arrange();
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        _sizeDelta = max - min;
        _anchoredPosition = min + _sizeDelta * _pivot;
        Arrange();
    }

    private void Change(ref Vector2 target, Vector2 value)
    {
        if (target == value)
            return;
        target = value;
        Arrange();
    }

    private void Arrange()
    {
        Place((AnchorPoint + _anchoredPosition).WithZ(LocalPosition.Z));
        foreach (var child in Children)
            (child as RectNode)?.Arrange();
    }
}
