/*
 * Turns a FaceStyle and an Expression into SVG text and has it rasterised. Draw lays the markings
 * down first, then the eyes with their brows, an optional third eye and the mouth; EyeOf, BrowOf
 * and MouthOf pick the pieces for the expression. The origin is the middle of the head and Y runs
 * down, at 200 units to the metre, a scale that CharacterSkin.Face shares to map the result.
 * Inside the main group, strokes without a colour of their own inherit the ink, or the glow if
 * there is one.
 */
namespace Bonkyard.Content;

/// <summary>Draws the expressions of a face. Eyes and brows are drawn once, for the viewer's right, and mirrored.</summary>
public static class FaceDrawing
{
    public const float UnitsPerMetre = 200;

    /// <summary>Sharp on a head 350 pixels tall.</summary>
    private const float TexelsPerUnit = 3;

    private const string Throat = "#7A2E52";
    private const string Tongue = "#FF8C8C";

    /// <summary>
    /// Used in place of the style's EyeSize, not on top of it.
    /// </summary>
    private const float ThirdEyeSize = 0.68f;

    private static readonly string Ink = Palette.Ink.ToSvg();

    public static Texture Draw(Character who, Expression expression)
    {
        var style = who.Face;
        // The flip is outermost, so it acts on the eye once placed: with side -1, an eye at X = 26
        // lands at -26.
        string Eye(int side, Vector2 at, float size) => $"""
            <g transform="scale({side} 1) translate({at.X} {at.Y}) scale({size})">
              {EyeOf(expression, style, side)}{(style.HasBrows ? BrowOf(expression, style) : "")}
            </g>
            """;

        // The third eye has no side to frown or squint towards.
        string thirdEye = style.ThirdEyeY is { } y
            ? $"""<g transform="translate(0 {y}) scale({ThirdEyeSize})">{EyeOf(Level(expression), style, 1)}</g>"""
            : "";
        // MouthWidth stretches X alone, strokes included: at 1.7 a corner at 16 reaches 27.2.
        return Rasteriser.Draw(
            $"""
            {style.Markings}
            <g fill="none" stroke="{style.Glow?.ToSvg() ?? Ink}" stroke-width="3.4" stroke-linecap="round" stroke-linejoin="round">
              {Eye(1, style.Eye, style.EyeSize)}{Eye(-1, style.Eye, style.EyeSize)}{thirdEye}
              <g transform="translate(0 {style.MouthY}) scale({style.MouthWidth} 1)">{MouthOf(expression, style)}</g>
            </g>
            """, style.View, TexelsPerUnit, $"{who.Name} {expression}");
    }

    /// <summary>
    /// Swaps two looks that lean to one side for level ones: the squint of Straining becomes a
    /// closed lid, and the slanted lid of Angry becomes the wide stare of Scared.
    /// </summary>
    private static Expression Level(Expression expression) => expression switch
    {
        Expression.Straining => Expression.Blink,
        Expression.Angry => Expression.Scared,
        _ => expression,
    };

    /// <summary>
    /// The guarded Keen case must stand before the plain one, which would otherwise claim grumpy
    /// faces too. KnockedOut falls to the last case, a cross.
    /// </summary>
    private static string EyeOf(Expression expression, FaceStyle style, int side)
    {
        string Shut(string path, float width) =>
            $"""<path d="{path}" stroke-width="{width}" stroke="{(style.Glow ?? style.Lashes).ToSvg()}"/>""";
        // For a glowing eye the pupil size serves as brightness, so the 0.42 of Scared shrinks a
        // pupil but dims a lamp.
        string Open(float pupil) => style.Glow is { } glow ? Lamp(glow, pupil) : Eyeball(side, pupil, style.Iris);
        return expression switch
        {
            Expression.Keen when style.IsGrumpy => Lidded(Open(pupil: 0.95f), inner: -7, outer: -15),
            Expression.Open or Expression.Keen => Open(pupil: 1),
            Expression.Blink => Shut("M-12 2Q0 12 12 2", 4.2f),
            Expression.Straining => Shut("M11 -9L-9 2L11 9", 5),
            Expression.Cheering => Shut("M-12 5Q0 -17 12 5", 5),
            Expression.Scared => $"""<g transform="scale(1.12)">{Open(pupil: 0.42f)}</g>""",
            Expression.Angry => Lidded(Open(pupil: 0.68f), inner: -2, outer: -17),
            _ => Shut("M-10 -10L10 10M10 -10L-10 10", 5.5f),
        };
    }

