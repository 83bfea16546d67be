namespace Bonkyard.Game;

/// <summary>Turns the presses on a widget into an event.</summary>
public sealed class PointerEventCacher : Component, IPointerDown
{
    public event Action<PointerEventCacher, PointerEvent>? onPointerDown;

    public void OnPointerDown(PointerEvent eventData) => onPointerDown?.Invoke(this, eventData);
}
