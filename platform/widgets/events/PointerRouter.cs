namespace Bonkyard.Platform;

/// <summary>Turns the pointer's state in each frame into the notices of widgets.</summary>
internal sealed class PointerRouter(World world, UiSystem ui)
{
    /// <summary>In screen units: a hand that shakes less than this still clicks.</summary>
    private const float DragThreshold = 10;

    private readonly List<Node> _hovered = [];

    // A stack, since a listener may set off another notice.
    private readonly List<object> _listeners = [];
    private PointerEvent _pointer;
    private Node? _pressed, _clickable, _draggable;
    private bool _dragging;

    /// <summary>The nearest node, from this one upwards, with a running <typeparamref name="T"/>.</summary>
    public static Node? Taker<T>(Node? node) where T : class
    {
        for (; node != null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                // A slider that only shows must leave the pointer to the button or the list that it lies in.
                if (component.IsRunning && component is T and not Slider { Interactable: false })
                    return node;
            }
        }

        return null;
    }

    public void Route()
    {
        var input = world.Input;
        _pointer = input.WasPressed
            ? new PointerEvent(input.Position, Vector2.Zero, input.Position, input.Wheel)
            : new PointerEvent(input.Position, input.Position - _pointer.Position, _pointer.PressPosition, input.Wheel);
        var hit = ui.Raycast(input.Position)?.Node;

        Hover(hit);
        if (input.WasPressed)
            Press(hit);
        else if (_draggable != null && _pointer.Delta != Vector2.Zero)
            Drag();
        if (input.WasReleased)
            Release(input.WasCancelled ? null : hit);
        if (input.Wheel != 0)
            Tell<IWheel>(Taker<IWheel>(hit), static (c, e) => c.OnWheel(e));
        Tell<IUpdateSelected>(ui.Selected, static (c, _) => c.OnUpdateSelected());
    }

    public void Tell<T>(Node? node, Action<T, PointerEvent> notice) where T : class
    {
        if (node is null)
            return;
        // All are gathered before any is told: a button that hides itself must not rob its neighbour of the click.
        int first = _listeners.Count;
        foreach (var component in node.Components)
        {
            if (component.IsRunning && component is T)
                _listeners.Add(component);
        }

        for (int i = first; i < _listeners.Count; i++)
            world.Guard((listener: (T)_listeners[i], notice, _pointer), static call => call.notice(call.listener, call._pointer));
        _listeners.RemoveRange(first, _listeners.Count - first);
    }

    private void Hover(Node? hit)
    {
        for (int i = _hovered.Count - 1; i >= 0; i--)
        {
            var node = _hovered[i];
            if (hit != null && hit.IsWithin(node))
                continue;
            _hovered.RemoveAt(i);
            Tell<IPointerExit>(node, static (c, e) => c.OnPointerExit(e));
        }

        for (var node = hit; node != null; node = node.Parent)
        {
            if (_hovered.Contains(node))
                continue;
            _hovered.Add(node);
            Tell<IPointerEnter>(node, static (c, e) => c.OnPointerEnter(e));
        }
    }

    private void Press(Node? hit)
    {
        (_clickable, _draggable) = (Taker<IPointerClick>(hit), Taker<IDrag>(hit));
        _pressed = Taker<IPointerDown>(hit) ?? Taker<IPointerUp>(hit);
        ui.Selected = Taker<ISelect>(hit);
        Tell<IPointerDown>(_pressed, static (c, e) => c.OnPointerDown(e));
    }

    private void Drag()
    {
        if (!_dragging)
        {
            if (Vector2.Distance(_pointer.Position, _pointer.PressPosition) < DragThreshold)
                return;
            _dragging = true;
            if (_clickable != _draggable)
                _clickable = null;
            if (_pressed != _draggable)
                LetGo();
            Tell<IBeginDrag>(_draggable, static (c, e) => c.OnBeginDrag(e));
        }

        Tell<IDrag>(_draggable, static (c, e) => c.OnDrag(e));
    }

    private void Release(Node? hit)
    {
        LetGo();
        if (Taker<IPointerClick>(hit) == _clickable)
            Tell<IPointerClick>(_clickable, static (c, e) => c.OnPointerClick(e));
        if (_dragging)
            Tell<IEndDrag>(_draggable, static (c, e) => c.OnEndDrag(e));
        (_clickable, _draggable, _dragging) = (null, null, false);
    }

    private void LetGo()
    {
        Tell<IPointerUp>(_pressed, static (c, e) => c.OnPointerUp(e));
        _pressed = null;
    }
}
