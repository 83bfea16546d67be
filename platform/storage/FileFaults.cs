namespace Bonkyard.Platform;

public static class FileFaults
{
    /// <summary>Whether the disk, or what lies on it, is to blame and not the program.</summary>
    public static bool IsFileFault(this Exception exception) =>
        exception is IOException or UnauthorizedAccessException or InvalidDataException;
}
