namespace Bonkyard.Game;

/// <summary>Watches for one feat on behalf of a row of the award or the daily-challenge sheet.</summary>
public abstract class GConditionChecker(ECondition c, TRowData data)
{
    public event Action<GConditionChecker>? onTrigger;

    public ECondition eCondition => c;

    public TRowData rowData => data;

    /// <summary>Set by the kinds that fire only once, when they have.</summary>
    public bool isTrigger { get; set; }

    /// <returns>None for a number that names no feat.</returns>
    public static GConditionChecker? CreateAwardCondition(ECondition c, TRowData data) => c switch
    {
        ECondition.WinWhenGreaterHp => new GWinWhenGreaterHpChecker(c, data),
        ECondition.WinWhenLessHp => new GWinWhenLessHpChecker(c, data),
        ECondition.LoseWhenOpponentGreaterHp => new GLoseWhenOpponentGreaterHpChecker(c, data),
        ECondition.LoseWhenOpponentLessHp => new GLoseWhenOpponentLessHpChecker(c, data),
        ECondition.BullteInHead => new GBullteInHeadChecker(c, data),
        ECondition.FirstRoquet => new GFirstRoquetChecker(c, data),
        ECondition.ComboThree => new GComboThreeChecker(c, data),
        ECondition.Prefect => new GPrefectChecker(c, data),
        ECondition.HighAngleRoquet => new GHighAngleRoquetChecker(c, data),
        ECondition.FirstWinEveryDay => new GFirstWinEveryDayChecker(c, data),
        ECondition.Win => new GWinChecker(c, data),
        ECondition.WinNoseOut => new GWinNoseChecker(c, data),
        ECondition.BounceHit => new GBounceAttackChecker(c, data),
        _ => null,
    };

    public void DispatchTrigger()
    {
        onTrigger?.Invoke(this);
        string kind = rowData is AwardRowData ? "触发游戏奖励事件" : "触发每日奖励事件";
        T.Trace($"{kind}{GetType().Name},condition {eCondition} Triggered,Key:{rowData.key}");
    }

    /// <summary>Stops watching. The owner calls it before it drops the checker.</summary>
    public virtual void Destroy()
    {
    }

    protected void DispatchOnce()
    {
        if (isTrigger)
            return;
        isTrigger = true;
        DispatchTrigger();
    }
}
