namespace Bonkyard.Platform;

/// <summary>Keeps its node out of the layout group of its parent, as a background or a badge wants.</summary>
public sealed class IgnoreLayout : Component;
