namespace Bonkyard.Release;

/// <summary>One file of an archive.</summary>
/// <param name="Path">Inside the archive, with forward slashes.</param>
/// <param name="Source">Where its bytes lie now.</param>
/// <param name="IsExecutable">Whether it is the program that is started, which on Linux and macOS needs the executable bit.</param>
public sealed record ReleaseFile(string Path, string Source, bool IsExecutable = false)
{
    public UnixFileMode Mode => IsExecutable
        ? UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute | UnixFileMode.GroupRead |
          UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute
        : UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
}
