using Silk.NET.OpenGL;

namespace Bonkyard.Desktop;

/// <summary>How far the sun's light gets, over the part of the world that a camera sees from near.</summary>
internal sealed unsafe class ShadowMap
{
    public const int TextureUnit = 1;

    private readonly Gpu _gpu;
    private readonly uint _texture;
    private readonly Surface _surface;
    private (Camera Camera, Matrix4x4 WorldToClip)? _kept;

    public ShadowMap(Gpu gpu)
    {
        var gl = gpu.Gl;
        // A software driver fills every texel by the processor: in a close view, where the casters cover most of the
        // map, a larger one took longer than all the rest of the picture. The shadows are soft enough not to show it.
        int size = gpu.IsSoftware ? 1024 : 2048;
        (_gpu, _texture, _surface) = (gpu, gl.GenTexture(), new Surface(gl.GenFramebuffer(), 0, 0, size, size));
        const TextureTarget flat = TextureTarget.Texture2D;
        gl.BindTexture(flat, _texture);
        gl.TexImage2D(flat, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0, PixelFormat.DepthComponent,
            PixelType.UnsignedShort, null);
        gl.TexParameter(flat, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(flat, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(flat, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(flat, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        _surface.Bind(gl);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, flat, _texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>Draws the map, or keeps the last one, and binds it to its unit.</summary>
    /// <returns>From the world into the map, as −1..1; null when no shadow can be seen.</returns>
    public Matrix4x4? Draw(DrawList list, in View view, MeshPainter painter)
    {
        if (ShadowFit.For(list, view, _surface.Width) is not { } worldToClip)
            return null;

        // On a software driver the casters cost more than all else in a picture. So every other picture of the same
        // camera keeps the last map, with the place that it was drawn for, as long as it covers all that the new one
        // would: what stands still keeps its shadow where it was, and only the shadow of what moves is a picture late.
        if (_gpu.IsSoftware && _kept is { } kept && kept.Camera == view.Camera && Covers(kept.WorldToClip, worldToClip))
        {
            _kept = null;
            Bind();
            return kept.WorldToClip;
        }

        _kept = (view.Camera, worldToClip);
        var gl = _gpu.Gl;
        _surface.Bind(gl);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        var frustum = new Frustum(worldToClip);
        foreach (var caster in list.Casters)
        {
            if (frustum.Touches(DrawList.Reach(caster)))
                painter.DrawCaster(caster, worldToClip);
        }

        Bind();
        return worldToClip;
    }

    /// <summary>Only what lies inside the border of the fresh map has to be in the kept one: a camera that moves a
    /// little, as in a flight, still finds its shadows there. A cut to another view does not.</summary>
    private static bool Covers(in Matrix4x4 kept, in Matrix4x4 fresh)
    {
        if (!Matrix4x4.Invert(fresh, out var freshToWorld))
            return false;
        var freshToKept = freshToWorld * kept;
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)])
        {
            var inKept = Vector4.Transform(new Vector4(corner / ShadowFit.Border, 0, 1), freshToKept);
            if (MathF.Abs(inKept.X) > 1 || MathF.Abs(inKept.Y) > 1)
                return false;
        }

        return true;
    }

    private void Bind()
    {
        var gl = _gpu.Gl;
        gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0 + TextureUnit);
        gl.BindTexture(TextureTarget.Texture2D, _texture);
        gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0);
    }
}
