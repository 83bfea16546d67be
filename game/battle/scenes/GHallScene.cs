namespace Bonkyard.Game;

/// <summary>The scene behind the menus.</summary>
public sealed class GHallScene(SceneRowData rowData, TSceneLoader? sceneLoader) : GScene(rowData, sceneLoader)
{
    /// <summary>Its row of the scene sheet.</summary>
    [RowsOf<SceneSheetData>]
    public const int Key = 10001;

    public override void DoStart()
    {
        base.DoStart();
        GTimeScale.Reset();
    }

    /// <summary>Takes the menus with it, but for the matching panel, which stays until the duel is ready.</summary>
    public override void DoDestroy()
    {
        var ui = T.Module<TUIModule>();
        ui?.ClosePanel<GMainPanel>();
        // A dialog that opened as the player went on, as the shop does when its button and the play button are touched
        // together, lies under the map, and would lie under the battle's HUD, where the player pulls to aim.
        ui?.ClosePanel([typeof(GMainPanel), typeof(GMatchingPanel)], except: true);
        base.DoDestroy();
    }
}
