namespace Bonkyard.Platform;

/// <summary>A mesh that follows bones, wherever its own node is.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const int MaxBones = 32;

    /// <summary>In the order of the mesh's bind poses.</summary>
    [Saved]
    public List<Node> Bones { get; set; } = [];

    /// <summary>The mesh at rest, carried along by its first bone.</summary>
    public override Bounds Bounds => Mesh is null || Bones is [] ? base.Bounds : Mesh.Bounds.Transformed(BoneToWorld(0));

    /// <summary>From the mesh's space to the world, for the vertices of one bone.</summary>
    public Matrix4x4 BoneToWorld(int bone) => Mesh!.BindPoses[bone] * Bones[bone].ToWorld;
}
