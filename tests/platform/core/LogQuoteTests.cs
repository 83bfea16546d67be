/*
 * Checks how Logger.Outside turns outside text into one bounded log line. Control characters, line
 * separators and direction marks come out as visible escapes, while letters of other scripts,
 * emoji and the zero-width joiner pass unchanged.
 */
namespace Bonkyard.Tests;

public sealed class LogQuoteTests
{
    [Theory]
    [InlineData(null, "")]
    [InlineData("stored", "stored")]
    [InlineData("ok\n2026-12-29 21:00:00.000 Error   forged", @"ok\n2026-12-29 21:00:00.000 Error   forged")]
    [InlineData("a\r\nb\tc", @"a\r\nb\tc")]
    [InlineData("\u001b[2Jgone\0", @"\u001B[2Jgone\u0000")]
    [InlineData("one\u2028two\u2029three\u0085four", @"one\u2028two\u2029three\u0085four")]
    [InlineData("已保存 é", "已保存 é")]
    [InlineData("gold\u202Edlog\u202C 1", @"gold\u202Edlog\u202C 1")]
    [InlineData("\u200E\u200F\u061C\u202A\u202B\u202D\u2066\u2067\u2068\u2069", @"\u200E\u200F\u061C\u202A\u202B\u202D\u2066\u2067\u2068\u2069")]
    [InlineData("עברית 😀 a\u200Db", "עברית 😀 a\u200Db")]
    public void An_outside_text_is_quoted_on_one_line_with_its_control_and_direction_characters_escaped(string? text, string quoted) =>
        Assert.Equal(quoted, Logger.Outside(text));

    [Theory]
    [InlineData(Logger.LongestQuote, false)]
    [InlineData(Logger.LongestQuote + 1, true)]
    [InlineData(100_000, true)]
    public void A_long_text_is_cut_short_and_says_so(int length, bool isCut)
    {
        string quoted = Logger.Outside(new string('x', length));
        Assert.Equal(isCut, quoted.EndsWith('…'));
        Assert.Equal(Logger.LongestQuote + (isCut ? 1 : 0), quoted.Length);
    }

    [Fact]
    public void A_cut_never_halves_a_letter_or_an_escape()
    {
        string face = "\U0001F600";
        // Each face takes two chars, and the leading x shifts the pairs to odd offsets, so a plain
        // cut at an even length would split one.
        string quoted = Logger.Outside("x" + string.Concat(Enumerable.Repeat(face, Logger.LongestQuote)));
        Assert.EndsWith(face + "…", quoted);

        // After LongestQuote - 1 letters there is room for one more character: the first control
        // character keeps its whole six-character escape and the second is dropped.
        Assert.EndsWith(@"\u0001…", Logger.Outside(new string('x', Logger.LongestQuote - 1) + "\u0001\u0001"));
    }
}
