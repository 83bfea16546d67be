/*
 * Shows the victory banner with cheering and then hands over to GBalancePanel. Open starts two
 * timers: clicks count only once the first has run out after 3 seconds, and DoUpdate leaves by
 * itself after 5. Both ways end in Exit, which opens the result from the close callback.
 */
namespace Bonkyard.Game;

/// <summary>The victory banner, between a battle that a player has won and its result.</summary>
public sealed class GEndPanel() : GPanel<EndPanelView>("end_panel")
{
    private const float DeafSeconds = 3, ShowSeconds = 5;

    private readonly TSubscriptions _clicks = new();
    private TTimer? _maskTouchTimer;

    // None once the banner is leaving, so that it leaves once.
    private TTimer? _delayExitTimer;

    /// <summary>
    /// False as well while the banner is closed, when there is no timer.
    /// </summary>
    private bool takesClicks => _maskTouchTimer?.IsExpired() == true;

    public override void DoStart()
    {
        base.DoStart();
        _clicks.OnClicked(view.full_button, OnClick2Balance);
        view.title_text.Value = TTools.GetLanguageText(ResultTexts.Banner);
        view.win_recttransform.SetActive(false);
    }

    public override void Open(bool direct, object?[] args)
    {
        base.Open(direct, args);
        (_maskTouchTimer, _delayExitTimer) = (new TTimer(DeafSeconds), new TTimer(ShowSeconds));
        view.win_recttransform.SetActive(true);
        Play(Sounds.Cheering);
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (_delayExitTimer?.IsExpired() == true)
            Exit();
    }

    public override void Closed()
    {
        _maskTouchTimer = _delayExitTimer = null;
        view.win_recttransform.SetActive(false);
        // The cheering may outlast a banner that is clicked away early.
        T.AudioModule.Pause(Sounds.Cheering);
        base.Closed();
    }

    public override void DoDestroy()
    {
        _clicks.DropAll();
        base.DoDestroy();
    }

    private void OnClick2Balance()
    {
        if (_delayExitTimer != null && takesClicks)
            Exit();
    }

    private void Exit()
    {
        _delayExitTimer = null;
        T.UIModule.ClosePanel(this, callback: static _ =>
        {
            T.UIModule.OpenPanel<GBalancePanel>();
            // GBalancePanel.ShowISAd holds interstitials back until this count is above 2.
            Archive.endpassTime++;
        });
    }
}
