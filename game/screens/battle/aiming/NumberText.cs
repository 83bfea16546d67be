namespace Bonkyard.Game;

/// <summary>A text that is told a number in every frame, and builds a string only when that has changed.</summary>
/// <param name="text">Where it shows.</param>
/// <param name="format">A custom numeric format, such as <c>0°</c>.</param>
public sealed class NumberText(Text text, string format = "0")
{
    private int? _number;
    private string _written = "";

    public void Show(int number)
    {
        if (number != _number)
            (_number, _written) = (number, number.ToString(format, System.Globalization.CultureInfo.InvariantCulture));
        text.Value = _written;
    }
}
