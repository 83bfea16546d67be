namespace Bonkyard.Game;

/// <summary>A component that exists once, found in the scenes or made on first use. It outlives restarts.</summary>
public abstract class BrevSingleton<X> : Component where X : BrevSingleton<X>, new()
{
    // A world has one thread, so its values need no lock.
    private static readonly PerRun<X?> _instance = new();
    private static readonly PerRun<bool> applicationIsQuitting = new();

    /// <summary>None once one has been destroyed, which is taken as the end of the game.</summary>
    public static X? Instance
    {
        get
        {
            if (!applicationIsQuitting.Value)
                return _instance.Value.IfAlive() ?? (_instance.Value = FindOrCreate());
            Log.Warning($"[Singleton] Instance '{typeof(X).Name}' already destroyed on application quit. Won't create again - returning null.");
            return null;
        }
    }

    protected override void OnDestroy() => applicationIsQuitting.Value = true;

    private static X FindOrCreate()
    {
        switch (Scenes.FindAll<X>())
        {
            case [var only]:
                Log.Info($"[Singleton] Using instance already created: {only.Name}");
                return only;
            case [var first, ..]:
                Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopenning the scene might fix it.");
                return first;
            default:
                var node = new Node($"(singleton) {typeof(X).Name}");
                var made = node.Add<X>();
                node.KeepAcrossScenes();
                Log.Info($"[Singleton] An instance of {typeof(X).Name} is needed in the scene, so '{node}' was created with DontDestroyOnLoad.");
                return made;
        }
    }
}
