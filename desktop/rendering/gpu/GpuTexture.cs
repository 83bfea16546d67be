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
        Fill(texture, mipmapped);
        var filter = mipmapped ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.Linear;
        _gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)filter);
        if (mipmapped)
            _gl.TexParameter(Flat, TextureParameterName.TextureLodBias, Sharpening);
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

    /// <param name="mipmapped">With all the smaller copies, which are made here: a software driver makes them with
    /// shaders of its own, which it may first have to compile, and which take far longer.</param>
    private void Fill(Texture texture, bool mipmapped = false)
    {
        // Outside the managed heap, so that the room is given back at once.
        byte* pixels = (byte*)NativeMemory.Alloc(checked((nuint)texture.ByteCount));
        try
        {
            texture.CopyPixelsTo(new Span<byte>(pixels, texture.ByteCount));
            Bind();
            var (width, height) = (texture.Width, texture.Height);
            for (int level = 0; ; level++)
            {
                _gl.TexImage2D(Flat, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
                    PixelType.UnsignedByte, pixels);
                if (!mipmapped || (width == 1 && height == 1))
                    break;
                (width, height) = Mipmap.Halve(pixels, width, height);
            }
        }
        finally
        {
            NativeMemory.Free(pixels);
        }
    }
}
