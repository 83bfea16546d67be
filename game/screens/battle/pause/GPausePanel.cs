namespace Bonkyard.Game;

/// <summary>Game time stands still from the start of its opening to the end of its closing.</summary>
public sealed class GPausePanel() : GPanel<PauseView>("pause_panel")
{
    private const float SwitchSeconds = 0.2f;

    public override void DoStart()
    {
        base.DoStart();
        view.title_text.Value = TTools.GetLanguageText(HudTexts.Paused);
        view.music_lab_text.Value = TTools.GetLanguageText(HudTexts.Music);
        view.sound_lab_text.Value = TTools.GetLanguageText(HudTexts.Sound);
        view.main_menu_text.Value = TTools.GetLanguageText(HudTexts.MainMenu);
        view.continue_text.Value = TTools.GetLanguageText(HudTexts.Continue);
        view.music_button.Clicked += OnClickMusic;
        view.sound_button.Clicked += OnClickSound;
        view.main_menu_button.Clicked += OnClickMainMenu;
        view.continue_button.Clicked += CloseSelfPanel;
        view.close_button.Clicked += CloseSelfPanel;
        view.mask_image.Node.SetActive(false);
    }

    public override void Open(bool direct, object?[] args)
    {
        base.Open(direct, args);
        view.mask_image.Node.SetActive(true);
        view.music_slider.Value = T.AudioModule.music_volume > 0 ? 1 : 0;
        view.sound_slider.Value = T.AudioModule.effect_volume > 0 ? 1 : 0;
        GTimeScale.Pause();
    }

    public override void Closed()
    {
        base.Closed();
        view.mask_image.Node.SetActive(false);
        GTimeScale.Resume();
    }

    /// <returns>The new volume.</returns>
    private static float Flip(Slider toggle, float volume)
    {
        float flipped = volume > 0 ? 0 : 1;
        Tweens.Kill(toggle);
        Tweens.Slide(toggle, flipped, SwitchSeconds).Unscaled();
        return flipped;
    }

    // Whatever comes next closes this panel.
    private static void OnClickMainMenu()
    {
        if (GSceneModule.currentBattle is not { } battle)
            return;
        GFireBaseEvent.Level_Quite(battle.level);
        GTools.OpenSelectMapPanel(battle.gameMode);
    }

    private void OnClickMusic() => T.AudioModule.music_volume = Flip(view.music_slider, T.AudioModule.music_volume);

    private void OnClickSound() => T.AudioModule.effect_volume = Flip(view.sound_slider, T.AudioModule.effect_volume);
}
