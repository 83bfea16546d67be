namespace Bonkyard.Platform;

/// <summary>
/// The player's save, and copies of saves that lie beside it under plain file names. A value is an int, float, bool, string or
/// date, or a list or array of ints. All that a frame changes is written at its end, as one step.
/// </summary>
public sealed class SaveFiles
{
    public const string DefaultFile = "player.save";
    public const string TemporarySuffix = ".tmp";

    private readonly WorldSettings _settings;

    internal SaveFiles(WorldSettings settings)
    {
        _settings = settings;
        Store = new ValueStore(new DurableFile(PathOf(DefaultFile), settings.Disk, settings.Log), settings.Log);
    }

    internal ValueStore Store { get; }

    /// <summary>Whether the save and its backup were both damaged, and set aside, so that this run began from nothing.</summary>
    public bool WasLost => Store.WasLost;

    /// <summary>Whether the last write failed, so that progress since then is kept only in memory until a try succeeds.</summary>
    public bool IsBehind => Store.IsBehind;

    public bool Has(string key, string file = DefaultFile) => TableOf(file)?.Has(key) ?? false;

    /// <summary>The fallback stands in for a missing file or key, and (with a log line) for a value of another type.</summary>
    public T Load<T>(string key, T fallback, string file = DefaultFile) =>
        TableOf(file) is { } table ? table.Get(key, fallback, _settings.Log) : fallback;

    public void Save<T>(string key, T value) where T : notnull => Store.Set(key, value);

    /// <summary>Waits until the save is on the disk, and tells whether it got there.</summary>
    public bool Flush() => Store.Flush();

    /// <summary>The save as a file, with every change so far; empty when it holds nothing.</summary>
    public byte[] LoadRaw() => Store.Table.Count == 0 ? [] : Store.Table.ToBytes();

    public bool IsReadableSave(byte[] bytes)
    {
        try
        {
            ValueTable.Parse(bytes);
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    /// <summary>Writes a file whole or not at all. Only a readable save can become the default file.</summary>
    public bool SaveRaw(byte[] bytes, string file)
    {
        List<string> setAside = [];
        bool written = Attempt("write", file, () =>
        {
            if (file == DefaultFile)
                return Store.Replace(ValueTable.Parse(bytes));
            _settings.Disk.WriteWhole(PathOf(file), bytes, setAside: setAside);
            return true;
        });
        foreach (string told in setAside)
            _settings.Log.Warning(told);
        return written;
    }

    /// <summary>Makes a copy the player's save, in one step, and removes it. When that fails, both stay as they were.</summary>
    public bool ReplaceDefaultWith(string file)
    {
        if (file == DefaultFile || !Attempt("use", file, () => Store.Replace(ReadTable(file))))
            return false;
        DeleteFile(file);
        return true;
    }

    public bool FileExists(string file = DefaultFile) => file == DefaultFile ? Store.Table.Count > 0 : File.Exists(PathOf(file));

    /// <summary>The default file takes its backup with it. A file that is not there counts as deleted.</summary>
    public bool DeleteFile(string file = DefaultFile) => Attempt("delete", file, () =>
    {
        if (file == DefaultFile)
            return Store.Delete();
        File.Delete(PathOf(file));
        return true;
    });

    private string PathOf(string file) => file is not ("" or "." or "..") && file.AsSpan().IndexOfAny(@"/\:") < 0
        ? Path.Combine(_settings.DataFolder, file)
        : throw new ArgumentException($"'{file}' is not a plain file name.", nameof(file));

    private ValueTable? TableOf(string file) => file == DefaultFile ? Store.Table
        : FileExists(file) ? Attempt("read", file, () => ReadTable(file))
        : null;

    private ValueTable ReadTable(string file) => ValueTable.Parse(RegularFile.ReadAll(PathOf(file), DurableFile.LargestFile));

    private T? Attempt<T>(string verb, string file, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            _settings.Log.Error($"Can't {verb} the save {file}: {fault.Message}");
            return default;
        }
    }
}
