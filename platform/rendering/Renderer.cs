namespace Bonkyard.Platform;

/// <summary>A component that cameras see.</summary>
public abstract class Renderer : Component
{
    private Material? _ownMaterial;

    /// <summary>Shared with every copy of the template; change <see cref="OwnMaterial"/> instead.</summary>
    [Saved]
    public Material? Material { get; set; }

    /// <summary>The material, made this renderer's alone on first use.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (_ownMaterial is null || _ownMaterial != Material)
                Material = _ownMaterial = Material?.Copy() ?? new Material();
            return _ownMaterial;
        }
    }

    /// <summary>In the world.</summary>
    public abstract Bounds Bounds { get; }
}
