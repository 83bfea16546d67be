namespace Bonkyard.Platform;

/// <summary>A widget that the player works.</summary>
public abstract class Control : Widget
{
    [Saved]
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it answers now: it runs and is interactable, as is every group above it.</summary>
    public bool IsUsable => IsRunning && Interactable && CanvasGroup.AllowsInteraction(Node);
}
