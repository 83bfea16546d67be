namespace Bonkyard.Content;

/// <summary>Draws the expressions of a face. Eyes and brows are drawn once, for the viewer's right, and mirrored.</summary>
public static class FaceDrawing
{
    public const float UnitsPerMetre = 200;

    /// <summary>Sharp on a head 350 pixels tall.</summary>
    private const float TexelsPerUnit = 3;

    private const string Throat = "#7A2E52";
    private const string Tongue = "#FF8C8C";

    /// <summary>The part of the head that can be drawn on; its rim stays clear.</summary>
    public static readonly Rect View = new(-60, -50, 120, 108);

    private static readonly string Ink = Palette.Ink.ToSvg();

    public static Texture Draw(Character who, Expression expression)
    {
        var style = who.Face;
        string Eye(int side) => $"""
            <g transform="scale({side} 1) translate({style.Eye.X} {style.Eye.Y}) scale({style.EyeSize})">
              {EyeOf(expression, style, side)}
            </g>
            """;

        return Rasteriser.Draw(
            $"""
            {style.Markings}
            <g fill="none" stroke="{Ink}" stroke-width="3.4" stroke-linecap="round" stroke-linejoin="round">
              {Eye(1)}{Eye(-1)}
              <g transform="translate(0 {style.MouthY}) scale({style.MouthWidth} 1)">{MouthOf(expression, style)}</g>
            </g>
            """, View, TexelsPerUnit, $"{who.Name} {expression}");
    }

    private static string EyeOf(Expression expression, FaceStyle style, int side)
    {
        string restingBrow = style.IsGrumpy ? Brow("M-13 -15L12 -25", 5.5f) : Brow("M-6 -25Q2 -29 9 -24", 3.4f);
        return expression switch
        {
            Expression.Open => Eyeball(side, pupil: 1) + restingBrow,
            Expression.Blink => Brow("M-12 2Q0 12 12 2", 4.2f) + restingBrow,
            Expression.Keen when style.IsGrumpy => Lidded(Eyeball(side, pupil: 0.95f), inner: -7, outer: -15),
            Expression.Keen => Eyeball(side, pupil: 1) + Brow("M-10 -18.5Q0 -24 10 -24", 4.6f),
            Expression.Straining => Brow("M11 -9L-9 2L11 9", 5) + Brow("M-12 -13L10 -23", 4.5f),
            Expression.Cheering => Brow("M-12 5Q0 -17 12 5", 5) + Brow("M-6 -23Q2 -28 9 -23", 3.4f),
            Expression.Scared => $"""<g transform="scale(1.12)">{Eyeball(side, pupil: 0.42f)}</g>"""
                + Brow("M-9 -30Q0 -24 12 -23", 3.8f),
            Expression.Angry => Lidded(Eyeball(side, pupil: 0.68f), inner: -2, outer: -17),
            _ => Brow("M-10 -10L10 10M10 -10L-10 10", 5.5f),
        };
    }

    // The glints are mirrored back, as both eyes catch the same light.
    private static string Eyeball(int side, float pupil) => $"""
        <ellipse rx="13.5" ry="16.5" fill="#FFF" stroke-width="2.6"/>
        <path d="M-13.3 -3A13.5 16.5 0 0 1 13.3 -3" stroke-width="3.8"/>
        <g transform="translate(-2.4 0.6) scale({pupil * side} {pupil})" stroke="none">
          <ellipse rx="9.6" ry="12.4" fill="{Ink}"/>
          <path d="M-6 5.6Q0 9 6 5.6Q4 10.4 0 10.4Q-4 10.4 -6 5.6" fill="{Palette.Lilac.ToSvg()}"/>
          <circle cx="-3" cy="-5.2" r="3.9" fill="#FFF"/>
          <circle cx="3.6" cy="2" r="1.5" fill="#FFF"/>
        </g>
        """;

    /// <summary>An eye cut off by a brow that slants from one height by the nose to another at the temple.</summary>
    private static string Lidded(string eyeball, float inner, float outer) => $"""
        <clipPath id="lid"><path d="M-16 {inner}L16 {outer}V30H-16Z"/></clipPath>
        <g clip-path="url(#lid)">{eyeball}</g>
        {Brow($"M-14.5 {inner - 1}L14 {outer - 1}", 5.2f)}
        """;

    private static string Brow(string path, float width) => $"""<path d="{path}" stroke-width="{width}"/>""";

    private static string MouthOf(Expression expression, FaceStyle style) => expression switch
    {
        Expression.Open or Expression.Blink or Expression.Keen => style.RestingMouth,
        Expression.Straining => Gape("M-13 -1Q0 -5 13 -1Q14 15 0 15Q-14 15 -13 -1Z", style),
        Expression.Cheering => Gape("M-16 -4Q0 1 16 -4Q14 16 0 16Q-14 16 -16 -4Z", style),
        Expression.Scared => Gape("M-11 11Q-10 -2 0 -2Q10 -2 11 11Q10 15 0 13Q-10 15 -11 11Z", style),
        Expression.Angry => """
            <path d="M-14 0Q0 -4 14 0Q19 6 15 12Q0 8 -15 12Q-19 6 -14 0Z" fill="#FFF" stroke-width="3"/>
            <path d="M-8 -1V10M0 -2V10M8 -1V10" stroke-width="1.8"/>
            """,
        _ => $"""
            <path d="M0 3V11Q1 18 7 17Q13 16 12 9L11 1Z" fill="{Tongue}" stroke-width="2.6"/>
            <path d="M-15 4Q-10 -2 -5 2T5 2T15 2"/>
            """,
    };

    private static string Gape(string outline, FaceStyle style) => $"""
        <clipPath id="mouth"><path d="{outline}"/></clipPath>
        <path d="{outline}" fill="{Throat}" stroke="none"/>
        <g clip-path="url(#mouth)" stroke="none">
          <ellipse cy="15" rx="9" ry="8" fill="{Tongue}"/>
          {(style.HasTusks ? """<path d="M-13 16L-8 3L-4 16ZM13 16L8 3L4 16Z" fill="#FFF"/>""" : "")}
        </g>
        <path d="{outline}" stroke-width="3"/>
        """;
}
