/*
 * Keeps one texture for each sheet and uploads the whole sheet again, into the same handle, when
 * its revision differs from the one last copied.
 */
using Silk.NET.OpenGL;

namespace Bonkyard.Desktop;

/// <summary>The sheets of letters on the graphics card.</summary>
internal sealed class GlyphTextures(GL gl)
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly Dictionary<GlyphSheet, (uint Handle, int Revision)> _copies = [];

    public void Bind(GlyphSheet sheet)
    {
        uint handle = _copies.TryGetValue(sheet, out var copy) ? copy.Handle : gl.GenTexture();
        gl.BindTexture(Flat, handle);
        if (copy.Revision == sheet.Revision)
            return;
        _copies[sheet] = (handle, sheet.Revision);
        // The default filter needs mipmaps, and without them the texture would not be complete.
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexImage2D<byte>(Flat, 0, InternalFormat.R8, GlyphSheet.Side, GlyphSheet.Side, 0,
            PixelFormat.Red, PixelType.UnsignedByte, sheet.Texels);
    }
}
