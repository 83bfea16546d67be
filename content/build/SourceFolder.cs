/*
 * Reads and lists files below a root, and hashes them to tell whether what a recipe took has
 * changed. Read and List go to disk on each call, while StillHas keeps one hash per kind and name
 * for the life of the instance.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Bonkyard.Content;

/// <summary>The files that content is made from, as one build sees them.</summary>
internal sealed class SourceFolder(string root)
{
    /// <summary>
    /// Null stands for a missing file and equals no taken hash, so a deleted source counts as
    /// changed.
    /// </summary>
    private readonly ConcurrentDictionary<(TakenKind, string), Hash128?> _hashes = new();

    public static Hash128 HashOf(IEnumerable<string> lines) => Hash128.Of(Encoding.UTF8.GetBytes(string.Join('\n', lines)));

    public byte[]? Read(string path) => Path.Combine(root, path) is var file && File.Exists(file) ? File.ReadAllBytes(file) : null;

    /// <param name="search">A folder and a pattern, as in <c>sprites/*.svg</c>.</param>
    public string[] List(string search)
    {
        string folder = Path.Join(root, Path.GetDirectoryName(search));
        return !Directory.Exists(folder) ? [] :
        [
            .. Directory.EnumerateFiles(folder, Path.GetFileName(search), SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/')).Order(StringComparer.Ordinal),
        ];
    }

    public bool StillHas(Taken taken) => taken.Hash == _hashes.GetOrAdd((taken.Kind, taken.Name), _ =>
        taken.Kind == TakenKind.Listing ? HashOf(List(taken.Name)) : Read(taken.Name) is { } content ? Hash128.Of(content) : null);
}
