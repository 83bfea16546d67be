namespace Bonkyard.Content;

/// <summary>
/// Where one character's eyes and mouth sit, and what is its own in them. Lengths are in the units of
/// <see cref="FaceDrawing"/>, from the middle of the head, with y running down.
/// </summary>
public sealed record FaceStyle
{
    /// <summary>The part of the head that can be drawn on; its rim stays clear.</summary>
    public Rect View { get; init; } = new(-60, -50, 120, 108);

    /// <summary>The middle of the eye on the viewer's right.</summary>
    public Vector2 Eye { get; init; } = new(25, -7);

    public float EyeSize { get; init; } = 1;

    public Color Iris { get; init; } = Palette.Lilac;

    /// <summary>The line of a shut eye, which must be pale on a dark patch.</summary>
    public Color Lashes { get; init; } = Palette.Ink;

    public bool HasBrows { get; init; } = true;

    /// <summary>The height of a smaller eye between the two.</summary>
    public float? ThirdEyeY { get; init; }

    /// <summary>The whole face is lights on a screen, in this colour.</summary>
    public Color? Glow { get; init; }

    public float MouthY { get; init; } = 30;

    public float MouthWidth { get; init; } = 1;

    /// <summary>The mouth at rest: SVG about the mouth's middle, stroked in ink.</summary>
    public string RestingMouth { get; init; } = """<path d="M-13 -2Q0 9 13 -2"/>""";

    /// <summary>SVG that lies under every expression, such as a blush or freckles.</summary>
    public string Markings { get; init; } = "";

    /// <summary>Frowns even at rest.</summary>
    public bool IsGrumpy { get; init; }

    /// <summary>SVG about the mouth's middle that shows, in white, whenever the mouth is open.</summary>
    public string Teeth { get; init; } = "";

    /// <summary>The colour of a bird's lower bill, which rims its open mouth.</summary>
    public Color? Bill { get; init; }

    /// <summary>SVG for the viewer's right, and its mirror image.</summary>
    public static string Paired(string markings) => $"""{markings}<g transform="scale(-1 1)">{markings}</g>""";

    /// <summary>Rosy cheeks, as <see cref="Markings"/>.</summary>
    public static string Blush(float x, float y) => $"""
        <g fill="#FF9E8A" opacity=".7"><ellipse cx="{x}" cy="{y}" rx="8" ry="5"/><ellipse cx="{-x}" cy="{y}" rx="8" ry="5"/></g>
        """;
}
