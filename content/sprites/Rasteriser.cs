using SkiaSharp;
using Svg.Skia;

namespace Bonkyard.Content;

/// <summary>Turns SVG markup into textures.</summary>
public static class Rasteriser
{
    /// <summary>Draws a whole document, with <paramref name="scale"/> texels to each of its units.</summary>
    public static Texture Draw(string markup, float scale = 1, string name = "")
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(markup) ?? throw new InvalidDataException($"The picture '{name}' is not SVG.");
        var size = picture.CullRect.Size;
        var format = new SKImageInfo(
            (int)MathF.Ceiling(size.Width * scale), (int)MathF.Ceiling(size.Height * scale), SKColorType.Rgba8888, SKAlphaType.Premul);

        using var bitmap = new SKBitmap(format);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        // SVG runs from the top down, a texture from the bottom up.
        canvas.Translate(0, format.Height);
        canvas.Scale(scale, -scale);
        canvas.DrawPicture(picture);
        return new Texture { Name = name, Width = format.Width, Height = format.Height, Pixels = bitmap.Bytes };
    }

    /// <summary>Draws bare shapes, which need no document round them, as seen through <paramref name="view"/> (y runs down).</summary>
    public static Texture Draw(string shapes, Rect view, float scale = 1, string name = "") => Draw(
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{view.Width}" height="{view.Height}"
             viewBox="{view.X} {view.Y} {view.Width} {view.Height}">{shapes}</svg>
        """, scale, name);

    /// <summary>The colour as SVG writes it, without its alpha.</summary>
    public static string ToSvg(this Color color)
    {
        Color32 bytes = color;
        return $"#{bytes.R:X2}{bytes.G:X2}{bytes.B:X2}";
    }
}
