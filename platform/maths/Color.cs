/*
 * Holds four float channels that pass through Vector4 for blending and multiplying, with alpha
 * treated like the rest; From doesn't clamp, so its results stay within 0..1 only if its input
 * does.
 */
namespace Bonkyard.Platform;

/// <summary>An sRGB colour with straight alpha, each channel within 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Yellow => new(1, 0.92f, 0.016f);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => (Color)new Color32((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb) with { A = alpha };

    /// <summary>
    /// Colour isn't weighted by alpha: halfway from Clear to White is (0.5, 0.5, 0.5, 0.5), a grey.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public Vector4 ToVector() => new(R, G, B, A);

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());
}
