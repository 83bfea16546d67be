namespace Tessaro;

/// <summary>Owns the pools, through which every asset is obtained.</summary>
public class TPoolModule : TDrivingModule
{
    public const string POOL_GAMEOBJECT_NAME = "Pool";

    public TPoolModule()
    {
        poolGroupRoot = Scenes.Find(POOL_GAMEOBJECT_NAME) ?? new Node(POOL_GAMEOBJECT_NAME);
        poolGroupRoot.KeepAcrossScenes();
    }

    /// <summary>What all pools hang under. It outlives the module, and serves the next one after a restart.</summary>
    public Node poolGroupRoot { get; }

    public override void Initialize()
    {
        base.Initialize();
        AddLogic(new TMainfestPool());
        AddLogic(new TSheetDataPool());
        AddLogic(new TShaderPool());
        AddLogic(new TTransformPool());
        AddLogic(new TTexturePool());
        AddLogic(new TAudioPool());
        AddLogic(new TComponentPool());
        AddLogic(new TPanelPool());
        AddLogic(new TAtlasPool());
        AddLogic(new TTemplatePool());
        AddLogic(new TEffectPool());
        AddLogic(new TUIEffectPool());
    }

    public TNoneInstancePool? GetPool(Type type) => GetLogic(type) as TNoneInstancePool;

    public X? GetPool<X>() where X : TNoneInstancePool => GetLogic<X>();

    /// <summary>Has every pool unload what nobody uses.</summary>
    public void GC()
    {
        foreach (var logic in allLogicList)
            (logic as TNoneInstancePool)?.GC(forceAll: false);
    }
}
