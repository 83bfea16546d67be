/*
 * Holds an off-screen framebuffer with color and depth, where a scene is drawn before a shader
 * copies it to its surface. Bind comes first and makes room, then the scene is drawn, then LayOn
 * switches to the surface and covers it from the color texture. The room only grows until Release
 * gives it up, so the pictures may be larger than the surface in use.
 */
using Silk.NET.OpenGL;

namespace Bonkyard.Desktop;

/// <summary>Where a scene is drawn, with depth, before it is laid on a surface.</summary>
internal sealed unsafe class SceneLayer(Gpu gpu, Smoothing smoothing) : IDisposable
{
    private const uint Samples = 4;
    private const FramebufferTarget Both = FramebufferTarget.Framebuffer;

    /// <summary>
    /// Fixed for the layer's life, since a texture cannot change its target once bound; another
    /// smoothing needs a new layer.
    /// </summary>
    private readonly TextureTarget _kind =
        smoothing == Smoothing.Samples ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;
    private readonly ShaderProgram _resolve = new(gpu, "resolve.glsl", smoothing.ToString().ToUpperInvariant(), $"COUNT {Samples}");
    private readonly uint _framebuffer = gpu.Gl.GenFramebuffer();
    private readonly uint _colors = gpu.Gl.GenTexture();
    private readonly uint _depths = gpu.Gl.GenRenderbuffer();
    /// <summary>
    /// The room allotted, not the size of the last surface; zero by zero means none.
    /// </summary>
    private (uint Width, uint Height) _size;

    public Smoothing Smoothing => smoothing;

    private bool IsMultisampled => smoothing == Smoothing.Samples;

    /// <summary>Makes this what is drawn on, in place of that surface.</summary>
    public void Bind(Surface surface)
    {
        new Surface(_framebuffer, 0, 0, surface.Width, surface.Height).Bind(gpu.Gl);
        // Grow attaches to whichever framebuffer is bound, so the layer's own is bound first. Each
        // side keeps its maximum: 800 by 600 followed by 600 by 900 gives 800 by 900.
        if (surface.Width > _size.Width || surface.Height > _size.Height)
            Grow(Math.Max((uint)surface.Width, _size.Width), Math.Max((uint)surface.Height, _size.Height));
    }

    public void LayOn(Surface surface, Blending blending)
    {
        surface.Bind(gpu.Gl);
        gpu.Blend(blending);
        _resolve.Use();
        _resolve.Set("corner", new Vector2(surface.X, surface.Y));
        // The last pixel of the part in use, as the texture may be larger: 799, 599 for a surface
        // of 800 by 600.
        _resolve.Set("last", new Vector2(surface.Width - 1, surface.Height - 1));
        gpu.Gl.BindTexture(_kind, _colors);
        gpu.Cover();
    }

    /// <summary>Gives back the room of its pictures; the next <see cref="Bind"/> takes it again.</summary>
    public void Release()
    {
        // Makes repeated calls cheap, as when a layer stays idle for many pictures.
        if (_size == (0, 0))
            return;
        // Any surface with pixels now exceeds the size, which makes the next Bind allot again.
        _size = (0, 0);
        // The pictures stay attached to the layer's framebuffer, only without room, until it grows again.
        var gl = gpu.Gl;
        gl.BindTexture(_kind, _colors);
        if (IsMultisampled)
            gl.TexImage2DMultisample(_kind, Samples, InternalFormat.Rgba8, 0, 0, true);
        else
            gl.TexImage2D(_kind, 0, InternalFormat.Rgba8, 0, 0, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _depths);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, IsMultisampled ? Samples : 0,
            InternalFormat.DepthComponent24, 0, 0);
    }

    public void Dispose()
    {
        _resolve.Dispose();
        gpu.Gl.DeleteFramebuffer(_framebuffer);
        gpu.Gl.DeleteTexture(_colors);
        gpu.Gl.DeleteRenderbuffer(_depths);
    }

    private void Grow(uint width, uint height)
    {
        var gl = gpu.Gl;
        _size = (width, height);
        gl.BindTexture(_kind, _colors);
        if (IsMultisampled)
        {
            gl.TexImage2DMultisample(_kind, Samples, InternalFormat.Rgba8, width, height, true);
        }
        else
        {
            gl.TexImage2D(_kind, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
            // The default filter expects smaller copies, without which the texture would be
            // incomplete. Multisample textures take no filter, so this stays in the one branch.
            gl.TexParameter(_kind, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        }

        gl.FramebufferTexture2D(Both, FramebufferAttachment.ColorAttachment0, _kind, _colors, 0);
        const RenderbufferTarget buffer = RenderbufferTarget.Renderbuffer;
        gl.BindRenderbuffer(buffer, _depths);
        // Zero samples give plain storage; the count has to match the color texture's for the
        // framebuffer to be complete.
        gl.RenderbufferStorageMultisample(buffer, IsMultisampled ? Samples : 0, InternalFormat.DepthComponent24, width, height);
        gl.FramebufferRenderbuffer(Both, FramebufferAttachment.DepthAttachment, buffer, _depths);
    }
}
