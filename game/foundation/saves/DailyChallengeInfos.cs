namespace Bonkyard.Game;

/// <summary>Today's three challenges. The fields are stored as JSON, by their names and in this order.</summary>
public sealed class DailyChallengeInfos
{
    private const int Count = GDefine.daily_challenge_count;

    public int[] keys = new int[Count];
    public int[] values = new int[Count];
    public bool[] claimAbles = new bool[Count];
    public bool[] claimeds = new bool[Count];

    /// <summary>The extra reward for a video has been taken.</summary>
    public bool[] adclaimeds = new bool[Count];

    private static DailyChallengeSheetData Sheet => T.SheetData<DailyChallengeSheetData>();

    /// <summary>Three different challenges from the sheet, which the content build sees to having enough of.</summary>
    public static DailyChallengeInfos Draw()
    {
        List<int> left = [.. Sheet.key2RowDataDict.Keys];
        var drawn = new DailyChallengeInfos();
        for (int i = 0; i < Count && left.Count > 0; i++)
        {
            drawn.keys[i] = Dice.Pick(left);
            left.Remove(drawn.keys[i]);
        }

        return drawn;
    }

    /// <summary>None for empty text, and with a log line for text that is not three of the sheet's challenges.</summary>
    public static DailyChallengeInfos? Parse(string json)
    {
        if (json == "")
            return null;
        if (Json.Read<DailyChallengeInfos>(json) is { keys.Length: Count, values.Length: Count, claimAbles.Length: Count } infos
            && infos is { claimeds.Length: Count, adclaimeds.Length: Count }
            && infos.keys.Distinct().Count(Sheet.key2RowDataDict.ContainsKey) == Count)
            return infos;
        Log.Error("The stored daily challenges can't be used, so new ones are drawn.");
        return null;
    }

    /// <summary>The place of one of today's challenges, or −1.</summary>
    public int IndexOf(int key) => key == 0 ? -1 : Array.IndexOf(keys, key);

    /// <summary>A challenge's entry in one of the arrays, or the default for a key that is not one of today's.</summary>
    public X Read<X>(X[] column, int key) where X : struct => IndexOf(key) is >= 0 and var place ? column[place] : default;

    /// <returns>False for a challenge that is not today's, or that is done already.</returns>
    public bool Increase(int key, int increase)
    {
        if (IndexOf(key) is not (>= 0 and var place) || claimeds[place] || claimAbles[place])
            return false;
        values[place] += increase;
        claimAbles[place] = values[place] >= Sheet.GetRowData(key)?.heapCount;
        return true;
    }

    /// <returns>False for a challenge that is not today's, or that is claimed already.</returns>
    public bool Claim(int key)
    {
        if (IndexOf(key) is not (>= 0 and var place) || claimeds[place])
            return false;
        (claimAbles[place], claimeds[place]) = (false, true);
        return true;
    }
}
