/*
 * Boots the framework and then passes the engine's callbacks on to it. OnCreate keeps a single
 * entry alive across scenes, and OnStart begins the launch at once, or leaves that to OnUpdate
 * when a launch film has to end first. StartUp reads the configuration, after which Initialize
 * builds the game machine and the modules. Until then gameMachine is null and the frame passes do
 * nothing.
 */
namespace Tessaro;

/// <summary>The one component through which the engine reaches the framework. A game derives its own and fills the hooks.</summary>
public partial class TEntry : Component, IUpdate, IFixedUpdate, ILateUpdate, IGuiPass, IApplicationNotices
{
    private const int PhoneFrameRate = 60;

    private static readonly PerRun<TEntry?> _instance = new();

    /// <summary>
    /// Set when the launch loader reports back, whether it succeeded or not; before that, losing
    /// focus, pausing and quitting save nothing.
    /// </summary>
    private TArchiveModule? _archiveModule;

    public static TEntry? instance => _instance.Value.IfAlive();

    public TConfig config => field ??= CreateConfig() ?? new TConfig();

    /// <summary>None until the configuration has been read, and after <see cref="TDestroy"/>.</summary>
    public TGameMachine? gameMachine { get; private set; }

    [Saved]
    public bool playLaunchVideo { get; set; } = true;

    [Saved]
    public TLaunchVideo? launchVideoPlayer { get; set; }

    public virtual void OnUpdate()
    {
        // The reference outlives the destroyed player, so its completion flag can still be read
        // here. _tessaro_start_up keeps the launch from starting twice.
        if (playLaunchVideo && !_tessaro_start_up && launchVideoPlayer is { IsDestroyed: true, isVedioComplete: true })
        {
            // The entry lives for the whole run, and would keep the film's pictures in memory.
            launchVideoPlayer = null;
            StartUp();
        }

        Drive(static logic => logic.DoUpdate());
    }

    public virtual void OnFixedUpdate() => Drive(static logic => logic.DoFixedUpdate());

    public virtual void OnLateUpdate() => Drive(static logic => logic.DoLateUpdate());

    public virtual void OnGui(Gui gui)
    {
        if (gameMachine != null && config.show_gui)
            Drive(static logic => logic.DoOnGUI());
    }

    public virtual void OnFocusChanged(bool focused)
    {
        if (!focused)
            SaveAndUpload();
    }

    public virtual void OnPauseChanged(bool paused)
    {
        if (paused)
            SaveAndUpload();
    }

    public virtual void OnQuit() => _archiveModule?.SaveAll(true);

    protected override void OnCreate()
    {
        if (instance is { } first)
        {
            bool sharesNode = first.Node == Node;
            // On a shared node only this component goes, as destroying the node would take the
            // first entry with it.
            Log.Warning((sharesNode ? "只允许挂载一个 " : "只允许存在一个 ") + GetType());
            (sharesNode ? this : (EngineObject)Node).DestroyNow();
            return;
        }

        _instance.Value = this;
        Node.KeepAcrossScenes();
        // With no live player the flag is cleared, or OnUpdate would wait forever for a film to
        // complete.
        if (!playLaunchVideo)
            launchVideoPlayer.IfAlive()?.Node.DestroyNow();
        else if (!launchVideoPlayer.IsAlive())
            playLaunchVideo = false;
    }

    protected override void OnStart()
    {
        if (App.IsMobile)
            Time.TargetFrameRate = PhoneFrameRate;

        // What an older version cached may not fit this one's code.
        if (!Prefs.Has(App.Version))
        {
            // Only the key's presence counts. Initialize deletes it under clean_cache, so the next
            // run clears the cache again.
            Prefs.SetString(App.Version, "标记这个版本是否运行过");
            ForgetCachedAssets();
        }

        if (!playLaunchVideo)
            StartUp();
    }

    protected override void OnDestroy()
    {
        // A rejected duplicate is destroyed too, and must not unregister the first entry.
        if (_instance.Value == this)
            _instance.Value = null;
        Packages.UnloadUnusedAssets();
    }

    private static void ForgetCachedAssets()
    {
        Prefs.Delete(nameof(EPrefsKey.Valid_full_manifest_version_code));
        Prefs.Delete(nameof(EPrefsKey.Valid_full_asset_from_remote));
        Prefs.Save();
        Packages.ClearCache();
    }

    private void SaveAndUpload()
    {
        _archiveModule?.SaveAll(true);
        _archiveModule?.UploadArchive2Cloud(null);
    }
}
