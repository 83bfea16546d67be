namespace Tessaro;

/// <summary>The framework's keys in config.ini.</summary>
public enum EConfig
{
    NONE,
    CDN,
    UPDATE_MODE,
    WWW_SYNC_NUM,
    SHOW_LOG,
    SHOW_GUI,
    TIME_SCALE,
    CLEAN_CACHE,
    CLEAN_ARCHIVE,
    FORCE_LANGUAGE,
    REQUEST_MIN_ASSET_VERSION_INFO,
}

/// <summary>When packages may be fetched from the asset server.</summary>
public enum EUpdateMode
{
    /// <summary>Always, and the launch keeps trying until it has them.</summary>
    Request,

    /// <summary>On any network.</summary>
    Auto,

    /// <summary>On a local network.</summary>
    Wifi,
    Off,
}
