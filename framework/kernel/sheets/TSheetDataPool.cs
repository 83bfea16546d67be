namespace Tessaro;

/// <summary>Holds the sheets, and finds them by their class.</summary>
public class TSheetDataPool() : TNoneInstancePool("SheetData")
{
    // By class, in the order of loading.
    private readonly OrderedDictionary<Type, List<Asset>> _allStaticAssets = [];

    /// <summary>The sheet of that name, or the first one; of a subclass when there is none of the class itself.</summary>
    public X? GetSheet<X>(string sheetName = "") where X : Asset
    {
        bool isExact = _allStaticAssets.TryGetValue(typeof(X), out var sheets);
        if ((sheets ?? OfFirstSubclass(typeof(X))) is not { } candidates)
            return null;
        foreach (var sheet in candidates)
        {
            if (sheetName.Length == 0 || sheet.Name == sheetName)
                return (X)sheet;
        }

        if (isExact && sheetName.Length > 0)
            Log.Error($"无法获取 {typeof(X)} 类型的数据表 {sheetName}");
        return null;
    }

    public override void UnLoadAsset(string shortPath)
    {
        if (Loaded(shortPath) is Asset asset)
            _allStaticAssets.GetValueOrDefault(asset.GetType())?.Remove(asset);
        base.UnLoadAsset(shortPath);
    }

    protected override void OnAssetLoadBack(TBundle bundle)
    {
        string shortPath = AnsweredPath(bundle);
        base.OnAssetLoadBack(bundle);
        if (Loaded(shortPath) is not Asset asset)
            return;
        if (!_allStaticAssets.TryGetValue(asset.GetType(), out var assets))
            _allStaticAssets[asset.GetType()] = assets = [];
        if (!assets.Exists(other => other.Name == asset.Name))
            assets.Add(asset);
    }

    private List<Asset>? OfFirstSubclass(Type type)
    {
        foreach (var (loaded, assets) in _allStaticAssets)
        {
            if (loaded.IsSubclassOf(type))
                return assets;
        }

        return null;
    }
}
