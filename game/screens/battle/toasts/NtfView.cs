/*
 * The overlay's toast containers; award toasts are created under award_recttransform.
 */
namespace Bonkyard.Game;

public sealed class NtfView : TUIView
{
    [Saved]
    public RectNode daily_challenge_recttransform = null!, award_recttransform = null!;
}
