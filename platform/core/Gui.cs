namespace Bonkyard.Platform;

/// <summary>How a debug label looks.</summary>
public sealed record GuiStyle(Color TextColor, int FontSize = 20, Texture? Background = null);

/// <summary>A debug label. Unlike everything else, its area is measured from the screen's top left.</summary>
public readonly record struct GuiLabel(Rect Area, string Text, GuiStyle Style);

/// <summary>Collects the debug labels of one frame, which are drawn over everything.</summary>
public sealed class Gui
{
    private readonly List<GuiLabel> _labels = [];

    public IReadOnlyList<GuiLabel> Labels => _labels;

    public void Label(Rect area, string text, GuiStyle style) => _labels.Add(new GuiLabel(area, text, style));

    internal void Clear() => _labels.Clear();
}
