namespace Bonkyard.Game;

/// <summary>The button that opens the login reward. While today's is still to be taken, it wears a badge and beckons.</summary>
public sealed class DailyRewardBadge : TLogic
{
    private readonly GArchiveModule _archive = Archive;
    private readonly Button _button;
    private readonly Image _mark;

    public DailyRewardBadge(Button button, Image mark)
    {
        (_button, _mark) = (button, mark);
        _button.Clicked += OpenGifts;
        _archive.onUpdateDailyRewardIsGot += OnUpdateDailyRewardIsGot;
        Refresh();
    }

    /// <summary>Nothing announces a new day, so a screen asks again whenever it opens.</summary>
    public void Refresh() => OnUpdateDailyRewardIsGot(_archive.TodayDailyRewardIsGot);

    public override void DoDestroy()
    {
        _button.Clicked -= OpenGifts;
        _archive.onUpdateDailyRewardIsGot -= OnUpdateDailyRewardIsGot;
        base.DoDestroy();
    }

    private static void OpenGifts() => T.UIModule.OpenPanel<GDailyRewardPanel>();

    private void OnUpdateDailyRewardIsGot(int state)
    {
        bool isWaiting = LoginGifts.IsWaiting;
        _mark.Node.SetActive(isWaiting);
        _button.Get<Animator>()?.Enabled = isWaiting;
        if (!isWaiting)
            _button.Node.LocalScale = Vector3.One;
    }
}
