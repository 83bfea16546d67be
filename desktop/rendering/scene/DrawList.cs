namespace Bonkyard.Desktop;

/// <summary>What one camera has to draw, in the order in which to draw it.</summary>
internal sealed class DrawList
{
    // Room for an outline around the edge of the picture.
    private const float Margin = 0.1f;

    /// <summary>Nearest first, so that hidden pixels are never shaded.</summary>
    public List<Sighting> Solid { get; } = [];

    /// <summary>Farthest first.</summary>
    public List<Sighting> SeeThrough { get; } = [];

    /// <summary>Also those out of sight, whose shadows may reach into it.</summary>
    public List<MeshRenderer> Casters { get; } = [];

    public bool IsEmpty => Solid.Count + SeeThrough.Count == 0;

    /// <summary>Where a mesh may be: the limbs of a skinned one can swing well beyond its pose at rest.</summary>
    public static Bounds Reach(Renderer renderer)
    {
        var bounds = renderer.Bounds;
        var size = renderer is SkinnedMeshRenderer ? new Vector3(bounds.Size.Length() * 1.25f) : bounds.Size;
        return Bounds.Around(bounds.Center, size + new Vector3(Margin));
    }

    public void Gather(World world, in View view)
    {
        Clear();
        var frustum = new Frustum(view.WorldToClip);
        foreach (var renderer in world.Enabled<Renderer>())
        {
            if (!view.Camera.CullingMask.Contains(renderer.Node.Layer))
                continue;
            if (renderer is MeshRenderer { Mesh: not null, Material: { } material } mesh)
                AddMesh(mesh, material, view, frustum);
            else if (renderer is QuadRenderer && !WidgetPainter.Paints(renderer))
                SeeThrough.Add(new Sighting(renderer, view.DistanceAhead(renderer.Bounds.Center), SeeThrough.Count));
        }

        Solid.Sort();
        SeeThrough.Sort();
        SeeThrough.Reverse();
    }

    public void Clear()
    {
        Solid.Clear();
        SeeThrough.Clear();
        Casters.Clear();
    }

    private void AddMesh(MeshRenderer mesh, Material material, in View view, in Frustum frustum)
    {
        bool solid = material.Blending is Blending.Opaque or Blending.Cutout;
        if (solid && material.CastsShadow)
            Casters.Add(mesh);
        var reach = Reach(mesh);
        if (!frustum.Touches(reach))
            return;
        // A solid counts by its far side, so that the ground comes after all that stands on it.
        float depth = solid ? Vector3.Dot(Vector3.Abs(view.Forward), reach.Size) / 2 : 0;
        var list = solid ? Solid : SeeThrough;
        list.Add(new Sighting(mesh, view.DistanceAhead(reach.Center) + depth, list.Count));
    }
}
