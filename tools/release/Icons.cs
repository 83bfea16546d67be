using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Bonkyard.Release;

/// <summary>The game's icon, as the window shows it, in the files that Windows and macOS take for a program's icon.</summary>
public static class Icons
{
    /// <summary>The sizes that Explorer picks from, up to the largest that an .ico holds.</summary>
    private static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>The kinds of an .icns entry that hold a PNG, with their sizes.</summary>
    private static readonly (string Kind, int Size)[] MacEntries = [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256)];

    /// <summary>Writes <c>Bonkyard.ico</c> and <c>Bonkyard.icns</c>.</summary>
    /// <param name="content">The packaged content, whose icon the window shows.</param>
    public static void Write(string content, string folder)
    {
        using var icon = Picture(PackageLoader.ReadAlone<Texture>(content, "builtin/icon.texture"));
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, ReleaseLayout.Name + ".ico"), Ico([.. WindowsSizes.Select(size => (size, Png(icon, size)))]));
        File.WriteAllBytes(Path.Combine(folder, ReleaseLayout.Name + ".icns"),
            Icns([.. MacEntries.Select(entry => (entry.Kind, Png(icon, entry.Size)))]));
    }

    /// <summary>An icon file whose pictures are PNGs, which Windows reads since Vista.</summary>
    public static byte[] Ico(IReadOnlyList<(int Size, byte[] Png)> pictures)
    {
        const int HeaderBytes = 6, EntryBytes = 16;
        using var file = new MemoryStream();
        var header = new byte[HeaderBytes + EntryBytes * pictures.Count];
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(4), (ushort)pictures.Count);
        int offset = header.Length;
        for (int i = 0; i < pictures.Count; i++)
        {
            var (size, png) = pictures[i];
            var entry = header.AsSpan(HeaderBytes + EntryBytes * i);
            // A width and height of 0 stand for 256.
            entry[0] = entry[1] = (byte)(size % 256);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], png.Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            offset += png.Length;
        }

        file.Write(header);
        foreach (var (_, png) in pictures)
            file.Write(png);
        return file.ToArray();
    }

    /// <summary>An icon file of macOS: a length-prefixed list of kinds, each a four-letter code and a length.</summary>
    public static byte[] Icns(IReadOnlyList<(string Kind, byte[] Png)> entries)
    {
        using var file = new MemoryStream();
        var word = new byte[4];
        void Write(string code, int length)
        {
            file.Write(Encoding.ASCII.GetBytes(code));
            BinaryPrimitives.WriteInt32BigEndian(word, length);
            file.Write(word);
        }

        Write("icns", 8 + entries.Sum(entry => 8 + entry.Png.Length));
        foreach (var (kind, png) in entries)
        {
            Write(kind, 8 + png.Length);
            file.Write(png);
        }

        return file.ToArray();
    }

    private static SKBitmap Picture(Texture texture)
    {
        var bitmap = new SKBitmap(new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        var pixels = texture.Pixels;
        int row = texture.Width * 4;
        // A texture's rows run from the bottom up.
        for (int y = 0; y < texture.Height; y++)
            Marshal.Copy(pixels, (texture.Height - 1 - y) * row, bitmap.GetPixels() + y * row, row);
        return bitmap;
    }

    private static byte[] Png(SKBitmap icon, int size)
    {
        using var scaled = icon.Resize(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul),
            new SKSamplingOptions(SKCubicResampler.Mitchell));
        using var data = scaled.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
