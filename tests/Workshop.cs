/*
 * Runs a ContentBuilder over scratch folders, with the workshop itself as its only recipe book,
 * and starts hosts on what was built. Each build makes a new builder over the same folders, so a
 * test can change Makes, Checks or Sources in between and see what the next build does with the
 * output of the last.
 */
using Bonkyard.Content;

namespace Bonkyard.Tests;

/// <summary>A content build of a test's own, with its sources, its output and a player's folder.</summary>
public sealed class Workshop : IRecipeBook, IDisposable
{
    public static ContentTypes Types { get; } = new(typeof(Workshop).Assembly);

    public ScratchFolder Sources { get; } = new();

    public ScratchFolder Output { get; } = new();

    public ScratchFolder Data { get; } = new();

    public Dictionary<string, Func<EngineObject>> Makes { get; } = [];

    public List<IContentCheck> Checks { get; } = [];

    public IEnumerable<Recipe> Recipes() => Makes.Select(recipe => new Recipe(recipe.Key, recipe.Value));

    /// <summary>
    /// Leaves the errors in the report, for tests that expect some; Build goes through here and
    /// fails on any.
    /// </summary>
    public BuildReport TryBuild() => new ContentBuilder(Sources.Root, Output.Root, Types) { Books = [this], Checks = Checks }.Build();

    public BuildReport Build()
    {
        var report = TryBuild();
        Assert.Empty(report.Errors);
        return report;
    }

    public string PathOf(string package) => Output[PackageNames.PathOf(package)];

    public HeadlessHost Start(ContentTypes? types = null) =>
        new(configure: settings => settings with { ContentFolder = Output.Root, DataFolder = Data.Root, Types = types ?? Types });

    public void Dispose()
    {
        Sources.Dispose();
        Output.Dispose();
        Data.Dispose();
    }
}
