namespace Tessaro;

/// <summary>The package that lists all others. It is known by the version code of the asset check that cached it.</summary>
public class TManifestBundle(string folderName, string bundleName, Action<TBundle>? callBack)
    : TBundle(folderName, bundleName, Hash128.OfVersion((uint)VersionCode), callBack)
{
    public const string MAINFEST_ASSET_NAME = Manifest.AssetName;

    public override string MainAssetName => MAINFEST_ASSET_NAME;

    // Every package that is created from here on then comes from the set that ships with the game, which is whole.
    protected override void OnShippedStandsIn() => TAssetsCacheState.ForgetServerSet("its manifest can't be read");

    private static int VersionCode =>
        TAssetsCacheState.validManifestVersionCode ?? Prefs.GetInt(nameof(EPrefsKey.Pre_manifest_version_code));
}
