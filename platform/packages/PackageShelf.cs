namespace Bonkyard.Platform;

/// <summary>The packages that are in memory. It makes their objects, joining up the references between them.</summary>
internal sealed class PackageShelf(string contentFolder, ContentTypes types)
{
    private const int LongestChain = 64;

    // Marks a fault with the package that is to blame, so that those who depend on it are not blamed as well.
    private const string Blamed = nameof(Blamed);

    private readonly List<OpenPackage> _open = [];
    private int _chain;

    /// <summary>The first package that ships with the game and was found damaged.</summary>
    public string? DamagedFile { get; set; }

    /// <summary>Is told of a package whose objects can't be made.</summary>
    public Action<OpenPackage>? Unreadable { get; init; }

    public OpenPackage Open(PackageData data)
    {
        var package = _open.FindLast(open => open.Hash == data.Hash && !open.IsSpent);
        if (package is null)
            _open.Add(package = new OpenPackage(data));
        return package;
    }

    /// <summary>The package of that name that is in memory, or else the one that ships with the game.</summary>
    public OpenPackage Open(string name)
    {
        if (!PackageNames.IsValid(name))
            throw new InvalidDataException($"'{name}' is not a name that a package may have");
        return _open.FindLast(open => open.Name == name && open.Handles > 0)
            ?? _open.FindLast(open => open.Name == name && !open.IsSpent)
            ?? Open(ReadShipped(name));
    }

    public PackageObjects ObjectsOf(OpenPackage package)
    {
        if (package.Objects != null)
            return package.Objects;
        if (package.IsBeingRead || _chain > LongestChain)
            throw new InvalidDataException($"the dependencies of {package.Name} never end");
        (package.IsBeingRead, _chain) = (true, _chain + 1);
        try
        {
            package.Objects = new PackageReader(package.Data!, types, name => ObjectsOf(DependencyOf(package, name))).Read();
            package.Data = null;
            return package.Objects;
        }
        catch (InvalidDataException fault) when (!fault.Data.Contains(Blamed))
        {
            fault.Data[Blamed] = package.Name;
            Unreadable?.Invoke(package);
            throw;
        }
        finally
        {
            (package.IsBeingRead, _chain) = (false, _chain - 1);
        }
    }

    /// <summary>Takes off the shelf what no handle, no other package and no living node needs.</summary>
    /// <param name="usedByScenes">Finds the objects that living nodes refer to.</param>
    /// <param name="givenAwayToo">Whether to forget the packages whose objects are their users' to keep.</param>
    public void Sweep(Func<HashSet<EngineObject>> usedByScenes, bool givenAwayToo)
    {
        var needed = WithDependencies(_open.Where(open => open.Handles > 0 || (open.IsGivenAway && !givenAwayToo)));
        if (_open.Exists(open => open.Objects != null && !needed.Contains(open)))
        {
            var used = usedByScenes();
            needed.UnionWith(WithDependencies(_open.Where(open => open.Objects?.All.Any(used.Contains) == true)));
        }

        foreach (var kept in WithDependencies(_open.Where(open => open.IsGivenAway)))
            kept.IsGivenAway = true;
        foreach (var package in _open.Where(open => !needed.Contains(open) && !open.IsGivenAway))
        {
            foreach (var item in package.Objects?.All ?? [])
                item.DestroyNow();
        }

        _open.RemoveAll(open => !needed.Contains(open));
    }

    /// <summary>Drops a package that has no handle, leaving its objects to those who hold them.</summary>
    public void Forget(OpenPackage package)
    {
        foreach (var dependency in WithDependencies(package.Dependencies))
            dependency.IsGivenAway = true;
        _open.Remove(package);
    }

    private static HashSet<OpenPackage> WithDependencies(IEnumerable<OpenPackage> packages)
    {
        var found = new HashSet<OpenPackage>();
        var waiting = new Stack<OpenPackage>(packages);
        while (waiting.TryPop(out var package))
        {
            if (found.Add(package))
                package.Dependencies.ForEach(waiting.Push);
        }

        return found;
    }

    private PackageData ReadShipped(string name)
    {
        string path = Path.Combine(contentFolder, PackageNames.PathOf(name));
        try
        {
            return PackageData.Parse(RegularFile.ReadAll(path, PackageFile.LargestBody), types);
        }
        catch (InvalidDataException fault)
        {
            DamagedFile ??= path;
            fault.Data[Blamed] = name;
            throw;
        }
    }

    private OpenPackage DependencyOf(OpenPackage package, string name)
    {
        var dependency = package.Dependencies.Find(known => known.Name == name);
        if (dependency is null)
            package.Dependencies.Add(dependency = Open(name));
        return dependency;
    }
}
