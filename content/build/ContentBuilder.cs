/*
 * Builds all content: it collects recipes from the books, gives each package a job, runs the jobs
 * in parallel, then writes the manifest, copies plain files, removes stale output, runs the checks
 * and saves a record for the next build. Mistakes in recipes and checks are gathered in BuildRun's
 * errors, so unrelated packages are still made. The order matters: the manifest reads the sizes of
 * written packages, and the removal needs the full list of paths.
 */
using System.Collections.Concurrent;
using Bonkyard.Game;

namespace Bonkyard.Content;

/// <param name="Rebuilt">The packages whose recipes ran.</param>
/// <param name="Written">The files that changed, from the output folder.</param>
/// <param name="Removed">The files that nothing makes any more.</param>
/// <param name="Errors">One line for each mistake. All that does not depend on it has still been built.</param>
public sealed record BuildReport(
    IReadOnlyList<string> Rebuilt, IReadOnlyList<string> Written, IReadOnlyList<string> Removed, IReadOnlyList<string> Errors);

/// <summary>Turns recipes into packages and their manifest, doing again only what has changed.</summary>
public sealed record ContentBuilder(string SourcePath, string OutputPath, ContentTypes Types)
{
    /// <summary>The source files below this folder ship as they are.</summary>
    private const string PlainFiles = "shipped";

    public IReadOnlyList<IRecipeBook> Books { get; init; } = [];

    public IReadOnlyList<IContentCheck> Checks { get; init; } = [];

    public static ContentBuilder ForGame(string outputPath) =>
        new(Path.Combine(Folders.Repository, "content"), outputPath, GameContent.Types)
        {
            Books = OneOfEach<IRecipeBook>(),
            Checks = OneOfEach<IContentCheck>(),
        };

    public BuildReport Build()
    {
        var output = new OutputFolder(OutputPath);
        if (!output.IsOurs)
            return new BuildReport([], [], [], [$"{OutputPath} holds other files, which a build would remove"]);
        using var claim = output.Claim();
        // The stamp is compared with the one in the record; if they differ, Read returns an empty
        // record and nothing counts as built before.
        var build = new BuildRun(new SourceFolder(SourcePath), output, Types, BuildRecord.Read(output.RecordPath, CodeStamp()));
        foreach (var book in Books)
            AddJobs(build, book);
        // Read before the jobs run, so it covers only mistakes in listing recipes. When a book
        // fails, its packages are unknown and their files would look stale, so nothing is removed.
        bool knowsAllPackages = build.Errors.IsEmpty;

        var built = new ConcurrentDictionary<string, PackageRecord>();
        // Threads take one job at a time; with chunks, one thread could hold several jobs while
        // others sit idle.
        var oneByOne = Partitioner.Create(build.Jobs.Values, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
        {
            if (job.Succeeded)
                built[job.Name] = job.Record;
        });
        // Follows the sorted job names, as the order in built depends on the threads.
        var packages = build.Jobs.Keys.Where(built.ContainsKey).ToDictionary(name => name, name => built[name]);

        // Lists the paths of failed jobs too, so that the removal spares their last output.
        string[] paths = [WriteManifest(output, packages), .. CopyPlainFiles(build), .. build.Jobs.Keys.Select(PackageNames.PathOf)];
        string[] removed = knowsAllPackages ? output.RemoveAllBut(paths) : [];
        string[] rebuilt = [.. build.Jobs.Values.Where(job => job.WasRebuilt).Select(job => job.Name)];
        // With errors, passed is null, so the next build cannot skip the checks on the strength of
        // this one.
        var passed = build.Errors.IsEmpty ? Check(build, changed: rebuilt.Length + removed.Length > 0) : null;
        output.PutRecord(build.Previous with { Checked = passed, Packages = packages });
        return new BuildReport(rebuilt, [.. output.Written.Order()], removed, [.. build.Errors.Order()]);
    }

