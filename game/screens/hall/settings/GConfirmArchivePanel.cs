namespace Bonkyard.Game;

/// <summary>Shows the local save beside a downloaded one. It opens with <see cref="OpenOn"/>.</summary>
public sealed class GConfirmArchivePanel() : TPanel<ConfirmArchiveView>("confirm_archive_panel")
{
    public event Action? onClickLocal;

    public event Action? onClickCloud;

    /// <param name="file">The downloaded copy's file.</param>
    /// <param name="mustChoose">The player must choose one of the two, and can't close the panel.</param>
    public static void OpenOn(string file, bool mustChoose) => T.UIModule.OpenPanel<GConfirmArchivePanel>(args: [file, mustChoose]);

    public override void DoStart()
    {
        base.DoStart();
        view.upload_button.Clicked += () => onClickLocal?.Invoke();
        view.download_button.Clicked += () => onClickCloud?.Invoke();
        view.close_button.Clicked += () => T.UIModule.ClosePanel(this);
    }

    public override void Open(bool direct, object?[] args)
    {
        base.Open(direct, args);
        if (args is [])
            return;
        if (args.At<string>(0) is not { Length: > 0 } file)
            Log.Error("参数无效……");
        else if (!Saves.FileExists(file))
            Log.Error($"存档 {Logger.Outside(file)}不存在,无法对比……");
        else
            Compare(file);

        if (!args.At<bool>(1))
            return;
        view.title_text.Value = TTools.GetLanguageText(SettingsTexts.WhichSave);
        view.local_title_text.Value = TTools.GetLanguageText(SettingsTexts.LocalSave);
        view.cloud_title_text.Value = TTools.GetLanguageText(SettingsTexts.CloudSave);
        view.upload_text.Value = TTools.GetLanguageText(SettingsTexts.KeepLocal);
        view.download_text.Value = TTools.GetLanguageText(SettingsTexts.TakeCloud);
        view.close_button.Node.SetActive(false);
    }

    // What a save lacks is shown as the game would read it.
    private void Compare(string file)
    {
        int cast = T.SheetData<CharacterSheetData>().rows.Count;
        int owned = Saves.Load<List<int>>(nameof(GTag.have_characters), [], file).Count;
        view.local_gold_text.Value = $"{Archive.gold}";
        view.local_char_text.Value = $"{Archive.GetHaveCharacterList().Length}/{cast}";
        view.cloud_gold_text.Value = $"{Saves.Load(nameof(GTag.gold), 0, file)}";
        view.cloud_char_text.Value = $"{(owned > 0 ? owned : GArchiveModule.StartingCharacters.Count)}/{cast}";
    }
}
