using System.Runtime.CompilerServices;

namespace Bonkyard.Platform;

/// <summary>
/// A glyph as the distance from each texel to its edge. Cut at one level that gives the letter, at another its round outline,
/// and both stay sharp at any size.
/// </summary>
internal static class DistanceField
{
    /// <summary>How far the field reaches beyond a glyph's edge, as a fraction of the font size.</summary>
    public const float Reach = 0.2f;

    /// <summary>The distance from level 0 to level 1; what is not <see cref="Reach"/> lies within the glyph.</summary>
    public const float Range = 0.26f;

    /// <summary>The level, within 0..1, at a distance outside the edge.</summary>
    public static float LevelAt(float outside) => (Reach - outside) / Range;

    /// <summary>Fills a block of texels that covers <paramref name="area"/>, from the bottom row up.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // A screen's first picture asks for dozens, before any tiering up.
    public static void Fill(List<(Vector2 From, Vector2 To)> edges, Rect area, int width, int height, Span<byte> texels, int stride)
    {
        float texel = area.Width / width;
        Span<float> nearest = stackalloc float[width + Vector<float>.Count];
        Span<bool> crossed = stackalloc bool[width + 1];
        for (int row = 0; row < height; row++)
        {
            var start = area.Min + new Vector2(0.5f, row + 0.5f) * texel;
            nearest.Fill(Reach * Reach);
            crossed.Clear();
            foreach (var (from, to) in edges)
            {
                var (a, b) = (from - start, to - start);
                if (MathF.Min(a.Y, b.Y) < Reach && MathF.Max(a.Y, b.Y) > -Reach && a != b)
                    Approach(nearest, a, b, texel);
                if (a.Y > 0 != b.Y > 0)
                    crossed[Math.Clamp((int)MathF.Ceiling((a.X + (b.X - a.X) * a.Y / (a.Y - b.Y)) / texel), 0, width)] ^= true;
            }

            bool inside = false;
            for (int x = 0; x < width; x++)
            {
                inside ^= crossed[x];
                float distance = MathF.Sqrt(nearest[x]);
                texels[row * stride + x] = (byte)(Maths.Clamp01(LevelAt(inside ? -distance : distance)) * 255 + 0.5f);
            }
        }
    }

    /// <summary>Lowers the squared distances of a row that starts at the origin, where an edge comes nearer.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Approach(Span<float> nearest, Vector2 a, Vector2 b, float texel)
    {
        var along = b - a;
        var projector = along / MathF.Max(along.LengthSquared(), float.Epsilon);
        int first = Math.Max((int)((MathF.Min(a.X, b.X) - Reach) / texel), 0);
        int last = Math.Min((int)((MathF.Max(a.X, b.X) + Reach) / texel), nearest.Length - Vector<float>.Count);
        for (int x = first; x <= last; x += Vector<float>.Count)
        {
            var dx = Vector.CreateSequence(x * texel - a.X, texel);
            var dy = new Vector<float>(-a.Y);
            var t = Vector.ClampNative(dx * projector.X + dy * projector.Y, Vector<float>.Zero, Vector<float>.One);
            dx -= t * along.X;
            dy -= t * along.Y;
            Vector.MinNative(new Vector<float>(nearest[x..]), dx * dx + dy * dy).CopyTo(nearest[x..]);
        }
    }
}
