/*
 * References that GAwardNtfComponent fills with an award's icon, description and gold.
 */
namespace Bonkyard.Game;

public sealed class AwardNtfComponentView : TUIView
{
    [Saved]
    public Image icon_image = null!;

    [Saved]
    public Text des_text = null!, award_text = null!;
}
