namespace Tessaro;

/// <summary>One step of a pipeline: an action that asks for assets, and the packages that it thereby sets loading.</summary>
/// <param name="totalProgress">The batch's share of its pipeline's progress.</param>
/// <param name="assetParseDelegate">Asks the pools for the assets.</param>
public class TBatchLoader(float totalProgress, Action? assetParseDelegate = null) : TLogic
{
    private readonly List<TBundle> _bundleList = [];
    private float _loadProgress;
    private bool _beginAdd;
    private bool _doneInitAsset;

    public float totalProgress { get; } = totalProgress;

    /// <summary>None once it has run.</summary>
    public Action? loadAction { get; private set; } = assetParseDelegate;

    public bool complete { get; private set; }

    public virtual float progress => loadProgress * initProgress * totalProgress;

    public virtual float loadProgress => _loadProgress;

    public virtual float initProgress => 1;

    public virtual void StartLoad()
    {
        if (loadAction is null)
            return;
        _beginAdd = true;
        World.Current.Guard(loadAction, static action => action());
        _beginAdd = false;
        loadAction = null;
    }

    /// <summary>Has the batch wait for a package. Only its load action may cause this.</summary>
    public virtual void AddBundle(TBundle bundle)
    {
        if (!_beginAdd)
            Log.Error("逻辑异常……");
        else if (!_bundleList.Contains(bundle))
            _bundleList.Add(bundle);
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (loadAction != null)
            return;
        if (_loadProgress != 1)
            _loadProgress = TBundle.MeasureIncomplete(_bundleList);

        if (!_doneInitAsset)
        {
            _doneInitAsset = _loadProgress == 1;
            if (_doneInitAsset)
                InitAsset();
        }
        else if (!complete && initProgress == 1)
        {
            complete = true;
            LoadComplete();
        }
    }

    /// <summary>Once, when all the packages are complete.</summary>
    protected virtual void InitAsset()
    {
    }

    /// <summary>Once, in a later update, when <see cref="initProgress"/> is 1.</summary>
    protected virtual void LoadComplete()
    {
    }
}
