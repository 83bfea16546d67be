using System.Collections;

namespace Tessaro;

// The launch, in the order in which it happens.
public partial class TEntry
{
    private const float ServerConfigTimeout = 2;

    // A config.ini is some hundred bytes. The bound sets the deadline of a try, as it comes with no length that it is known to have.
    private const int LargestConfig = 1 << 20;

    // Seconds before the server's config.ini is asked for again, while the mode insists: doubling from the first to the longest.
    private const double FirstPause = 1, LongestPause = 8;

    private bool _tessaro_start_up;
    private bool _saysWaiting;

    /// <summary>The share of the launch's progress bar for checking the packages that ship with the game.</summary>
    public virtual float packAssetProgressTotal => 0.3f;

    /// <summary>The share for checking the server's packages.</summary>
    public virtual float cdnAssetProgressTotal => 0.3f;

    /// <summary>The share for the launch loader. A game lowers it to leave room for its first scene.</summary>
    public virtual float launchLoaderProgressTotal => 0.4f;

    /// <summary>Where on the bar the launch ends, and the first scene's load begins.</summary>
    internal float LaunchEnd => ChecksEnd + launchLoaderProgressTotal;

    private float ChecksEnd => packAssetProgressTotal + cdnAssetProgressTotal;

    protected virtual TConfig? CreateConfig() => new();

    protected virtual TGameMachine CreateGameMachine() => new();

    /// <summary>Sets the framework going, once the configuration has been read.</summary>
    protected virtual void Initialize()
    {
        T.logEnable = config.show_log;
        if (!config.show_log)
            Log.Threshold = LogLevel.Warning;
        if (config.clean_cache)
        {
            Prefs.Delete(App.Version);
            ForgetCachedAssets();
        }

        AddAllModules();
        foreach (var module in _modules.ToArray())
            module.Initialize();
        gameMachine = CreateGameMachine();
        gameMachine.Initialize();
        ChooseLanguage();
        OpenFirstLoadingPanel(CheckPackAssets);
    }

    /// <summary>Shows the launch's progress. The launch goes on when <paramref name="onOpened"/> is called.</summary>
    protected virtual void OpenFirstLoadingPanel(Action onOpened) => T.UIModule.OpenPanel<TFirstLoadingPanel>(false, _ => onOpened());

    /// <summary>
    /// The server's config.ini has failed and is asked for again, or has sent nothing for a while; or, false, it has come. No
    /// panel is open yet, so the start-up picture is the place to say so.
    /// </summary>
    protected virtual void OnWaitingForServer(bool isWaiting)
    {
    }

    /// <summary>The launch has succeeded: the place to load the first scene.</summary>
    protected virtual void LaunchComplete()
    {
    }

    private void StartUp()
    {
        _tessaro_start_up = true;
        StartRoutine(LoadLocalConfig());
    }

    private IEnumerator LoadLocalConfig() => LoadConfig(config.local_config_file_path, fromRemote: false, timeout: 0);

    private IEnumerator LoadServerConfig()
    {
        bool insists = config.assets_update_mode == EUpdateMode.Request;
        return LoadConfig(config.server_config_file_path, fromRemote: true, insists ? 0 : ServerConfigTimeout, insists);
    }

    /// <param name="insists">Tries again, and more and more patiently, until the file comes, as the asset check does then.</param>
    private IEnumerator LoadConfig(string path, bool fromRemote, float timeout, bool insists = false)
    {
        string? lastError = null;
        for (int failures = 0; ; failures++)
        {
            using (var request = Web.Get(path, timeout, LargestConfig))
            {
                while (!request.IsDone)
                {
                    SayWaiting(failures > 0 || request.IsWaiting(TDefine.StallShown));
                    yield return null;
                }

                if (request.Error is null)
                {
                    config.AttachConfigs(request.Text, fromRemote);
                    break;
                }

                // A server that fails again and again in the same way is not logged again and again.
                if (request.Error != lastError)
                    Log.Error($"{(fromRemote ? "服务器" : "本地")}配置文件 {Logger.Outside(path)} 加载失败,error {Logger.Outside(request.Error)}");
                lastError = request.Error;
            }

            if (!insists)
                break;
            SayWaiting(true);
            for (double retryAt = Time.Unscaled + Math.Min(FirstPause * Math.Pow(2, failures), LongestPause); Time.Unscaled < retryAt;)
                yield return null;
        }

        SayWaiting(false);
        if (!fromRemote && config.canGetServerAssets)
            StartRoutine(LoadServerConfig());
        else
            Initialize();
    }

    private void SayWaiting(bool isWaiting)
    {
        if (isWaiting == _saysWaiting)
            return;
        _saysWaiting = isWaiting;
        OnWaitingForServer(isWaiting);
    }

    private void ChooseLanguage()
    {
        T.Trace($"系统语言 {App.SystemLanguage}");
        if (new TextRowData().In(config.currentLanguage) is null)
        {
            Log.Info($"当前语言配置表不包含,{config.currentLanguage}游戏使用{Language.English}运行");
            config.currentLanguage = Language.English;
        }

        T.Trace($"游戏语言 {config.currentLanguage}");
    }

    private void CheckPackAssets()
    {
        if (!config.canGetServerAssets)
        {
            OnAssetsUpdateComplete();
            return;
        }

        // The network may have gone since it was asked: then no server check follows, and this one fills its share too.
        float end = packAssetProgressTotal + (config.canGetServerAssets ? 0 : cdnAssetProgressTotal);
        T.GameMachine.Enter<TPackAssetsCacheState>(new TGameStateArgs(OnPackAssetCachedComplete, 0, end));
    }

    private void OnPackAssetCachedComplete(bool complete)
    {
        if (!complete)
            LogAndPrint(LogLevel.Error, "游戏安装包内没有读取到一套完整的资源……");
        if (config.canGetServerAssets)
            T.GameMachine.Enter<TCDNAssetsCacheState>(new TGameStateArgs(OnCDNAssetCachedComplete, packAssetProgressTotal, ChecksEnd));
        else
            OnAssetsUpdateComplete();
    }

    private void OnCDNAssetCachedComplete(bool complete)
    {
        if (!complete)
            LogAndPrint(LogLevel.Error, "CDN服务器没有更新到一套完整的资源……");
        OnAssetsUpdateComplete();
    }

    private void OnAssetsUpdateComplete()
    {
        LogAndPrint(LogLevel.Info, TAssetsCacheState.validManifestVersionCode is { } code
            ? $"游戏使用的有效资源本本号,{code},是服务器资源吗? {TAssetsCacheState.preFullAssetsIsRemote}"
            : "当前采用运行时缓存资源策略……");
        var loader = T.SceneLoaderModule.launchLoader;
        T.GameMachine.Enter<TLoadingState>(new LoadingStateArgs(loader, _LaunchComplete, ChecksEnd, LaunchEnd));
    }

    private static void LogAndPrint(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
            Log.Error(line);
        else
            Log.Info(line);
        App.Print(line);
    }

    private void _LaunchComplete(bool complete)
    {
        _archiveModule = T.ArchiveModule;
        if (complete)
            LaunchComplete();
    }
}
