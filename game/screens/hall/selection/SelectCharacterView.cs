/*
 * Gathers the widgets that GSelectCharacterPanel hands out to its parts in DoStart.
 */
namespace Bonkyard.Game;

public sealed class SelectCharacterView : TUIView
{
    [Saved] public Text sel_name_text = null!, sel_des_text = null!, prop_name_text = null!, useCharcter_text = null!;
    [Saved] public Image prop_icon_image = null!;
    [Saved] public RawImage character_rawimage = null!;
    [Saved] public Button back_button = null!, pre_button = null!, next_button = null!, useCharacter_button = null!;
    /// <summary>
    /// The contents of both are filled with icons in code; in the first, child order has to match
    /// the icons' Index.
    /// </summary>
    [Saved] public ScrollView scroll_scrollrect = null!, pool_scrollrect = null!;
    [Saved] public RectNode effect_xuan_recttransform = null!, novideo_recttransform = null!;

    /// <summary>
    /// These four go to the Purse.
    /// </summary>
    [Saved] public Text gold_text = null!, diamond_text = null!;
    [Saved] public Button add_button = null!, diamond_button = null!;

    [Saved] public Text pool_title_text = null!, pool_empty_text = null!;
    /// <summary>
    /// Each button goes to its pay widget with its two texts; the video button is also given to
    /// VideoStandby, together with novideo_recttransform.
    /// </summary>
    [Saved] public Button goldUnlock_button = null!, gemUnlock_button = null!, videoUnlock_button = null!;
    [Saved] public Text goldunlock_text = null!, gemUnlock_text = null!, videoUnlock_text = null!;
    [Saved] public Text goldunlickcount_text = null!, gemUnlockCount_text = null!, videoUnlockCount_text = null!;
}
