namespace Bonkyard.Game;

/// <summary>Gathers what the player earns in one battle. It must be made before that battle's entry is announced.</summary>
public sealed class GAwardCollector
{
    private readonly List<GConditionChecker> _checkers = [];
    private readonly List<GConditionChecker> _firings = [];
    private readonly TSubscriptions _triggers = new();

    public GAwardCollector()
    {
        foreach (var row in T.SheetData<AwardSheetData>().rows)
        {
            if (GConditionChecker.CreateAwardCondition((ECondition)row.condition, row) is not { } checker)
                continue;
            _triggers.On(h => checker.onTrigger += h, h => checker.onTrigger -= h, OnTrigger);
            _checkers.Add(checker);
        }
    }

    /// <summary>Raised once the firing has been counted.</summary>
    public event Action<GConditionChecker>? onConditionTriggered;

    public int awardGold { get; private set; }

    /// <summary>A line for each kind of feat, in the order in which they were first done.</summary>
    public List<TriggerConditionArgs> GetTriggerConditionArgs() =>
    [
        .. from checker in _firings
           group (AwardRowData)checker.rowData by checker.eCondition into kind
           let row = kind.First()
           let icon = T.Pool<TAtlasPool>().GetSprite(GDefine.atlas_some_icon, row.icon)
           select new TriggerConditionArgs(icon, TTools.GetLanguageText(row.des), row.gold, kind.Count()),
    ];

    /// <summary>Only the gold is kept.</summary>
    public void Destroy()
    {
        _triggers.DropAll();
        foreach (var checker in _checkers)
            checker.Destroy();

        onConditionTriggered = null;
        _checkers.Clear();
        _firings.Clear();
    }

    [KeptOnPurpose("It prints nothing, and nothing calls it: the result panels show what was earned.")]
    public void PrintTriggerCondition()
    {
    }

    private void OnTrigger(GConditionChecker checker)
    {
        _firings.Add(checker);
        awardGold += ((AwardRowData)checker.rowData).gold;
        onConditionTriggered?.Invoke(checker);
    }
}
