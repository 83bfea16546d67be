namespace Bonkyard.Game;

/// <param name="callBack">Hears once, when the panel has closed, whether the player watched the video.</param>
/// <param name="sprite">The player's head, or in a shoot level the ball.</param>
public sealed record GRevivePanelArgs(Action<bool> callBack, Sprite? sprite);
