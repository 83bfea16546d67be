namespace Bonkyard.Platform;

/// <summary>
/// Makes the graphics on its node and below it a button. Sinking and going grey happen only in the picture, so they never
/// fight with a tween or an animation of the node.
/// </summary>
public sealed class Button : Control, IPointerDown, IPointerUp, IPointerEnter, IPointerExit, IPointerClick, IUpdate
{
    private const float RiseSeconds = 0.1f;

    private bool _held, _hovered;

    public event Action? Clicked;

    /// <summary>How far it goes down when pressed; 0 for a button that must not move, such as a backdrop.</summary>
    [Saved]
    public float SinkDepth { get; set; } = 5;

    /// <summary>Off for a tab, which is not interactable because it is the chosen one.</summary>
    [Saved]
    public bool GreysWhenDisabled { get; set; } = true;

    /// <summary>From 0 at rest to 1 when held down.</summary>
    public float Sunk { get; private set; }

    public bool LooksDisabled => GreysWhenDisabled && !Interactable;

    public void RemoveClickHandlers() => Clicked = null;

    void IPointerDown.OnPointerDown(PointerEvent pointer) => _held = _hovered = IsUsable;

    void IPointerUp.OnPointerUp(PointerEvent pointer) => _held = false;

    void IPointerEnter.OnPointerEnter(PointerEvent pointer) => _hovered = true;

    void IPointerExit.OnPointerExit(PointerEvent pointer) => _hovered = false;

    void IPointerClick.OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            Clicked?.Invoke();
    }

    void IUpdate.OnUpdate() => Sunk = _held && _hovered ? 1 : MathF.Max(Sunk - Clock.FrameLength / RiseSeconds, 0);

    protected override void OnDisable() => (_held, _hovered, Sunk) = (false, false, 0);
}
