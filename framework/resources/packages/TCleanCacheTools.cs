namespace Tessaro;

/// <summary>A widget for debugging: one button empties the package cache, and one deletes the save and the preferences.</summary>
public sealed class TCleanCacheTools : Component
{
    private const double BytesPerShownUnit = 8 * 1024 * 1024;

    [Saved]
    public Text? _label { get; set; }

    [Saved]
    public Button? _cache_btn { get; set; }

    [Saved]
    public Button? _data_btn { get; set; }

    protected override void OnStart()
    {
        _cache_btn?.Clicked += CleanCache;
        _data_btn?.Clicked += CleanData;
        Refresh();
    }

    private static void CleanData()
    {
        Saves.DeleteFile();
        Prefs.DeleteAll();
        Prefs.Save();
    }

    private void CleanCache()
    {
        Packages.ClearCache();
        Refresh();
    }

    private void Refresh() => _label?.Value = $"当前缓存:{Math.Round(Packages.CacheSize / BytesPerShownUnit)}Mb";
}
