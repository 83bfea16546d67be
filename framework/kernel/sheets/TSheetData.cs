namespace Tessaro;

/// <summary>A table of the designers' data.</summary>
public abstract class TSheetData<Row> : TSheetData where Row : TRowData
{
    private readonly OrderedDictionary<int, Row> _key2RowDataDict = [];

    [Saved]
    public List<Row> rows { get; private set; } = [];

    /// <summary>The rows by their keys, in row order. Of two rows with one key, the first counts.</summary>
    public OrderedDictionary<int, Row> key2RowDataDict
    {
        get
        {
            if (_key2RowDataDict.Count > 0)
                return _key2RowDataDict;
            foreach (var row in rows)
            {
                if (!_key2RowDataDict.TryAdd(row.key, row))
                    Log.Error($"{GetType()},数据表包含重复ID项目,ID {row.key}");
            }

            return _key2RowDataDict;
        }
    }

    /// <param name="key">The row's key; 0 asks for none.</param>
    /// <param name="tryGet">Whether a missing row is to be expected, and goes without a warning.</param>
    public Row? GetRowData(int key, bool tryGet = false) => Find(key, tryGet);

    /// <inheritdoc cref="GetRowData(int, bool)"/>
    public Row? GetRowData(uint key, bool tryGet = false) => Find(key, tryGet);

    /// <summary>From now on this sheet shares the other one's rows.</summary>
    public void CopyDataFromOther(TSheetData<Row> holder)
    {
        _key2RowDataDict.Clear();
        rows = holder.rows;
    }

    private Row? Find(long key, bool tryGet)
    {
        if (key2RowDataDict.TryGetValue(unchecked((int)key), out var row) || key == 0 || tryGet)
            return row;
        Log.Warning($"can't fing id:{key} in staticdata:{GetType()}");
        // -1 is the other way of writing "none", so nothing is lacking.
        if (key != -1)
            Log.CountMissing($"row {key} of {GetType().Name}");
        return null;
    }
}
