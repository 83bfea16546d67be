namespace Tessaro;

/// <summary>A scene object whose node is there from the start: given by its creator, or taken from a pool and given back.</summary>
public abstract class TSyncGamObject : TGameObject
{
    private TMultInstancePool? _syncPool;
    private TMultInstancePool? _lender;

    /// <param name="specifyGameObject">Stays the giver's; for none, an empty node is taken from the transform pool.</param>
    protected TSyncGamObject(Node? specifyGameObject = null)
    {
        gameobject = this.specifyGameObject = specifyGameObject.IfAlive();
        if (gameobject is null)
            Borrow(T.Pool<TTransformPool>(), TTransformPool.PlaceholderPath);
    }

    /// <summary>Takes a copy of a template that the pool has loaded already; with neither path nor pool, an empty node.</summary>
    protected TSyncGamObject(string? syncBundlePath, TMultInstancePool? syncPool)
    {
        _syncPool = syncPool;
        switch (syncPool, syncBundlePath)
        {
            case (null, null or ""):
                Borrow(T.Pool<TTransformPool>(), TTransformPool.PlaceholderPath);
                break;
            case (null, _):
                Log.Error($"{Logger.Outside(syncBundlePath)} 需要指定获取对象的内存池……");
                break;
            case (_, null or ""):
                Log.Error($"需要指定从 {syncPool.GetType()} 内存池,获取资源的地址……");
                break;
            default:
                Borrow(syncPool, syncBundlePath);
                break;
        }
    }

    public Node? specifyGameObject { get; private set; }

    public virtual TMultInstancePool? pool => _syncPool;

    public override void DoDestroy()
    {
        _lender?.RetrieveInstance(gameobject);
        (_lender, _syncPool, specifyGameObject) = (null, null, null);
        // The states and the children may still reach for the node as they go.
        base.DoDestroy();
        gameobject = null;
    }

    private void Borrow(TMultInstancePool lender, string shortPath)
    {
        if (lender.GetInstance(shortPath) is not { } instance)
        {
            Log.Error($"需要使用 {lender.GetType()} 预加载 {Logger.Outside(shortPath)}");
            Log.CountMissing($"asset {shortPath}");
            return;
        }

        (_lender, gameobject) = (lender, instance);
        instance.Name = GetType().ToString();
        TTools.ResetPose(instance);
        TTools.SetLayer(instance, 0);
    }
}
