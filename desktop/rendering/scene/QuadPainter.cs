/*
 * Collects quads as triangles in an array and sends them to the card together. Draw notes the
 * style and view, then has the renderer emit its quads into Add; a new style or a full array makes
 * Flush draw what has gathered. A change of view alone does not flush, so callers flush after a
 * view's last quad, and also before drawing anything that must come on top of the quads.
 */
using Silk.NET.OpenGL;
using Texture = Bonkyard.Platform.Texture;

namespace Bonkyard.Desktop;

/// <summary>Draws the quads of the world, in one call for as long as texture and blending stay the same.</summary>
internal sealed unsafe class QuadPainter : IQuadSink
{
    /// <summary>
    /// A multiple of six, as Add tests for a full array by equality: 1024 quads fill exactly 6144
    /// corners.
    /// </summary>
    private const int Capacity = 1024 * 6;

    private readonly Gpu _gpu;
    private readonly ShaderProgram _shader;
    private readonly uint _layout;
    private readonly uint _buffer;
    private readonly QuadVertex[] _corners = new QuadVertex[Capacity];
    private int _count;
    private Matrix4x4 _worldToClip;
    private Camera _camera = null!;
    private float _setback;
    private (Texture? Texture, Blending Blending, Color Tint) _style;

    public QuadPainter(Gpu gpu)
    {
        (_gpu, _shader) = (gpu, new ShaderProgram(gpu, "quad.glsl"));
        (_layout, _buffer) = (gpu.Gl.GenVertexArray(), gpu.Gl.GenBuffer());
        gpu.Gl.BindVertexArray(_layout);
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        // Three floats fill bytes 0 to 11 and two more 12 to 19, so the four bytes start at 20;
        // QuadVertex must keep this layout.
        gpu.Attribute(0, 3, VertexAttribPointerType.Float, sizeof(QuadVertex), 0);
        gpu.Attribute(1, 2, VertexAttribPointerType.Float, sizeof(QuadVertex), 12);
        gpu.Attribute(2, 4, VertexAttribPointerType.UnsignedByte, sizeof(QuadVertex), 20);
    }

    public void Draw(QuadRenderer renderer, in View view)
    {
        var style = (renderer.Texture, renderer.Blending, renderer.Material?.Color ?? Color.White);
        // Flush reads the stored style, so it has to run before the new one replaces it.
        if (style != _style)
            Flush();
        (_style, _worldToClip, _camera, _setback) = (style, view.WorldToClip, view.Camera, renderer.Setback);
        renderer.Emit(this, view.Camera);
    }

    public void Add(in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d)
    {
        if (_count == Capacity)
            Flush();
        var room = _corners.AsSpan(_count, 6);
        (room[0], room[1], room[2], room[3], room[4], room[5]) = (a, b, c, a, c, d);
        _count += room.Length;
        if (_setback == 0)
            return;
        // Moves the corners already stored in the array, each along its own line of sight.
        foreach (ref var corner in room)
            corner = corner with { Position = corner.Position + _camera.SightLine(corner.Position) * _setback };
    }

    public void Flush()
    {
        if (_count == 0)
            return;
        var gl = _gpu.Gl;
        _shader.Use();
        _shader.Set("worldToClip", _worldToClip);
        _shader.Set("tint", _style.Tint);
        _gpu.Textures.Bind(_style.Texture);
        _gpu.Blend(_style.Blending);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        gl.BufferData<QuadVertex>(BufferTargetARB.ArrayBuffer, _corners.AsSpan(0, _count), BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)_count);
        // Culling is on after a flush that drew, whatever it was before.
        gl.Enable(EnableCap.CullFace);
        _gpu.DrawCalls++;
        _count = 0;
    }
}
