/*
 * Compares the number of gifts in each of the two kinds of week with LoginGifts.Days, then tests
 * the reward type of each gift.
 */
using Bonkyard.Game;
using Tessaro;

namespace Bonkyard.Content;

/// <summary>Sees to it that every day of both weeks has a login gift that can be paid.</summary>
public sealed class LoginGiftCheck : IContentCheck
{
    public IEnumerable<string> Problems(IReadOnlyList<string> packages)
    {
        var rows = Sheet.Named("freegiftday").Read();
        foreach (int week in (int[])[LoginGifts.FirstWeek, LoginGifts.LaterWeeks])
        {
            int days = rows.Count(row => ((FreegiftdayRowData)row.Data).isInSeven == week);
            // Too many gifts are reported as well as too few.
            if (days != LoginGifts.Days)
                yield return $"sheets/freegiftday.csv:1: isInSeven {week} needs {LoginGifts.Days} gifts, but there are {days}";
        }

        foreach (var row in rows)
        {
            // Mistake's message is yielded rather than thrown, so one run reports all the bad rows
            // together.
            if (row.Data is FreegiftdayRowData { adwardType: not (ERewardType.Coin or ERewardType.Character or ERewardType.Diamond) })
                yield return row.Mistake("adwardType is none of gold, a character and diamonds").Message;
        }
    }
}
