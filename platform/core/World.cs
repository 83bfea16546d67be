namespace Bonkyard.Platform;

/// <summary>
/// One run of the game: its scenes, its clock and its services. A world belongs to one thread, and the same
/// <see cref="WorldSettings"/> and input always give the same world.
/// </summary>
public sealed partial class World : IDisposable
{
    [ThreadStatic]
    private static World? _current;

    private readonly WorldSettings _settings;
    private readonly List<EngineObject> _doomed = [];
    private readonly List<Component> _unstarted = [];
    private readonly Queue<Action> _posted = [];

    /// <summary>Creates an empty world and makes it the current one.</summary>
    public World(WorldSettings settings)
    {
        _current = this;
        _settings = settings;
        Log = settings.Log;
        Time = new Clock(settings.Calendar);
        Dice = new SeededRandom(settings.Seed);
        Physics = new PhysicsWorld(this);
        Scenes = new SceneManager(this);
        Ui = new UiSystem(this);
        App = new Application(this, settings);
        Packages = new PackageLoader(this, settings);
        Web = new WebAccess(Time, settings);
        foreach (var (address, server) in settings.Servers)
            Web.Mount(address, server);
        Prefs = new Preferences(settings);
        Saves = new SaveFiles(settings);
        Services = settings.Services;
    }

    public static World Current => _current ?? throw new InvalidOperationException("No world runs on this thread.");

    /// <summary>The language of the texts of the world on this thread, if one runs.</summary>
    internal static Language TextLanguage => _current?.App.TextLanguage ?? Language.Unknown;

    public Clock Time { get; }

    public SeededRandom Dice { get; }

    public Logger Log { get; }

    public PointerInput Input { get; } = new();

    public PhysicsWorld Physics { get; }

    public SceneManager Scenes { get; }

    public TweenRunner Tweens { get; } = new();

    public UiSystem Ui { get; }

    public Application App { get; }

    public PackageLoader Packages { get; }

    public WebAccess Web { get; }

    public Preferences Prefs { get; }

    public SaveFiles Saves { get; }

    public OutsideServices Services { get; }

    /// <summary>The labels that the last frame's GUI pass asked for.</summary>
    public Gui Gui { get; } = new();

    /// <summary>Whether what is about to show is on the graphics card, for a panel that waits until it is.</summary>
    public CardReadiness Card { get; } = new();

    internal Rosters Rosters { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal Slots RunValues { get; } = new();

    /// <summary>Lets this thread's engine calls reach this world, where a thread has several.</summary>
    public void MakeCurrent() => _current = this;

    /// <summary>The enabled components that are a <typeparamref name="T"/>, in the order in which they were enabled.</summary>
    public Roster<T> Enabled<T>() where T : class => Rosters.Of<T>();

    /// <summary>Calls back as the next frame begins, in the order of posting. This is how an outside service answers.</summary>
    public void Post(Action notice) => _posted.Enqueue(notice);

    /// <summary>Advances the world by one frame of <see cref="Clock.FrameLength"/>, or else its <see cref="Cover"/>.</summary>
    public void Frame()
    {
        MakeCurrent();
        if (Cover != null)
        {
            RunCover(Cover);
            return;
        }

        Time.BeginFrame();
        Scenes.FinishLoads();
        Web.Advance();
        Packages.Advance();
        DeliverPosted();

        Input.BeginFrame();
        Ui.HandleInput();

        while (Time.BeginFixedStep())
        {
            Notify<IFixedUpdate>(static c => c.OnFixedUpdate());
            Tweens.Step();
            Physics.Step(Time.Delta);
            Time.EndFixedStep();
        }

        Physics.ShowBodies();
        Notify<IUpdate>(static c => c.OnUpdate());
        Routines.Resume();
        Tweens.Update();

        Notify<IAnimated>(static c => c.Animate());
        Notify<ILateUpdate>(static c => c.OnLateUpdate());
        Notify<ICameraDriver>(static c => c.DriveCamera());
        Ui.Settle();
        Notify<IEffect>(static c => c.Advance());

        Gui.Clear();
        Notify<IGuiPass>(static c => c.OnGui(Current.Gui));

        DestroyDoomed();
        Rosters.Compact();

        Saves.Store.Commit();
        Saves.Store.Advance(Time.Unscaled);
        Prefs.Store.Advance(Time.Unscaled);
    }

    public void Dispose()
    {
        DropCover();
        Scenes.DestroyEverything();
        Physics.Dispose();
        Web.AbandonAll();
        Services.Close();
        FlushStorage();
        _current = null;
    }

    /// <summary>Waits until the save and the preferences are on the disk, for when no more frames may come.</summary>
    internal void FlushStorage()
    {
        Saves.Store.Flush();
        Prefs.Store.Flush();
    }

    /// <summary>Gives a notice to every enabled <typeparamref name="T"/>; one that throws does not stop the others.</summary>
    internal void Notify<T>(Action<T> notice) where T : class
    {
        StartNewcomers();
        foreach (var listener in Enabled<T>())
        {
            if (listener is Component { HasStarted: true })
                Guard(listener, notice);
        }
    }

    /// <summary>Calls into game code, logging what it throws.</summary>
    public void Guard<T>(T target, Action<T> notice)
    {
        try
        {
            notice(target);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void StartSoon(Component component) => _unstarted.Add(component);

    internal void DestroyAtFrameEnd(EngineObject doomed) => _doomed.Add(doomed);

    private void DeliverPosted()
    {
        for (int due = _posted.Count; due > 0; due--)
            Guard(_posted.Dequeue(), static notice => notice());
    }

    private void StartNewcomers()
    {
        // By index: a start notice may bring more newcomers.
        for (int i = 0; i < _unstarted.Count; i++)
            _unstarted[i].Start(this);
        _unstarted.Clear();
    }

    private void DestroyDoomed()
    {
        for (int i = 0; i < _doomed.Count; i++)
            _doomed[i].DestroyNow();
        _doomed.Clear();
    }
}
