namespace Bonkyard.Game;

/// <summary>A shoot level: from a pillar the player throws at one target after another, while the balls last.</summary>
public sealed partial class GOnlyShootScene(GHitSceneArgs hitSceneArgs, SceneRowData rowData, TSceneLoader? sceneLoader)
    : GBattleScene(rowData, sceneLoader)
{
    /// <summary>Roots of the scene, whose origins are the middles of their tops.</summary>
    public const string PlayerPillar = "Pillar_1", TargetPillar = "Pillar_2";

    /// <summary>A target never throws, but a computer's character needs a profile.</summary>
    [RowsOf<AiratioSheetData>]
    private const int TargetProfile = 10001;

    private const float TurnCameraFade = 1;

    private readonly SlevelRowData _course = hitSceneArgs.slevelRowData;
    private GShootLevelArgs _levelArgs;

    /// <summary>Adjust while a turn waits for the models of a new inner level.</summary>
    private EOperate _selfOperate;

    private bool _isFirstIn;

    /// <summary>With the balls that are left.</summary>
    public event Action<int>? onBallCountChange;

    /// <summary>Shortly before the next inner level is built.</summary>
    public event Action? onEnterTransitionState;

    /// <summary>With the number of the inner level that has just been built.</summary>
    public event Action<int>? onGoNextLevel;

    public GLocalCharacter? localCharacter { get; private set; }

    public GAICharacter? aiCharacter { get; private set; }

    public GShootLevelArgs levelArgs => _levelArgs;

    public override string level => GFireBaseEvent.Unknown;

    private int innerIndex => _levelArgs.InnerLevel - 1;

    public IReadOnlyList<int> GetOppoKeys() => _course.cKeyList;

    /// <summary>How far the target stands above the player.</summary>
    public float GetCharacterHigh() => _course.oppoYList[innerIndex];

    public int GetOutterLevel() => _levelArgs.OutterLevel;

    /// <summary>Nobody is told until the count next changes.</summary>
    [KeptOnPurpose("It logs the balls added at error level: a trace, not a fault.")]
    public void AddBallCount(int count)
    {
        _levelArgs = _levelArgs with { ShootCount = _levelArgs.ShootCount + count };
        if (T.logEnable)
            Log.Error($" 增加求个数 {count}");
    }

    /// <summary>The turn is always the player's, whatever the phase.</summary>
    public override bool DoAdjust(GSceneCharacter? c)
    {
        if (joinCharacters is not [var player, _])
            return false;

        BeginTurn(player, TurnCameraFade);
        return true;
    }

    public override bool DoThrowProp(GProp? p)
    {
        ChangeBallCount(-1);
        return base.DoThrowProp(p);
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (_selfOperate != EOperate.Adjust || !areModelsLoaded)
            return;

        DoAdjust(localCharacter);
        _selfOperate = EOperate.Ready;
    }

    protected override void DoStartInit()
    {
        FindCameras();
        awardCollector = CreateAwardCollector();
        _levelArgs = new GShootLevelArgs(_course.cKeyList[0], ShootCount: 0, _course.outterLevel, InnerLevel: 0);
        BuildNextInnerLevel();
        _isFirstIn = true;
        SendGAStart();
    }

    protected override void OnSceneReady()
    {
        T.UIModule.ClosePanel([], except: true);
        DoNavigationSoon();
    }

    protected override void OnNavigationComplete()
    {
        if (!_isFirstIn)
        {
            DoAdjust(localCharacter);
            return;
        }

        _isFirstIn = false;
        T.UIModule.OpenPanel<GShootGamePanel>(callBack: _ =>
        {
            if (DoAdjust(localCharacter))
                onBallCountChange?.Invoke(_levelArgs.ShootCount);
        });
    }

    protected override bool IsKillShot(GSceneCharacter struck) => true;

    private void ChangeBallCount(int change)
    {
        _levelArgs = _levelArgs with { ShootCount = _levelArgs.ShootCount + change };
        onBallCountChange?.Invoke(_levelArgs.ShootCount);
    }

    private void GoNextLevel()
    {
        BuildNextInnerLevel();
        _selfOperate = EOperate.Adjust;
        onGoNextLevel?.Invoke(_levelArgs.InnerLevel);
    }

    private void BuildNextInnerLevel()
    {
        DestroyCharacter();
        _levelArgs = _levelArgs with { InnerLevel = _levelArgs.InnerLevel + 1 };
        ChangeBallCount(_course.addballList[innerIndex]);

        var player = new Vector3(_course.playerXList[innerIndex], _course.playerYList[innerIndex], 0);
        var target = player + new Vector3(_course.oppoXList[innerIndex], _course.oppoYList[innerIndex], 0);
        Scenes.Active.FindRoot(PlayerPillar)?.Position = player;
        Scenes.Active.FindRoot(TargetPillar)?.Position = target;
        CreateCharacters(player.X, target.X);
    }

    private void CreateCharacters(float playerX, float targetX)
    {
        firstSide = EStance.Left;
        localCharacter = new GLocalCharacter(hitSceneArgs.localCharaterKey, this);
        Archive.preSelCharacter = hitSceneArgs.localCharaterKey;
        Place(localCharacter, EStance.Left, playerX);
        if (GMapPanel.IsFullPower())
            localCharacter.crtMp = GDefine.fury_full;

        aiCharacter = new GAICharacter(_course.cKeyList[innerIndex], TargetProfile, rowData.AIDataKey, this);
        Place(aiCharacter, EStance.Right, targetX);
        JoinCharacter(localCharacter, aiCharacter);
        (currentCharacter, opponentCharacter) = (localCharacter, aiCharacter);
    }
}
