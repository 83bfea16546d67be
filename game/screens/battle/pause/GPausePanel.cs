namespace Bonkyard.Game;

/// <summary>Game time stands still from the start of its opening to the end of its closing.</summary>
public sealed class GPausePanel() : GDialog<PauseView>("pause_panel", HudTexts.Paused)
{
    private VolumeSwitches? _switches;

    /// <summary>A second click on a pause button can get through before the panel is up, and must not count as a second pause.</summary>
    public static void OpenOnce(Action opened)
    {
        if (!T.UIModule.IsPanelWillOpened<GPausePanel>())
            T.UIModule.OpenPanel<GPausePanel>(callBack: _ => opened());
    }

    public override void DoStart()
    {
        base.DoStart();
        view.music_lab_text.Value = TTools.GetLanguageText(HudTexts.Music);
        view.sound_lab_text.Value = TTools.GetLanguageText(HudTexts.Sound);
        view.main_menu_text.Value = TTools.GetLanguageText(HudTexts.MainMenu);
        view.continue_text.Value = TTools.GetLanguageText(HudTexts.Continue);
        _switches = new VolumeSwitches(view);
        view.music_button.Clicked += OnClickMusic;
        view.sound_button.Clicked += OnClickSound;
        view.main_menu_button.Clicked += OnClickMainMenu;
        view.continue_button.Clicked += OnClickContinue;
    }

    public override void Open(bool direct, object?[] args)
    {
        base.Open(direct, args);
        _switches?.Refresh();
        GTimeScale.Pause();
    }

    public override void Closed()
    {
        base.Closed();
        GTimeScale.Resume();
    }

    public void OnClickMusic() => _switches?.FlipMusic();

    public void OnClickSound() => _switches?.FlipSound();

    // Whatever comes next closes this panel.
    public void OnClickMainMenu()
    {
        if (GSceneModule.currentBattle is not { } battle)
            return;
        GFireBaseEvent.Level_Quite(battle.level);
        if (battle is GOnlyShootScene)
            GTools.Loading2GHallScene(GHallScene.Key);
        else
            GTools.OpenSelectMapPanel(battle.gameMode);
    }

    public void OnClickContinue() => CloseSelfPanel();
}
