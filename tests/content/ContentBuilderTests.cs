/*
 * Tests incremental builds on a small workshop: an atlas made from text files, a template that
 * uses it, and a mesh that depends on nothing. The constructor builds once, so every test starts
 * with output that is up to date. The tests then change sources, recipes or output, build again,
 * and read from the report what was rebuilt, written or refused. The last test takes the real
 * game's content instead.
 */
using Bonkyard.Content;
using static Bonkyard.Tests.SampleContent;

namespace Bonkyard.Tests;

public sealed class ContentBuilderTests : IDisposable
{
    private const string Loner = "loner.asset";

    private readonly Workshop _workshop = new()
    {
        Makes =
        {
            [Atlas] = () => Icons([.. Ingredients.Files("icons", "*.txt").Select(file => Ingredients.ReadText(file).Trim())]),
            [Template] = Kite,
            [Loner] = () => new Mesh(),
        },
    };

    public ContentBuilderTests()
    {
        _workshop.Sources.Write("icons/b.txt", "moon");
        _workshop.Sources.Write("shipped/config.ini", "UPDATE_MODE=Off");
        _workshop.Build();
    }

    /// <summary>
    /// Each row has a package, a recipe that fails for it, and a part of the one error line
    /// expected. Some rely on user.asset, which the test adds.
    /// </summary>
    public static TheoryData<string, Func<EngineObject>, string> Mistakes => new()
    {
        { "bad.asset", () => throw new ContentException("text.csv", 12, "no such row"), "bad.asset: text.csv:12: no such row" },
        { "bad.asset", () => Array.Empty<Mesh>().First(), "InvalidOperationException at ContentBuilderTests.cs:" },
        { "bad.asset", () => Icons(Ingredients.ReadText("gone.txt")), "there is no file gone.txt" },
        { "bad.asset", () => Ingredients.Use<Mesh>("gone.asset"), "no recipe makes gone.asset" },
        { "bad.asset", () => Ingredients.Use<Mesh>("user.asset"), "which in turn needs it" },
        { "bad.asset", () => new Node(), "nodes go into a .template" },
        { "bad.template", () => new Node().With(new Node("arm").With(new Unstorable())), "node bad/arm, Unstorable.Lookup" },
        { "../bad.asset", () => new Mesh(), "relative path in lower case" },
    };

    public void Dispose() => _workshop.Dispose();

    [Fact]
    public void A_change_runs_only_the_recipes_that_it_reaches_and_writes_only_what_differs()
    {
        var idle = _workshop.Build();
        Assert.Empty(idle.Rebuilt.Concat(idle.Written));

        // The recipe trims its text, so it must run again but gives the same atlas. Nothing is
        // written, and the template that uses the atlas isn't rebuilt.
        _workshop.Sources.Write("icons/b.txt", "moon\n");
        var sameResult = _workshop.Build();
        Assert.Equal([Atlas], sameResult.Rebuilt);
        Assert.Empty(sameResult.Written);

        // No recipe has read this file before; the atlas is rebuilt because its listing of *.txt
        // now finds one more.
        _workshop.Sources.Write("icons/a.txt", "star");
        var newSprite = _workshop.Build();
        Assert.Equal([Atlas, Template], newSprite.Rebuilt);
        // The template ran again, as its atlas changed, but came out the same and so isn't
        // written.
        Assert.Equal([PackageNames.PathOf(Atlas), PackageNames.PathOf(PackageNames.Manifest)], newSprite.Written);

        using var host = _workshop.Start();
        // The kite must keep its moon although the atlas has gained a sprite.
        Assert.Equal("moon", Packages.LoadShipped<Node>(Template)!.Get<KiteParts>()!.Icon!.Name);
    }

    [Fact]
    public void Lost_output_is_made_again_and_stale_output_is_removed()
    {
        File.Delete(_workshop.PathOf(Template));
        _workshop.Makes.Remove(Loner);
        // Files below shipped are copied to the top of the output without a recipe, so this one
        // isn't among the rebuilt.
        _workshop.Sources.Write("shipped/config.ini", "UPDATE_MODE=Auto");

        var report = _workshop.Build();

        Assert.Equal([Template], report.Rebuilt);
        Assert.False(File.Exists(_workshop.PathOf(Loner)));
        Assert.Equal("UPDATE_MODE=Auto", File.ReadAllText(_workshop.Output["config.ini"]));
    }

    [Theory]
    [MemberData(nameof(Mistakes))]
    public void A_mistake_is_one_line_that_says_where_it_is_until_it_is_mended(string package, Func<EngineObject> recipe, string line)
    {
        _workshop.Makes[package] = recipe;
        // A second recipe that needs the faulty one. It can't be made either, yet the report must
        // hold a single error. For the recipe that uses user.asset, it closes the circle.
        if (PackageNames.IsValid(package))
            _workshop.Makes["user.asset"] = () => new Mesh { Name = Ingredients.Use<EngineObject>(package).Name };

        Assert.Contains(line, Assert.Single(_workshop.TryBuild().Errors));
        // Built again with nothing changed: a failure must not be remembered as done.
        Assert.Contains(line, Assert.Single(_workshop.TryBuild().Errors));
    }

    [Fact]
    public void A_check_fails_the_build_for_as_long_as_its_rule_is_broken()
    {
        _workshop.Checks.Add(new NoSuns());
        _workshop.Sources.Write("icons/a.txt", "sun");
        Assert.Equal([$"{Atlas} has a sun"], _workshop.TryBuild().Errors);
        // No recipe has anything new to do here, but the check must still complain.
        Assert.Single(_workshop.TryBuild().Errors);

        File.Delete(_workshop.Sources["icons/a.txt"]);
        Assert.Empty(_workshop.TryBuild().Errors);
    }

    [Fact]
    public void A_folder_with_other_files_is_not_taken_for_output()
    {
        _workshop.Data.Write("letter.txt", "Dear Pip");

        // The builder must refuse a folder that holds a file it didn't make, and leave that file
        // where it is.
        Assert.Single(new ContentBuilder(_workshop.Sources.Root, _workshop.Data.Root, Workshop.Types).Build().Errors);
        Assert.Equal(["letter.txt"], _workshop.Data.Files());
    }

    [Fact]
    public void Every_package_of_the_game_builds_and_loads()
    {
        using var host = new HeadlessHost(configure: Shipped.Content);
        // The built-in packages are looked up on disk and added to those the manifest lists.
        // Package names use forward slashes on every system.
        var builtIn = Directory.GetFiles(App.ContentFolder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(App.ContentFolder, file).Replace('\\', '/')).Where(PackageNames.IsBuiltIn);
        var listed = Packages.LoadShipped<Manifest>(PackageNames.Manifest)!.PackageNames;

        foreach (string package in listed.Concat(builtIn))
            Packages.LoadShipped<EngineObject>(package);

        Assert.NotEmpty(listed);
        // Catches a package that loads but logs a complaint on the way.
        Assert.Empty(host.Logged);
    }

    private sealed class Unstorable : Component
    {
        [Saved]
        public Dictionary<string, int> Lookup { get; init; } = [];
    }

    private sealed class NoSuns : IContentCheck
    {
        /// <summary>
        /// Looks at packages of every kind, so each is loaded as the base type and only icon sets
        /// are searched.
        /// </summary>
        public IEnumerable<string> Problems(IReadOnlyList<string> packages) =>
            packages.Where(name => Ingredients.Use<EngineObject>(name) is IconSet icons && icons.Sprites.Any(icon => icon.Name == "sun"))
                .Select(name => $"{name} has a sun");
    }
}
