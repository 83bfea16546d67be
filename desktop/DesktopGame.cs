using Bonkyard.Game;

namespace Bonkyard.Desktop;

/// <summary>The game from start to end. Whatever the first picture can do without comes after it.</summary>
public static class DesktopGame
{
    /// <summary>Begins the log's line that says when the window first showed something.</summary>
    public const string FirstPictureNote = "First picture at ";

    /// <summary>Whether the game ends so, with one sentence for the player, and not with a fault of its own.</summary>
    public static bool IsRefusal(Exception exception) => exception is NoGraphicsException or NoContentException or PlayerFolderException;

    /// <param name="options">From the command line.</param>
    /// <param name="afterFrames">For a tool that watches the game.</param>
    public static void Run(Options options, Action? afterFrames = null)
    {
        string content = options.ContentFolder ?? Folders.Content;
        var startUp = new StartUpPicture(content);
        Gpu.Preload();
        using var signals = new QuitSignals();
        using var folder = PlayerFolder.Claim(options.DataFolder ?? PlayerFolder.DefaultLocation(ProductFacts.Bonkyard));
        try
        {
            using var window = GlWindow.Open(fullSize: false, startUp);
            startUp.ShowIn(window);
            folder.Log.Info($"{FirstPictureNote}{startUp.ShownAt:O}, drawn by {window.Gpu.Driver}");
            startUp.SetIconOf(window);
            PhysicsWorld.CompileAhead();
            Play(window, folder, content, options.TwoPlayer, signals, afterFrames);
        }
        catch (Exception exception)
        {
            folder.Log.Exception(exception);
            throw;
        }
    }

    private static void Play(
        GlWindow window, PlayerFolder folder, string content, bool twoPlayers, QuitSignals signals, Action? afterFrames)
    {
        using var world = new World(new WorldSettings
        {
            DataFolder = folder.Location,
            ContentFolder = content,
            Product = ProductFacts.Bonkyard,
            Log = folder.Log,
            Types = GameContent.Types,
            Device = Device.ThisMachine,
            Services = StandIns.For(folder.Location),
            Servers = StandIns.Servers(Path.Combine(PlayerFolder.DefaultLocation(ProductFacts.Bonkyard), "cloud")),
            Calendar = new SystemCalendar(),
            Seed = Random.Shared.Next(),
            Language = SystemLanguage.Read(),
        });
        if (!GameContent.TryEnterLaunchScene())
            throw new NoContentException(content, $"{GameContent.LaunchScene} does not load");
        if (twoPlayers)
            TwoPlayerLaunch.Request();

        using var sound = new SoundOutput(folder.Log);
        var loop = new GameLoop(window, world);
        loop.Updated += () => sound.Follow(world);
        loop.Updated += () => RefuseDamagedContent(world, content);
        loop.Updated += afterFrames;
        loop.Run(signals);
        // The game has told the player already, but this is the last chance to say what is lost.
        if (world.Saves.IsBehind)
        {
            throw new PlayerFolderException(
                $"The disk refused the last save in {folder.Location}, so what was won since then is lost; {PlayerFolder.LogName} there says why.");
        }
    }

    /// <summary>Going on would mean a loading screen that never ends, or a screen that never comes.</summary>
    private static void RefuseDamagedContent(World world, string content)
    {
        if (world.Packages.DamagedFile is not { } file)
            return;
        world.App.ReportQuit();
        throw new NoContentException(content, $"{Path.GetRelativePath(content, file)} is damaged");
    }
}
