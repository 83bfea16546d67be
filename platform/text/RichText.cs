/*
 * Turns a string into the letters that TextBlock breaks into lines and places. Parse goes through
 * the text once: Obey takes a tag and changes the nests of open colours and sizes, and any other
 * character becomes a Letter with the values on top of them. Pen stays at zero until TextBlock
 * sets it.
 */
using System.Globalization;
using System.Text;

namespace Bonkyard.Platform;

/// <summary>A character of a text.</summary>
/// <param name="CodePoint">Which one it is.</param>
/// <param name="Glyph">Its shape.</param>
/// <param name="Scale">Its size against the text's.</param>
/// <param name="Color">The colour that a tag gave it.</param>
internal record struct Letter(int CodePoint, Glyph Glyph, float Scale, Color? Color)
{
    /// <summary>Its place on the baseline, from the bottom left of the text's room.</summary>
    public Vector2 Pen { get; set; }

    /// <summary>
    /// A line break carries the space's glyph, so its width must be left out here.
    /// </summary>
    public readonly float Advance => CodePoint == '\n' ? 0 : Glyph.Advance * Scale;

    /// <summary>
    /// A no-break space is not among these, so it gives no chance to break a line.
    /// </summary>
    public readonly bool IsBlank => CodePoint is ' ' or '\n' or '\u3000';
}

/// <summary>
/// Reads <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;size=40&gt;</c> and <c>&lt;b&gt;</c>, which may nest. Anything else in angle
/// brackets is text.
/// </summary>
internal static class RichText
{
    private const int DeepestNesting = 8;

    public static void Parse(ReadOnlySpan<char> text, bool rich, float fontSize, Language language, List<Letter> letters)
    {
        var colors = new Nest<Color?>(stackalloc Color?[DeepestNesting], null);
        var scales = new Nest<float>(stackalloc float[DeepestNesting], 1);
        letters.Clear();
        while (!text.IsEmpty)
        {
            // When Obey refuses, only the '<' is taken as text and the search resumes after it:
            // "<<b>" shows one '<' and still obeys the tag.
            if (rich && text[0] == '<' && text.IndexOf('>') is > 0 and int end && Obey(text[1..end], fontSize, ref colors, ref scales))
            {
                text = text[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out int length);
            text = text[length..];
            int codePoint = rune.Value == '\t' ? ' ' : rune.Value;
            // Line feeds are control characters too, hence the exception; a carriage return is
            // dropped, so "\r\n" gives one line break.
            if (codePoint is '\n' or ' ' || Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format))
                letters.Add(new Letter(codePoint, Fonts.Shared[codePoint == '\n' ? ' ' : codePoint, language], scales.Top, colors.Top));
        }
    }

    /// <summary>
    /// The nests come by reference, as a copy would lose the new depth.
    /// </summary>
    private static bool Obey(ReadOnlySpan<char> tag, float fontSize, ref Nest<Color?> colors, ref Nest<float> scales)
    {
        if (tag is "/color")
            colors.Pop();
        else if (tag is "/size")
            scales.Pop();
        else if (tag.StartsWith("color=") && ParseColor(tag["color=".Length..].Trim('"')) is { } color)
            colors.Push(color);
        else if (tag.StartsWith("size=") && ushort.TryParse(tag["size=".Length..], CultureInfo.InvariantCulture, out ushort size))
            scales.Push(size / fontSize);
        else
            return tag is "b" or "/b"; // The font is bold already.
        return true;
    }

    private static Color? ParseColor(ReadOnlySpan<char> text)
    {
        if (text is not ['#', .. var digits] || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint value))
            return null;
        // The digit count tells the forms apart, since leading zeros vanish in the value. With
        // eight, the last two are alpha: #FF000080 is red at 128 / 255.
        return digits.Length switch
        {
            6 => Color.Hex(value),
            8 => Color.Hex(value >> 8, (value & 0xFF) / 255f),
            _ => null,
        };
    }

    private ref struct Nest<T>(Span<T> open, T plain)
    {
        private readonly Span<T> _open = open;
        private int _depth;

        public readonly T Top => _depth == 0 ? plain : _open[Math.Min(_depth, _open.Length) - 1];

        /// <summary>
        /// Depth counts on past the last slot, which deeper values overwrite, so that closing tags
        /// still pair up: after ten pushes, three pops bring back the seventh value.
        /// </summary>
        public void Push(T value) => _open[Math.Min(++_depth, _open.Length) - 1] = value;

        /// <summary>
        /// A closing tag with nothing open leaves the depth at zero.
        /// </summary>
        public void Pop() => _depth = Math.Max(_depth - 1, 0);
    }
}
