/*
 * Keeps meshes on the graphics card and draws them from there. The cache makes a copy when a mesh
 * is asked for and has none. The copy's constructor records its buffers and vertex fields in a
 * vertex array, so drawing only binds that array.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Bonkyard.Desktop;

internal sealed class MeshCache(Gpu gpu) : AssetCache<Mesh, GpuMesh>
{
    public GpuMesh Of(Mesh mesh) => this[mesh];

    protected override GpuMesh Create(Mesh mesh) => new(gpu, mesh);
}

/// <summary>A mesh on the graphics card, laid out as <c>mesh.glsl</c> reads it.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly Gpu _gpu;
    private readonly uint _layout;
    private readonly List<uint> _buffers = [];
    private readonly int _corners;

    public GpuMesh(Gpu gpu, Mesh mesh)
    {
        (_gpu, _layout, _corners) = (gpu, gpu.Gl.GenVertexArray(), mesh.CornerCount);
        // Bound before the uploads, because the index buffer and the vertex fields are recorded in
        // the vertex array bound at that time.
        gpu.Gl.BindVertexArray(_layout);
        // Outside the managed heap, so that the room is given back at once.
        byte* data = (byte*)NativeMemory.Alloc((nuint)Math.Max(mesh.DataBytes, 1));
        try
        {
            var all = new ReadOnlySpan<byte>(data, mesh.DataBytes);
            mesh.CopyDataTo(new Span<byte>(data, mesh.DataBytes));
            Upload(BufferTargetARB.ElementArrayBuffer, all.Slice(mesh.VertexBytes, mesh.CornerBytes));
            Upload(BufferTargetARB.ArrayBuffer, all[..mesh.VertexBytes]);
            // A field reads from the array buffer bound at this moment, so these four come before
            // the weights are uploaded. Offsets are in bytes: three floats end at 12, three more
            // at 24, two more at 32.
            gpu.Attribute(0, 3, VertexAttribPointerType.Float, sizeof(Vertex), 0);
            gpu.Attribute(1, 3, VertexAttribPointerType.Float, sizeof(Vertex), 12);
            gpu.Attribute(2, 2, VertexAttribPointerType.Float, sizeof(Vertex), 24);
            gpu.Attribute(3, 4, VertexAttribPointerType.UnsignedByte, sizeof(Vertex), 32);
            // Fields 4 and 5 then stay disabled; the finally block still frees the room.
            if (mesh.WeightCount == 0)
                return;
            Upload(BufferTargetARB.ArrayBuffer, all[(mesh.VertexBytes + mesh.CornerBytes)..]);
            gpu.Attribute(4, 2, VertexAttribPointerType.UnsignedShort, sizeof(BoneWeight), 0);
            gpu.Attribute(5, 1, VertexAttribPointerType.Float, sizeof(BoneWeight), 4);
        }
        finally
        {
            NativeMemory.Free(data);
        }
    }

    public void Draw()
    {
        _gpu.Gl.BindVertexArray(_layout);
        // Null means byte 0 of the index buffer that the vertex array recorded.
        _gpu.Gl.DrawElements(PrimitiveType.Triangles, (uint)_corners, DrawElementsType.UnsignedInt, null);
        _gpu.DrawCalls++;
    }

    public void Dispose()
    {
        _gpu.Gl.DeleteVertexArray(_layout);
        foreach (uint buffer in _buffers)
            _gpu.Gl.DeleteBuffer(buffer);
    }

    /// <summary>
    /// Leaves the new buffer bound, which the Attribute calls after it rely on.
    /// </summary>
    private void Upload(BufferTargetARB target, ReadOnlySpan<byte> data)
    {
        _buffers.Add(_gpu.Gl.GenBuffer());
        _gpu.Gl.BindBuffer(target, _buffers[^1]);
        _gpu.Gl.BufferData(target, data, BufferUsageARB.StaticDraw);
    }
}
