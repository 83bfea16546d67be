namespace Bonkyard.Platform;

/// <summary>Data that a package holds and that nodes share. Its <see cref="SavedAttribute"/> members are what is stored.</summary>
public abstract class Asset : EngineObject
{
    [Saved]
    public override string Name { get; set; } = "";

    public override void DestroyNow() => IsDestroyed = true;
}
