using System.Collections.Concurrent;
using SkiaSharp;

namespace Bonkyard.Platform;

/// <summary>The shape of one character. Its lengths are fractions of the font size.</summary>
/// <param name="Font">The font that has it, or null when none does.</param>
/// <param name="Id">Its number in that font.</param>
/// <param name="Advance">How far the pen moves on after it.</param>
/// <param name="Thickening">By how much a light font's strokes are widened on each side, to stand beside the game's own.</param>
internal sealed record Glyph(SKFont? Font, ushort Id, float Advance, float Thickening);

/// <summary>
/// The game's font, and the system's for the scripts that it lacks. All worlds share it, from any thread; nothing is loaded
/// before the first character is asked for.
/// </summary>
internal sealed class Fonts
{
    /// <summary>The size at which outlines are taken, so that they come unrounded.</summary>
    public const float Em = 1024;

    private const float LightFontThickening = 0.016f;

    private static readonly Lazy<Fonts> Loaded = new(() => new Fonts());

    private readonly ConcurrentDictionary<(int, string?), Glyph> _glyphs = new();
    private readonly Dictionary<(int, string?), SKFont?> _system = [];
    private readonly SKFont _own;
    private readonly Lock _skia = new();

    private Fonts()
    {
        string path = Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-ExtraBold.ttf");
        _own = Open(SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The game's font can't be read: {path}"));
    }

    public static Fonts Shared => Loaded.Value;

    /// <param name="language">Chinese, Japanese and Korean share the codes of their characters, but not their shapes.</param>
    public Glyph this[int codePoint, Language language] =>
        _glyphs.GetOrAdd((codePoint, TagFor(codePoint, language)), static (wanted, fonts) => fonts.Find(wanted.Item1, wanted.Item2), this);

    /// <summary>The glyph's outline at <see cref="Em"/> with Y down; for a missing one, the game font's empty box.</summary>
    public SKPath? OutlineOf(Glyph glyph)
    {
        lock (_skia)
            return (glyph.Font ?? _own).GetGlyphPath(glyph.Id);
    }

    /// <summary>A common character of the same script: its font serves them all, which keeps a line in one style.</summary>
    private static int Relative(int codePoint) => codePoint switch
    {
        >= 0x3000 and <= 0x30FF => 'あ',
        >= 0x4E00 and <= 0x9FFF => '中',
        >= 0xAC00 and <= 0xD7AF => '가',
        >= 0xFF01 and <= 0xFF60 => 'あ',
        _ => codePoint,
    };

    /// <summary>The language to ask the system's fonts for: the text's own for a character of East Asia, else its script's.</summary>
    private static string? TagFor(int codePoint, Language language) => (Relative(codePoint), language) switch
    {
        ('あ' or '中' or '가', Language.Japanese) => "ja",
        ('あ' or '中' or '가', Language.Korean) => "ko",
        ('あ' or '中' or '가', Language.ChineseTraditional) => "zh-TW",
        ('あ' or '中' or '가', Language.Chinese or Language.ChineseSimplified) or ('中', _) => "zh-CN",
        ('あ', _) => "ja",
        ('가', _) => "ko",
        _ => null,
    };

    private static SKFont Open(SKTypeface typeface) =>
        new(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private Glyph Find(int codePoint, string? language)
    {
        lock (_skia)
        {
            SKFont? IfItHas(SKFont? candidate) => candidate?.ContainsGlyph(codePoint) == true ? candidate : null;

            var font = IfItHas(_own) ?? IfItHas(SystemFont(Relative(codePoint), language)) ?? IfItHas(SystemFont(codePoint, language));
            ushort id = font?.GetGlyph(codePoint) ?? 0;
            float advance = (font ?? _own).GetGlyphWidths([id])[0] / Em;
            float thickening = font?.Typeface.FontWeight < (int)SKFontStyleWeight.SemiBold ? LightFontThickening : 0;
            return new Glyph(font, id, advance + 2 * thickening, thickening);
        }
    }

    private SKFont? SystemFont(int codePoint, string? language)
    {
        if (!_system.TryGetValue((codePoint, language), out var font))
        {
            var typeface = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, language is null ? null : [language], codePoint);
            _system[(codePoint, language)] = font = typeface is null ? null : Open(typeface);
        }

        return font;
    }
}
