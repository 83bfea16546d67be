namespace Tessaro;

/// <summary>The pipeline of a scene switch: the empty scene between, the scene's package, and its other assets.</summary>
public abstract class TSceneLoader : TMultBatchLoader
{
    protected TSceneLoader(string sceneBundlePath)
    {
        this.sceneBundlePath = sceneBundlePath;
        // Each step with its share of the loading bar.
        AddBatchLoader(new TEmptySceneBatchLoader(0.1f));
        AddBatchLoader(new TBatchLoader(0.65f, LoadScene));
        AddBatchLoader(new TBatchLoader(0.25f, LoadOther));
    }

    public string sceneBundlePath { get; }

    /// <summary>The place to ask the pools for what else the scene needs.</summary>
    protected virtual void LoadOther()
    {
    }

    /// <summary>Loads the scene's package. The reference that this takes is the scene's, which gives it back when it is destroyed.</summary>
    public void LoadScene() => T.LoadModule.LoadAsset(sceneBundlePath, bundle =>
    {
        if (bundle.GetAsset() is null)
            Log.CountMissing($"scene {sceneBundlePath}");
    });
}

public class TSingleSceneLoader(string sceneBundlePath) : TSceneLoader(sceneBundlePath);
