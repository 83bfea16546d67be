/*
 * Holds the saved nodes of the result screen: the result with its gold and diamonds, the award
 * list, and the chest. It has no logic of its own.
 */
namespace Bonkyard.Game;

public sealed class BalancePanelView : TUIView
{
    /// <summary>
    /// Here and below, null! only quiets the compiler's null check; nothing in this class assigns
    /// the fields, so they can be used only after the view has been filled.
    /// </summary>
    [Saved]
    public Image result_image = null!, mark_image = null!;

    [Saved]
    public Text result_text = null!, gold_text = null!, diamond_text = null!;

    [Saved]
    public Button add_button = null!, diamond_button = null!, daily_button = null!;

    [Saved]
    public RawImage player_rawimage = null!;

    [Saved]
    public RectNode loop_effect_recttransform = null!, daily_challenge_recttransform = null!, adward_recttransform = null!;

    [Saved]
    public ScrollView adward_scrollrect = null!;

    [Saved]
    public Button adward_ad_button = null!, adward_next_button = null!, adward_novide_button = null!;

    [Saved]
    public Text adward_ad_text = null!, adward_next_text = null!, adward_novide_text = null!;

    [Saved]
    public RectNode chest_recttransform = null!, box_effect_recttransform = null!, open_effect_recttransform = null!;

    [Saved]
    public Animator box_animator = null!;

    /// <summary>
    /// The chest has its own three buttons and captions, apart from those of the awards.
    /// </summary>
    [Saved]
    public Button chestAD_button = null!, chestNext_button = null!, chest_novide_button = null!;

    [Saved]
    public Text ChestAdbtn_text = null!, chestNext_text = null!, chest_novide_text = null!;

    [Saved]
    public RectNode chestAD_icon_recttransform = null!;
}
