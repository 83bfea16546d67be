namespace Bonkyard.Content;

/// <summary>
/// Where one character's eyes and mouth sit, and what is its own in them. Lengths are in the units of
/// <see cref="FaceDrawing"/>, from the middle of the head, with y running down.
/// </summary>
public sealed record FaceStyle
{
    /// <summary>The middle of the eye on the viewer's right.</summary>
    public Vector2 Eye { get; init; } = new(25, -7);

    public float EyeSize { get; init; } = 1;

    public float MouthY { get; init; } = 30;

    public float MouthWidth { get; init; } = 1;

    /// <summary>The mouth at rest: SVG about the mouth's middle, stroked in ink.</summary>
    public string RestingMouth { get; init; } = """<path d="M-13 -2Q0 9 13 -2"/>""";

    /// <summary>SVG that lies under every expression, such as a blush or freckles.</summary>
    public string Markings { get; init; } = "";

    /// <summary>Frowns even at rest.</summary>
    public bool IsGrumpy { get; init; }

    /// <summary>Has two lower teeth that show whenever the mouth is open.</summary>
    public bool HasTusks { get; init; }

    /// <summary>Rosy cheeks, as <see cref="Markings"/>.</summary>
    public static string Blush(float x, float y) => $"""
        <g fill="#FF9E8A" opacity=".7"><ellipse cx="{x}" cy="{y}" rx="8" ry="5"/><ellipse cx="{-x}" cy="{y}" rx="8" ry="5"/></g>
        """;
}
