namespace Tessaro;

/// <summary>The switches of config.ini, the player's language, and where the packages lie.</summary>
public partial class TConfig
{
    private const string FileName = "config.ini";
    private const string PlatformFolder = "android/";

    private string? _server_asset_root_path;

    public TConfig()
    {
        foreach (var language in Enum.GetValues<Language>())
            systemLanguage2StringDict.TryAdd(language, language.ToString().ToLowerInvariant());
        local_config_file_path = Announce("本机config.ini文件地址:", $"{App.ContentFolder}/{FileName}");
        currentLanguage = HasStoredLanguage ? (Language)Prefs.GetInt(nameof(EPrefsKey.Pre_language))
            : App.SystemLanguage == Language.ChineseSimplified ? Language.Chinese
            : App.SystemLanguage;
    }

    /// <summary>Stands between a key and its value in config.ini.</summary>
    public readonly string separator = "=";

    /// <summary>Each language's name in lower case, which is also its column in the text sheet; in the languages' order.</summary>
    public readonly OrderedDictionary<Language, string> systemLanguage2StringDict = [];

    /// <summary>The asset server's address.</summary>
    public string cdn_url { get; private set; } = "";

    public EUpdateMode assets_update_mode { get; private set; } = EUpdateMode.Wifi;

    /// <summary>How many downloads an asset check runs at once.</summary>
    public int www_max_num { get; private set; } = 20;

    public bool show_log { get; private set; } = true;

    public bool show_gui { get; private set; }

    public float time_scale { get; private set; } = 1;

    public bool clean_cache { get; private set; }

    /// <summary>Setting it holds for this run; <see cref="ChangeLanguage"/> also stores it.</summary>
    public Language currentLanguage { get; set => App.TextLanguage = field = value; }

    public bool canGetServerAssets => assets_update_mode switch
    {
        EUpdateMode.Request => true,
        EUpdateMode.Auto => Web.Reachability != Reachability.None,
        EUpdateMode.Wifi => Web.Reachability == Reachability.LocalNetwork,
        _ => false,
    };

    public string local_config_file_path { get; }

    public string pack_asset_root_path => field ??= Announce("安装包自带资源目录:", $"{App.ContentFolder}/{PlatformFolder}");

    public string server_asset_root_path =>
        _server_asset_root_path ??= Announce("CDN资源目录:", cdn_url + (cdn_url.EndsWith('/') ? "" : "/") + PlatformFolder);

    /// <summary>Stays where it was first asked for, also when that file names another server.</summary>
    public string server_config_file_path => field ??= Announce("服务器config.ini文件地址:", server_asset_root_path + FileName);

    private static bool HasStoredLanguage => Prefs.Has(nameof(EPrefsKey.Pre_language));

    public void ChangeLanguage(Language targetLanguage)
    {
        if (targetLanguage == currentLanguage)
            return;
        currentLanguage = targetLanguage;
        Prefs.SetInt(nameof(EPrefsKey.Pre_language), (int)targetLanguage);
    }

    // The server's address comes from a file, or from the server itself.
    private static string Announce(string label, string path)
    {
        Log.Info(label + Logger.Outside(path));
        return path;
    }
}
