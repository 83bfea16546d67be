namespace Tessaro;

/// <summary>Hands out empty nodes, whatever path it is asked for. They outlast ordinary collections.</summary>
public class TTransformPool : TMultInstancePool
{
    public const string PlaceholderPath = "bundle_resources/我是[特批]的TransfromPool允许的假资源地址~";

    public TTransformPool() : base("Transform")
    {
        var template = new Node(PlaceholderPath);
        template.SetParent(assetRoot);
        Adopt(PlaceholderPath, template);
    }

    public override void PreLoadAsset(string shortPath, PreLoadCallBack? callBack = null, params object[] args) =>
        base.PreLoadAsset(PlaceholderPath, callBack, args);

    public override void PreInstances(string shortPath, uint count, PreLoadCallBack? callBack = null, params object[] args) =>
        base.PreInstances(PlaceholderPath, count, callBack, args);

    /// <summary>Always switched on, though its last user may have given it back hidden.</summary>
    public override Node? GetInstance(string shortPath = PlaceholderPath)
    {
        var node = base.GetInstance(PlaceholderPath);
        node?.SetActive(true);
        return node;
    }

    public override void GetInstance(string shortPath, GetInstanceCallBack? callBack, params object[] callBackParams) =>
        base.GetInstance(PlaceholderPath, callBack, callBackParams);

    public override void UnLoadAsset(string shortPath) => base.UnLoadAsset(PlaceholderPath);

    protected override bool IsInUse(string shortPath) => true;
}
