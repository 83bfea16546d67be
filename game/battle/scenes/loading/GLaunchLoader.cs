namespace Bonkyard.Game;

public sealed class GSceneLoaderMudule() : TSceneLoadModule(new GLaunchLoader());

/// <summary>Adds to the launch what the first screens need. The atlases stay for the whole run.</summary>
public sealed class GLaunchLoader : TLaunchLoader
{
    protected override void LoadOtherAssets()
    {
        base.LoadOtherAssets();
        var atlases = T.Pool<TAtlasPool>();
        atlases.LoadUIAtlas(GDefine.atlas_common);
        atlases.LoadUIAtlas(GDefine.atlas_some_icon);
        atlases.LoadUIAtlas(GDefine.atlas_specially);
        GTools.PreloadAudio(Sounds.LaunchDone);
        T.Panel<GMainPanel>()?.PreLoad();
        T.Panel<GMapPanel>()?.PreLoad();
    }
}
