namespace Bonkyard.Platform;

/// <summary>A scene as a package holds it.</summary>
public sealed class SceneAsset : Asset
{
    /// <summary>A loose node whose children become the scene's roots.</summary>
    [Saved]
    public Node Content { get; set; } = new();
}
