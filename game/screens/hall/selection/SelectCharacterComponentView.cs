/*
 * Holds one icon's widgets; ICharacterIcon swaps the sprites and scales baba_recttransform.
 */
namespace Bonkyard.Game;

public sealed class SelectCharacterComponentView : TUIView
{
    [Saved] public RectNode baba_recttransform = null!;
    [Saved] public Button bg_button = null!;
    [Saved] public Image bg_image = null!, head_image = null!;
}
