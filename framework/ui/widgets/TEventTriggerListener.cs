namespace Tessaro;

/// <summary>Turns what the pointer does to a node into callbacks that take the node.</summary>
public sealed class TEventTriggerListener
    : Component, IPointerClick, IPointerDown, IPointerEnter, IPointerExit, IPointerUp, ISelect, IUpdateSelected
{
    public VoidDelegate? onClick, onDown, onEnter, onExit, onUp, onSelect, onUpdateSelect;

    public delegate void VoidDelegate(Node go);

    /// <summary>The node's listener, which is added when it has none.</summary>
    public static TEventTriggerListener Get(Node go) => go.GetOrAdd<TEventTriggerListener>();

    void IPointerClick.OnPointerClick(PointerEvent pointer) => onClick?.Invoke(Node);

    void IPointerDown.OnPointerDown(PointerEvent pointer) => onDown?.Invoke(Node);

    void IPointerEnter.OnPointerEnter(PointerEvent pointer) => onEnter?.Invoke(Node);

    void IPointerExit.OnPointerExit(PointerEvent pointer) => onExit?.Invoke(Node);

    void IPointerUp.OnPointerUp(PointerEvent pointer) => onUp?.Invoke(Node);

    void ISelect.OnSelect() => onSelect?.Invoke(Node);

    void IUpdateSelected.OnUpdateSelected() => onUpdateSelect?.Invoke(Node);
}
