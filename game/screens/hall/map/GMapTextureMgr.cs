namespace Bonkyard.Game;

/// <summary>Shows the picture of a map. The old picture stays on the screen until the new one has loaded.</summary>
public sealed class GMapTextureMgr
{
    public const string _2DTEXTUREPOOLPATH = "bundle_resources/assets/t2dtextures/";

    private readonly TTexturePool _pool = T.Pool<TTexturePool>();
    private readonly List<string> _unloadPaths = [];
    private RawImage? _mapImage;
    private int _lastMapKey;

    public GMapTextureMgr(RawImage image, int mapKey)
    {
        (_mapImage, _lastMapKey) = (image, mapKey);
        _pool.GetAsset(PathOf(mapKey), OnAsyncTexture2D);
    }

    public static string PathOf(int mapKey) => _2DTEXTUREPOOLPATH + GSpriteName.GetMapNameById(mapKey);

    public void RefreshImage(int mapKey)
    {
        if (mapKey == _lastMapKey)
        {
            Log.Info("不需要切换图片");
            return;
        }

        _unloadPaths.Add(PathOf(_lastMapKey));
        _lastMapKey = mapKey;
        // A picture that is wanted again before it was let go must not be unloaded from under the screen.
        _unloadPaths.Remove(PathOf(mapKey));
        _pool.GetAsset(PathOf(mapKey), OnAsyncTexture2D);
    }

    public void DoDestroy()
    {
        _mapImage?.Texture = null;
        _mapImage = null;
        _unloadPaths.Add(PathOf(_lastMapKey));
        UnloadOldPictures();
    }

    private void OnAsyncTexture2D(string shortPath, EngineObject? asset, object[] args)
    {
        if (_mapImage is null || shortPath != PathOf(_lastMapKey))
            return;
        _mapImage.Texture = asset as Texture;
        UnloadOldPictures();
    }

    private void UnloadOldPictures()
    {
        _unloadPaths.ForEach(_pool.UnLoadAsset);
        _unloadPaths.Clear();
    }
}
