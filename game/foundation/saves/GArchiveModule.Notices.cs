namespace Bonkyard.Game;

// Tells the player, once in a run, when the save can't keep what they have done.
public sealed partial class GArchiveModule
{
    // For the whole run, as a restart makes a new module.
    private static readonly PerRun<bool> ToldOfLostSave = new(), ToldOfFullDisk = new();

    // Between scenes, a panel would be closed before it is seen.
    private static bool CanTell => T.Module<TSceneModule>()?.currentScene != null && T.Module<TSceneLoadModule>()?.currentLoader is null;

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (Saves.WasLost && !ToldOfLostSave.Value && CanTell)
            Tell(ref ToldOfLostSave.Value, TTools.GetLanguageText(SettingsTexts.SaveWasLost, App.DataFolder));
        if (Saves.IsBehind && !ToldOfFullDisk.Value && CanTell)
            Tell(ref ToldOfFullDisk.Value, TTools.GetLanguageText(SettingsTexts.NoRoomToSave));
    }

    private static void Tell(ref bool told, string message)
    {
        told = true;
        GPopupFirstPanel.OpenOn(
            new GPopupFirstParams(TTools.GetLanguageText(HudTexts.NoticeTitle), message, TTools.GetLanguageText(SettingsTexts.Ok)));
    }
}
