namespace Bonkyard.Game;

/// <summary>A mark that an arena may carry. Gravity is the same in all of them, so it has nothing to do.</summary>
public sealed class GravityController : Component;
