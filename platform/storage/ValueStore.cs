namespace Bonkyard.Platform;

/// <summary>A table of values in memory, and the durable file that it was read from on first use.</summary>
internal sealed class ValueStore(DurableFile file, Logger log)
{
    private ValueTable? _table;
    private bool _changed;

    public ValueTable Table => _table ??= file.Read(ValueTable.Parse) ?? new ValueTable();

    public T Get<T>(string key, T fallback) => Table.Get(key, fallback, log);

    public void Set(string key, object value) => _changed |= Table.Set(key, value);

    public void Remove(string key) => _changed |= Table.Remove(key);

    public void Clear()
    {
        _changed |= Table.Count > 0;
        Table.Clear();
    }

    /// <summary>Starts to write, if anything has changed.</summary>
    public void Commit()
    {
        if (_changed)
            file.Write(Table.ToBytes());
        _changed = false;
    }

    public void Advance() => file.Advance();

    /// <summary>Waits until all is on the disk, trying once more what failed before.</summary>
    public bool Flush()
    {
        _changed |= !file.Finish();
        Commit();
        return file.Finish();
    }

    /// <summary>All or nothing: when the write fails, the old values stay.</summary>
    public bool Replace(ValueTable table)
    {
        var old = Table;
        file.Write(table.ToBytes());
        bool written = file.Finish();
        (_table, _changed) = written ? (table, false) : (old, _changed);
        return written;
    }

    public bool Delete()
    {
        if (!file.Delete())
            return false;
        (_table, _changed) = (new ValueTable(), false);
        return true;
    }
}
