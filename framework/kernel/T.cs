namespace Tessaro;

/// <summary>
/// The way to the running entry's modules, pools, panels and sheets. A module or pool that is not registered is logged as an
/// error and answered with none, and asked for again next time. <see cref="Module{X}"/> may be asked at any time, quietly.
/// </summary>
public static class T
{
    private static readonly PerRun<bool> _logEnable = new();

    /// <summary>Whether informational lines are logged; off until the configuration has been read.</summary>
    public static bool logEnable
    {
        get => _logEnable.Value;
        set => _logEnable.Value = value;
    }

    public static TLoadModule LoadModule => Required<TLoadModule>();

    public static TCallBackModule CallBackModule => Required<TCallBackModule>();

    public static TAudioModule AudioModule => Required<TAudioModule>();

    public static TPoolModule PoolModule => Required<TPoolModule>();

    public static TUIModule UIModule => Required<TUIModule>();

    public static TSceneModule SceneMudule => Required<TSceneModule>();

    public static TSceneLoadModule SceneLoaderModule => Required<TSceneLoadModule>();

    public static TArchiveModule ArchiveModule => Required<TArchiveModule>();

    /// <summary>None unless the game has registered one.</summary>
    public static TMsgHandleModule? MsgHandleModule => Module<TMsgHandleModule>();

    public static TGameMachine GameMachine => Entry.gameMachine ?? Absent<TGameMachine>();

    public static TConfig GameConfig => Entry.config;

    // Nothing is asked of the framework before its entry exists.
    private static TEntry Entry => TEntry.instance ?? throw new InvalidOperationException("There is no entry: the framework is not running.");

    /// <summary>Logs an informational line while <see cref="logEnable"/> is on.</summary>
    public static void Trace(string message)
    {
        if (logEnable)
            Log.Info(message);
    }

    /// <summary>The registered module of that class or of a subclass. After a restart it is the new one.</summary>
    public static X? Module<X>() where X : TModule
    {
        ref var module = ref Cached<X>.Module.Value;
        if (module is null or { isDestroyed: true })
            module = TEntry.instance?.GetModule<X>();
        return module;
    }

    public static TNoneInstancePool? Pool(Type type) => PoolModule.GetPool(type);

    public static X Pool<X>() where X : TNoneInstancePool => PoolModule.GetPool<X>() ?? Absent<X>();

    public static TPanel? Panel(Type type) => UIModule.GetPanel(type);

    public static X? Panel<X>() where X : TPanel => UIModule.GetPanel<X>();

    public static TMsgHandle? MsgHandle(Type type) => MsgHandleModule?.GetMsgHandle(type);

    public static X? MsgHandle<X>() where X : TMsgHandle => MsgHandleModule?.GetMsgHandle<X>();

    /// <summary>A loaded sheet, or else an empty one on which every lookup misses.</summary>
    public static X SheetData<X>(string xlsxName = "") where X : TSheetData, new()
    {
        if (Pool<TSheetDataPool>().GetSheet<X>(xlsxName) is { } sheet)
            return sheet;
        Log.Error($"无法获取数据表 {typeof(X)}");
        Log.CountMissing($"sheet {typeof(X).Name}");
        return new X();
    }

    /// <summary>Switches the scene, once the loading panel has opened over the old one.</summary>
    public static void Loading2Scene(TSceneLoader loader, TScene scene, Action<bool>? cb = null) =>
        UIModule.OpenPanel<TOtherLoadingPanel>(false, _ => GameMachine.Enter<TLoadingState>(new LoadingStateArgs(loader, scene, cb)));

    /// <summary>Loads the first scene, over what the launch has left of its progress bar.</summary>
    public static void Launch2Scene(TSceneLoader loader, TScene scene, Action<bool>? cb = null) =>
        GameMachine.Enter<TLoadingState>(new LoadingStateArgs(loader, scene, cb, Entry.LaunchEnd));

    private static X Required<X>() where X : TModule => Module<X>() ?? Absent<X>();

    // The callers of the framework take its modules as given; one that is missing is a fault of the set-up, told here.
    private static X Absent<X>() where X : class
    {
        Log.Error($"No {typeof(X).Name} is registered.");
        return null!;
    }

    private static class Cached<X> where X : TModule
    {
        public static readonly PerRun<X?> Module = new();
    }
}
