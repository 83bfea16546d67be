namespace Bonkyard.Game;

/// <summary>The revenue of advertisements, of which the game keeps no account.</summary>
public sealed class GMopubRevenue;
