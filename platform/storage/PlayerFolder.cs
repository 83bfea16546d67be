namespace Bonkyard.Platform;

/// <summary>The player's folder can't be used. The message is one sentence for the player.</summary>
public sealed class PlayerFolderException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>The folder with the player's save, preferences, log and package cache, held by one running game at a time.</summary>
public sealed class PlayerFolder : IDisposable
{
    public const string LogName = "log.txt";

    /// <summary>The bytes that the log holds before it becomes "log.txt.old".</summary>
    public const int LogLimit = 1 << 20;

    private readonly IDisposable _claim;
    private readonly BoundedFile _logFile;

    private PlayerFolder(string location, IDisposable claim)
    {
        (Location, _claim) = (location, claim);
        // Standard error is the one place left to say that the log is lost.
        _logFile = new BoundedFile(Path.Combine(location, LogName), LogLimit, onSetAside: Log.Warning, onLost: Console.Error.WriteLine);
        Log.Written += entry => _logFile.AppendLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level,-7} {entry.Message}");
    }

    /// <summary>Where this system keeps a user's data for that program.</summary>
    public static string DefaultLocation(Product product) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), product.Name);

    public string Location { get; }

    /// <summary>Writes to the folder's log file.</summary>
    public Logger Log { get; } = new();

    /// <summary>Takes the folder, making it if need be. The system lets go of it when the program ends, however it ends.</summary>
    /// <exception cref="PlayerFolderException">It can't be written to, or another game holds it. Nothing in it has changed.</exception>
    public static PlayerFolder Claim(string location)
    {
        location = Path.GetFullPath(location);
        string lockFile = Path.Combine(location, ".lock");
        IDisposable? claim = null;
        try
        {
            Directory.CreateDirectory(location);
            // Another game's lock is a regular file; a pipe would keep this one waiting for ever.
            if (RegularFile.Oddity(lockFile) is { } oddity)
            {
                throw new PlayerFolderException(
                    $"The lock file {lockFile} is {oddity} and not a plain file; remove it, or choose another folder with --data.");
            }

            claim = File.OpenHandle(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            // An old lock file opens even where no new file can be made.
            RegularFile.Open(lockFile + ".probe", FileMode.Create, FileAccess.Write, FileShare.None, FileOptions.DeleteOnClose).Dispose();
            return new PlayerFolder(location, claim);
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            claim?.Dispose();
            throw new PlayerFolderException(claim is null && fault is IOException && File.Exists(lockFile)
                ? $"Another running game is using the data folder {location}; close it, or choose another folder with --data."
                : $"The data folder {location} can't be written to; choose another one with --data. {fault.Message}", fault);
        }
    }

    public void Dispose()
    {
        _logFile.Dispose();
        _claim.Dispose();
    }
}
