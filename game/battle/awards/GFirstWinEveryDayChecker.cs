/*
 * Waits for the archive's cross-day win event instead of a battle hook, and fires at most once,
 * for a win in Computer mode.
 */
namespace Bonkyard.Game;

/// <summary>The day's first win against the computer.</summary>
public sealed class GFirstWinEveryDayChecker : GBattleEventChecker
{
    private readonly TSubscriptions _wins = new();

    public GFirstWinEveryDayChecker(ECondition c, TRowData data) : base(c, data)
    {
        var archive = Archive;
        _wins.On(h => archive.onCrossDayWin += h, h => archive.onCrossDayWin -= h, OnCrossDayWin);
    }

    public override void Destroy()
    {
        // The base drops only its own scene and battle handlers, not this one.
        _wins.DropAll();
        base.Destroy();
    }

    private void OnCrossDayWin(EGameMode mode)
    {
        if (mode == EGameMode.Computer)
            DispatchOnce();
    }
}
