namespace Bonkyard.Game;

/// <summary>Shows between two scenes, until its bar is full and the next scene is ready to be seen.</summary>
public sealed class GOtherLoadingPanel : TOtherLoadingPanel
{
    /// <summary>Run once, as the panel closes itself, and are then forgotten.</summary>
    public event Action? _loadCompleteCallBack;

    /// <summary>Shows only the bar, over the screen underneath. Set it before the scene switch; it lasts for one opening.</summary>
    public bool _isMerge { get; set; }

    public GOtherLoadingPanelView view =>
        GetView<GOtherLoadingPanelView>() ?? throw TUIView.Absent<GOtherLoadingPanelView>(templateName);

    public override void Open(bool direct, object?[] args)
    {
        base.Open(direct, args);
        view._bgImage.SetActive(!_isMerge);
        view._icon.SetActive(!_isMerge);
    }

    public override void Close(bool direct)
    {
        base.Close(direct);
        _isMerge = false;
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (!isOpened || showRate != 1 || T.SceneMudule.currentScene is not (GHallScene or GBattleScene { isSceneReadied: true }))
            return;
        T.UIModule.ClosePanel(this, direct: true);
        var callBacks = _loadCompleteCallBack;
        _loadCompleteCallBack = null;
        callBacks?.Invoke();
    }
}
