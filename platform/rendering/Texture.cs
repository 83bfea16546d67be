using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Bonkyard.Platform;

/// <summary>A picture. Texture coordinates run from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
public class Texture : Asset
{
    private const int Quality = 2, Window = 22;

    // Packed pixels are bands, each packed by itself, so that a large picture is unpacked on all cores at once: one
    // stream of a 2 MB sheet took 3 to 6 ms, and the first opening of a panel unpacks several. The bands follow a mark,
    // their count and their lengths; a picture packed before the bands were is a single stream.
    private const int BandBytes = 256 * 1024;

    private static ReadOnlySpan<byte> BandsMark => "BAND"u8;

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
            return _pixels is [] ? [] : PackInBands(_pixels);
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
        // Read once: the renderer unpacks on other threads, while the game's may unpack into this field.
        var pixels = _pixels;
        if (pixels?.Length >= room.Length)
            pixels.AsSpan(0, room.Length).CopyTo(room);
        else if (pixels != null || !(Bands(_packed) is { } bands ? UnpackBands(bands, room) : Unpack(_packed, room)))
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

    private static byte[] PackInBands(byte[] pixels)
    {
        int count = (pixels.Length + BandBytes - 1) / BandBytes;
        var bands = new byte[count][];
        Parallel.For(0, count, i =>
        {
            var band = pixels.AsSpan(i * BandBytes, Math.Min(BandBytes, pixels.Length - i * BandBytes));
            byte[] packed = new byte[BrotliEncoder.GetMaxCompressedLength(band.Length)];
            BrotliEncoder.TryCompress(band, packed, out int length, Quality, Window);
            bands[i] = packed[..length];
        });

        int start = BandsMark.Length + 4 * (1 + count);
        byte[] all = new byte[start + bands.Sum(band => band.Length)];
        BandsMark.CopyTo(all);
        BinaryPrimitives.WriteInt32LittleEndian(all.AsSpan(BandsMark.Length), count);
        for (int i = 0; i < count; i++)
        {
            BinaryPrimitives.WriteInt32LittleEndian(all.AsSpan(BandsMark.Length + 4 * (1 + i)), bands[i].Length);
            bands[i].CopyTo(all, start);
            start += bands[i].Length;
        }

        return all;
    }

    /// <returns>Where each band starts in the packed bytes, and its length; null for a single stream.</returns>
    private static (int Start, int Length)[]? Bands(byte[] packed)
    {
        if (!packed.AsSpan().StartsWith(BandsMark) || packed.Length < BandsMark.Length + 4)
            return null;
        int count = BinaryPrimitives.ReadInt32LittleEndian(packed.AsSpan(BandsMark.Length));
        int start = BandsMark.Length + 4;
        if (count <= 0 || count > (packed.Length - start) / 4)
            return null;
        var bands = new (int Start, int Length)[count];
        long next = start + 4L * count;
        for (int i = 0; i < count; i++)
        {
            int length = BinaryPrimitives.ReadInt32LittleEndian(packed.AsSpan(start + 4 * i));
            if (length <= 0)
                return null;
            bands[i] = ((int)Math.Min(next, int.MaxValue), length);
            next += length;
        }

        return next == packed.Length ? bands : null;
    }

    private static bool Unpack(ReadOnlySpan<byte> packed, Span<byte> room) =>
        BrotliDecoder.TryDecompress(packed, room, out int length) && length == room.Length;

    private unsafe bool UnpackBands((int Start, int Length)[] bands, Span<byte> room)
    {
        if (room.Length != ByteCount || (long)bands.Length * BandBytes < room.Length || (bands.Length - 1L) * BandBytes >= room.Length)
            return false;
        byte[] packed = _packed;
        int failures = 0;
        fixed (byte* start = room)
        {
            // The room is pinned while all the bands are unpacked into it.
            nint address = (nint)start;
            int size = room.Length;
            Parallel.For(0, bands.Length, i =>
            {
                var band = new Span<byte>((byte*)address + (long)i * BandBytes, Math.Min(BandBytes, size - i * BandBytes));
                if (!Unpack(packed.AsSpan(bands[i].Start, bands[i].Length), band))
                    Interlocked.Increment(ref failures);
            });
        }

        return failures == 0;
    }
}
