namespace Bonkyard.Game;

/// <summary>A card that would offer a way to play. The menu shows none.</summary>
public sealed class GameModeComponentView : TUIView
{
    [Saved]
    public Button root_button = null!;

    [Saved]
    public Image bg_image = null!;

    [Saved]
    public RawImage photo_rawimage = null!;

    [Saved]
    public Text coming_text = null!, play_text = null!;
}
