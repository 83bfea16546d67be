namespace Bonkyard.Game;

/// <summary>The overlay's keeper of one kind of toast. It holds one instance, so that no collection unloads the template.</summary>
public abstract class GSubNtfPanel(GNtfPanel parent, string componentName) : TLogic
{
    private Node? _holdAssetObj;

    protected GNtfPanel parent { get; } = parent;

    public override void DoStart()
    {
        base.DoStart();
        _holdAssetObj = T.Pool<TComponentPool>().GetInstance(T.UIModule.GetUIAssetShortPath(componentName, EUIAsset.Component));
        _holdAssetObj?.SetActive(false);
        _holdAssetObj?.KeepAcrossScenes();
    }

    public virtual void Close()
    {
    }

    public virtual void OnEnterScene(TScene scene)
    {
    }

    public virtual void OnLeaveScene(TScene scene)
    {
    }

    public override void DoDestroy()
    {
        if (_holdAssetObj.IsAlive())
            T.Pool<TComponentPool>().RetrieveInstance(_holdAssetObj, destroy: false);
        _holdAssetObj = null;
        base.DoDestroy();
    }
}

/// <summary>Shows nothing itself: it keeps the challenges' toast loaded for the result panel.</summary>
public sealed class GDailyChallengeNtfSubPanel(GNtfPanel parent) : GSubNtfPanel(parent, GDailyChallengeNtfComponent.componentName);
