namespace Tessaro;

/// <summary>Drives the one pipeline that is loading.</summary>
public class TSceneLoadModule(TLaunchLoader? launchLoader = null) : TModule
{
    public TLaunchLoader launchLoader { get; } = launchLoader ?? new TLaunchLoader();

    public TMultBatchLoader? currentLoader { get; private set; }

    /// <summary>Leaves the current scene, lets the pools release what nobody uses, and starts a pipeline.</summary>
    /// <param name="loader">The pipeline.</param>
    /// <param name="args">Not read.</param>
    public bool EnterLoading(TMultBatchLoader? loader, params object[]? args)
    {
        if (loader is null)
            return false;
        if (loader == currentLoader && loader.progress != 1)
            return true;
        T.SceneMudule.LeaveCurrent();
        T.PoolModule.GC();
        if (!loader.Enter())
            return false;
        if (currentLoader != null && currentLoader != loader)
            RemoveFromDirveList(currentLoader, destroy: true);
        currentLoader = loader;
        AddToDirveList(loader);
        return true;
    }

    public override void DoLateUpdate()
    {
        base.DoLateUpdate();
        if (currentLoader is not { progress: 1 })
            return;
        if (currentLoader is TLaunchLoader)
            T.ArchiveModule.ReadAll();
        RemoveFromDirveList(currentLoader);
        currentLoader = null;
    }
}
