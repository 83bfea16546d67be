namespace Bonkyard.Game;

/// <summary>What a host needs in order to load the game's packages.</summary>
public static class GameContent
{
    public const string LaunchScene = "builtin/launch.scene";

    public static ContentTypes Types { get; } = new(typeof(TUIView).Assembly, typeof(GameContent).Assembly);

    /// <summary>Starts the game in the current world; its frames do the rest.</summary>
    public static bool TryEnterLaunchScene()
    {
        if (Packages.LoadShipped<SceneAsset>(LaunchScene) is not { } scene)
            return false;
        Scenes.Load(scene);
        return true;
    }
}
