/*
 * Runs loading batches in sequence and reports one combined progress. Batches are added while the
 * pipeline waits, Enter starts it, and each DoUpdate then advances the current batch through
 * RunBatches. Once the summed progress reaches 1, the following update calls LoadComplete and
 * returns the pipeline to Waiting with an empty list.
 */
namespace Tessaro;

public enum EWMultBatchLoaderState
{
    Waiting,
    Loading,
    Complete,
}

/// <summary>A pipeline: batches that run one after another. Their weights must add up to exactly 1.</summary>
public class TMultBatchLoader : TLogic
{
    private readonly List<TBatchLoader> _allBatchLoader = [];
    private EWMultBatchLoaderState _currentState;
    private TBatchLoader? _currentBatch;

    /// <summary>Reaches 1 only together with <see cref="LoadComplete"/>.</summary>
    public float progress { get; private set; }

    public void AddBatchLoader(TBatchLoader? loader)
    {
        if (_currentState != EWMultBatchLoaderState.Waiting)
        {
            Log.Error($"{_currentState} 状态下不能再追加加载请求,{loader?.GetType()}");
            return;
        }

        if (loader is null || _allBatchLoader.Contains(loader))
            return;
        // Two batches may not share a load action; batches without one are exempt from this check.
        if (loader.loadAction != null && _allBatchLoader.Exists(batch => batch.loadAction == loader.loadAction))
            Log.Error("重复的加载需求!");
        else if (_allBatchLoader.Aggregate(0f, (sum, batch) => sum + batch.totalProgress) + loader.totalProgress > 1)
            Log.Error("总进度大于1,当前不可追加下载任务!");
        else
            _allBatchLoader.Add(loader);
    }

    /// <summary>
    /// Goes to the batch now running; with no current batch the bundle is dropped silently.
    /// </summary>
    public void AddBundle(TBundle bundle) => _currentBatch?.AddBundle(bundle);

    /// <returns>False when the pipeline is running already.</returns>
    public virtual bool Enter()
    {
        if (_currentState != EWMultBatchLoaderState.Waiting)
            return false;
        _currentState = EWMultBatchLoaderState.Loading;
        return true;
    }

    public override void DoUpdate()
    {
        if (_currentState == EWMultBatchLoaderState.Loading)
        {
            RunBatches();
        }
        else if (_currentState == EWMultBatchLoaderState.Complete)
        {
            // The state stays Complete until LoadComplete returns, so an override can neither add
            // batches nor enter again from inside it.
            _allBatchLoader.Clear();
            progress = 1;
            World.Current.Guard(this, static loader => loader.LoadComplete());
            _currentState = EWMultBatchLoaderState.Waiting;
        }
    }

    /// <summary>Once, when everything is loaded.</summary>
    protected virtual void LoadComplete()
    {
    }

    private void RunBatches()
    {
        // A batch that completes in the DoUpdate below is released only in the next update, so its
        // successor starts one update later.
        if (_currentBatch is { complete: true })
            _currentBatch = null;
        _currentBatch?.DoUpdate();

        progress = 0;
        foreach (var batch in _allBatchLoader)
        {
            if (_currentBatch is null && !batch.complete)
            {
                _currentBatch = batch;
                batch.StartLoad();
            }

            progress += batch.progress;
        }

        // Progress is held at AlmostDone for one update, because callers take exactly 1 as
        // finished.
        if (progress >= 1)
            (progress, _currentState) = (TDefine.AlmostDone, EWMultBatchLoaderState.Complete);
    }
}
