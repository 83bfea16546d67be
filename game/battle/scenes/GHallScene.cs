namespace Bonkyard.Game;

/// <summary>The scene behind the menus.</summary>
public sealed class GHallScene(SceneRowData rowData, TSceneLoader? sceneLoader) : GScene(rowData, sceneLoader)
{
    public override void DoStart()
    {
        base.DoStart();
        GTimeScale.Reset();
    }
}
