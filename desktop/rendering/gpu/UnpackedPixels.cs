using System.Runtime.InteropServices;
using Texture = Bonkyard.Platform.Texture;

namespace Bonkyard.Desktop;

/// <summary>A texture's pixels, unpacked outside the managed heap so that their room is given back at once.</summary>
internal sealed unsafe class UnpackedPixels : IDisposable
{
    private UnpackedPixels(Texture texture)
    {
        Pointer = (byte*)NativeMemory.Alloc(checked((nuint)texture.ByteCount));
        try
        {
            texture.CopyPixelsTo(new Span<byte>(Pointer, texture.ByteCount));
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public byte* Pointer { get; private set; }

    /// <exception cref="InvalidDataException">The texture's packed pixels are damaged.</exception>
    public static UnpackedPixels Of(Texture texture) => new(texture);

    public void Dispose()
    {
        NativeMemory.Free(Pointer);
        Pointer = null;
    }
}
