/*
 * Holds the nodes of the daily challenges dialog: its scrolling list, progress slider, claim
 * button and captions, without logic.
 */
namespace Bonkyard.Game;

public sealed class DailyChallengeView : DialogView
{
    [Saved]
    public ScrollView scroll_scrollrect = null!;

    [Saved]
    public Slider pregress_slider = null!;

    [Saved]
    public Button get_button = null!;

    [Saved]
    public Text des_text = null!, progress_text = null!, allccp_text = null!, get_text = null!, chest_text = null!;
}
