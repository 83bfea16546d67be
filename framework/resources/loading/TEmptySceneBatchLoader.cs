namespace Tessaro;

/// <summary>Replaces the old scene by an empty one, and then frees the packages that nothing refers to any more.</summary>
public class TEmptySceneBatchLoader(float totalProgress) : TBatchLoader(totalProgress)
{
    public const string ScenePath = "Tessaro/Empty";

    private static readonly string SceneName = Path.GetFileNameWithoutExtension(ScenePath);

    private SceneLoad? _sceneLoad;

    public override float initProgress => _sceneLoad switch
    {
        null => 1,
        { IsDone: false } => 0,
        _ => Scenes.Active.Name == SceneName ? 1 : TDefine.AlmostDone,
    };

    protected override void InitAsset() => _sceneLoad = Scenes.LoadAsync(new SceneAsset { Name = SceneName });

    protected override void LoadComplete()
    {
        _sceneLoad = null;
        T.LoadModule.GC();
    }
}
