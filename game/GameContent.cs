namespace Bonkyard.Game;

/// <summary>What a host needs in order to load the game's packages.</summary>
public static class GameContent
{
    public static ContentTypes Types { get; } = new(typeof(TUIView).Assembly, typeof(GameContent).Assembly);
}
