namespace Bonkyard.Platform;

/// <summary>A component that stands on a <see cref="RectNode"/>.</summary>
public abstract class Widget : Component
{
    public RectNode RectNode =>
        Node as RectNode ?? throw new InvalidOperationException($"{this} needs a node with a rectangle.");
}