    /// <summary>
    /// Sorted by name, so that the order does not hang on reflection. The types need a constructor
    /// without parameters, which may be private.
    /// </summary>
    private static T[] OneOfEach<T>() =>
    [
        .. typeof(ContentBuilder).Assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.FullName).Select(type => (T)Activator.CreateInstance(type, nonPublic: true)!),
    ];

    private static void AddJobs(BuildRun build, IRecipeBook book)
    {
        try
        {
            var run = new RecipeRun(build.Sources, package => throw new ContentException($"only a recipe can use {package}"), []);
            // ToList makes a lazy book list its recipes inside During, and what it takes there is
            // handed to all its jobs through run.Taken.
            foreach (var recipe in Ingredients.During(run, () => book.Recipes().ToList()))
            {
                if (!PackageNames.IsValid(recipe.Package) || recipe.Package == PackageNames.Manifest)
                    build.Errors.Add($"{recipe.Package}: a package's name must be a relative path in lower case");
                else if (!build.Jobs.TryAdd(recipe.Package, new PackageJob(build, recipe, run.Taken)))
                    build.Errors.Add($"{recipe.Package}: two recipes make it; the second is in {book.GetType().Name}");
            }
        }
        catch (Exception exception)
        {
            build.Report(book.GetType().Name, exception);
        }
    }

    private static IEnumerable<string> CopyPlainFiles(BuildRun build)
    {
        foreach (string source in build.Sources.List($"{PlainFiles}/*"))
        {
            // For example, shipped/icon.png becomes icon.png.
            string path = source[(PlainFiles.Length + 1)..];
            build.Output.PutFile(path, build.Sources.Read(source)!);
            yield return path;
        }
    }

    /// <summary>
    /// A module's version id changes when it is compiled from other code, so the stamp covers the
    /// types, books, checks and the builder without reading their sources.
    /// </summary>
    private Hash128 CodeStamp() => SourceFolder.HashOf(
        Types.Assemblies.Concat(Books.Concat<object>(Checks).Append(this).Select(part => part.GetType().Assembly)).Distinct()
            .Select(assembly => assembly.ManifestModule.ModuleVersionId.ToString()));

    private string WriteManifest(OutputFolder output, Dictionary<string, PackageRecord> packages)
    {
        // Built-in packages are left out of the manifest, both as entries and as dependencies.
        static bool IsListed(string name) => !PackageNames.IsBuiltIn(name);
        var entries = packages.Where(package => IsListed(package.Key))
            .Select(package => new Manifest.Entry(
                package.Key, package.Value.Hash, [.. package.Value.Dependencies.Where(IsListed)], output.SizeOf(PackageNames.PathOf(package.Key))));
        string path = PackageNames.PathOf(PackageNames.Manifest);
        var manifest = new Manifest(entries) { Name = Manifest.AssetName };
        output.PutPackage(path, new PackageWriter(Types, _ => null).Write(PackageNames.Manifest, manifest));
        return path;
    }

    /// <returns>The sources that the checks read, or null when one of them failed.</returns>
    private Taken[]? Check(BuildRun build, bool changed)
    {
        // The old result holds only if no package was rebuilt or removed and every source that the
        // checks took is unchanged.
        if (!changed && build.Previous.Checked is { } passed && passed.All(build.Sources.StillHas))
            return passed;
        var run = new RecipeRun(build.Sources, build.Find, []);
        string[] packages = [.. build.Jobs.Keys];
        Parallel.ForEach(Checks, check =>
        {
            try
            {
                Ingredients.During(run, () => check.Problems(packages).ToList()).ForEach(build.Errors.Add);
            }
            catch (Exception exception)
            {
                build.Report(check.GetType().Name, exception);
            }
        });
        // Packages are left out because the changed flag already stands for them.
        return build.Errors.IsEmpty ? [.. run.Taken.Where(taken => taken.Kind != TakenKind.Package).OrderBy(taken => taken.Name)] : null;
    }
}
