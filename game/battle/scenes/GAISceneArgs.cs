namespace Bonkyard.Game;

/// <summary>Who meets in a battle against the computer.</summary>
/// <param name="localCharaterKey">The player's character.</param>
/// <param name="AiCharaterKey">The computer's character.</param>
/// <param name="AiKey">The computer's profile.</param>
public sealed record GAISceneArgs(int localCharaterKey, int AiCharaterKey, int AiKey);
