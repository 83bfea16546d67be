/*
 * Lends surfaces a multisampled framebuffer: Bind turns drawing into it, and LayOn then puts its
 * colours on the surface through the resolve shader. Surfaces of different sizes share one storage
 * that grows but does not shrink, so a picture fills just the part from 0, 0 up to its own size.
 */
using Silk.NET.OpenGL;

namespace Bonkyard.Desktop;

/// <summary>Where solids are drawn, with depth and several samples for each pixel, before they are laid on a surface.</summary>
internal sealed class SmoothLayer(Gpu gpu)
{
    private const int Samples = 4;
    private const TextureTarget Multisampled = TextureTarget.Texture2DMultisample;

    private readonly Shader _resolve = new(gpu, "resolve.glsl", $"SAMPLES {Samples}");
    private readonly uint _framebuffer = gpu.Gl.GenFramebuffer();
    private readonly uint _colors = gpu.Gl.GenTexture();
    private readonly uint _depths = gpu.Gl.GenRenderbuffer();
    private (uint Width, uint Height) _size;

    /// <summary>Makes this what is drawn on, in place of that surface.</summary>
    public void Bind(Surface surface)
    {
        // Has to come before Grow, which attaches its storage to the framebuffer that is bound.
        new Surface(_framebuffer, 0, 0, surface.Width, surface.Height).Bind(gpu.Gl);
        // Each side keeps its larger value: 800 by 600, then 600 by 900, makes 800 by 900.
        if (surface.Width > _size.Width || surface.Height > _size.Height)
            Grow(Math.Max((uint)surface.Width, _size.Width), Math.Max((uint)surface.Height, _size.Height));
    }

    public void LayOn(Surface surface, Blending blending)
    {
        surface.Bind(gpu.Gl);
        gpu.Blend(blending);
        _resolve.Use();
        // The layer is drawn from 0, 0, while the surface may start elsewhere.
        _resolve.Set("corner", new Vector2(surface.X, surface.Y));
        gpu.Gl.BindTexture(Multisampled, _colors);
        gpu.Cover();
    }

    private void Grow(uint width, uint height)
    {
        var gl = gpu.Gl;
        _size = (width, height);
        gl.BindTexture(Multisampled, _colors);
        // The last argument fixes the sample positions, without which a texture and a renderbuffer
        // can't share a framebuffer.
        gl.TexImage2DMultisample(Multisampled, Samples, InternalFormat.Rgba8, width, height, true);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Multisampled, _colors, 0);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _depths);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, InternalFormat.DepthComponent24, width, height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, _depths);
    }
}
