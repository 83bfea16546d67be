namespace Tessaro;

public delegate void GetInstanceCallBack(string shortPath, Node? instance, object[] args);

/// <summary>A pool of templates that hands out copies and takes them back. A path's use count is its copies that are out.</summary>
public abstract class TMultInstancePool : TNoneInstancePool
{
    private const uint MostPreInstances = 1000;
    private const string UseGetInstance = "对于多实例内存池，请调用GetInstance(),获取资源……";

    private readonly OrderedDictionary<string, Stock> _stocks = [];
    private readonly RequestQueue<PreLoadCallBack> _preInstanceRequests;
    private readonly RequestQueue<GetInstanceCallBack> _instanceRequests;
    private readonly Node _instanceRoot = new("Instances");

    protected TMultInstancePool(string poolName) : base(poolName)
    {
        _instanceRoot.SetParent(assetRoot);
        TTools.SetLayer(_instanceRoot, assetRoot.Layer);
        _preInstanceRequests = new(path => StockOf(path).Wanted is null, static (path, callBack, args) => callBack(path, args));
        _instanceRequests = new(IsAnswered, (path, callBack, args) => callBack(path, HandOut(path, activate: true), args));
    }

    /// <summary>Sees to it that at least so many idle copies exist, loading the template first when needed.</summary>
    public virtual void PreInstances(string shortPath, uint count, PreLoadCallBack? callBack = null, params object[] args)
    {
        var stock = StockOf(shortPath);
        stock.Wanted = Math.Min(Math.Max(stock.Wanted ?? 0, count), MostPreInstances);
        _preInstanceRequests.Add(shortPath, callBack, args);
        if (IsAnswered(shortPath))
            MakeWanted(shortPath);
        else
            PreLoadAsset(shortPath);
    }

    /// <summary>A copy as a root of the scene, or none when the template is not loaded; it never starts a load.</summary>
    public virtual Node? GetInstance(string shortPath) => string.IsNullOrEmpty(shortPath) ? null : HandOut(shortPath, activate: false);

    /// <summary>Asks for an active copy, loading the template when needed.</summary>
    public virtual void GetInstance(string shortPath, GetInstanceCallBack? callBack, params object[] callBackParams)
    {
        if (callBack is null)
            return;
        _instanceRequests.Add(shortPath, callBack, callBackParams);
        PreLoadAsset(shortPath);
    }

    /// <summary>Takes a copy back, to hand it out again as it is or to destroy it.</summary>
    public virtual bool RetrieveInstance(Node? instance, bool destroy = false)
    {
        if (!instance.IsAlive())
            return false;
        foreach (var (shortPath, stock) in _stocks)
        {
            if (!stock.InUse.Remove(instance))
                continue;
            CountUse(shortPath, -1);
            if (destroy)
                instance.Destroy();
            else
                Park(instance, stock);
            return true;
        }

        Log.Warning($"{GetType()} 回收资源失败~");
        return false;
    }

    public override X? GetAsset<X>(string shortPath) where X : class
    {
        Log.Error(UseGetInstance);
        return null;
    }

    public override void GetAsset(string shortPath, GetAssetCallBack? callBack = null, params object[] callBackArgs)
    {
        Log.Error(UseGetInstance);
        if (callBack != null)
            T.CallBackModule.AddCallBack(0, args => callBack(shortPath, null, args), callBackArgs);
    }

    public override bool RetrieveAsset(string shortPath) => RefuseRetrieval();

    public override bool RetrieveAsset(EngineObject? asset) => RefuseRetrieval();

    /// <summary>Destroys every copy of the path, also those that are out. Requests for copies go unanswered.</summary>
    public override void UnLoadAsset(string shortPath)
    {
        if (string.IsNullOrEmpty(shortPath))
            return;
        _preInstanceRequests.Drop(shortPath);
        _instanceRequests.Drop(shortPath);
        if (_stocks.Remove(shortPath, out var stock))
        {
            foreach (var instance in stock.Idle.Concat(stock.InUse))
                instance.DestroyNow();
        }

        base.UnLoadAsset(shortPath);
    }

    public override void GC(bool forceAll)
    {
        // A copy that went down with its scene can never be given back, and would hold its template for good.
        foreach (var (shortPath, stock) in _stocks)
            CountUse(shortPath, -stock.InUse.RemoveAll(static instance => instance.IsDestroyed));
        base.GC(forceAll);
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        _preInstanceRequests.Serve();
        _instanceRequests.Serve();
    }

    protected override void OnAssetLoadBack(TBundle bundle)
    {
        string shortPath = AnsweredPath(bundle);
        base.OnAssetLoadBack(bundle);
        if (!IsAnswered(shortPath))
            return;
        if (Loaded(shortPath) is Node template)
            template.SetParent(assetRoot, keepWorld: false);
        else if (IsAssetExists(shortPath))
            Log.Error("非GameObject类型用了多实例内存池!");
        MakeWanted(shortPath);
    }

    // Whoever still waits for copies must get them, also when a scene load begins meanwhile.
    protected override bool IsInUse(string shortPath) =>
        base.IsInUse(shortPath) || _preInstanceRequests.Has(shortPath) || _instanceRequests.Has(shortPath);

    private static bool RefuseRetrieval()
    {
        Log.Error("对于多实例内存池，请调用RetrieveInstance(),进行资源回收……");
        return false;
    }

    private Stock StockOf(string shortPath)
    {
        if (!_stocks.TryGetValue(shortPath, out var stock))
            _stocks[shortPath] = stock = new Stock();
        return stock;
    }

    private void MakeWanted(string shortPath)
    {
        var stock = StockOf(shortPath);
        while (stock.Idle.Count < stock.Wanted && Loaded(shortPath) is Node template)
            Park(template.Clone(), stock);
        stock.Wanted = null;
    }

    private void Park(Node instance, Stock stock)
    {
        instance.SetParent(_instanceRoot, keepWorld: false);
        stock.Idle.Enqueue(instance);
    }

    private Node? HandOut(string shortPath, bool activate)
    {
        var stock = StockOf(shortPath);
        if ((stock.TakeIdle() ?? (Loaded(shortPath) as Node)?.Clone()) is not { } instance)
            return null;
        stock.InUse.Add(instance);
        CountUse(shortPath, +1);
        if (activate)
            instance.SetActive(true);
        return instance.Spawn();
    }

    private sealed class Stock
    {
        public Queue<Node> Idle { get; } = new();

        public List<Node> InUse { get; } = [];

        /// <summary>How many idle copies to have once the template is there; none when no such request is pending.</summary>
        public uint? Wanted { get; set; }

        public Node? TakeIdle()
        {
            while (Idle.TryDequeue(out var instance))
            {
                if (instance.IsAlive())
                    return instance;
            }

            return null;
        }
    }
}
