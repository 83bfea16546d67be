/*
 * Copies a texture's pixels into a bitmap and encodes that as PNG; a file already at the path is
 * overwritten.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bonkyard.Platform;

public static class Png
{
    /// <summary>Writes a texture as a PNG file, to look at it.</summary>
    public static void SavePng(this Texture texture, string path)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        int stride = texture.Width * 4;
        // Texture rows start at the bottom, bitmap rows at the top: of 4 rows, row 0 goes to y 3.
        for (int row = 0; row < texture.Height; row++)
            Marshal.Copy(texture.Pixels, row * stride, bitmap.GetAddress(0, texture.Height - 1 - row), stride);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
