using Haptic;

namespace Bonkyard.Game;

/// <summary>Makes a carousel of the scroll view on its node: a row of equal cells that comes to rest with one in the middle.</summary>
public sealed class GCharacterListScrollView : Component, IBeginDrag, IDrag, IEndDrag, IWheel, IUpdate
{
    private const float CenterSeconds = 0.2f, SnapSeconds = 0.2f, RewindSeconds = 0.5f;
    private const float NearEnough = 0.01f;

    /// <summary>A released carousel snaps once it moves less than this in a frame.</summary>
    private const float SnapBelow = 6;

    private int _preIndex;
    private bool _needCheckStop;
    private float? _preScrollX;

    /// <summary>Raised whenever the index is looked at, also when it is the same as before.</summary>
    public event Action<GCharacterListScrollView>? onIndexChange;

    public ScrollView scrollRect => field ??= Node.Get<ScrollView>() ?? throw Lacks(nameof(ScrollView));

    public GridLayout gridLayout => field ??= Node.GetBelow<GridLayout>(includeInactive: true) ?? throw Lacks(nameof(GridLayout));

    /// <summary>The content's x at which the first cell is in the middle.</summary>
    public float initScrollValue { get; private set; }

    /// <summary>From one cell to the next.</summary>
    public float ceilX { get; private set; }

    /// <summary>Lies outside the cells while the carousel is dragged beyond an end.</summary>
    public int currentIndex { get; private set; }

    private RectNode content => scrollRect.Content;

    private float scrollX => content.AnchoredPosition.X;

    private int nearestIndex => (int)MathF.Round((initScrollValue - scrollX) / ceilX);

    /// <param name="index">One beyond an end means the cell at that end.</param>
    /// <param name="time">How long the way there takes.</param>
    /// <param name="quick">Jumps there within this call.</param>
    public void CenterOnIndex(int index, float time = CenterSeconds, bool quick = false)
    {
        index = Clamp(index);
        TakeOver();
        if (quick)
        {
            content.AnchoredPosition = content.AnchoredPosition with { X = ScrollValueOf(index) };
            Report(index);
        }
        else
        {
            Tweens.MoveAnchoredX(content, ScrollValueOf(index), time).Eased(Ease.Linear).OnUpdate(() => Report(nearestIndex));
        }
    }

    void IBeginDrag.OnBeginDrag(PointerEvent pointer)
    {
        Tweens.Kill(content);
        _needCheckStop = false;
        scrollRect.Inertia = true;
    }

    void IDrag.OnDrag(PointerEvent pointer) => Report(nearestIndex);

    void IEndDrag.OnEndDrag(PointerEvent pointer) => _needCheckStop = true;

    void IWheel.OnWheel(PointerEvent pointer)
    {
        if (!scrollRect.IsDragging)
            CenterOnIndex(currentIndex - Math.Sign(pointer.Wheel));
    }

    void IUpdate.OnUpdate()
    {
        if (!_needCheckStop)
            return;
        if (_preScrollX is not { } before)
        {
            _preScrollX = scrollX;
        }
        else if (MathF.Abs(scrollX - before) < SnapBelow)
        {
            Snap();
        }
        else
        {
            _preScrollX = scrollX;
            ReportNearestCell();
        }
    }

    protected override void OnCreate()
    {
        ceilX = gridLayout.CellSize.X + gridLayout.Spacing.X;
        initScrollValue = (scrollRect.Viewport.Size.X - ceilX) / 2;
    }

    protected override void OnEnable()
    {
        if (MathF.Abs(scrollX - initScrollValue) > NearEnough)
        {
            Tweens.MoveAnchoredX(content, initScrollValue, RewindSeconds).Eased(Ease.OutCirc);
            Report(0);
        }
        else
        {
            ReportNearestCell();
        }
    }

    private void Snap()
    {
        TakeOver();
        float target = ScrollValueOf(Math.Max(Clamp(nearestIndex), 0));
        Tweens.MoveAnchoredX(content, target, SnapSeconds).Eased(Ease.OutBack).OnUpdate(ReportNearestCell);
    }

    /// <summary>Stops whatever else moves the content.</summary>
    private void TakeOver()
    {
        _needCheckStop = false;
        scrollRect.Inertia = false;
        Tweens.Kill(content);
    }

    private void ReportNearestCell() => Report(Clamp(nearestIndex));

    private void Report(int index)
    {
        currentIndex = index;
        if (index != _preIndex && index >= 0)
        {
            Play(Sounds.CarouselTick);
            HapticTools.ImpactIfSupported(ImpactFeedback.Light);
        }

        _preIndex = index;
        onIndexChange?.Invoke(this);
    }

    private int Clamp(int index) => index < 0 ? 0 : Math.Min(index, content.Children.Count - 1);

    private float ScrollValueOf(int index) => initScrollValue - index * ceilX;

    private InvalidOperationException Lacks(string part) => new($"The carousel '{Node.Name}' has no {part}.");
}
