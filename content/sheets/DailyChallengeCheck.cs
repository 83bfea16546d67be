using Bonkyard.Game;
using Tessaro;

namespace Bonkyard.Content;

/// <summary>Sees to it that a day's challenges can be drawn, and that each can be completed by playing.</summary>
public sealed class DailyChallengeCheck : IContentCheck
{
    public IEnumerable<string> Problems(IReadOnlyList<string> packages)
    {
        var rows = Sheet.Named("dailychallenge").Read();
        if (rows.Count < GDefine.daily_challenge_count)
            yield return $"sheets/dailychallenge.csv:1: a day needs {GDefine.daily_challenge_count} challenges, but there are {rows.Count}";
        foreach (var row in rows)
        {
            var condition = (ECondition)((DailyChallengeRowData)row.Data).condition;
            if (!Enum.IsDefined(condition) || condition is ECondition.None or ECondition.HighAngleRoquet or ECondition.Win)
                yield return row.Mistake($"the condition {condition} never fires").Message;
        }
    }
}
