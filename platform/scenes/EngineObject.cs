using System.Diagnostics.CodeAnalysis;

namespace Bonkyard.Platform;

/// <summary>A node, a component or an asset: something that the engine can destroy while others still refer to it.</summary>
public abstract class EngineObject
{
    public abstract string Name { get; set; }

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys the object at the end of the frame.</summary>
    public void Destroy() => World.Current.DestroyAtFrameEnd(this);

    public abstract void DestroyNow();

    public override string ToString() => $"{Name} ({GetType().Name})";
}

public static class Liveness
{
    /// <summary>Neither null nor destroyed: the test to make before using an object that one does not own.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };

    /// <summary>The object, or null once it is destroyed, to go on with <c>?.</c></summary>
    public static T? IfAlive<T>(this T? target) where T : EngineObject => target.IsAlive() ? target : null;
}
