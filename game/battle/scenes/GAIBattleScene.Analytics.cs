/*
 * Reports the start, the win and the loss of a battle to three analytics services. The start also
 * sets the clock from which both outcomes measure their seconds, so it must be sent first. An
 * outcome also carries the throws and timeouts that the scene has tallied.
 */
namespace Bonkyard.Game;

public abstract partial class GAIBattleScene
{
    private double beginTime;

    /// <summary>
    /// Rounded up, so 12.1 seconds count as 13.
    /// </summary>
    private int secondsPlayed => (int)Math.Ceiling(Time.Now - beginTime);

    public void SendGAStart()
    {
        // A player beyond the maps has level -99 and gets no stage report; only the last call
        // still goes out, with "unknow".
        if (_level > 0)
        {
            GAEvent.PELevelStart(StageName(_level));
            GUMEvent.StartLevel(StageName(_level));
        }

        GFireBaseEvent.Level_Enter(level);
        beginTime = Time.Now;
    }

    public void SendGAComplete()
    {
        SendStageEnd(GAEvent.PELevelComplete, GUMEvent.FinishLevel);
        GFireBaseEvent.Level_Win(level, secondsPlayed);
    }

    public void SendGAFail()
    {
        SendStageEnd(GAEvent.PELevelFail, GUMEvent.FailLevel);
        GFireBaseEvent.Level_Fail(level, secondsPlayed);
    }

    /// <summary>Reports the player's level, the first time that it is reached.</summary>
    protected static void SendGAProgress()
    {
        if (Archive.AddProgressAnalysis(Archive.GLevelCount))
            GAEvent.DSLevelProgress(StageName(Archive.GLevelCount));
    }

    private static string StageName(int level) => $"Stage_{level}";

    private void SendStageEnd(Action<string, int> sendThrows, Action<string> sendOutcome)
    {
        if (_level <= 0)
            return;
        string stage = StageName(_level);
        sendThrows(stage, _playShootCount);
        sendOutcome(stage);
        GAEvent.DSTimeOutShoot(stage, _timeOutCount);
    }
}
