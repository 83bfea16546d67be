using System.Runtime.InteropServices;

namespace Bonkyard.Platform;

/// <summary>Everything that decides where the letters of a text go.</summary>
/// <param name="Language">Chooses among the system's fonts for Chinese, Japanese and Korean characters, which share codes.</param>
internal readonly record struct TextRequest(
    string Text, float Size, float MinSize, Vector2 Room, Alignment Alignment, bool Wrap, bool Rich, float Outline,
    Language Language = Language.Unknown);

/// <summary>A text set in lines. It keeps its last result, and makes no garbage in finding a new one.</summary>
internal sealed class TextBlock
{
    // As fractions of the font size. Capitals and digits are centred in their line.
    public const float CapHeight = 0.714f;
    private const float LineHeight = 1.2f;

    // The air above the first line and below the last may stick out.
    private const float Air = LineHeight - 1;
    private const float Slack = 0.01f;

    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private TextRequest _request;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    public int LineCount => _lines.Count;

    public bool Overflows { get; private set; }

    /// <summary>Where the next letter would go.</summary>
    public Vector2 End { get; private set; }

    public string MissingGlyphs =>
        string.Concat(_letters.Where(letter => letter.Glyph.Font is null).Select(l => char.ConvertFromUtf32(l.CodePoint)).Distinct());

    public TextBlock Set(in TextRequest request)
    {
        if (request == _request)
            return this;
        _request = request;
        RichText.Parse(request.Text, request.Rich, request.Size, request.Language, _letters);

        float size = request.Size, smallest = Math.Max(request.MinSize, 1);
        while ((Overflows = !TrySize(size)) && size > smallest)
            size = MathF.Max(size - 1, smallest);
        Place();
        return this;
    }

    private bool TrySize(float size)
    {
        FontSize = size;
        float outlines = 2 * _request.Outline;
        bool wordsWhole = BreakLines(_request.Wrap ? (_request.Room.X + Slack) / size - outlines : float.PositiveInfinity);
        var extent = Vector2.Zero;
        foreach (var line in _lines)
            extent = new Vector2(MathF.Max(extent.X, line.Width + outlines), extent.Y + line.Scale * LineHeight);
        Size = _letters.Count == 0 ? new Vector2(0, LineHeight * size) : extent * size;
        return _letters.Count == 0
            || (wordsWhole && Size.X <= _request.Room.X + Slack && Size.Y - Air * size <= _request.Room.Y + Slack);
    }

    /// <summary>Fills each line as far as it goes, and says whether no word had to be split.</summary>
    private bool BreakLines(float room)
    {
        var letters = Letters;
        bool wordsWhole = true;
        _lines.Clear();
        int start = 0, lastChance = 0;
        float width = 0;
        for (int i = 0; i < letters.Length; i++)
        {
            if (i > start && LineBreaks.AllowedBetween(letters[i - 1], letters[i]))
                lastChance = i;
            width += letters[i].Advance;
            bool tooLong = width > room && i > start && !letters[i].IsBlank;
            if (!tooLong && letters[i].CodePoint != '\n')
                continue;

            wordsWhole &= !tooLong || lastChance > start;
            int end = !tooLong ? i + 1 : lastChance > start ? lastChance : i;
            AddLine(start, end);
            (start, width, i) = (end, 0, end - 1);
        }

        AddLine(start, letters.Length);
        return wordsWhole;
    }

    private void AddLine(int start, int end)
    {
        float pen = 0, width = 0, scale = start == end ? 1 : 0;
        foreach (var letter in Letters[start..end])
        {
            pen += letter.Advance;
            width = letter.IsBlank ? width : pen;
            scale = MathF.Max(scale, letter.Scale);
        }

        _lines.Add(new Line(start, end, width, scale));
    }

    private void Place()
    {
        var align = _request.Alignment.Fraction;
        float outline = _request.Outline * FontSize;
        float top = Size.Y + (float.IsFinite(_request.Room.Y) ? (_request.Room.Y - Size.Y) * align.Y : 0);
        foreach (var line in _lines)
        {
            float em = line.Scale * FontSize;
            float spare = _request.Room.X - 2 * outline - line.Width * FontSize;
            var pen = new Vector2(outline + spare * align.X, top - (LineHeight + CapHeight) / 2 * em);
            foreach (ref var letter in CollectionsMarshal.AsSpan(_letters)[line.Start..line.End])
            {
                letter.Pen = pen;
                pen.X += letter.Advance * FontSize;
            }

            End = pen;
            top -= LineHeight * em;
        }
    }

    /// <summary>A run of letters; its width, without blanks at its end, is in font sizes.</summary>
    private readonly record struct Line(int Start, int End, float Width, float Scale);
}
