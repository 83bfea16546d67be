namespace Bonkyard.Game;

/// <summary>The tutorial: the player keeps the turn until the first hit, and an assist line shows the way.</summary>
public sealed class GGuideScene(SceneRowData rowData, TSceneLoader? sceneLoader) : GAIBattleScene(rowData, sceneLoader)
{
    [RowsOf<SceneSheetData>]
    public const int GuideSceneKey = 21001;

    private static readonly PerRun<bool> _isGuiding = new();

    private readonly TSubscriptions _hits = new();

    private int _localCharacterHitOpponentTime;
    private bool _showAssistLine;
    private bool _isWalkAskedFor;

    /// <summary>From the start of a new player's tutorial until its scene is destroyed, which is after its result and its chest.</summary>
    public static bool isGuiding => _isGuiding.Value;

    public override bool isTutorial => true;

    public override bool canBePaused => !isGuiding;

    protected override bool countsAsPass => false;

    /// <summary>The matching panel asks once, whether or not the scene is ready by then.</summary>
    public override bool DoNavigation()
    {
        _isWalkAskedFor = true;
        return base.DoNavigation();
    }

    public override bool DoAdjust(GSceneCharacter? c)
    {
        _showAssistLine = false;
        return base.DoAdjust(_localCharacterHitOpponentTime == 0 ? localCharacter : c);
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (_showAssistLine || localCharacter is not { isOnTurn: true } pupil || !HasSettledOn(leftVCamera))
            return;
        _showAssistLine = true;
        // A quick player lets go before the camera has settled, and the line would stand through the opponent's turn.
        if (TakesOrders(pupil))
            pupil.ShowGuideLine(true);
    }

    public override void DoDestroy()
    {
        _localCharacterHitOpponentTime = 0;
        _hits.DropAll();
        T.Module<TUIModule>()?.ClosePanel([], except: true);
        // At a restart the save module has gone first, and its file may be another player's by now.
        if (T.Module<GArchiveModule>() is { isDestroyed: false } archive)
            archive.inGuide = false;
        _isGuiding.Value = false;
        base.DoDestroy();
    }

    protected override void Init()
    {
        var starts = DrawStarts();
        localCharacter = new GGuideLocalCharacter(this);
        Archive.preSelCharacter = GDefine.guide_local_character_key;
        Place(localCharacter, EStance.Left, starts.Player);
        int gentlest = T.SheetData<AiratioSheetData>().key2RowDataDict.Keys.Min();
        aiCharacter = new GGuideAICharacter(GDefine.guide_opponent_character_key, gentlest, this);
        Place(aiCharacter, EStance.Right, starts.Computer);
        JoinCharacter(localCharacter, aiCharacter);

        GMatchingPanel.OpenOn(new GMatchPanelArgs(-1, EGameMode.Computer, -1), localCharacter.rowData, direct: true);
        _hits.On(h => onCharacterHitByProp += h, h => onCharacterHitByProp -= h, CountHit);
        if (Archive.inGuide)
        {
            _isGuiding.Value = true;
            // The tutorial's chest is the first one, unless two-player duels before it have opened chests already.
            if (!Saves.Has($"{GTag.chestcount}"))
                Archive.ChestOpenCount = 1;
            SendGAProgress();
            GAEvent.DSGuideEntry();
        }

        SendGAStart();
    }

    protected override void OnSceneReady()
    {
        if (_isWalkAskedFor)
            DoNavigation();
    }

    protected override void OnNavigationComplete() => T.UIModule.OpenPanel<GGuidePanel>();

    protected override void OperateWhenEndGame()
    {
        if (Archive.inGuide)
        {
            Archive.inGuide = false;
            Archive.GLevelCount++;
        }

        if (winner == localCharacter)
        {
            GAEvent.DSGuideWin();
            SendGAComplete();
        }
        else
        {
            GAEvent.DSGuideLose();
            SendGAFail();
        }
    }

    private void CountHit(GSceneCharacter struck, Rigidbody part, GProp prop)
    {
        if (struck != localCharacter)
            _localCharacterHitOpponentTime++;
    }
}
