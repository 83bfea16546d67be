/*
 * Decides what a finished throw leads to, and carries it out. DoBalance picks one of three ways: a
 * miss gives the turn back or offers more balls, a hit on the last target ends the level with its
 * rewards, and any other hit builds the next target after a delay. The ball count and inner level
 * live in _levelArgs, shared with the rest of the class; a ball is taken off when it is thrown, so
 * the count here is already what remains.
 */
namespace Bonkyard.Game;

// What follows a throw. None of these phases is announced.
public sealed partial class GOnlyShootScene
{
    private const int ClearGold = 50, SpareBallGold = 10;
    private const string ClearIcon = "everydayrewards/battle_everydayrewards_01";
    private const string SpareBallIcon = "everydayrewards/battle_everydayrewards_04";
    private const int OfferedBalls = 2;

    /// <summary>In the reports, it sets the shoot levels apart from the map's.</summary>
    private const int ReportedLevelBase = 10000;

    // From a hit, in unscaled seconds.
    private const float TransitionDelay = 1.5f, NextLevelDelay = 2;

    /// <summary>
    /// Set when the offer opens and cleared only when it is accepted, so a refusal leaves throws
    /// blocked while the scene reloads.
    /// </summary>
    private bool _isOutOfBalls;

    /// <summary>The turn comes back under the offer of more balls, which lets presses through while it comes and goes.</summary>
    public override bool TakesThrows => !_isOutOfBalls;

    /// <summary>
    /// Outer level 3 is reported as "10003".
    /// </summary>
    private string reportedLevel => $"{_levelArgs.OutterLevel + ReportedLevelBase}";

    public void SendGAStart() => GUMEvent.StartLevel(reportedLevel);

    public void SendGAComplete() => GUMEvent.FinishLevel(reportedLevel);

    public void SendGAFail() => GUMEvent.FailLevel(reportedLevel);

    public override void DoBalance()
    {
        // Once the level is in balance, a further call must not raise the saved level or report
        // the finish again.
        if (currentOperate == EOperate.Balance)
            return;

        if (currentProp?.hitCharacter is null)
            OnMiss();
        else if (_levelArgs.InnerLevel == _course.addballList.Count)
            OnLevelCleared();
        else
            OnTargetHit();
    }

    private static TriggerConditionArgs Reward(string icon, int text, int gold, int count) =>
        new(SheetIcons.Find(icon), TTools.GetLanguageText(text), gold, count);

    [KeptOnPurpose("It logs the end of the level at error level: a trace, not a fault.")]
    private void OnLevelCleared()
    {
        StoreOperateUntold(EOperate.Balance);
        Archive.GShootLevel++;
        List<TriggerConditionArgs> lines =
        [
            Reward(ClearIcon, ShootTexts.Cleared, ClearGold, count: 1),
            Reward(SpareBallIcon, ShootTexts.BallsLeft, SpareBallGold, _levelArgs.ShootCount),
        ];

        // A pause that began with the hit would keep time still under the result.
        T.UIModule.ClosePanel<GPausePanel>(direct: true);
        GShootEndPanel.OpenOn(lines);
        SendGAComplete();
        Log.Error("游戏结束");
    }

    [KeptOnPurpose("It logs the way to the next target at error level: a trace, not a fault.")]
    private void OnTargetHit()
    {
        Log.Error("进入下一关");
        StoreOperateUntold(EOperate.Waiting);
        // Both delays start now, so the transition is announced half a second before the next
        // level is built. Both calls are dropped if the scene is destroyed first.
        this.AfterUnscaled(TransitionDelay, () => onEnterTransitionState?.Invoke());
        this.AfterUnscaled(NextLevelDelay, GoNextLevel);
    }

    private void OnMiss()
    {
        if (_levelArgs.ShootCount > 0)
        {
            DoAdjust(localCharacter);
            return;
        }

        StoreOperateUntold(EOperate.Revive);
        _isOutOfBalls = true;
        GShootRevivePanel.OpenOn(AnswerOffer, localCharacter?.rowData?.PropIcon);
    }

    private void AnswerOffer(bool isAccepted)
    {
        // The panel holds this method as a plain callback, so an answer can arrive after the scene
        // is gone.
        if (isDestroyed)
            return;

        if (!isAccepted)
        {
            // The failure is reported on refusal, not when the balls run out, since an accepted
            // offer continues the same level.
            SendGAFail();
            GTools.Loading2GOnlyShootScene();
            return;
        }

        Log.Info("开始复活");
        _isOutOfBalls = false;
        // Takes the count from 0 to 2 and tells the listeners, which AddBallCount would not do.
        ChangeBallCount(OfferedBalls);
        DoAdjust(localCharacter);
    }
}
