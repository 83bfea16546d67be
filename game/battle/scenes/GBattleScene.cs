namespace Bonkyard.Game;

/// <summary>What every kind of battle shares: two characters that take turns to throw, and the phases of a turn.</summary>
public abstract partial class GBattleScene(SceneRowData rowData, TSceneLoader? sceneLoader) : GScene(rowData, sceneLoader)
{
    /// <summary>A thrown prop that is slower than this is cleared away.</summary>
    private const float SettledSpeed = 0.5f;

    private readonly List<GProp> _allPropList = [];
    private readonly TSubscriptions _fighters = new();

    public event Action<EOperate>? onOperateChange;

    /// <summary>With the character that was struck, and the part of its body.</summary>
    public event Action<GSceneCharacter, Rigidbody, GProp>? onCharacterHitByProp;

    /// <summary>True as the wind-up starts, and false as the fury prop leaves the hand.</summary>
    public event Action<GSceneCharacter, bool>? onCharacterFury;

    /// <summary>The two characters, the player's first; empty while none are joined.</summary>
    public GSceneCharacter[] joinCharacters { get; private set; } = [];

    /// <summary>The character on turn.</summary>
    public GSceneCharacter? currentCharacter { get; protected set; }

    public GSceneCharacter? opponentCharacter { get; protected set; }

    public GSceneCharacter? winner { get; private set; }

    public GSceneCharacter? loser { get; private set; }

    /// <summary>The prop of the last throw, which may have been destroyed since.</summary>
    public GProp? currentProp { get; private set; }

    /// <summary>Setting it tells nobody; <see cref="DoNextOperate"/> does.</summary>
    public EOperate currentOperate { get; protected set; }

    /// <summary>None before the start and after the end.</summary>
    public GAwardCollector? awardCollector { get; protected set; }

    /// <summary>The computer's steepest aim in degrees; 0 or less for no limit.</summary>
    public int AIMaxAngle { get; } = rowData.maxAngle;

    /// <summary>Both models are there, and the camera has settled.</summary>
    public bool isSceneReadied { get; private set; }

    public virtual EGameMode gameMode => EGameMode.Computer;

    /// <summary>The tutorial gives its hints for nothing, and shows no advertisements.</summary>
    public virtual bool isTutorial => false;

    /// <summary>Whether the HUD has its pause button.</summary>
    public virtual bool canBePaused => true;

    /// <summary>The level's name, for screens and analytics.</summary>
    public abstract string level { get; }

    /// <summary>Where the first of the joined characters stands.</summary>
    protected EStance firstSide { get; set; }

    protected bool areModelsLoaded => joinCharacters is [{ asyncGameObject: not null }, { asyncGameObject: not null }];

    public GSceneCharacter? GetCharacter(EStance stance) =>
        joinCharacters is [var first, var second] ? stance == firstSide ? first : second : null;

    public void JoinCharacter(GSceneCharacter? c1, GSceneCharacter? c2)
    {
        if (c1 is null || c2 is null)
        {
            Log.Error("角色参数传递错误");
            return;
        }

        joinCharacters = [c1, c2];
        foreach (var character in joinCharacters)
        {
            _fighters.On(h => character.onHitByProp += h, h => character.onHitByProp -= h, OnHitByProp);
            _fighters.On(h => character.onFuryChange += h, h => character.onFuryChange -= h, OnFuryChange);
            _fighters.On(h => character.onAsyncGameObjectUpdate += h, h => character.onAsyncGameObjectUpdate -= h, OnModelLoaded);
            _fighters.On(h => character.onRagdollCreateUpdate += h, h => character.onRagdollCreateUpdate -= h, AimCameraAt);
            AddToDirveList(character);
        }
    }

    public void DestroyCharacter()
    {
        _fighters.DropAll();
        foreach (var character in joinCharacters)
            RemoveFromDirveList(character, destroy: true);

        joinCharacters = [];
    }

    public override void DoStart()
    {
        base.DoStart();
        DoStartInit();
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (!isSceneReadied && areModelsLoaded && HasSettledOn(startVCamera))
        {
            isSceneReadied = true;
            OnSceneReady();
        }

        StepPhase();
    }

    public override void DoLateUpdate()
    {
        base.DoLateUpdate();
        if (currentOperate != EOperate.Adjust)
            return;
        DropSettledProps();
        ZoomWithAim();
    }

    public override void DoDestroy()
    {
        DestroyCharacter();
        ForgetCameras();
        currentCharacter = opponentCharacter = winner = loser = null;
        currentProp = null;
        _allPropList.Clear();
        currentOperate = EOperate.Ready;
        awardCollector?.Destroy();
        awardCollector = null;
        isSceneReadied = _isNavigationComplete = false;
        base.DoDestroy();
        // Last, as a flight that is cut short sets time moving once more.
        GTimeScale.Reset();
    }

    protected virtual void DoStartInit()
    {
        FindCameras();
        Obstacles.Arrange(rowData.wigetOffset);
        awardCollector = CreateAwardCollector();
    }

    protected static GAwardCollector CreateAwardCollector() => new();

    /// <summary>Once, when <see cref="isSceneReadied"/> turns true.</summary>
    protected virtual void OnSceneReady()
    {
    }

    private void OnHitByProp(GSceneCharacter character, Rigidbody part, GProp prop) => onCharacterHitByProp?.Invoke(character, part, prop);

    private void DropSettledProps()
    {
        for (int i = 0; i < _allPropList.Count; i++)
        {
            var prop = _allPropList[i];
            if (prop is { isLost: false, rigidBody: { } body } && body.Velocity.Length() >= SettledSpeed)
                continue;
            // Its node goes back to the pool, and may be in somebody's hand while the camera still blends away.
            if (prop == currentProp)
                flyVCamera?.Follow = null;
            DestroyIfLive(prop);
            _allPropList.RemoveAt(i--);
        }
    }
}
