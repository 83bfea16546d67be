namespace Bonkyard.Platform;

/// <summary>A table of values in memory, and the durable file that it was read from when the store was made.</summary>
internal sealed class ValueStore(DurableFile file, Logger log)
{
    private bool _changed;

    public ValueTable Table { get; private set; } = file.Read(ValueTable.Parse) ?? new ValueTable();

    /// <inheritdoc cref="DurableFile.WasLost"/>
    public bool WasLost => file.WasLost;

    /// <inheritdoc cref="DurableFile.IsBehind"/>
    public bool IsBehind => file.IsBehind;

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

    /// <inheritdoc cref="DurableFile.Advance"/>
    public void Advance(double now) => file.Advance(now);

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
        // The old values are written again, and so take the place of the new ones in the file's next try.
        (Table, _changed) = written ? (table, false) : (old, true);
        return written;
    }

    public bool Delete()
    {
        if (!file.Delete())
            return false;
        (Table, _changed) = (new ValueTable(), false);
        return true;
    }
}
