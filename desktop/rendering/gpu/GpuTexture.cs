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
    private readonly bool _repeats, _canAllot;
    private uint _handle;
    private Surface _surface;

    // Its room was allotted once with all the smaller copies, so that its size can no longer change.
    private bool _allotted;

    /// <param name="canAllot">The driver can allot the room of a picture and its smaller copies at once, which is quicker
    /// than taking them one by one.</param>
    public GpuTexture(GL gl, bool repeats = false, bool canAllot = false)
    {
        (_gl, _repeats, _canAllot) = (gl, repeats, canAllot);
        Create();
    }

    /// <summary>The revision of the texture that was last uploaded.</summary>
    public int Revision { get; private set; } = -1;

    public void Bind() => _gl.BindTexture(Flat, _handle);

    /// <summary>Whether the next upload of that texture is its first, which comes with all its smaller copies.</summary>
    public bool AwaitsFirstUpload(Texture texture) => Revision < 0 && texture.Revision == 0;

    /// <param name="prepared">Its pixels, already unpacked for <see cref="AwaitsFirstUpload"/>; it is disposed here.</param>
    public void Upload(Texture texture, MipChain? prepared = null)
    {
        // A texture that keeps changing is a video or a sheet of letters, which are shown at their own size.
        bool mipmapped = AwaitsFirstUpload(texture);
        if (prepared != null && prepared.HasSmallerCopies != mipmapped)
        {
            prepared.Dispose();
            prepared = null;
        }

        if (mipmapped)
        {
            using var pixels = prepared ?? MipChain.Of(texture, smallerCopies: true);
            Fill(pixels);
        }
        else
        {
            Fill(texture);
        }

        Revision = texture.Revision;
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

    /// <summary>With all the smaller copies, which are made by the caller: a software driver makes them with shaders of its
    /// own, which it may first have to compile, and which take far longer.</summary>
    private void Fill(MipChain pixels)
    {
        Renew(allot: _canAllot && pixels.Count > 1);
        if (_allotted)
            _gl.TexStorage2D(Flat, (uint)pixels.Count, SizedInternalFormat.Rgba8, (uint)pixels[0].Width, (uint)pixels[0].Height);
        for (int level = 0; level < pixels.Count; level++)
        {
            var (width, height) = pixels[level];
            fixed (byte* start = pixels.Pixels(level))
                Take(level, width, height, start);
        }
    }

    /// <summary>Only the picture itself.</summary>
    private void Fill(Texture texture)
    {
        // Outside the managed heap, so that the room is given back at once.
        byte* pixels = (byte*)NativeMemory.Alloc(checked((nuint)texture.ByteCount));
        try
        {
            texture.CopyPixelsTo(new Span<byte>(pixels, texture.ByteCount));
            Renew(allot: false);
            Take(0, texture.Width, texture.Height, pixels);
        }
        finally
        {
            NativeMemory.Free(pixels);
        }
    }

    /// <summary>Binds the texture, made anew if its room was allotted once and for all.</summary>
    private void Renew(bool allot)
    {
        if (_allotted)
        {
            _gl.DeleteTexture(_handle);
            Create();
        }

        Bind();
        _allotted = allot;
    }

    private void Take(int level, int width, int height, byte* pixels)
    {
        if (_allotted)
            _gl.TexSubImage2D(Flat, level, 0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        else
            _gl.TexImage2D(Flat, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, pixels);
    }

    private void Create()
    {
        _handle = _gl.GenTexture();
        Bind();
        int wrap = (int)(_repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        _gl.TexParameter(Flat, TextureParameterName.TextureWrapS, wrap);
        _gl.TexParameter(Flat, TextureParameterName.TextureWrapT, wrap);
        _gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
    }
}
