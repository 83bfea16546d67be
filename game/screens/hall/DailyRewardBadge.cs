namespace Bonkyard.Game;

/// <summary>While today's login reward is still to be taken, its button wears a badge and beckons.</summary>
public sealed class DailyRewardBadge : TLogic
{
    private const int NotTaken = 0;

    private readonly GArchiveModule _archive = Archive;
    private readonly Button _button;
    private readonly Image _mark;

    public DailyRewardBadge(Button button, Image mark)
    {
        (_button, _mark) = (button, mark);
        _archive.onUpdateDailyRewardIsGot += OnUpdateDailyRewardIsGot;
        Refresh();
    }

    /// <summary>Nothing announces a new day, so a screen asks again whenever it opens.</summary>
    public void Refresh() => OnUpdateDailyRewardIsGot(_archive.TodayDailyRewardIsGot);

    public override void DoDestroy()
    {
        _archive.onUpdateDailyRewardIsGot -= OnUpdateDailyRewardIsGot;
        base.DoDestroy();
    }

    private void OnUpdateDailyRewardIsGot(int state)
    {
        bool isWaiting = state == NotTaken || _archive.CheckIsNeedRefreshDailyReward();
        _mark.Node.SetActive(isWaiting);
        _button.Get<Animator>()?.Enabled = isWaiting;
        if (!isWaiting)
            _button.Node.LocalScale = Vector3.One;
    }
}
