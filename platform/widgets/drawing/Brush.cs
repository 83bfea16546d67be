namespace Bonkyard.Platform;

/// <summary>What the nodes above a widget, and its own material, do to its picture.</summary>
internal record struct Brush(Rect Clip)
{
    public Color Tint { get; set; } = Color.White;

    public bool Grey { get; set; }

    public bool Additive { get; set; }

    /// <summary>A movement on the screen that only the picture makes.</summary>
    public Matrix3x2 Nudge { get; set; } = Matrix3x2.Identity;

    /// <summary>The colour as a vertex holds it.</summary>
    public readonly Color32 Mix(Color color)
    {
        color *= Tint;
        var rgb = new Vector3(color.R, color.G, color.B);
        if (Grey)
            rgb = new Vector3(Vector3.Dot(rgb, WidgetPainter.Luminance));
        float alpha = Maths.Clamp01(color.A);
        return Color.From(new Vector4(rgb * alpha, Additive ? 0 : alpha));
    }

    public readonly WidgetStyle StyleFor(Texture? texture) =>
        new(texture is null ? WidgetShading.Flat : Grey ? WidgetShading.GreyPicture : WidgetShading.Picture, Clip, texture);
}
