namespace Bonkyard.Game;

/// <summary>Turns feats into progress on the day's challenges, and has new ones drawn at midnight.</summary>
public sealed class GDailyChallengeHandle : TMsgHandle
{
    private const int FramesBetweenChecks = 30;

    private readonly GArchiveModule _archive = Archive;
    private readonly TSceneModule _scenes = T.SceneMudule;
    private readonly Dictionary<int, GConditionChecker> _id2CheckerDict = [];
    private readonly TSubscriptions _refreshes = new();
    private DateTime? _nextDate;

    public GDailyChallengeHandle()
    {
        _refreshes.On(_archive, nameof(_archive.onDailyChallengeRefresh), GenerateDailyChallengeCheckers);
        _refreshes.On(_scenes, nameof(_scenes.onEnterScene), OnEnterHallScene);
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
        foreach (var checker in _id2CheckerDict.Values)
            Dismiss(checker);
        _id2CheckerDict.Clear();
        base.DoDestroy();
    }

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
        c.onTrigger -= OnCheckerTriggered;
        _id2CheckerDict.Remove(key);
        _archive.IncreaseDailyChallenge(key, 1);
        if (!_archive.GetDailyChallengeClaimAble(key))
            Appoint(c.eCondition, c.rowData);
        c.Destroy();
    }

    private void Appoint(ECondition condition, TRowData row)
    {
        if (GConditionChecker.CreateAwardCondition(condition, row) is not { } checker)
            return;
        checker.onTrigger += OnCheckerTriggered;
        _id2CheckerDict[row.key] = checker;
    }

    private void Dismiss(GConditionChecker checker)
    {
        checker.onTrigger -= OnCheckerTriggered;
        checker.Destroy();
    }
}
