/*
 * Keeps at most one checker for each challenge key and feeds its firings into the archive.
 * Checkers are made when the archive announces a refresh, or on entering the hall while none are
 * held. A firing retires its checker, adds one to the progress, and appoints a successor unless
 * the challenge has become claimable. Meanwhile DoUpdate polls the clock and asks the archive for
 * a refresh when the stored midnight is due.
 */
namespace Bonkyard.Game;

/// <summary>Turns feats into progress on the day's challenges, and has new ones drawn at midnight.</summary>
public sealed class GDailyChallengeHandle : TMsgHandle
{
    private const int FramesBetweenChecks = 30;

    private readonly GArchiveModule _archive = Archive;
    private readonly TSceneModule _scenes = T.SceneMudule;
    private readonly Dictionary<int, (GConditionChecker Checker, TSubscription Trigger)> _id2CheckerDict = [];
    private readonly TSubscriptions _refreshes = new(), _triggers = new();
    private DateTime? _nextDate;

    public GDailyChallengeHandle()
    {
        _refreshes.On(h => _archive.onDailyChallengeRefresh += h, h => _archive.onDailyChallengeRefresh -= h, GenerateDailyChallengeCheckers);
        _refreshes.On(h => _scenes.onEnterScene += h, h => _scenes.onEnterScene -= h, OnEnterHallScene);
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (Time.FrameCount % FramesBetweenChecks == 0)
            UpdateForRefreshDailyChallenge();
    }

    public override void DoDestroy()
    {
        _refreshes.DropAll();
        foreach (var (checker, trigger) in _id2CheckerDict.Values)
        {
            trigger.Drop();
            checker.Destroy();
        }

        _id2CheckerDict.Clear();
        base.DoDestroy();
    }

    /// <summary>
    /// The first check only sets the deadline: at 23:50 it becomes the midnight ten minutes ahead.
    /// Once that is due, the deadline is cleared again, so that the next check works out the
    /// following midnight.
    /// </summary>
    public void UpdateForRefreshDailyChallenge()
    {
        if (_nextDate is null)
        {
            _nextDate = Time.LocalNow.Date.AddDays(1);
        }
        else if (NextTime.IsDue(_nextDate.Value, Time.LocalNow))
        {
            _archive.RefreshDailyChallenge();
            _nextDate = null;
        }
    }

    public void OnEnterHallScene(TScene scene)
    {
        if (scene is GHallScene && _id2CheckerDict.Count == 0)
            GenerateDailyChallengeCheckers();
    }

    public void GenerateDailyChallengeCheckers()
    {
        foreach (int key in _archive.dailyChallengeKeys)
        {
            // Skipping keys that already have a checker lets this run repeatedly without counting
            // a feat twice.
            if (_archive.GetDailyChallengeClaimAble(key) || _archive.GetDailyChallengeClaimed(key)
                || _id2CheckerDict.ContainsKey(key))
                continue;
            if (T.SheetData<DailyChallengeSheetData>().GetRowData(key) is { } row)
                Appoint((ECondition)row.condition, row);
        }
    }

    // The fresh checker waits for the next battle, so a battle counts once toward each challenge.
    public void OnCheckerTriggered(GConditionChecker c)
    {
        int key = c.rowData.key;
        // The old entry goes first, as Appoint may put a successor under the same key.
        if (_id2CheckerDict.Remove(key, out var appointed))
            appointed.Trigger.Drop();
        _archive.IncreaseDailyChallenge(key, 1);
        // If a challenge becomes claimable at 3, the first two firings each appoint a successor
        // and the third does not.
        if (!_archive.GetDailyChallengeClaimAble(key))
            Appoint(c.eCondition, c.rowData);
        c.Destroy();
    }

    private void Appoint(ECondition condition, TRowData row)
    {
        if (GConditionChecker.CreateAwardCondition(condition, row) is not { } checker)
            return;
        _id2CheckerDict[row.key] = (checker, _triggers.On(h => checker.onTrigger += h, h => checker.onTrigger -= h, OnCheckerTriggered));
    }
}
