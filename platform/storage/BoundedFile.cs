using System.Text;

namespace Bonkyard.Platform;

/// <summary>A file of lines that never outgrows its limit: when it is full it becomes "NAME.old", and starts afresh.</summary>
public sealed class BoundedFile(string path, int limit = 1 << 20) : IDisposable
{
    private readonly Lock _lock = new();
    private FileStream? _file;

    /// <returns>False when the disk refuses the line; the next one tries again.</returns>
    public bool AppendLine(string line)
    {
        byte[] text = Encoding.UTF8.GetBytes(line);
        byte[] bytes = [.. text.AsSpan(0, Math.Min(text.Length, limit - 1)), (byte)'\n'];
        lock (_lock)
        {
            try
            {
                if (Open().Position + bytes.Length > limit)
                {
                    Dispose();
                    File.Move(path, path + ".old", overwrite: true);
                }

                Open().Write(bytes);
                return true;
            }
            catch (Exception fault) when (fault.IsFileFault())
            {
                return false;
            }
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
    private FileStream Open() => _file ??= new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
}
