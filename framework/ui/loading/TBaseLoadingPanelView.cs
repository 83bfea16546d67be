/*
 * Carries the bar and the label that TBaseLoadingPanel writes its progress to.
 */
namespace Tessaro;

public class TBaseLoadingPanelView : TUIView
{
    [Saved]
    public Slider progress_bar = null!;

    [Saved]
    public Text progress_text = null!;
}
