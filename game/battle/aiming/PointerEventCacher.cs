namespace Bonkyard.Game;

/// <summary>Turns the presses on a widget into an event.</summary>
[KeptOnPurpose("Nothing hangs on its event.")]
public sealed class PointerEventCacher : Component, IPointerDown
{
    public event Action<PointerEventCacher, PointerEvent>? onPointerDown;

    public void OnPointerDown(PointerEvent eventData) => onPointerDown?.Invoke(this, eventData);
}
