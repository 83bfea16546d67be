namespace Tessaro;

/// <summary>Holds the sprite atlases, and finds them by the names of their folders.</summary>
public class TAtlasPool() : TNoneInstancePool("Atlas")
{
    private readonly Dictionary<string, TAtlas> _name2Atlas = [];

    public void PreLoadUIAtlas(string atlasFolderName) => PreLoadAsset(ShortPath(atlasFolderName));

    /// <summary>Loads an atlas and takes one use of it.</summary>
    public void LoadUIAtlas(string atlasFolderName) => GetAsset(ShortPath(atlasFolderName));

    /// <summary>Gives one use back; the atlas is not found by its name again until it is loaded anew.</summary>
    public bool UnloadUIAtlas(string atlasFolderName) => _name2Atlas.TryGetValue(atlasFolderName, out var atlas)
        ? RetrieveAsset(atlas.Node) && _name2Atlas.Remove(atlasFolderName)
        : RetrieveAsset(ShortPath(atlasFolderName));

    public TAtlas? GetAtlas(string atlasFolderName)
    {
        if (!_name2Atlas.TryGetValue(atlasFolderName, out var atlas))
            Log.Warning($"未加载或不存在图集:{Logger.Outside(atlasFolderName)}");
        if (!atlas.IsAlive())
            Log.CountMissing($"atlas {atlasFolderName}");
        return atlas.IfAlive();
    }

    public Sprite? GetSprite(string atlasFolderName, string spriteName) => GetAtlas(atlasFolderName)?.GetSpriteByName(spriteName);

    protected override void OnAssetLoadBack(TBundle bundle)
    {
        string shortPath = AnsweredPath(bundle);
        base.OnAssetLoadBack(bundle);
        if (bundle.GetAsset<Node>() is not { } template)
            return;
        if (template.Get<TAtlas>() is not { } atlas)
        {
            Log.Error($"图集 {Logger.Outside(shortPath)} 加载完成，但是没有图集UIAtlas组件!");
            return;
        }

        if (_name2Atlas.ContainsKey(template.Name))
            Log.Warning($"重名的UI图集?{Logger.Outside(template.Name)}");
        _name2Atlas[template.Name] = atlas;
    }

    private static string ShortPath(string atlasFolderName) => T.UIModule.GetUIAssetShortPath(atlasFolderName, EUIAsset.Atlas);
}
