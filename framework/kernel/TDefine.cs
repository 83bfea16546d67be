namespace Tessaro;

/// <summary>The framework's fixed names and numbers.</summary>
public static class TDefine
{
    public const string project_resources_bundle_folder_name = "bundle_resources";

    // Where each kind of asset lies. In package names and short paths these appear in lower case.
    public const string panel_root = "Assets/TPanels";
    public const string component_root = "Assets/TComponents";
    public const string atlas_root = "Assets/TAtlases";
    public const string effect_root = "Assets/TEffects";
    public const string two_d_texture_root = "Assets/T2DTextures";
    public const string xlsx_asset_root = "Assets/TXlsxAssets";

    public const string template_extension = ".template";
    public const string scene_extension = ".scene";
    public const string shader_extension = ".shader";
    public const string sheet_extension = ".asset";

    public const string UI_CANVAS_NAME = "Canvas";
    public const int Panel_Depth_Start = 20;
    public const int Panel_Depth_Interval = 4;
    public const int Panel_Z_Interval = 200;
    public const int Layer_UI = 5;

    // The states of a panel's animator.
    public const string Closed = "closed";
    public const string Opening = "opening";
    public const string Opened = "opened";
    public const string Closing = "closing";

    /// <summary>The progress of something that is loaded, until those who wait for it have been told.</summary>
    public const float AlmostDone = 0.99f;

    /// <summary>Seconds that a download hears nothing from its server before the loading panel says that it waits.</summary>
    public const double StallShown = 3;
}
