/*
 * Makes a temporary folder of its own when constructed, and deletes it with everything in it when
 * disposed.
 */
namespace Bonkyard.Tests;

/// <summary>A folder that goes away with the test.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("bonkyard-test-").FullName;

    public string this[string path] => Path.Combine(Root, path);

    /// <summary>
    /// Relative and sorted, so that a test can compare the whole list at once.
    /// </summary>
    public string[] Files() =>
        [.. Directory.GetFiles(Root, "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(Root, file)).Order()];

    public void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(this[path])!);
        File.WriteAllText(this[path], text);
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
