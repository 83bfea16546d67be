/*
 * Lays out texts in boxes of a chosen size and checks line breaks, shrinking, tags, font choice
 * and measuring on several threads. Boxed hangs a Text of font size 40 in a RectNode of the wanted
 * size, and the tests read the finished layout from its properties without running any frames.
 * Spell turns laid-out letters back into a string, so that a result can be compared with plain
 * text.
 */
using SkiaSharp;

namespace Bonkyard.Tests;

public sealed class TextTests
{
    [Theory]
    [InlineData("Drag back and let go", 240, "Drag back|and let go")]
    [InlineData("one\n\ntwo", 500, "one|two")]
    [InlineData("head-shot", 150, "head-|shot")]
    [InlineData("Ежедневные задания", 300, "Ежедневные|задания")]
    [InlineData("拖动鼠标来瞄准", 175, "拖动鼠标|来瞄准")]
    [InlineData("拖动鼠标，松开", 175, "拖动鼠|标，松开")]
    [InlineData("일일 도전과제", 175, "일일|도전과제")]
    public void Lines_break_where_their_script_allows(string value, float width, string expected)
    {
        var text = Boxed(value, width, 500);
        // Letters with the same pen height form one line, and the groups keep the order in which
        // their first letters come. Trimming drops the space at a break, and empty lines are
        // filtered out below, so a blank line between "one" and "two" still gives "one|two".
        var lines = text.Block.Letters.ToArray().GroupBy(letter => letter.Pen.Y).Select(line => Spell(line).Trim());
        Assert.Equal(expected, string.Join('|', lines.Where(line => line != "")));
        // A fitted size of 40 shows that the text got these lines by wrapping, not by shrinking.
        Assert.Equal((40, ""), (text.FittedFontSize, text.MissingGlyphs));
    }

    [Theory]
    [InlineData("PLAY", 200, 40, 1, false)]
    [InlineData("Einstellungen", 200, 200, 1, false)]
    [InlineData("Watch a video to claim", 200, 60, 2, false)]
    [InlineData("Einstellungen", 80, 200, 2, true)]
    [InlineData("Watch a video to claim", 120, 20, 2, true)]
    public void Text_shrinks_no_more_than_it_must_and_admits_when_that_is_not_enough(
        string value, float width, float height, int lines, bool overflows)
    {
        var text = Boxed(value, width, height);
        Assert.Equal((lines, overflows), (text.LineCount, text.Overflows));
        // Advance is a share of the font size while Pen.X is in units of the box, hence the
        // product. Blank letters are exempt from the edges.
        Assert.All(text.Block.Letters.ToArray(), letter =>
            Assert.True(letter.IsBlank || (letter.Pen.X >= 0 && letter.Pen.X + letter.Advance * text.FittedFontSize <= width)));

        float fitted = text.FittedFontSize;
        // Equal sizes leave no room to shrink, so Overflows now tells whether one unit more would
        // have fitted. A text that overflowed must have gone down to 16; one that fitted must have
        // kept 40 or fail at this next size.
        text.FontSize = text.MinFontSize = fitted + 1;
        Assert.True(overflows ? fitted == 16 : fitted == 40 || text.Overflows);
    }

    /// <summary>
    /// Closing an inner colour returns to the outer one, so "c" in the second case is red again.
    /// Unknown or malformed tags stay visible as typed, but a closing size tag without an opening
    /// one vanishes.
    /// </summary>
    [Theory]
    [InlineData("a<color=#FF0000>b<size=80>c</size></color><b>d</b>", true, "abcd", "bc")]
    [InlineData("<color=#FF0000>a<color=#00FF0080>b</color>c", true, "abc", "ac")]
    [InlineData("1 < 2 <x> <color=#12></size><", true, "1 < 2 <x> <color=#12><", "")]
    [InlineData("<color=#FF0000>a", false, "<color=#FF0000>a", "")]
    public void Tags_are_obeyed_and_all_else_is_shown(string value, bool rich, string shown, string red)
    {
        var text = Boxed(value, 2000, 200);
        text.Rich = rich;
        var letters = text.Block.Letters.ToArray();
        Assert.Equal(shown, Spell(letters));
        Assert.Equal(red, Spell(letters.Where(letter => letter.Color == Color.Red)));
    }

    [Fact]
    public void A_character_that_no_font_has_is_named_once() =>
        Assert.Equal("\U0010FFFD", Boxed("a\U0010FFFDb\U0010FFFD\r\n", 500, 200).MissingGlyphs);

    [Theory]
    [InlineData("日本語のかな、画面。", Language.Japanese, "ja")]
    [InlineData("日本语的画面。", Language.Chinese, "zh-CN")]
    [InlineData("日本語的畫面。", Language.ChineseTraditional, "zh-TW")]
    public void Characters_that_languages_share_are_drawn_in_the_font_of_the_text_s_language(
        string value, Language language, string tag)
    {
        // The system's own match for the first character and language tag sets the expected family
        // for the whole text, kana and punctuation included.
        var expected = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [tag], value[0]);
        var letters = new TextBlock().Set(new TextRequest(value, 40, 40, new Vector2(2000, 200), Alignment.Center, true, false, 0, language))
            .Letters.ToArray();
        Assert.All(letters, letter => Assert.Equal(expected?.FamilyName, letter.Glyph.Font?.Typeface.FamilyName));
    }

    [Fact]
    public void Texts_measure_the_same_on_many_threads_at_once()
    {
        string value = string.Concat(Enumerable.Range(0x5000, 300).Select(char.ConvertFromUtf32));
        var sizes = new Vector2[8];
        // Each pass writes only its own slot, so the array needs no lock. The sizes are compared
        // with a fresh measurement made after the parallel work has ended.
        Parallel.For(0, sizes.Length, i => sizes[i] = Boxed(value, 600, 100).PreferredSize);
        Assert.All(sizes, size => Assert.Equal(Boxed(value, 600, 100).PreferredSize, size));
    }

    private static Text Boxed(string value, float width, float height) =>
        new RectNode { Size = new Vector2(width, height) }.Add(new Text { Value = value, FontSize = 40 });

    private static string Spell(IEnumerable<Letter> letters) => string.Concat(letters.Select(l => char.ConvertFromUtf32(l.CodePoint)));
}
