namespace Bonkyard.Game;

/// <summary>Tells that the save now belongs to an account.</summary>
public sealed class GFBConnectedPanel() : TPanel<FBConnectedView>("fb_connected_panel")
{
    public override void DoStart()
    {
        base.DoStart();
        view.title_text.Value = TTools.GetLanguageText(SettingsTexts.Connected);
        view.left_text.Value = TTools.GetLanguageText(SettingsTexts.Continue);
        view.continue_button.Clicked += () => T.UIModule.ClosePanel(this);
    }
}

public sealed class FBConnectedView : TUIView
{
    [Saved]
    public Text title_text = null!, left_text = null!;

    [Saved]
    public Button continue_button = null!;

    // The backdrop and the card that pops in, which the panel's animation shows and the code leaves alone.
    [Saved]
    public Image mask_image = null!;

    [Saved]
    public RectNode tween_recttransform = null!;
}
