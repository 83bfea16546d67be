namespace Tessaro;

/// <summary>The framework's stored preferences. A key is its value's name, so the names must not change.</summary>
public enum EPrefsKey
{
    Global_volume,
    Music_volume,
    Effect_volume,

    /// <summary>Goes up with every asset check.</summary>
    Pre_manifest_version_code,

    /// <summary>The check that last found a whole set of packages.</summary>
    Valid_full_manifest_version_code,

    /// <summary>1 when that set is the server's, 0 when it is the one that ships with the game.</summary>
    Valid_full_asset_from_remote,
    Pre_language,

    // These two are keys of the save file.
    Archive_bind_platform,
    Archive_bind_id,
}
