using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Bonkyard.Platform.Texture;

namespace Bonkyard.Desktop;

/// <summary>A picture on the graphics card, which is either uploaded or drawn into.</summary>
public sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    // Slightly prefers the larger of two mipmaps: a softened sprite is more noticeable than a crisp one.
    private const float Sharpening = -0.4f;

    private readonly GL _gl;
    private readonly uint _handle;
    private Surface _surface;

    public GpuTexture(GL gl, bool repeats = false)
    {
        (_gl, _handle) = (gl, gl.GenTexture());
        Bind();
        int wrap = (int)(repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
    }

    /// <summary>The revision of the texture that was last uploaded.</summary>
    public int Revision { get; private set; } = -1;

    public void Bind() => _gl.BindTexture(Flat, _handle);

    public void Upload(Texture texture)
    {
        // A texture that keeps changing is a video or a sheet of letters, which are shown at their own size.
        bool mipmapped = Revision < 0 && texture.Revision == 0;
        Revision = texture.Revision;
        Fill(texture);
        var filter = mipmapped ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.Linear;
        _gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)filter);
        if (!mipmapped)
            return;
        _gl.TexParameter(Flat, TextureParameterName.TextureLodBias, Sharpening);
        _gl.GenerateMipmap(Flat);
    }

    /// <summary>Makes this a texture to draw into, empty unless it already has that size.</summary>
    public Surface AsSurface(int width, int height) =>
        _surface.Width == width && _surface.Height == height ? _surface : AsSurface(Texture.Filled(width, height, Color.Clear));

    /// <summary>Makes this a texture to draw into or copy from, which starts as that picture.</summary>
    public Surface AsSurface(Texture picture)
    {
        Fill(picture);
        uint framebuffer = _surface.Framebuffer == 0 ? _gl.GenFramebuffer() : _surface.Framebuffer;
        _surface = new Surface(framebuffer, 0, 0, picture.Width, picture.Height);
        uint drawnInto = (uint)_gl.GetInteger(GetPName.DrawFramebufferBinding);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _surface.Framebuffer);
        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Flat, _handle, 0);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawnInto);
        return _surface;
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_surface.Framebuffer);
        _gl.DeleteTexture(_handle);
    }

    private void Fill(Texture texture)
    {
        // Outside the managed heap, so that the room is given back at once.
        void* pixels = NativeMemory.Alloc(checked((nuint)texture.ByteCount));
        try
        {
            texture.CopyPixelsTo(new Span<byte>(pixels, texture.ByteCount));
            Bind();
            _gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }
        finally
        {
            NativeMemory.Free(pixels);
        }
    }
}
