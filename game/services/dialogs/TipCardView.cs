/*
 * Holds the saved parts of a card with a picture, a countdown, a slider and three buttons, and the
 * name of its template.
 */
namespace Bonkyard.Game;

public sealed class TipCardView : TUIView
{
    public const string Template = "tip_card";

    [Saved]
    public RawImage picture_rawimage = null!;

    [Saved]
    public Text title_text = null!, heading_text = null!, advice_text = null!;

    [Saved]
    public Text wait_text = null!, seconds_text = null!, continue_text = null!, claim_text = null!;

    [Saved]
    public RectNode countdown_recttransform = null!;

    [Saved]
    public Slider progress_slider = null!;

    [Saved]
    public Button close_button = null!, continue_button = null!, claim_button = null!;
}
