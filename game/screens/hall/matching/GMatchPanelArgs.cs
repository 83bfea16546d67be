namespace Bonkyard.Game;

/// <summary>The first argument of the matching panel. The player's character row follows, and for two players the other's.</summary>
/// <param name="sceneKey">The arena's row; 0 or less for any.</param>
/// <param name="gameMode">Computer or Social.</param>
/// <param name="aiKey">The computer's profile; below 0 for one that suits the player's matching score.</param>
public sealed record GMatchPanelArgs(int sceneKey, EGameMode gameMode, int aiKey);
