namespace Tessaro;

/// <summary>The logic of a scene, from <see cref="TLogic.DoStart"/> when it is entered until it is left.</summary>
public class TScene(TSceneLoader? sceneLoader) : TLogic
{
    /// <summary>The pipeline that loaded the scene; none once the scene is destroyed.</summary>
    protected TSceneLoader? sceneLoader { get; private set; } = sceneLoader;

    public override void DoDestroy()
    {
        if (sceneLoader != null)
            T.LoadModule.UnLoadBundle(sceneLoader.sceneBundlePath);
        sceneLoader = null;
        base.DoDestroy();
    }
}

public class TSingleScene(TSceneLoader? sceneLoader) : TScene(sceneLoader);
