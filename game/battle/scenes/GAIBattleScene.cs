namespace Bonkyard.Game;

/// <summary>A battle against the computer: it has a level number, and its turns run out.</summary>
public abstract partial class GAIBattleScene(SceneRowData rowData, TSceneLoader? sceneLoader) : GBattleScene(rowData, sceneLoader)
{
    /// <summary>The seconds of a turn.</summary>
    public const float MaxTime = 20;

    /// <summary>The level number of a player who has cleared all the maps.</summary>
    private const int BeyondTheMaps = -99;

    /// <summary>A row's start below this stands for a random one.</summary>
    private const float AnywhereBelow = -1000;

    private readonly TSubscriptions _tallies = new();
    private int _level;
    private int _playShootCount;
    private int _timeOutCount;
    private TTimer? limitTimer;

    /// <summary>Raised while the turn is still that of the character that let it run out.</summary>
    public event Action? onTimeOut;

    /// <summary>The share and the seconds that are left of the turn, and whether it is running at all.</summary>
    public event Action<float, float, bool>? onShowTime;

    public GLocalCharacter? localCharacter { get; protected set; }

    public GAICharacter? aiCharacter { get; protected set; }

    public override string level => _level > 0 ? _level.ToString() : "unknow";

    /// <summary>Whether the battle is one of those that <see cref="GArchiveModule.enterPassTime"/> counts.</summary>
    protected virtual bool countsAsPass => true;

    public int GetLevel() => _level;

    /// <summary>Lengthens the running turn, though never beyond a whole one.</summary>
    public bool AddTime(float time)
    {
        if (limitTimer is null || limitTimer.IsExpired())
            return false;
        limitTimer.SetTimer(MathF.Min(limitTimer.remaindTime + time, MaxTime));
        return true;
    }

    public override void DoStart()
    {
        base.DoStart();
        onOperateChange += RestartTimer;
        _level = Archive.GLevelCount > T.Module<DataModule>()?.MaxCount ? BeyondTheMaps : Archive.GLevelCount;
        if (countsAsPass)
            Archive.enterPassTime++;
        Init();
        InitFinish();
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (limitTimer is null || currentCharacter is not { } thrower)
            return;
        if (limitTimer.IsExpired() && TakesOrders(thrower))
            TimeOut(thrower);
        else
            onShowTime?.Invoke(limitTimer.remaindTime / MaxTime, limitTimer.remaindTime, true);
    }

    public override void DoDestroy()
    {
        _tallies.DropAll();
        limitTimer = null;
        base.DoDestroy();
    }

    /// <summary>The place to make the two characters and join them.</summary>
    protected virtual void Init()
    {
    }

    protected virtual void InitFinish()
    {
        var hub = GamePanelMediator.Instance;
        _tallies.On(h => hub.onThrow += h, h => hub.onThrow -= h, CountThrow);
        _tallies.On(h => onTimeOut += h, h => onTimeOut -= h, CountTimeOut);
    }

    /// <summary>Where the row has the player and the computer start, with the player on the left.</summary>
    protected (float Player, float Computer) DrawStarts() => (
        rowData.playerXpos < AnywhereBelow ? DrawStartX(EStance.Left) : rowData.playerXpos,
        rowData.AIXpox < AnywhereBelow ? DrawStartX(EStance.Right) : rowData.AIXpox);

    private void CountThrow(float power, float angle) => _playShootCount++;

    private void CountTimeOut() => _timeOutCount++;

    [KeptOnPurpose("It logs each phase at error level: a trace, not a fault.")]
    private void RestartTimer(EOperate operate)
    {
        if (T.logEnable)
            Log.Error($"eoperate = {operate}");
        limitTimer = operate == EOperate.Adjust ? new TTimer(MaxTime) : null;
        if (limitTimer is null)
            onShowTime?.Invoke(0, 0, false);
    }

    private void TimeOut(GSceneCharacter idler)
    {
        limitTimer = null;
        onTimeOut?.Invoke();
        (idler as GAICharacter)?.StopAiming();
        idler.BecomeTargetSoon();
        StoreOperateUntold(EOperate.Damage);
        DoAdjust(opponentCharacter);
    }
}
