namespace Bonkyard.Game;

/// <summary>The day's first win against the computer.</summary>
public sealed class GFirstWinEveryDayChecker : GBattleEventChecker
{
    private readonly GArchiveModule _archive = Archive;

    public GFirstWinEveryDayChecker(ECondition c, TRowData data) : base(c, data) => _archive.onCrossDayWin += OnCrossDayWin;

    public override void Destroy()
    {
        _archive.onCrossDayWin -= OnCrossDayWin;
        base.Destroy();
    }

    private void OnCrossDayWin(EGameMode mode)
    {
        if (mode == EGameMode.Computer)
            DispatchOnce();
    }
}
