namespace Bonkyard.Game;

/// <summary>Shows the awards of a running battle, one at a time and in the order in which they were earned.</summary>
public sealed class GAwardInGamingSubPanel(GNtfPanel parent) : GSubNtfPanel(parent, GAwardNtfComponent.componentName)
{
    private const float ShowSeconds = 2;

    private readonly Queue<GConditionChecker> _waitShowQueue = [];
    private readonly TSubscriptions _awards = new();

    // On screen, oldest first: the one that is timed last, and before it those that are sliding away.
    private readonly List<GAwardNtfComponent> _inShowingComponents = [];
    private TTimer? _hideTimer;
    private GBattleScene? _currentBattleScene;

    public override void OnEnterScene(TScene scene)
    {
        _currentBattleScene = scene as GBattleScene;
        var awards = _currentBattleScene?.awardCollector;
        _awards.On(h => awards?.onConditionTriggered += h, h => awards?.onConditionTriggered -= h, OnConditionTriggered);
    }

    public override void OnLeaveScene(TScene scene)
    {
        _awards.DropAll();
        _currentBattleScene = null;
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        _inShowingComponents.RemoveAll(toast => toast.isDestroyed);
        if (_hideTimer is null || !_hideTimer.IsExpired())
            return;
        _inShowingComponents[^1].DoHide();
        _hideTimer = null;
        ShowNextNtf();
    }

    /// <summary>Takes every toast off the screen at once, also those on their way out.</summary>
    public override void Close()
    {
        _waitShowQueue.Clear();
        _hideTimer = null;
        foreach (var toast in _inShowingComponents.Where(toast => !toast.isDestroyed))
            toast.DoDestroy();
        _inShowingComponents.Clear();
    }

    private void OnConditionTriggered(GConditionChecker checker)
    {
        if (!parent.isOpened && !parent.isOpening)
            return;
        _waitShowQueue.Enqueue(checker);
        if (_hideTimer is null)
            ShowNextNtf();
    }

    private void ShowNextNtf()
    {
        if (!_waitShowQueue.TryDequeue(out var checker))
            return;
        var toast = new GAwardNtfComponent(checker, parent.view.award_recttransform);
        toast.DoShow();
        _inShowingComponents.Add(toast);
        _hideTimer = new TTimer(ShowSeconds);
    }
}
