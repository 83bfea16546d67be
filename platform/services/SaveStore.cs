using System.Net;
using System.Text.RegularExpressions;

namespace Bonkyard.Platform;

/// <summary>
/// The cloud copies of saves, kept in a folder as GAME/PLATFORM/FILE. The save server stands on it, and so does the
/// game when it has no server. It may be used from many threads at once.
/// </summary>
public sealed partial class SaveStore(string folder)
{
    public const string UploadPage = "upload_data_file.php";
    public const string GameField = "gameName";
    public const string PlatformField = "accountPlatform";
    public const string FileField = "archive";
    public const int MaxBytes = 1024 * 1024;

    [GeneratedRegex(@"\A[A-Za-z0-9][A-Za-z0-9_-]{0,63}\z")]
    private static partial Regex PlainName { get; }

    [GeneratedRegex(@"\A[0-9A-Fa-f]{32}\.es3\z")]
    private static partial Regex AccountFileName { get; }

    /// <summary>Replaces an account's copy in one step, so that a failure leaves the earlier one whole.</summary>
    /// <exception cref="IOException">The folder can't be written.</exception>
    public HttpStatusCode Put(string game, string platform, string fileName, ReadOnlySpan<byte> save)
    {
        if (PathOf(game, platform, fileName) is not { } path || save.IsEmpty)
            return HttpStatusCode.BadRequest;
        if (save.Length > MaxBytes)
            return HttpStatusCode.RequestEntityTooLarge;

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string draft = $"{path}.{Guid.NewGuid():N}";
        try
        {
            using (var file = new FileStream(draft, FileMode.CreateNew))
            {
                file.Write(save);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
            return HttpStatusCode.OK;
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <exception cref="IOException">There is a copy, but it can't be read: that must never pass for having none.</exception>
    /// <exception cref="InvalidDataException">There is something else in its place, such as a pipe, or it is too large.</exception>
    public (HttpStatusCode Status, byte[] Save) Get(string game, string platform, string fileName)
    {
        if (PathOf(game, platform, fileName) is not { } path)
            return (HttpStatusCode.BadRequest, []);
        try
        {
            return (HttpStatusCode.OK, RegularFile.ReadAll(path, MaxBytes));
        }
        catch (Exception missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            return (HttpStatusCode.NotFound, []);
        }
    }

    private string? PathOf(string game, string platform, string fileName) =>
        PlainName.IsMatch(game) && PlainName.IsMatch(platform) && AccountFileName.IsMatch(fileName)
            ? Path.Combine(folder, game, platform, fileName)
            : null;
}
