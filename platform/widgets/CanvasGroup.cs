namespace Bonkyard.Platform;

/// <summary>Fades or silences all widgets on its node and below it.</summary>
public sealed class CanvasGroup : Component
{
    [Saved]
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls are inert but keep their looks, and still shield what lies behind them.</summary>
    [Saved]
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer goes through the widgets.</summary>
    [Saved]
    public bool BlocksRaycasts { get; set; } = true;

    internal static bool AllowsInteraction(Node? node) =>
        node is null || (node.Get<CanvasGroup>() is not { Enabled: true, Interactable: false } && AllowsInteraction(node.Parent));
}
