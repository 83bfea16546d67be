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

    private readonly ConcurrentDictionary<int, Glyph> _glyphs = new();
    private readonly List<SKFont> _fonts = [];
    private readonly Lock _skia = new();

    private Fonts()
    {
        string path = Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-ExtraBold.ttf");
        Add(SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The game's font can't be read: {path}"));
    }

    public static Fonts Shared => Loaded.Value;

    public Glyph this[int codePoint] => _glyphs.GetOrAdd(codePoint, static (wanted, fonts) => fonts.Find(wanted), this);

    /// <summary>The glyph's outline at <see cref="Em"/> with Y down; for a missing one, the game font's empty box.</summary>
    public SKPath? OutlineOf(Glyph glyph)
    {
        lock (_skia)
            return (glyph.Font ?? _fonts[0]).GetGlyphPath(glyph.Id);
    }

    private Glyph Find(int codePoint)
    {
        lock (_skia)
        {
            var font = _fonts.Find(known => known.ContainsGlyph(codePoint));
            if (font is null && SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codePoint) is { } system)
                font = Add(system);
            ushort id = font?.GetGlyph(codePoint) ?? 0;
            if (id == 0)
                font = null;
            float advance = (font ?? _fonts[0]).GetGlyphWidths([id])[0] / Em;
            float thickening = font?.Typeface.FontWeight < (int)SKFontStyleWeight.SemiBold ? LightFontThickening : 0;
            return new Glyph(font, id, advance + 2 * thickening, thickening);
        }
    }

    private SKFont Add(SKTypeface typeface)
    {
        _fonts.Add(new SKFont(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true });
        return _fonts[^1];
    }
}
