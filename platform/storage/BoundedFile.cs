using System.Text;

namespace Bonkyard.Platform;

/// <summary>
/// A file of lines that never outgrows its limit: when it is full it becomes "NAME.old", and starts afresh. A pipe or a device in
/// its place is set aside as damaged, and told of.
/// </summary>
public sealed class BoundedFile(string path, int limit = 1 << 20, Action<string>? onSetAside = null) : IDisposable
{
    private readonly Lock _lock = new();
    private FileStream? _file;

    /// <returns>False when the disk refuses the line; the next one tries again.</returns>
    public bool AppendLine(string line)
    {
        byte[] text = Encoding.UTF8.GetBytes(line);
        byte[] bytes = [.. text.AsSpan(0, Math.Min(text.Length, limit - 1)), (byte)'\n'];
        string? setAside = null;
        try
        {
            lock (_lock)
            {
                if (_file is null && RegularFile.Oddity(path) is { } oddity)
                    setAside = RegularFile.SetAside(path, oddity);

                if (Open().Position + bytes.Length > limit)
                {
                    Dispose();
                    File.Move(path, path + ".old", overwrite: true);
                }

                Open().Write(bytes);
                return true;
            }
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            return false;
        }
        finally
        {
            // Outside the lock, as the log may write this to the same file.
            if (setAside != null)
                onSetAside?.Invoke(setAside);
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

    // Unbuffered, so that the last lines before a crash are there.
    private FileStream Open() => _file ??= RegularFile.Open(path, FileMode.Append, FileAccess.Write, FileShare.Read);
}
