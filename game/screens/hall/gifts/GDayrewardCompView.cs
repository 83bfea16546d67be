/*
 * Holds the saved nodes through which GDailyRewardComp draws one day's gift, its caption, amount
 * and shading.
 */
namespace Bonkyard.Game;

public sealed class GDayrewardCompView : TUIView
{
    [Saved]
    public Image tap_image = null!, icon_image = null!, icon2_image = null!, shade_image = null!, rectangle_image = null!;

    [Saved]
    public Text desc_text = null!, stitle_text = null!;

    [Saved]
    public RawImage character_rawimage = null!;
}
