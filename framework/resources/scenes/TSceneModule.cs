namespace Tessaro;

/// <summary>Holds and drives the current scene.</summary>
public class TSceneModule : TModule
{
    public event Action<TScene>? onEnterScene;

    /// <summary>The scene has been destroyed by then.</summary>
    public event Action<TScene>? onLeaveScene;

    /// <summary>None between scenes.</summary>
    public TScene? currentScene { get; private set; }

    public void EnterScene(TScene? nextScene)
    {
        if (nextScene is null)
            return;
        currentScene = nextScene;
        nextScene.DoStart();
        AddToDirveList(nextScene);
        onEnterScene?.Invoke(nextScene);
    }

    public void LeaveCurrent()
    {
        if (currentScene is not { } scene)
            return;
        RemoveFromDirveList(scene, destroy: true);
        currentScene = null;
        onLeaveScene?.Invoke(scene);
    }
}
