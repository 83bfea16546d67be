namespace Bonkyard.Game;

/// <summary>Tells those who plan a throw how much room a prop needs.</summary>
public sealed class PropRayInfo : Component
{
    /// <summary>The prop's width at scale 1.</summary>
    [Saved]
    public float boxSize { get; set; }
}
