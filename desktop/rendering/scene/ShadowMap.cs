using Silk.NET.OpenGL;

namespace Bonkyard.Desktop;

/// <summary>How far the sun's light gets, over the part of the world that a camera sees from near.</summary>
internal sealed unsafe class ShadowMap
{
    public const int TextureUnit = 1;

    /// <summary>Farther from the camera than this, nothing has a shadow.</summary>
    private const float Range = 42;

    // The width changes in steps, and the place by whole texels, so that shadows hold still while the camera moves.
    private const float WidthStep = 1.25f;

    // Wider texels make softer edges, which a lone model would otherwise lack.
    private const float NarrowestTexel = 0.012f;

    private const float HalfDepth = 120;

    private readonly Gpu _gpu;
    private readonly uint _texture;
    private readonly Surface _surface;

    public ShadowMap(Gpu gpu)
    {
        var gl = gpu.Gl;
        const int size = 2048;
        (_gpu, _texture, _surface) = (gpu, gl.GenTexture(), new Surface(gl.GenFramebuffer(), 0, 0, size, size));
        const TextureTarget flat = TextureTarget.Texture2D;
        gl.BindTexture(flat, _texture);
        gl.TexImage2D(flat, 0, InternalFormat.DepthComponent32f, (uint)size, (uint)size, 0, PixelFormat.DepthComponent, PixelType.Float, null);
        gl.TexParameter(flat, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(flat, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(flat, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(flat, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        _surface.Bind(gl);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, flat, _texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>Draws the map and binds it to its unit.</summary>
    /// <returns>From the world into the map, as −1..1; null when no shadow can be seen.</returns>
    public Matrix4x4? Draw(List<MeshRenderer> casters, in View view, MeshPainter painter)
    {
        if (casters.Count == 0 || Fit(casters, view) is not { } worldToClip)
            return null;
        var gl = _gpu.Gl;
        _surface.Bind(gl);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        var frustum = new Frustum(worldToClip);
        foreach (var caster in casters)
        {
            if (frustum.Touches(DrawList.Reach(caster)))
                painter.DrawCaster(caster, worldToClip);
        }

        gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0 + TextureUnit);
        gl.BindTexture(TextureTarget.Texture2D, _texture);
        gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0);
        return worldToClip;
    }

    private static Bounds Seen(Camera camera, in Matrix4x4 toSun)
    {
        var eye = Vector3.Transform(camera.Node.Position, toSun);
        var seen = new Bounds(eye, eye);
        for (int corner = 0; corner < 8; corner++)
        {
            var onScreen = new Vector2(corner & 1, corner >> 1 & 1) * camera.ViewSize;
            var point = camera.ScreenToWorld(onScreen.WithZ(corner < 4 ? camera.Near : MathF.Min(camera.Far, Range)));
            seen = seen.Including(Vector3.Transform(point, toSun));
        }

        return seen;
    }

    private Matrix4x4? Fit(List<MeshRenderer> casters, in View view)
    {
        var toSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Look(view.Atmosphere.SunDirection)));
        var casting = DrawList.Reach(casters[0]).Transformed(toSun);
        foreach (var caster in casters)
            casting = casting.Including(DrawList.Reach(caster).Transformed(toSun));
        var seen = Seen(view.Camera, toSun);
        var area = Rect.Between(Vector2.Max(seen.Min.XY, casting.Min.XY), Vector2.Min(seen.Max.XY, casting.Max.XY));
        if (area.Width <= 0 || area.Height <= 0)
            return null;

        float width = NarrowestTexel * _surface.Width;
        while (width < MathF.Max(area.Width, area.Height) * 1.1f)
            width *= WidthStep;
        float texel = width / _surface.Width;
        var middle = (Vector2.Round(area.Center / texel) * texel).WithZ(seen.Center.Z);
        return toSun * Matrix4x4.CreateTranslation(-middle) * Matrix4x4.CreateScale(2 / width, 2 / width, 1 / HalfDepth);
    }
}
