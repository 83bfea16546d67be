namespace Bonkyard.Game;

/// <summary>Lets the map's picture be pulled down a little, against a resistance, and springs it back.</summary>
public sealed class GMapScrollBehaviour : Component, IBeginDrag, IDrag, IEndDrag, ILateUpdate
{
    public const int minYvalue = -100;

    /// <summary>The share of a pull that moves the picture.</summary>
    private const float Give = 0.25f;

    // The spring aims past the resting place, so that the picture arrives there instead of creeping up to it.
    private const float SpringTarget = 40, SpringRate = 5, RestTolerance = 0.001f;

    private bool m_Dragging;
    private Vector2 m_PointerStartLocalCursor, _nextPos;

    private RectNode mRect => (RectNode)Node;

    public bool IsActive() => Node.IsActive;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!IsActive())
            return;
        m_PointerStartLocalCursor = mRect.TryScreenToLocal(pointer.Position, out var local) ? local : Vector2.Zero;
        _nextPos = mRect.AnchoredPosition;
        m_Dragging = true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsActive() || !mRect.TryScreenToLocal(pointer.Position, out var local))
            return;
        float rise = local.Y - m_PointerStartLocalCursor.Y;
        var at = mRect.AnchoredPosition;
        if (rise < 0)
            _nextPos = at with { Y = MathF.Max(at.Y + Give * rise, minYvalue) };
        else if (at.Y < 0)
            _nextPos = at with { Y = MathF.Min(at.Y + rise, 0) };
    }

    public void OnEndDrag(PointerEvent pointer) => m_Dragging = false;

    public void OnLateUpdate()
    {
        var at = mRect.AnchoredPosition;
        if (m_Dragging)
            mRect.AnchoredPosition = _nextPos;
        else if (at.Y != 0)
            mRect.AnchoredPosition = at with { Y = MathF.Abs(at.Y) < RestTolerance ? 0 : SprungBack(at.Y) };
    }

    // A map that closes in the middle of a drag never hears of its end.
    protected override void OnDisable() => m_Dragging = false;

    private static float SprungBack(float y) => MathF.Min(float.Lerp(y, SpringTarget, MathF.Min(SpringRate * Time.Delta, 1)), 0);
}
