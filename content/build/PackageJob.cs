namespace Bonkyard.Content;

/// <summary>Brings one package up to date, once, on the first thread that needs it.</summary>
internal sealed class PackageJob
{
    private readonly BuildRun _build;
    private readonly Recipe _recipe;
    private readonly IReadOnlyList<Taken> _takenByBook;
    private readonly Lazy<PackageRecord?> _record;
    private readonly Lazy<PackageObjects> _objects;

    public PackageJob(BuildRun build, Recipe recipe, IReadOnlyList<Taken> takenByBook)
    {
        (_build, _recipe, _takenByBook) = (build, recipe, takenByBook);
        _record = new Lazy<PackageRecord?>(Update);
        _objects = new Lazy<PackageObjects>(Load);
    }

    public string Name => _recipe.Package;

    public bool WasRebuilt { get; private set; }

    public bool Succeeded => _record.Value != null;

    public PackageRecord Record => _record.Value ?? throw new FailedIngredientException();

    /// <summary>Read back from the built file, so that users get exactly what the game will.</summary>
    public PackageObjects Objects => _objects.Value;

    private PackageRecord? Update()
    {
        try
        {
            return _build.Previous.Packages.GetValueOrDefault(Name) is { } previous && IsCurrent(previous) ? previous : Rebuild();
        }
        catch (Exception exception)
        {
            _build.Report(Name, exception);
            return null;
        }
    }

    // In the order in which they were taken: after the first change, the recipe might not ask for the rest at all.
    private bool IsCurrent(PackageRecord previous) =>
        _build.Output.Holds(PackageNames.PathOf(Name), previous.Hash) && previous.Taken.All(taken => taken.Kind == TakenKind.Package
            ? _build.Jobs.ContainsKey(taken.Name) && _build.Use(Name, taken.Name).Record.Hash == taken.Hash
            : _build.Sources.StillHas(taken));

    private PackageRecord Rebuild()
    {
        WasRebuilt = true;
        var run = new RecipeRun(_build.Sources, package => _build.Use(Name, package), _takenByBook);
        var main = Ingredients.During(run, _recipe.Build);
        if (main is Node != Name.EndsWith(".template") || main is SceneAsset != Name.EndsWith(".scene"))
            throw new ContentException($"it is a {main.GetType().Name}; only nodes go into a .template, and scenes into a .scene");

        // Built-in resources are asked for in any case, so they may keep their capitals.
        string name = PackageNames.MainAssetOf(Name);
        bool keepsName = PackageNames.IsBuiltIn(Name) && name.Equals(main.Name, StringComparison.OrdinalIgnoreCase);
        if (!keepsName && _build.FindForeign(main) is null)
            main.Name = name;

        var writer = new PackageWriter(_build.Types, _build.FindForeign);
        byte[] body = writer.Write(Name, main);
        foreach (string dependency in writer.Dependencies)
            run.Use(dependency);
        return new PackageRecord(_build.Output.PutPackage(PackageNames.PathOf(Name), body), [.. writer.Dependencies], [.. run.Taken]);
    }

    private PackageObjects Load()
    {
        if (!Succeeded)
            throw new FailedIngredientException();
        var data = PackageData.Parse(_build.Output.Read(PackageNames.PathOf(Name)), _build.Types);
        var objects = new PackageReader(data, _build.Types, dependency => _build.Jobs[dependency].Objects).Read();
        _build.Publish(Name, objects);
        return objects;
    }
}

/// <summary>A package that was needed has failed, and has reported why.</summary>
internal sealed class FailedIngredientException : Exception;
