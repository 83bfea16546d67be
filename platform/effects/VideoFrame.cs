/*
 * Stores the XOR of two pictures, so that flipping the earlier one by it yields the later. Between
 * leaves out the equal bytes at both ends and compresses the rest; ApplyTo unpacks that in chunks
 * straight onto the pixels. These must hold the picture before, so frames are applied in order.
 */
using System.IO.Compression;

namespace Bonkyard.Platform;

/// <summary>The bits in which a picture differs from the one before, compressed: what stands still is zeros, and costs nothing.</summary>
public sealed class VideoFrame
{
    private const int Quality = 5, WindowBits = 18, ChunkBytes = 16 * 1024;

    /// <summary>The first byte of the picture that changes.</summary>
    public int Start { get; set; }

    public byte[] Flips { get; set; } = [];

    internal static VideoFrame Between(ReadOnlySpan<byte> before, ReadOnlySpan<byte> after)
    {
        int start = before.CommonPrefixLength(after);
        // A copy, because Flip overwrites it and the picture itself must stay as it is.
        var flips = after[start..].ToArray().AsSpan();
        Flip(flips, before[start..]);
        flips = flips.TrimEnd((byte)0);
        byte[] packed = new byte[BrotliEncoder.GetMaxCompressedLength(flips.Length)];
        BrotliEncoder.TryCompress(flips, packed, out int length, Quality, WindowBits);
        return new VideoFrame { Start = start, Flips = packed[..length] };
    }

    internal void ApplyTo(Span<byte> pixels)
    {
        using var flips = new BrotliStream(new MemoryStream(Flips), CompressionMode.Decompress);
        Span<byte> chunk = stackalloc byte[ChunkBytes];
        // A read may fill only part of the chunk. Flip goes by the length of the pixel slice, so
        // leftovers further on are not used.
        for (int at = Start, count; (count = flips.Read(chunk)) > 0; at += count)
            Flip(pixels.Slice(at, count), chunk);
    }

    private static void Flip(Span<byte> bytes, ReadOnlySpan<byte> flips)
    {
        int i = 0;
        for (; i <= bytes.Length - Vector<byte>.Count; i += Vector<byte>.Count)
            (new Vector<byte>(bytes[i..]) ^ new Vector<byte>(flips[i..])).CopyTo(bytes[i..]);
        for (; i < bytes.Length; i++)
            bytes[i] ^= flips[i];
    }
}
