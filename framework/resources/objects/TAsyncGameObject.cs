namespace Tessaro;

/// <summary>A scene object whose root is there at once, and whose visible child is loaded later and can be swapped.</summary>
public abstract class TAsyncGameObject : TSyncGamObject
{
    private string _asyncBundlePath = "";
    private bool _requestAsyncLoad;

    /// <param name="asyncAssetPool">Where the child comes from.</param>
    /// <param name="specifyParentGameObject">The root; for none, an empty node from the transform pool.</param>
    protected TAsyncGameObject(TMultInstancePool? asyncAssetPool, Node? specifyParentGameObject = null) : base(specifyParentGameObject)
    {
        pool = asyncAssetPool;
        if (pool is null)
            Log.Error("内存池为空,无法执行加载……");
    }

    /// <summary>The child has arrived, or was taken away.</summary>
    public event Action<TAsyncGameObject>? onAsyncGameObjectUpdate;

    /// <summary>The child; none while it loads.</summary>
    public Node? asyncGameObject { get; private set; }

    public override TMultInstancePool? pool { get; }

    /// <summary>Gives the child back, and asks for another in the next update; an empty path leaves the root bare.</summary>
    public void LoadGameObject(string shortPath, bool forceUpdate = false)
    {
        if (shortPath == _asyncBundlePath && !forceUpdate)
            return;
        if (asyncGameObject != null)
        {
            CleanGameObject();
            onAsyncGameObjectUpdate?.Invoke(this);
        }

        if (shortPath.Length > 0)
            _asyncBundlePath = shortPath;
        _requestAsyncLoad = _asyncBundlePath.Length > 0;
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (!_requestAsyncLoad)
            return;
        _requestAsyncLoad = false;
        pool?.GetInstance(_asyncBundlePath, OnGameObjectLoadComplete);
    }

    public override void DoDestroy()
    {
        onAsyncGameObjectUpdate = null;
        if (asyncGameObject != null)
            CleanGameObject();
        base.DoDestroy();
    }

    /// <summary>Gives the child back to its pool.</summary>
    protected virtual void CleanGameObject()
    {
        pool?.RetrieveInstance(asyncGameObject);
        asyncGameObject = null;
        _asyncBundlePath = "";
    }

    /// <summary>Puts the child that has just arrived under the root.</summary>
    protected virtual void InitGameObject()
    {
        if (asyncGameObject is null)
            return;
        TTools.SetLayer(asyncGameObject, node.Layer);
        asyncGameObject.SetParent(node, keepWorld: false);
        TTools.ResetPose(asyncGameObject);
    }

    private void OnGameObjectLoadComplete(string shortPath, Node? instance, object[] args)
    {
        // A path that was asked for twice is answered twice, and only one child is wanted.
        if (isDestroyed || !gameobject.IsAlive() || shortPath != _asyncBundlePath || asyncGameObject != null)
        {
            pool?.RetrieveInstance(instance);
            return;
        }

        asyncGameObject = instance;
        if (instance is null)
            return;
        InitGameObject();
        onAsyncGameObjectUpdate?.Invoke(this);
    }
}
