using System.Globalization;

namespace Tessaro;

public partial class TConfig
{
    private const string Mask = "***";
    private const int FewestDownloads = 10;
    private const int MostDownloads = 100;

    // The lines of the file that is being applied go through it; none are thinned outside.
    private FewOfAKind? _fewOfAKind;

    /// <summary>
    /// Applies the text of one config.ini, line by line. A line that makes no sense is skipped with a warning. Of a flood of
    /// lines, only the first few of each kind are logged, and then how many more there were.
    /// </summary>
    /// <param name="configs">Lines of KEY=value; those that begin with // are comments.</param>
    /// <param name="fromRemote">Whether it is the server's copy.</param>
    public void AttachConfigs(string configs, bool fromRemote)
    {
        using var few = _fewOfAKind = new FewOfAKind(fromRemote ? "The server's config.ini" : "config.ini");
        foreach (string line in configs.Replace("\r\n", "\n").Split('\n'))
        {
            if (line.StartsWith("//", StringComparison.Ordinal))
                continue;
            if (line.Split(separator, StringSplitOptions.TrimEntries) is not [var key, var value])
            {
                LogFew(LogLevel.Warning, "无效配置,", $"无效配置,{Logger.Outside(Masked(line))}");
                continue;
            }

            string shown = Named<EConfig>(key) is null ? Mask : value;
            string read = $"读取{(fromRemote ? "服务器" : "本地")}游戏配置";
            LogFew(LogLevel.Info, read, $"{read} key: {Logger.Outside(key)} value: {Logger.Outside(shown)}");
            try
            {
                if (value.Length > 0)
                    OnGetOneConfig(key, value, fromRemote);
            }
            catch (Exception)
            {
                // The exception's own message might quote the value.
                LogFew(LogLevel.Warning, "解析配置失败,", $"解析配置失败,{Logger.Outside(Masked(line))}");
            }
        }

        _fewOfAKind = null;
    }

    /// <summary>Logs a line about a line of config.ini, unless many of its kind have been logged for the same file.</summary>
    /// <param name="kind">The line's fixed words.</param>
    protected void LogFew(LogLevel level, string kind, string line)
    {
        if (_fewOfAKind is { } few)
            few.Write(level, kind, line);
        else
            Log.At(level, line);
    }

    /// <summary>The value of that name in any letter case. Unlike Enum.TryParse, it takes no numbers.</summary>
    protected static X? Named<X>(string name) where X : struct, Enum =>
        Enum.GetNames<X>().Contains(name, StringComparer.OrdinalIgnoreCase) ? Enum.Parse<X>(name, ignoreCase: true) : null;

    /// <returns>False for a key that is not the framework's, which a game's subclass may then try.</returns>
    protected virtual bool OnGetOneConfig(string key, string value, bool fromRemote)
    {
        switch (Named<EConfig>(key))
        {
            case null:
                return false;
            case EConfig.CDN:
                (cdn_url, _server_asset_root_path) = (value, null);
                break;
            case EConfig.UPDATE_MODE when !fromRemote:
                SetUpdateMode(value);
                break;
            case EConfig.WWW_SYNC_NUM:
                www_max_num = Math.Clamp(int.TryParse(value, out int count) ? count : 0, FewestDownloads, MostDownloads);
                break;
            case EConfig.SHOW_LOG:
                show_log = IsTrue(value);
                break;
            case EConfig.SHOW_GUI:
                show_gui = IsTrue(value);
                break;
            case EConfig.TIME_SCALE:
                bool isNumber = float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float scale);
                Time.Scale = time_scale = isNumber && float.IsFinite(scale) ? scale : 1;
                break;
            case EConfig.CLEAN_CACHE:
                clean_cache = IsTrue(value);
                break;
            case EConfig.FORCE_LANGUAGE when !HasStoredLanguage:
                ForceLanguage(value);
                break;
        }

        return true;
    }

    private static bool IsTrue(string value) => bool.TryParse(value, out bool result) && result;

    // A key that the framework does not know may be a service's secret, which must stay out of the log.
    private string Masked(string line) =>
        line.Split(separator, 2) is [var key, _] && Named<EConfig>(key.Trim()) is null ? key + separator + Mask : line;

    private void SetUpdateMode(string value)
    {
        if (Named<EUpdateMode>(value) is { } mode)
            assets_update_mode = mode;
        else
            LogFew(LogLevel.Warning, "无效的资源更新模式配置", $"无效的资源更新模式配置 {Logger.Outside(value)}");
    }

    private void ForceLanguage(string value)
    {
        string name = value.ToLowerInvariant();
        Language? language = systemLanguage2StringDict.FirstOrDefault(pair => pair.Value == name) is { Value: not null } found ? found.Key : null;
        currentLanguage = language ?? App.SystemLanguage;
        if (language is null)
            LogFew(LogLevel.Error, "配置的语言", $"配置的语言 {Logger.Outside(value)} 无效,将使用系统语言 {currentLanguage}");
    }
}
