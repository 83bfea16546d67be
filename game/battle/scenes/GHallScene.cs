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

    public override void DoDestroy()
    {
        T.Module<TUIModule>()?.ClosePanel<GMainPanel>();
        base.DoDestroy();
    }
}
