namespace Bonkyard.Game;

// Tells the player, once in a run, when the save can't keep what they have done.
public sealed partial class GArchiveModule
{
    // For the whole run, as a restart makes a new module.
    private static readonly PerRun<bool> ToldOfLostSave = new(), ToldOfFullDisk = new();

    public override void DoUpdate()
    {
        base.DoUpdate();
        // Between scenes, a panel would be closed before it is seen.
        if (T.Module<TSceneModule>()?.currentScene is null || T.Module<TSceneLoadModule>()?.currentLoader != null)
            return;
        if (Saves.WasLost)
            TellOnce(ToldOfLostSave, TTools.GetLanguageText(SettingsTexts.SaveWasLost, App.DataFolder));
        if (Saves.IsBehind)
            TellOnce(ToldOfFullDisk, TTools.GetLanguageText(SettingsTexts.NoRoomToSave));
    }

    private static void TellOnce(PerRun<bool> told, string message)
    {
        if (told.Value)
            return;
        told.Value = true;
        T.UIModule.OpenPanel<GPopupFirstPanel>(args:
        [
            new GPopupFirstParams(TTools.GetLanguageText(HudTexts.NoticeTitle), message, TTools.GetLanguageText(SettingsTexts.Ok)),
        ]);
    }
}
