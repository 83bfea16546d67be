/*
 * Shows the two sound switches and the account button, and passes their clicks on. DoStart fills
 * the fixed texts, builds the switches and hooks up the buttons; Open then redraws what may have
 * changed since the last opening. The account button starts OnClickBind, and when that ends in a
 * new binding, ShowAccount runs again with ChangedColors.
 */
using Haptic;

namespace Bonkyard.Game;

/// <summary>The settings: the two sound switches, and the account that the save belongs to.</summary>
public sealed partial class GSetPanel() : GDialog<SetView>("set_panel", SettingsTexts.Title)
{
    private const float ThanksDelay = 1.5f;

    // The account button's colours on opening, and after a change made here.
    private static readonly (Color32 Unbound, Color32 Bound) OpeningColors = (new(82, 182, 224), new(81, 224, 199));
    /// <summary>
    /// (82, 182, 224) means bound here but unbound in OpeningColors, so a colour can't be read back
    /// as a state.
    /// </summary>
    private static readonly (Color32 Unbound, Color32 Bound) ChangedColors = (new(208, 79, 107), new(82, 182, 224));

    /// <summary>
    /// Null until DoStart has run, as it needs the view.
    /// </summary>
    private VolumeSwitches? _switches;

    public override void DoStart()
    {
        base.DoStart();
        view.music_text.Value = TTools.GetLanguageText(HudTexts.Music);
        view.sound_text.Value = TTools.GetLanguageText(HudTexts.Sound);
        _switches = new VolumeSwitches(view);
        view.music_button.Clicked += OnClickMusic;
        view.sound_button.Clicked += OnClickSound;
        view.fb_button.Clicked += OnClickBind;
    }

    public override void Open(bool direct, object?[] args)
    {
        base.Open(direct, args);
        _switches?.Refresh();
        ShowAccount(OpeningColors);
        GFireBaseEvent.UISetting();
    }

    /// <summary>No button leads here.</summary>
    public void OnClickRate()
    {
        Archive.doneAppraise = true;
        GBrevTools.OpenAppStoreURL();
        GThanksPanel.OpenAfter(ThanksDelay);
    }

    protected override void OnPlayBtnSound(Node button)
    {
        // The handler gets a node and not a button, so the nodes are compared. Other buttons keep
        // the base sound.
        if (button == view.music_button.Node || button == view.sound_button.Node)
            Play(Sounds.Switch);
        else
            base.OnPlayBtnSound(button);
    }

    /// <summary>No button leads here: it plays the tutorial again, and the settings close once it has loaded.</summary>
    public void OnClickGuide() => GTools.Loading2GGuideScene(GGuideScene.GuideSceneKey, _ => T.UIModule.ClosePanel<GSetPanel>());

    public void OnClickMusic()
    {
        HapticTools.ImpactIfSupported(ImpactFeedback.Light);
        _switches?.FlipMusic();
    }

    public void OnClickSound()
    {
        HapticTools.ImpactIfSupported(ImpactFeedback.Light);
        _switches?.FlipSound();
    }

    /// <summary>
    /// The button follows the binding in Archive, while the line of text follows the stored account
    /// name. BindToTarget therefore stores the name before it redraws.
    /// </summary>
    private void ShowAccount((Color32 Unbound, Color32 Bound) colors)
    {
        bool isBound = Archive.bind_platform_name != "";
        view.fb_text.Value = TTools.GetLanguageText(isBound ? SettingsTexts.ChangeAccount : SettingsTexts.SignIn);
        view.fb_image.Color = isBound ? colors.Bound : colors.Unbound;
        view.des_text.Value = AccountName.Stored is { } name
            ? TTools.GetLanguageText(SettingsTexts.SavedToAccount, name)
            : TTools.GetLanguageText(SettingsTexts.NotSignedIn);
    }
}
