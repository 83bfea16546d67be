namespace Bonkyard.Platform;

/// <summary>
/// A file that must not be lost. Each write keeps the last one as a backup, and a damaged file is set aside, never overwritten.
/// Writing happens on another thread, as a flush can take many frames.
/// </summary>
internal sealed class DurableFile(string path, Disk disk, Logger log)
{
    /// <summary>Far more than a save or the preferences ever hold; anything larger is damaged.</summary>
    public const int LargestFile = 16 << 20;

    private readonly string _backup = path + ".bak";
    private readonly List<string> _damaged = [];
    private Task<Exception?>? _writing;
    private byte[]? _waiting;

    /// <summary>Whether the last content that it was given failed to reach the disk.</summary>
    public bool IsBehind { get; private set; }

    /// <summary>The file, or else its backup; null when neither is there and sound.</summary>
    /// <param name="parse">Throws <see cref="InvalidDataException"/> for damaged content.</param>
    public T? Read<T>(Func<byte[], T> parse) where T : class
    {
        T? content = null;
        foreach (string candidate in (ReadOnlySpan<string>)[path, _backup])
        {
            try
            {
                content ??= File.Exists(candidate) ? parse(RegularFile.ReadAll(candidate, LargestFile)) : null;
            }
            catch (Exception fault) when (fault.IsFileFault())
            {
                log.Error($"Can't read {candidate}, so it is set aside: {fault.Message}");
                _damaged.Add(candidate);
            }
        }

        if (Attempt(SetDamagedAside) is { } failure)
            log.Error($"Can't set a damaged file aside: {failure.Message}");
        return content;
    }

    /// <summary>Starts to write. Content that is still waiting for an earlier write to end is dropped for this.</summary>
    public void Write(byte[] content)
    {
        _waiting = content;
        Advance();
    }

    public void Advance()
    {
        if (_writing is { IsCompleted: true })
            EndWrite();
        if (_writing is null && _waiting != null)
            StartWrite(_waiting);
    }

    /// <summary>Waits for all writes, and tells whether the last one succeeded.</summary>
    public bool Finish()
    {
        while (_writing != null)
        {
            EndWrite();
            Advance();
        }

        return !IsBehind;
    }

    public bool Delete()
    {
        _waiting = null;
        Finish();
        // The backup first: left alone, it would bring the file back.
        var failure = Attempt(() =>
        {
            SetDamagedAside();
            File.Delete(_backup);
            File.Delete(path);
        });
        if (failure != null)
            log.Error($"Can't delete {path}: {failure.Message}");
        IsBehind = failure != null;
        return failure is null;
    }

    private static Exception? Attempt(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            return fault;
        }
    }

    private void StartWrite(byte[] content)
    {
        _waiting = null;
        // A thread of its own, so that a busy pool never keeps the player's progress from the disk.
        _writing = Task.Factory.StartNew(() => Attempt(() =>
        {
            SetDamagedAside();
            disk.WriteWhole(path, content, _backup);
        }), TaskCreationOptions.LongRunning);
    }

    private void EndWrite()
    {
        var failure = _writing!.GetAwaiter().GetResult();
        (_writing, IsBehind) = (null, failure != null);
        if (failure != null)
            log.Error($"Can't write {path}: {failure.Message}");
    }

    /// <summary>The first free name of the form "NAME.damagedN", which a damaged file is renamed to.</summary>
    public static string DamagedName(string file) =>
        Enumerable.Range(1, int.MaxValue).Select(i => $"{file}.damaged{i}").First(name => !Path.Exists(name));

    private void SetDamagedAside()
    {
        for (; _damaged is [var file, ..]; _damaged.RemoveAt(0))
        {
            if (File.Exists(file))
                disk.Rename(file, DamagedName(file));
        }
    }
}
