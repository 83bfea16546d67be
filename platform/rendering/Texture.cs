using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Bonkyard.Platform;

/// <summary>A picture. Texture coordinates run from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
public class Texture : Asset
{
    private const int Quality = 2, Window = 22;

    // A picture from a package stays packed until somebody asks for its pixels. Most are only ever drawn, from the card's copy.
    private byte[] _packed = [];
    private byte[]? _pixels;

    [Saved]
    public int Width { get; init; }

    [Saved]
    public int Height { get; init; }

    /// <summary>Red, green, blue and alpha, with the colours multiplied by alpha; the bottom row comes first.</summary>
    public byte[] Pixels
    {
        get
        {
            if (_pixels is null)
            {
                byte[] pixels = new byte[_packed is [] ? 0 : ByteCount];
                CopyPixelsTo(pixels);
                _pixels = pixels;
            }

            return _pixels;
        }
        init => _pixels = value;
    }

    public int ByteCount => checked(Width * Height * 4);

    /// <summary>Whether the picture tiles, or its edge is stretched.</summary>
    [Saved]
    public bool Repeats { get; init; }

    /// <summary>Goes up when <see cref="Pixels"/> was written to, so that the renderer takes them again.</summary>
    public int Revision { get; private set; }

    [Saved]
    internal byte[] Packed
    {
        get
        {
            if (_pixels is null)
                return _packed;
            byte[] packed = new byte[BrotliEncoder.GetMaxCompressedLength(_pixels.Length)];
            BrotliEncoder.TryCompress(_pixels, packed, out int length, Quality, Window);
            return _pixels is [] ? [] : packed[..length];
        }
        set => _packed = value;
    }

    public static Texture Filled(int width, int height, Color color)
    {
        Color32 texel = new Color(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        byte[] pixels = new byte[width * height * 4];
        MemoryMarshal.Cast<byte, Color32>(pixels.AsSpan()).Fill(texel);
        return new Texture { Width = width, Height = height, Pixels = pixels };
    }

    /// <summary>Fills the room with the first pixels, and unlike <see cref="Pixels"/> keeps no unpacked copy.</summary>
    /// <exception cref="InvalidDataException">There are too few.</exception>
    public void CopyPixelsTo(Span<byte> room)
    {
        if (room.IsEmpty)
            return;
        if (_pixels?.Length >= room.Length)
            _pixels.AsSpan(0, room.Length).CopyTo(room);
        else if (_pixels != null || !BrotliDecoder.TryDecompress(_packed, room, out int length) || length != room.Length)
            throw new InvalidDataException($"{this} has too few pixels for its size.");
    }

    /// <summary>A copy to write to. This one stays packed.</summary>
    internal Texture Unpacked()
    {
        var copy = new Texture { Width = Width, Height = Height, Pixels = new byte[ByteCount] };
        CopyPixelsTo(copy.Pixels);
        return copy;
    }

    public void MarkChanged() => Revision++;
}
