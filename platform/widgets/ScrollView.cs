namespace Bonkyard.Platform;

/// <summary>What happens when the content of a scroll view reaches its end.</summary>
public enum ScrollEdges
{
    /// <summary>It can be pulled further, and springs back.</summary>
    Elastic,
    Clamped,

    /// <summary>It has no ends.</summary>
    Free,
}

/// <summary>
/// Lets the player drag or wheel <see cref="Content"/> within its parent, which usually carries a <see cref="Mask"/>. It needs
/// a graphic to be hit on, and runs on unscaled time.
/// </summary>
public sealed class ScrollView : Widget, IPointerDown, IBeginDrag, IDrag, IEndDrag, IWheel, ILateUpdate
{
    // The shares of the speed, and of the way beyond an end, that are left after a frame.
    private const float Glide = 0.96f, GlideBeyondEnd = 0.6f, Spring = 0.82f;
    private const float SlowestSpeed = 4, NearEnough = 0.1f;
    private const float PullResistance = 0.55f, SpeedSmoothing = 0.35f;

    private Vector2 _grabbedAt, _grabbedPosition, _lastPosition;

    /// <summary>The content moved, for whatever reason; gives the <see cref="NormalizedPosition"/>.</summary>
    public event Action<Vector2>? ValueChanged;

    [Saved]
    public RectNode Content { get; set; } = null!;

    [Saved]
    public bool Horizontal { get; set; }

    [Saved]
    public bool Vertical { get; set; } = true;

    [Saved]
    public ScrollEdges Edges { get; set; }

    /// <summary>Empty room beyond both ends of the content, as a carousel needs to centre its first and last cell.</summary>
    [Saved]
    public Vector2 EndMargin { get; set; }

    /// <summary>Whether the content glides on after a drag.</summary>
    [Saved]
    public bool Inertia { get; set; } = true;

    /// <summary>How far a notch of the wheel scrolls.</summary>
    [Saved]
    public float WheelStep { get; set; } = 80;

    public RectNode Viewport => (RectNode)Content.Parent!;

    /// <summary>In canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>(0, 0) shows the content's bottom left and (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (range, position) = (Range, Content.AnchoredPosition);
            var fits = Vector2.Equals(range.Size, Vector2.Zero);
            return Vector2.ConditionalSelect(fits, Vector2.Zero, (range.Max - position) / range.Size);
        }
        set
        {
            Layouts.Rebuild(Content);
            Velocity = Vector2.Zero;
            MoveTo(Range.Max - Range.Size * value);
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The anchored positions at which the content may rest. Content smaller than the view is placed by its pivot.</summary>
    private Rect Range
    {
        get
        {
            var view = Viewport.Rect;
            var size = Content.Size * Content.LocalScale.XY + 2 * EndMargin;
            var corner = Content.LocalPosition.XY + Content.Rect.Min * Content.LocalScale.XY - EndMargin;
            var spare = Vector2.Max(view.Size - size, Vector2.Zero);
            var highest = Content.AnchoredPosition + view.Min + spare * Content.Pivot - corner;
            return Rect.Between(highest - Vector2.Max(size - view.Size, Vector2.Zero), highest);
        }
    }

    void IPointerDown.OnPointerDown(PointerEvent pointer) => Velocity = Vector2.Zero;

    void IBeginDrag.OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = Viewport.TryScreenToLocal(pointer.Position - pointer.Delta, out _grabbedAt);
        (_grabbedPosition, Velocity) = (Content.AnchoredPosition, Vector2.Zero);
    }

    void IDrag.OnDrag(PointerEvent pointer)
    {
        if (!IsDragging || !Viewport.TryScreenToLocal(pointer.Position, out var local))
            return;
        var wanted = _grabbedPosition + local - _grabbedAt;
        var beyond = Beyond(wanted);
        // A rubber band: the further it is pulled, the less it gives, and never more than the view's size.
        var pull = beyond * PullResistance;
        var give = pull / (Vector2.Abs(pull) / Vector2.Max(Viewport.Size, Vector2.One) + Vector2.One);
        MoveTo(wanted - beyond + (Edges == ScrollEdges.Elastic ? give : Vector2.Zero));
    }

    void IEndDrag.OnEndDrag(PointerEvent pointer) => IsDragging = false;

    void IWheel.OnWheel(PointerEvent pointer)
    {
        if (WheelStep == 0 || IsDragging)
            return;
        var wanted = Content.AnchoredPosition + (Vertical ? -Vector2.UnitY : Vector2.UnitX) * pointer.Wheel * WheelStep;
        Velocity = Vector2.Zero;
        MoveTo(wanted - Beyond(wanted));
    }

    void ILateUpdate.OnLateUpdate()
    {
        if (IsDragging)
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - _lastPosition) / Clock.FrameLength, SpeedSmoothing);
        else
            Coast();
        if (Content.AnchoredPosition == _lastPosition)
            return;
        _lastPosition = Content.AnchoredPosition;
        ValueChanged?.Invoke(NormalizedPosition);
    }

    protected override void OnDisable() => (IsDragging, Velocity) = (false, Vector2.Zero);

    private void Coast()
    {
        if (!Inertia || Velocity.Length() < SlowestSpeed)
            Velocity = Vector2.Zero;
        // Cells that were added in this frame count, or a jump to one of them would be pulled back.
        if (Beyond(Content.AnchoredPosition) != Vector2.Zero)
            Layouts.Settle(Content, force: false);
        var position = Content.AnchoredPosition + Velocity * Clock.FrameLength;
        var beyond = Beyond(position);
        Velocity *= new Vector2(beyond.X == 0 ? Glide : GlideBeyondEnd, beyond.Y == 0 ? Glide : GlideBeyondEnd);
        bool springs = Edges == ScrollEdges.Elastic && beyond.Length() > NearEnough;
        MoveTo(position - beyond + (springs ? beyond * Spring : Vector2.Zero));
    }

    private Vector2 Beyond(Vector2 position)
    {
        if (Edges == ScrollEdges.Free)
            return Vector2.Zero;
        var range = Range;
        return (position - Vector2.Clamp(position, range.Min, range.Max)) * Axes;
    }

    private void MoveTo(Vector2 position)
    {
        var now = Content.AnchoredPosition;
        Content.AnchoredPosition = new Vector2(Horizontal ? position.X : now.X, Vertical ? position.Y : now.Y);
    }
}
