namespace Bonkyard.Platform;

/// <summary>A value shown from left to right. It only shows, as a progress bar does, until it is made interactable.</summary>
public sealed class Slider : Control, IPointerDown, IDrag, ILayout
{
    [Saved]
    private float _value;

    public Slider() => Interactable = false;

    public event Action<float>? ValueChanged;

    /// <summary>A filled image whose amount follows the value.</summary>
    [Saved]
    public Image? Fill { get; set; }

    /// <summary>A knob that travels the width of its parent.</summary>
    [Saved]
    public RectNode? Handle { get; set; }

    /// <summary>Within 0..1.</summary>
    public float Value
    {
        get => _value;
        set
        {
            float before = _value;
            _value = Maths.Clamp01(value);
            Show();
            if (_value != before)
                ValueChanged?.Invoke(_value);
        }
    }

    void IPointerDown.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IDrag.OnDrag(PointerEvent pointer) => Follow(pointer);

    void ILayout.Arrange(bool force) => Show();

    private void Follow(PointerEvent pointer)
    {
        var track = Handle?.Parent as RectNode ?? RectNode;
        if (IsUsable && track.TryScreenToLocal(pointer.Position, out var local))
            Value = Maths.InverseLerp(track.Rect.X, track.Rect.Max.X, local.X);
    }

    private void Show()
    {
        Fill?.FillAmount = _value;
        Handle?.AnchorMin = Handle.AnchorMin with { X = _value };
        Handle?.AnchorMax = Handle.AnchorMax with { X = _value };
    }
}
