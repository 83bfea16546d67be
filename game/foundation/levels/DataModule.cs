namespace Bonkyard.Game;

/// <summary>Lays the player's level number, which counts on across all maps, onto the level maps.</summary>
public sealed class DataModule : TModule
{
    private LevelmapRowData[] _levelList = [];

    /// <summary>The number of levels on all maps.</summary>
    public int MaxCount => Maps.Sum(map => map.levelpos.Count);

    private LevelmapRowData[] Maps =>
        _levelList is [] ? _levelList = [.. T.SheetData<LevelmapSheetData>().key2RowDataDict.Values.OrderBy(map => map.key)] : _levelList;

    /// <returns>None for a level past the last map.</returns>
    public LevelMapArgs? GetMapArgs(int alllevel)
    {
        int before = 0;
        foreach (var map in Maps)
        {
            if (before + map.levelpos.Count >= alllevel)
                return new LevelMapArgs(alllevel - before - 1, map.key, before);
            before += map.levelpos.Count;
        }

        return null;
    }
}
