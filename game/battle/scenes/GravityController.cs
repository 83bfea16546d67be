namespace Bonkyard.Game;

/// <summary>A mark that an arena may carry.</summary>
[KeptOnPurpose("Gravity is the same in every arena, so it has nothing to do; arenas may still name it.")]
public sealed class GravityController : Component;
