namespace Bonkyard.Game;

/// <summary>
/// What chests can hold, leaving out the characters that are owned when the list is made. A character that comes to be owned
/// later keeps its place, but no chest gives it.
/// </summary>
public sealed class ChestPrizes
{
    private readonly ILookup<EBoxType, BoxRowData> _bySort;
    private readonly Func<int, bool> _isOwned;

    public ChestPrizes(IEnumerable<BoxRowData> rows, Func<int, bool> isOwned)
    {
        _isOwned = isOwned;
        BoxRowData[] kept = [.. rows.Where(row => row.sort != EBoxType.FreeCharater || !isOwned(row.award))];
        _bySort = kept.ToLookup(row => row.sort);
        All = [.. kept.OrderBy(row => row.key)];
    }

    /// <summary>In the order of the strip.</summary>
    public List<BoxRowData> All { get; }

    /// <summary>The text key of a chest's title; none when it has no prizes.</summary>
    public int? TitleOf(EBoxType type) => _bySort[type].FirstOrDefault()?.des;

    /// <param name="type">The kind of chest.</param>
    /// <param name="chestNumber">A character comes only in the chest that its row names, and only while it isn't owned.</param>
    /// <param name="dice">Not used when there is no choice.</param>
    /// <returns>None when that kind of chest has no prizes.</returns>
    public BoxRowData? Draw(EBoxType type, int chestNumber, SeededRandom dice)
    {
        if (type != EBoxType.FreeCharater)
            return RandomeResult([.. _bySort[type]], dice);
        if (_bySort[type].FirstOrDefault(row => row.awardArgs == chestNumber && !_isOwned(row.award)) is { } character)
            return character;
        T.Trace("转为普通金币奖励");
        return Draw(EBoxType.RandomDiamond, chestNumber, dice);
    }

    /// <summary>
    /// A weighted draw: the first row whose running total of ratios is at least the number drawn from [0, sum). So a draw of 0 gives
    /// the first row, even with a ratio of 0, the first row wins one draw more than its ratio and the last one fewer.
    /// </summary>
    public static BoxRowData? RandomeResult(BoxRowData[] rows, SeededRandom dice) =>
        rows.Length <= 1 ? rows.FirstOrDefault() : RowAt(rows, dice.Range(0, rows.Sum(row => row.ratio)));

    /// <returns>The row that a draw of that number gives.</returns>
    public static BoxRowData RowAt(BoxRowData[] rows, int draw)
    {
        int total = 0;
        foreach (var row in rows)
        {
            total += row.ratio;
            if (total >= draw)
                return row;
        }

        return rows[0];
    }
}
