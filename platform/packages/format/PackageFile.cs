/*
 * Wraps a package body in a fixed header and unwraps it again. The header's hash is of the
 * unpacked body, so it stays the same whether or not the body was compressed. No flag tells the
 * two apart: equal lengths in the header mean a plain body, a shorter stored length a compressed
 * one. Unwrap verifies the hash, while PeekHash only reports what the header claims.
 */
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Bonkyard.Platform;

/// <summary>The envelope of a package: a header with the hash of the body, and the body, compressed where that pays.</summary>
internal static class PackageFile
{
    public const int LargestBody = 256 << 20;

    private const uint Signature = 0x31_50_59_42; // "BYP1"
    private const int Quality = 2, Window = 22;
    private const double WorthCompressing = 0.75;

    private static readonly int HeaderSize = Unsafe.SizeOf<Header>();

    public static byte[] Wrap(ReadOnlySpan<byte> body)
    {
        // The buffer's size is the test: a 1000-byte body gets 750 bytes, and if the result
        // doesn't fit, TryCompress returns false and the body is stored plain.
        byte[] packed = new byte[(int)(body.Length * WorthCompressing)];
        bool pays = BrotliEncoder.TryCompress(body, packed, out int packedLength, Quality, Window);
        var stored = pays ? packed.AsSpan(0, packedLength) : body;
        var header = new Header(Signature, body.Length, stored.Length, Hash128.Of(body));
        return [.. MemoryMarshal.AsBytes(new ReadOnlySpan<Header>(in header)), .. stored];
    }

    /// <exception cref="InvalidDataException">The file is no package, or is damaged.</exception>
    public static (ArraySegment<byte> Body, Hash128 Hash) Unwrap(byte[] file)
    {
        if (!MemoryMarshal.TryRead(file, out Header header) || header.Signature != Signature)
            throw new InvalidDataException("it is not a package");
        var body = new ArraySegment<byte>(file)[HeaderSize..];
        // These bounds must come before the allocation below, which trusts BodyLength. A stored
        // part longer than the body is refused, since Wrap never makes one.
        if (header.StoredLength != body.Count || header.BodyLength < body.Count || header.BodyLength > LargestBody)
            throw new InvalidDataException("it is damaged: its length is wrong");
        if (header.BodyLength > body.Count)
        {
            byte[] unpacked = GC.AllocateUninitializedArray<byte>(header.BodyLength);
            // The array starts with arbitrary memory, so output that falls short of the stated
            // length must be refused.
            if (!BrotliDecoder.TryDecompress(body, unpacked, out int length) || length != unpacked.Length)
                throw new InvalidDataException("it is damaged: it can't be unpacked");
            body = unpacked;
        }

        return Hash128.Of(body) == header.Hash
            ? (body, header.Hash)
            : throw new InvalidDataException("it is damaged: its checksum is wrong");
    }

    /// <summary>The hash that a file of the right length claims, without reading its body.</summary>
    public static Hash128? PeekHash(string path)
    {
        try
        {
            RegularFile.Check(path);
            using var file = File.OpenHandle(path, share: FileShare.ReadWrite | FileShare.Delete);
            Header header = default;
            // A file shorter than the header leaves the remaining fields zero, and the checks
            // below then decide.
            RandomAccess.Read(file, MemoryMarshal.AsBytes(new Span<Header>(ref header)), 0);
            return header.Signature == Signature && RandomAccess.GetLength(file) == HeaderSize + header.StoredLength ? header.Hash : null;
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            return null;
        }
    }

    /// <summary>
    /// Written and read just as it lies in memory, so the order and types of these fields are the
    /// file format: changing them makes existing packages unreadable.
    /// </summary>
    private readonly record struct Header(uint Signature, int BodyLength, int StoredLength, Hash128 Hash);
}
