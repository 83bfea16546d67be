namespace Bonkyard.Game;

/// <summary>A scene of the game, with its row of the scene sheet.</summary>
public class GScene(SceneRowData rowData, TSceneLoader? sceneLoader) : TScene(sceneLoader)
{
    public SceneRowData rowData { get; } = rowData;

    public override void DoStart()
    {
        base.DoStart();
        PlayMusic();
        T.UIModule.OpenPanel<GNtfPanel>();
    }

    public void PlayMusic() => Play(rowData.music);
}
