namespace Bonkyard.Platform;

/// <summary>A hold on a package in memory, until <see cref="Unload"/>.</summary>
public sealed class Package
{
    private readonly PackageLoader _loader;
    private OpenPackage? _open;

    internal Package(PackageLoader loader, OpenPackage open)
    {
        (_loader, _open, Name) = (loader, open, open.Name);
        open.Handles++;
    }

    public string Name { get; }

    /// <summary>The main asset, if that is its name. Null, with the reason logged, when it can't be loaded.</summary>
    public EngineObject? LoadAsset(string name)
    {
        if (_open != null && name.Equals(PackageNames.MainAssetOf(Name), StringComparison.OrdinalIgnoreCase))
            return _loader.LoadMain(Name, () => _open);
        _loader.ReportMissing($"{name} in {Name}", _open is null ? "the package was unloaded" : "its main asset has another name");
        return null;
    }

    public T? LoadAsset<T>(string name) where T : EngineObject => LoadAsset(name) as T;

    public AssetRequest LoadAssetAsync(string name) => _loader.Start(new AssetRequest(this, name));

    /// <summary>Gives up this hold.</summary>
    /// <param name="destroyObjects">
    /// Whether what was loaded from the package is destroyed too. That happens at the start of the next frame, and is put off
    /// for as long as another hold, another package or a living node uses it.
    /// </param>
    public void Unload(bool destroyObjects)
    {
        if (_open != null)
            _loader.Release(_open, destroyObjects);
        _open = null;
    }
}
