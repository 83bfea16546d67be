/*
 * Checks the slevel sheet in two passes and gives each problem as a line of text. Problems looks
 * for gaps in the keys, then has Faults look over each row, and Mistake adds the row's place to
 * what it finds. The sheet is read when Problems is called, but the checks run only as the result
 * is enumerated.
 */
using Bonkyard.Game;
using Tessaro;

namespace Bonkyard.Content;

/// <summary>
/// Sees to it that the shoot levels can be found by their numbers, and that every target of one is described in full, with
/// pillars where one can stand.
/// </summary>
public sealed class ShootLevelCheck : IContentCheck
{
    public IEnumerable<string> Problems(IReadOnlyList<string> packages)
    {
        var rows = Sheet.Named("slevel").Read();
        var keys = rows.Select(row => row.Data.key).ToHashSet();
        // With three rows, the keys from base + 1 to base + 3 must be there. A stray or doubled
        // key shows up too, as it leaves one of these without a row.
        var gaps =
            from level in Enumerable.Range(1, rows.Count)
            let key = GTools.ShootLevelKeyBase + level
            where !keys.Contains(key)
            select $"sheets/slevel.csv:1: shoot level {level} is asked for by the key {key}, but no row has it";
        return gaps.Concat(
            from row in rows
            from fault in Faults((SlevelRowData)row.Data)
            select row.Mistake(fault).Message);
    }

    private static IEnumerable<string> Faults(SlevelRowData level)
    {
        if (level.addballList is not [> 0, ..])
            yield return "addballList must begin with at least one ball";

        (string Name, int Count)[] lists =
        [
            (nameof(level.cKeyList), level.cKeyList.Count),
            (nameof(level.playerXList), level.playerXList.Count),
            (nameof(level.oppoXList), level.oppoXList.Count),
            (nameof(level.playerYList), level.playerYList.Count),
            (nameof(level.oppoYList), level.oppoYList.Count),
        ];
        foreach (var (name, count) in lists.Where(list => list.Count != level.addballList.Count))
            yield return $"{name} has {count} entries, but addballList has {level.addballList.Count}";

        // An oppoYList entry is a rise from the player's pillar: 2 and 1.5 give tops at 2 and 3.5.
        // Zip stops at the shorter list, so unequal lengths, already reported, don't throw here.
        var tops = level.playerYList.Concat(level.playerYList.Zip(level.oppoYList, (player, rise) => player + rise));
        foreach (float top in tops.Where(top => top is < 0 or >= GBattleScene.SampleTop).Distinct())
            yield return $"a pillar's top is at {top}, but must be from 0 to under {GBattleScene.SampleTop}";
    }
}
