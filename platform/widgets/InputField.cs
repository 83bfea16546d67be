/*
 * Edits a string from typed runes while its node is the selected one. Each rune goes to Take,
 * which ends the selection or hands a changed string to Edit to store and announce. Arrange copies
 * the value to the label.
 */
using System.Text;

namespace Bonkyard.Platform;

/// <summary>One line that the player types into after clicking it. Enter submits, and escape or a click elsewhere leaves it.</summary>
public sealed class InputField : Control, ISelect, IUpdateSelected, ILayout
{
    private const double BlinkSeconds = 1;

    private double _lastTouched;

    /// <summary>The player changed the value.</summary>
    public event Action<string>? ValueChanged;

    public event Action<string>? Submitted;

    [Saved]
    public string Value { get; set; } = "";

    /// <summary>Shows the value.</summary>
    [Saved]
    public Text? Label { get; set; }

    /// <summary>Shown while the value is empty.</summary>
    [Saved]
    public Graphic? Placeholder { get; set; }

    [Saved]
    public int MaxLength { get; set; } = 32;

    [Saved]
    public bool DigitsOnly { get; set; }

    public bool IsFocused => IsUsable && Ui.Selected == Node;

    public void Focus() => Ui.Selected = Node;

    void ISelect.OnSelect() => _lastTouched = Time.Unscaled;

    void IUpdateSelected.OnUpdateSelected()
    {
        foreach (var typed in Input.TypedText.EnumerateRunes())
        {
            // Asked again for each rune, since an enter or escape earlier in the loop deselects
            // and the rest must be dropped.
            if (IsFocused)
                Take(typed);
        }
    }

    void ILayout.Arrange(bool force)
    {
        Placeholder?.Enabled = Value.Length == 0;
        if (Label is null)
            return;
        (Label.Value, Label.Rich, Label.Wrap) = (Value, false, false);
        // Lit in the first half of each second since the last touch: on at 0.3 s, off at 0.7 s.
        Label.ShowsCaret = IsFocused && (Time.Unscaled - _lastTouched) % BlinkSeconds < BlinkSeconds / 2;
    }

    private void Take(Rune typed)
    {
        _lastTouched = Time.Unscaled;
        switch (typed.Value)
        {
            case '\n':
                // Deselects first, so that a listener to Submitted can call Focus and keep it.
                Ui.Selected = null;
                Submitted?.Invoke(Value);
                break;
            case '\e':
                Ui.Selected = null;
                break;
            case '\b' when Value.Length > 0:
                // An emoji may take two chars, and removing one would leave half a surrogate pair.
                Rune.DecodeLastFromUtf16(Value, out _, out int length);
                Edit(Value[..^length]);
                break;
            default:
                bool allowed = DigitsOnly ? typed.Value is >= '0' and <= '9' : !Rune.IsControl(typed);
                // The limit counts UTF-16 units: with 31 of 32 used, an emoji of two is refused.
                if (allowed && Value.Length + typed.Utf16SequenceLength <= MaxLength)
                    Edit(Value + typed);
                break;
        }
    }

    private void Edit(string value)
    {
        Value = value;
        ValueChanged?.Invoke(value);
    }
}
