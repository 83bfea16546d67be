namespace Bonkyard.Game;

/// <summary>Starts a duel of two people as soon as the menu is up with nothing over it. No button does that.</summary>
public sealed class TwoPlayerLaunch : Component, IUpdate
{
    private static bool IsMenuInFront => T.Module<TUIModule>() is { } ui
        && ui.GetPanel<GMainPanel>() is { isOpened: true, isOpening: false } menu
        && !ui.dirveList.OfType<TPanel>().Any(panel => panel != menu && panel is not GNtfPanel && ui.IsPanelWillOpened(panel));

    /// <summary>For a run that has just begun.</summary>
    public static void Request() => new Node(nameof(TwoPlayerLaunch)).With(new TwoPlayerLaunch()).Spawn().KeepAcrossScenes();

    /// <summary>Until the duel starts: then the launch leads to the menu, and a new player's tutorial waits for a start
    /// without the request.</summary>
    public static bool IsRequested => Scenes.FindAll<TwoPlayerLaunch>().Count > 0;

    void IUpdate.OnUpdate()
    {
        if (!IsMenuInFront)
            return;

        Node.Destroy();
        GTools.MendSave();
        var characters = T.SheetData<CharacterSheetData>().rows;
        var left = characters.First(row => row.key == Archive.preSelCharacter);
        var right = characters.First(row => row != left);
        var match = new GMatchPanelArgs(LevelRoad.None, EGameMode.Social, LevelRoad.None);
        GMatchingPanel.OpenOn(match, left, right, opened: _ => T.UIModule.ClosePanel<GMainPanel>());
    }
}
