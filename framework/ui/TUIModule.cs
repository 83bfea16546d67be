namespace Tessaro;

public enum EUIAsset
{
    Panel,
    UIFont,
    Component,
    Atlas,
    UIEffect,
    Texture,
}

/// <summary>Owns every screen.</summary>
public class TUIModule : TModule
{
    public TPanel? GetPanel(Type type) => GetLogic(type) as TPanel;

    public X? GetPanel<X>() where X : TPanel => GetLogic<X>();

    public bool OpenPanel<X>(bool direct = false, Action<TPanel>? callBack = null, params object[] args) where X : TPanel
    {
        Log.Warning($"{typeof(X)},未注册，无法打开!");
        return false;
    }

    public virtual string GetUIAssetShortPath(string assetName, EUIAsset assetType)
    {
        string? folder = assetType switch
        {
            EUIAsset.Panel => TDefine.panel_root,
            EUIAsset.Component => TDefine.component_root,
            EUIAsset.Atlas => TDefine.atlas_root,
            EUIAsset.UIEffect => TDefine.effect_root,
            EUIAsset.Texture => TDefine.two_d_texture_root,
            _ => null,
        };
        if (folder is null)
        {
            Log.Error($"未支持的类型={assetType}");
            return $"{TDefine.project_resources_bundle_folder_name}/";
        }

        string extension = assetType == EUIAsset.Texture ? "" : TDefine.template_extension;
        return $"{TDefine.project_resources_bundle_folder_name}/{folder}/{assetName}{extension}".ToLowerInvariant();
    }
}
