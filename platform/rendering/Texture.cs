using System.Runtime.InteropServices;

namespace Bonkyard.Platform;

/// <summary>A picture. Texture coordinates run from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
public class Texture : Asset
{
    [Saved]
    public int Width { get; init; }

    [Saved]
    public int Height { get; init; }

    /// <summary>Red, green, blue and alpha, with the colours multiplied by alpha; the bottom row comes first.</summary>
    [Saved]
    public byte[] Pixels { get; init; } = [];

    /// <summary>Whether the picture tiles, or its edge is stretched.</summary>
    [Saved]
    public bool Repeats { get; init; }

    /// <summary>Goes up when <see cref="Pixels"/> was written to, so that the renderer takes them again.</summary>
    public int Revision { get; private set; }

    public static Texture Filled(int width, int height, Color color)
    {
        Color32 texel = new Color(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        byte[] pixels = new byte[width * height * 4];
        MemoryMarshal.Cast<byte, Color32>(pixels.AsSpan()).Fill(texel);
        return new Texture { Width = width, Height = height, Pixels = pixels };
    }

    public void MarkChanged() => Revision++;
}
