namespace Tessaro;

/// <param name="loader">The pipeline to run.</param>
/// <param name="scene">The scene to enter afterwards; none at the launch.</param>
/// <param name="callback">Is told the outcome.</param>
/// <param name="start">Where on the progress bar the load begins.</param>
/// <param name="end">Where it ends.</param>
public sealed class LoadingStateArgs(
    TMultBatchLoader? loader, TScene? scene = null, Action<bool>? callback = null, float start = 0, float end = 1)
    : TGameStateArgs(callback, start, end)
{
    /// <summary>For a pipeline that loads no scene, as the launch's does.</summary>
    public LoadingStateArgs(TMultBatchLoader? loader, Action<bool>? callback, float start, float end)
        : this(loader, null, callback, start, end)
    {
    }

    public TMultBatchLoader? loader { get; } = loader;

    public TScene? scene { get; } = scene;
}

/// <summary>Runs a pipeline to its end, and then enters the scene that it loaded. It can't be cut short.</summary>
public class TLoadingState(TGameMachine machine) : TGameState(machine)
{
    private TMultBatchLoader? _loader;
    private TScene? _scene;
    private bool _startloader;

    public override float progress => _loader is null ? 0 : progressStart + _loader.progress * progressTotal;

    public override bool DoEnter(TState? preState, TStateArgs? stateArgs)
    {
        if (stateArgs is not LoadingStateArgs { loader: not null } args)
        {
            Log.Error("Loading状态参数异常，无法进入Loading!");
            return Refuse(stateArgs);
        }

        if (!base.DoEnter(preState, stateArgs))
            return false;
        (_loader, _scene, _startloader) = (args.loader, args.scene, false);
        Packages.UnloadUnusedAssets();
        return true;
    }

    public override bool DoLeave(TState? nextState) => _loader?.progress == 1 && base.DoLeave(nextState);

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (phase != EStatePhase.Doing || _loader is null)
            return;
        if (!_startloader)
        {
            _startloader = true;
            if (T.SceneLoaderModule.EnterLoading(_loader))
                return;
            Log.Error($"进入 {_loader.GetType()} 失败……");
            phase = EStatePhase.Complete;
        }
        else if (_loader.progress == 1)
        {
            phase = EStatePhase.Complete;
            if (_loader is TSceneLoader)
                T.SceneMudule.EnterScene(_scene);
            else if (_scene != null)
                Log.Error("只有使用WSceneLoader加载的资源才可以进入TScene……");
        }
    }
}
