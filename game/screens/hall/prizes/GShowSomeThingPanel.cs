namespace Bonkyard.Game;

/// <param name="characterkey">The character to present.</param>
/// <param name="prePanel">The panel that opened the showcase, if it is to close with it.</param>
public sealed record ShowSTArgs(int characterkey, TPanel? prePanel);

/// <summary>Presents a character that the player has just been given. It opens with <see cref="OpenOn"/>.</summary>
public sealed class GShowSomeThingPanel() : GPanel<ShowSomeThingView>("show_something_panel")
{
    private static readonly PreviewPose Pose = new(new Vector3(0, -0.494f, 1.386f), new Vector3(0, 156, 0));

    private CharacterPreview? _preview;
    private ShowSTArgs? _showSTArgs;

    /// <param name="characterKey">The character to present.</param>
    /// <param name="closesWith">The panel that the showcase takes with it when it closes.</param>
    /// <param name="opened">What to do once the showcase is open.</param>
    public static void OpenOn(int characterKey, TPanel? closesWith, Action<GShowSomeThingPanel>? opened = null) =>
        T.UIModule.OpenPanel(direct: false, opened, new ShowSTArgs(characterKey, closesWith));

    public override void DoStart()
    {
        base.DoStart();
        view.next_text.Value = TTools.GetLanguageText(ResultTexts.Continue);
        view.title_text.Value = TTools.GetLanguageText(ResultTexts.NewCharacter);
        view.next_button.Clicked += OnClickNext;
        AddToDirveList(_preview = new CharacterPreview($"{GetType().Name}模型渲染相机", view.character_rawimage, Pose));
        HideAll();
    }

    public override void Open(bool direct, object?[] args)
    {
        base.Open(direct, args);
        view.mask_image.Node.SetActive(true);
        _showSTArgs = args.At<ShowSTArgs>(0);
        if (_showSTArgs is null)
            return;
        view.next_button.Node.SetActive(true);
        if (T.SheetData<CharacterSheetData>().GetRowData(_showSTArgs.characterkey) is not { } character)
            return;
        view.character_recttransform.SetActive(true);
        view.content_text.Value = TTools.GetLanguageText(character.name);
        _preview?.Show(character.key);
    }

    public override void Closed()
    {
        base.Closed();
        T.UIModule.ClosePanel(_showSTArgs?.prePanel);
        _showSTArgs = null;
        _preview?.Hide();
        HideAll();
    }

    private void HideAll()
    {
        view.character_recttransform.SetActive(false);
        view.next_button.Node.SetActive(false);
        view.mask_image.Node.SetActive(false);
    }

    private void OnClickNext()
    {
        if (_showSTArgs?.prePanel is not GLotteryDrawPanel)
        {
            CloseSelfPanel();
            return;
        }

        // It stays: the map closes every other panel once it is open, and leaving a battle closes them all.
        canvasGroup?.Interactable = false;
        this.AfterUnscaled(WayBack.DoubleClickSeconds, WayBack.FromLottery);
    }
}
