/*
 * Holds the tutorial guide's pictures, captions, skip button and the camera, animators and prop
 * body of its small scene; it has no logic of its own, and its fields are unset until filled from
 * outside.
 */
namespace Bonkyard.Game;

public sealed class GuideView : TUIView
{
    [Saved]
    public Image mask_image = null!, hand_image = null!, draw_image = null!;

    [Saved]
    public RawImage sim_rawimage = null!;

    [Saved]
    public RectNode click_effect_recttransform = null!, trail_recttransform = null!;

    [Saved]
    public Button skip_button = null!;

    [Saved]
    public Text title_text = null!, press_text = null!, drag_text = null!, release_text = null!, skip_text = null!;

    // The little scene that the picture shows.
    [Saved]
    public Camera sim_camera = null!;

    [Saved]
    public Animator left_animator = null!, right_animator = null!;

    [Saved]
    public Rigidbody prop_rigidbody = null!;
}
