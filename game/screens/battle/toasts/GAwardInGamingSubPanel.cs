namespace Bonkyard.Game;

/// <summary>Shows the awards of a running battle, one at a time and in the order in which they were earned.</summary>
public sealed class GAwardInGamingSubPanel(GNtfPanel parent) : GSubNtfPanel(parent, GAwardNtfComponent.componentName)
{
    private const float ShowSeconds = 2;

    private readonly Queue<GConditionChecker> _waitShowQueue = [];
    private (GAwardNtfComponent Toast, TTimer HideTimer)? _showing;
    private GBattleScene? _currentBattleScene;

    public override void OnEnterScene(TScene scene)
    {
        _currentBattleScene = scene as GBattleScene;
        _currentBattleScene?.awardCollector?.onConditionTriggered += OnConditionTriggered;
    }

    public override void OnLeaveScene(TScene scene)
    {
        _currentBattleScene?.awardCollector?.onConditionTriggered -= OnConditionTriggered;
        _currentBattleScene = null;
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (_showing is not var (toast, hideTimer) || !hideTimer.IsExpired())
            return;
        toast.DoHide();
        _showing = null;
        ShowNextNtf();
    }

    public override void Close()
    {
        _waitShowQueue.Clear();
        _showing?.Toast.DoDestroy();
        _showing = null;
    }

    private void OnConditionTriggered(GConditionChecker checker)
    {
        if (!parent.isOpened && !parent.isOpening)
            return;
        _waitShowQueue.Enqueue(checker);
        if (_showing is null)
            ShowNextNtf();
    }

    private void ShowNextNtf()
    {
        if (!_waitShowQueue.TryDequeue(out var checker))
            return;
        var toast = new GAwardNtfComponent(checker, parent.view.award_recttransform);
        toast.DoShow();
        _showing = (toast, new TTimer(ShowSeconds));
    }
}
