using System.Text;

namespace Bonkyard.Content;

/// <summary>
/// What a running recipe may take from outside its own code. The builder notes each call and runs the recipe again when the
/// answer changes, so an answer must not be kept in a static field for other recipes.
/// </summary>
public static class Ingredients
{
    private static readonly AsyncLocal<RecipeRun?> Running = new();

    private static RecipeRun Run => Running.Value ?? throw new InvalidOperationException("No content is being built.");

    /// <summary>
    /// The main asset of another package. Referring to it or to an asset inside it makes that package a dependency. It is shared:
    /// clone a node before changing it or putting it into a tree.
    /// </summary>
    public static T Use<T>(string package) where T : EngineObject =>
        Run.Use(package) as T ?? throw new ContentException($"{package} is not a {typeof(T).Name}");

    /// <summary>A source file, by its path from the content project, such as <c>sprites/ui/star.svg</c>.</summary>
    public static byte[] ReadBytes(string path) => Run.Read(path);

    public static string ReadText(string path) => Encoding.UTF8.GetString(ReadBytes(path)).TrimStart('\uFEFF');

    /// <summary>The sorted paths of the source files in a folder and below it.</summary>
    public static IReadOnlyList<string> Files(string folder, string pattern = "*") => Run.List(folder, pattern);

    internal static T During<T>(RecipeRun run, Func<T> work)
    {
        var outer = Running.Value;
        Running.Value = run;
        try
        {
            return work();
        }
        finally
        {
            Running.Value = outer;
        }
    }
}
