namespace Bonkyard.Platform;

/// <summary>Loads packages: those that ship with the game from where they lie, and those of a server through the cache.</summary>
public sealed partial class PackageLoader
{
    private readonly World _world;
    private readonly string _contentFolder;
    private readonly PackageShelf _shelf;
    private readonly Pending<IPolled> _pending = new();
    private bool _sweepIsDue;

    internal PackageLoader(World world, WorldSettings settings)
    {
        (_world, _contentFolder, Types) = (world, settings.ContentFolder, settings.Types);
        _shelf = new PackageShelf(_contentFolder, Types) { Unreadable = SetAside };
        Cache = new PackageCache(settings.DataFolder, settings.Disk, settings.Log);
    }

    /// <summary>The first shipped package that was found damaged. Nothing can stand in for it, so a host tells the player.</summary>
    public string? DamagedFile => _shelf.DamagedFile;

    internal ContentTypes Types { get; }

    /// <summary>A shipped asset that is made of the engine's own types, read with no world and on any thread.</summary>
    /// <exception cref="IOException">It is not there.</exception>
    /// <exception cref="InvalidDataException">It is damaged, or of another type.</exception>
    public static T ReadAlone<T>(string contentFolder, string name) where T : Asset
    {
        var shelf = new PackageShelf(contentFolder, ContentTypes.EngineOnly);
        return shelf.ObjectsOf(shelf.Open(name)).Main as T ?? throw new InvalidDataException($"{name} is not a {typeof(T).Name}");
    }

    /// <summary>The main asset of a package that ships with the game, loaded at once with all that it depends on.</summary>
    /// <returns>Null, with the reason logged, when there is none of that type.</returns>
    public T? LoadShipped<T>(string name) where T : EngineObject
    {
        var main = LoadMain(name, () =>
        {
            var package = _shelf.Open(name);
            package.IsGivenAway = true;
            return package;
        });
        if (main is not (null or T))
            ReportMissing(name, $"it is a {main.GetType().Name}, not a {typeof(T).Name}");
        return main as T;
    }

    /// <summary>A resource that is built into the game, by its path below "builtin/" in any case and with no extension.</summary>
    public T? LoadBuiltIn<T>(string path) where T : EngineObject
    {
        string extension = typeof(T).IsAssignableTo(typeof(Node)) ? ".template" : typeof(T) == typeof(SceneAsset) ? ".scene" : ".asset";
        return LoadShipped<T>(PackageNames.BuiltIn + path.ToLowerInvariant() + extension);
    }

    /// <summary>Lets go of every package that neither a <see cref="Package"/> nor a living node holds, built-in ones too.</summary>
    public void UnloadUnusedAssets()
    {
        Sweep(givenAwayToo: true);
        Unloadings++;
    }

    /// <summary>How often that was done. A host takes it as its moment to give memory back to the system.</summary>
    public int Unloadings { get; private set; }

    internal void Advance()
    {
        _pending.Advance();
        if (_sweepIsDue)
            Sweep(givenAwayToo: false);
    }

    internal T Start<T>(T work) where T : IPolled
    {
        _pending.Add(work);
        return work;
    }

    internal EngineObject? LoadMain(string name, Func<OpenPackage> open)
    {
        try
        {
            return _shelf.ObjectsOf(open()).Main;
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            ReportMissing(name, fault.Message);
            return null;
        }
    }

    internal void ReportMissing(string what, string reason)
    {
        _world.Log.Error($"Can't load {Logger.Outside(what)}: {Logger.Outside(reason)}");
        _world.Log.CountMissing(what);
    }

    internal void ReportDamaged(string address)
    {
        if (address.StartsWith(_contentFolder, StringComparison.Ordinal))
            _shelf.DamagedFile ??= address;
    }

    internal void Release(OpenPackage package, bool destroyObjects)
    {
        package.Handles--;
        package.IsGivenAway |= !destroyObjects && package.Objects != null;
        if (package.Handles == 0 && !destroyObjects)
            _shelf.Forget(package);
        _sweepIsDue |= destroyObjects;
    }

    // A cached copy that can't be read would otherwise pass every later check, and never be downloaded again.
    private void SetAside(OpenPackage package)
    {
        if (package.CachedAs is not var (address, version))
            return;
        _world.Log.Warning($"The cached copy of {Logger.Outside(address)} is dropped: its objects can't be made");
        Cache.Remove(address, cached => cached == version.ToString());
    }

    private void Sweep(bool givenAwayToo)
    {
        _sweepIsDue = false;
        _shelf.Sweep(() => AssetsInUse.In(_world.Scenes), givenAwayToo);
    }
}
