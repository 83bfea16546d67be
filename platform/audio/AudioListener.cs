namespace Bonkyard.Platform;

/// <summary>The world's ear: without one that is enabled, sources keep time and nothing is heard.</summary>
public sealed class AudioListener : Component;
