namespace Bonkyard.Platform;

/// <summary>
/// A file that must not be lost. Each write keeps the last one as a backup, and a damaged file is set aside, never overwritten.
/// Writing happens on another thread, as a flush can take many frames, and a write that the disk refused is tried again every few
/// seconds, as a full disk may have room again although nothing has changed.
/// </summary>
internal sealed class DurableFile(string path, Disk disk, Logger log)
{
    /// <summary>Far more than a save or the preferences ever hold; anything larger is damaged.</summary>
    public const int LargestFile = 16 << 20;

    private const double SecondsBetweenTries = 3;

    private readonly string _backup = path + ".bak";
    private readonly List<string> _damaged = [];
    private Task<(Exception? Failure, List<string> SetAside)>? _writing;
    private byte[]? _waiting, _written, _refused;
    private double _now, _nextTry;

    /// <summary>Whether the last content that it was given failed to reach the disk.</summary>
    public bool IsBehind { get; private set; }

    /// <summary>Whether the file was there but damaged, and its backup too if it had one, so that nothing could be read.</summary>
    public bool WasLost { get; private set; }

    /// <summary>The file, or else its backup; null when neither is there and sound.</summary>
    /// <param name="parse">Throws <see cref="InvalidDataException"/> for damaged content.</param>
    /// <exception cref="PlayerFolderException">A file that is there may not be opened, which does not make it damaged.</exception>
    public T? Read<T>(Func<byte[], T> parse) where T : class
    {
        T? content = null;
        foreach (string candidate in (ReadOnlySpan<string>)[path, _backup])
        {
            try
            {
                content ??= Path.Exists(candidate) ? parse(disk.Read(candidate, LargestFile)) : null;
            }
            catch (UnauthorizedAccessException refusal)
            {
                string remedy = "give the user the right to read and write it, or choose another folder with --data";
                throw new PlayerFolderException($"This user may not open {candidate}, so the game stops and changes nothing; {remedy}.", refusal);
            }
            catch (Exception fault) when (fault.IsFileFault())
            {
                log.Error($"Can't read {candidate}, so it is set aside: {fault.Message}");
                _damaged.Add(candidate);
            }
        }

        WasLost = content is null && _damaged.Count > 0;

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

    /// <param name="now">In seconds; only with it is a refused write tried again.</param>
    public void Advance(double? now = null)
    {
        _now = now ?? _now;
        if (_writing is { IsCompleted: true })
            EndWrite();
        if (_writing is null && _waiting is null && now >= _nextTry)
            _waiting = _refused;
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
        // A refused write, tried again, would bring the file back.
        _refused = null;
        // The backup first: left alone, it would bring the file back.
        List<string> setAside = [];
        var failure = Attempt(() =>
        {
            SetDamagedAside();
            disk.SetAsideOddities([_backup, path], setAside);
            File.Delete(_backup);
            File.Delete(path);
        });
        foreach (string told in setAside)
            log.Warning(told);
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
        (_waiting, _written, _refused) = (null, content, null);
        // A thread of its own, so that a busy pool never keeps the player's progress from the disk.
        _writing = Task.Factory.StartNew(() =>
        {
            List<string> setAside = [];
            var failure = Attempt(() =>
            {
                SetDamagedAside();
                disk.WriteWhole(path, content, _backup, setAside);
            });
            return (failure, setAside);
        }, TaskCreationOptions.LongRunning);
    }

    private void EndWrite()
    {
        var (failure, setAside) = _writing!.GetAwaiter().GetResult();
        foreach (string told in setAside)
            log.Warning(told);
        bool wasBehind = IsBehind;
        (_writing, IsBehind) = (null, failure != null);
        // Once for each time that writing stops working, and not for each try.
        if (failure != null && !wasBehind)
            log.Error($"Can't write {path}, so it is tried again every few seconds: {failure.Message}");
        else if (failure is null && wasBehind)
            log.Info($"{path} is written again.");
        if (failure != null && _waiting is null)
            (_refused, _nextTry) = (_written, _now + SecondsBetweenTries);
    }

    private void SetDamagedAside()
    {
        for (; _damaged is [var file, ..]; _damaged.RemoveAt(0))
        {
            if (Path.Exists(file))
                disk.Rename(file, RegularFile.DamagedName(file));
        }
    }
}
