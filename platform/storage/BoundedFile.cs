using System.Text;

namespace Bonkyard.Platform;

/// <summary>
/// A file of lines that never outgrows its limit: when it is full it becomes "NAME.old", and starts afresh. A pipe, a device or a
/// folder in its place or in the place of "NAME.old", or a file that this user may not write, is set aside as damaged, and told of.
/// </summary>
/// <param name="onLost">Told once, when the file can't be opened, even after what was in its place was set aside.</param>
public sealed class BoundedFile(string path, int limit = 1 << 20, Action<string>? onSetAside = null, Action<string>? onLost = null)
    : IDisposable
{
    private readonly Lock _lock = new();
    private FileStream? _file;
    private bool _toldLost;

    /// <returns>False when the disk refuses the line; the next one tries again.</returns>
    public bool AppendLine(string line)
    {
        byte[] text = Encoding.UTF8.GetBytes(line);
        byte[] bytes = [.. text.AsSpan(0, Math.Min(text.Length, limit - 1)), (byte)'\n'];
        List<string> setAside = [];
        string? lost = null;
        try
        {
            lock (_lock)
            {
                if (_file is null && OpenOrSetAside() is { } told)
                    setAside.Add(told);
                if (Open().Position + bytes.Length > limit)
                {
                    Dispose();
                    if (RegularFile.Oddity(path + ".old") is { } oddity)
                        setAside.Add(RegularFile.SetAside(path + ".old", oddity));
                    File.Move(path, path + ".old", overwrite: true);
                }

                Open().Write(bytes);
                return true;
            }
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            // A full disk may have room again for the next line; a file that can't even be opened has none.
            lock (_lock)
            {
                if (_file is null && !_toldLost)
                    (lost, _toldLost) = ($"{path} can't be opened, so there is no log: {fault.Message}", true);
            }

            return false;
        }
        finally
        {
            // Outside the lock, as the log may write this to the same file.
            foreach (string told in setAside)
                onSetAside?.Invoke(told);
            if (lost != null)
                onLost?.Invoke(lost);
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    /// <returns>What was set aside, in a sentence, or null.</returns>
    private string? OpenOrSetAside()
    {
        if (RegularFile.Oddity(path) is { } oddity)
        {
            string told = RegularFile.SetAside(path, oddity);
            Open();
            return told;
        }

        try
        {
            Open();
            return null;
        }
        catch (UnauthorizedAccessException) when (File.Exists(path))
        {
            // Another user's file, say. Renaming needs only the right to write the folder.
            string told = RegularFile.SetAside(path, "a file that this user may not write");
            Open();
            return told;
        }
    }

    // Unbuffered, so that the last lines before a crash are there.
    private FileStream Open() => _file ??= RegularFile.Open(path, FileMode.Append, FileAccess.Write, FileShare.Read);
}