    /// <summary>
    /// Angry gets none here because Lidded draws its own brow, as it does for a grumpy Keen. That
    /// brow appears even when HasBrows is false, which holds back only the ones from this method.
    /// </summary>
    private static string BrowOf(Expression expression, FaceStyle style) => expression switch
    {
        Expression.Open or Expression.Blink when style.IsGrumpy => Brow("M-13 -15L12 -25", 5.5f),
        Expression.Open or Expression.Blink => Brow("M-6 -25Q2 -29 9 -24", 3.4f),
        Expression.Keen when !style.IsGrumpy => Brow("M-10 -18.5Q0 -24 10 -24", 4.6f),
        Expression.Straining => Brow("M-12 -13L10 -23", 4.5f),
        Expression.Cheering => Brow("M-6 -23Q2 -28 9 -23", 3.4f),
        Expression.Scared => Brow("M-9 -30Q0 -24 12 -23", 3.8f),
        _ => "",
    };

    // The glints are mirrored back, as both eyes catch the same light.
    private static string Eyeball(int side, float pupil, Color iris) => $"""
        <ellipse rx="13.5" ry="16.5" fill="#FFF" stroke-width="2.6"/>
        <path d="M-13.3 -3A13.5 16.5 0 0 1 13.3 -3" stroke-width="3.8"/>
        <g transform="translate(-2.4 0.6) scale({pupil * side} {pupil})" stroke="none">
          <ellipse rx="9.6" ry="12.4" fill="{Ink}"/>
          <path d="M-6 5.6Q0 9 6 5.6Q4 10.4 0 10.4Q-4 10.4 -6 5.6" fill="{iris.ToSvg()}"/>
          <circle cx="-3" cy="-5.2" r="3.9" fill="#FFF"/>
          <circle cx="3.6" cy="2" r="1.5" fill="#FFF"/>
        </g>
        """;

    /// <summary>
    /// Squaring widens the steps between looks: 1 stays full, 0.68 gives an opacity of 0.46 and
    /// 0.42 only 0.18.
    /// </summary>
    private static string Lamp(Color glow, float brightness) => $"""
        <rect x="-10" y="-14" width="20" height="28" rx="9" fill="{glow.ToSvg()}" fill-opacity="{brightness * brightness}"/>
        <ellipse cy="-3" rx="4.5" ry="6" fill="#FFF" stroke="none"/>
        """;

    /// <summary>An eye cut off by a brow that slants from one height by the nose to another at the temple.</summary>
    private static string Lidded(string eyeball, float inner, float outer) => $"""
        <clipPath id="lid"><path d="M-16 {inner}L16 {outer}V30H-16Z"/></clipPath>
        <g clip-path="url(#lid)">{eyeball}</g>
        {Brow($"M-14.5 {inner - 1}L14 {outer - 1}", 5.2f)}
        """;

    private static string Brow(string path, float width) => $"""<path d="{path}" stroke-width="{width}"/>""";

    /// <summary>
    /// Angry and KnockedOut, the last case, have fixed mouths; the style's Teeth and Bill show only
    /// in the three that go through Gape.
    /// </summary>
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

    /// <summary>
    /// The order matters: the throat fills the outline, tongue and teeth are clipped to it so that
    /// a style may draw past the edge, and the rim comes last to cover the cut.
    /// </summary>
    private static string Gape(string outline, FaceStyle style) => $"""
        <clipPath id="mouth"><path d="{outline}"/></clipPath>
        <path d="{outline}" fill="{Throat}" stroke="none"/>
        <g clip-path="url(#mouth)" stroke="none">
          <ellipse cy="15" rx="9" ry="8" fill="{Tongue}"/>
          <g fill="#FFF">{style.Teeth}</g>
        </g>
        {Rim(outline, style.Bill)}
        """;

    /// <summary>
    /// With a bill, the horn colour at width 3 lies over a stroke of width 7, which leaves 2 units
    /// of the inherited colour along either side.
    /// </summary>
    private static string Rim(string outline, Color? bill) => bill is { } horn
        ? $"""<path d="{outline}" stroke-width="7"/><path d="{outline}" stroke="{horn.ToSvg()}" stroke-width="3"/>"""
        : $"""<path d="{outline}" stroke-width="3"/>""";
}
