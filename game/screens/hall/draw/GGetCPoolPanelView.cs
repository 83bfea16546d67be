namespace Bonkyard.Game;

public sealed class GGetCPoolPanelView : TUIView
{
    [Saved] public Image bottom_image = null!, head_image = null!;
    [Saved] public CanvasGroup alpha_canvasgroup = null!;
    [Saved] public Text title_text = null!;
    [Saved] public RectNode baba_recttransform = null!, scroll_recttransform = null!;

    /// <summary>The icon that carries the head, and where it flies to.</summary>
    [Saved] public RectNode flyer_recttransform = null!, aim_recttransform = null!;

    /// <summary>The window's own, which the code leaves alone.</summary>
    [Saved] public Image bg_image = null!, center_image = null!;

    [Saved] public RectNode mask_recttransform = null!;
}
