using System.Diagnostics.CodeAnalysis;

namespace Bonkyard.Platform;

/// <summary>Shows a string, wrapped and shrunk to fit its rectangle. It is never cut off: what does not fit sticks out.</summary>
public sealed class Text : Graphic, ILayout
{
    private TextBlock? _shown, _wanted;

    public Text() => RaycastTarget = false;

    [Saved]
    [AllowNull]
    public string Value { get; set => field = value ?? ""; } = "";

    [Saved]
    public float FontSize { get; set; } = 28;

    /// <summary>How small the text may get in order to fit. At or above <see cref="FontSize"/> it never shrinks.</summary>
    [Saved]
    public float MinFontSize { get; set; } = 16;

    [Saved]
    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>Whether lines break at the rectangle's width, as well as at line feeds.</summary>
    [Saved]
    public bool Wrap { get; set; } = true;

    /// <summary>Whether the tags <c>color</c>, <c>size</c> and <c>b</c> are obeyed. Turn it off for what a player typed.</summary>
    [Saved]
    public bool Rich { get; set; } = true;

    /// <summary>The outline's width as a fraction of the font size, up to 0.15. The game's lettering has 0.1.</summary>
    [Saved]
    public float Outline { get; set; }

    /// <summary>How far a copy of the outline drops below the letters, as a fraction of the font size: 0.07 suits.</summary>
    [Saved]
    public float Lip { get; set; }

    [Saved]
    public Color OutlineColor { get; set; } = Color.Hex(0x2E2552);

    /// <summary>Makes the node as wide as the text, up to <see cref="MaxWidth"/>.</summary>
    [Saved]
    public bool FitWidth { get; set; }

    /// <summary>Makes the node as high as the text.</summary>
    [Saved]
    public bool FitHeight { get; set; }

    [Saved]
    public float MaxWidth { get; set; } = Screen.Width;

    /// <summary>The room that the text takes at its full size, wrapped at the widest that the node can be.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            var room = new Vector2(FitWidth ? MaxWidth : RectNode.Size.X, float.PositiveInfinity);
            return (_wanted ??= new TextBlock()).Set(Request(room) with { MinSize = FontSize }).Size;
        }
    }

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => Block.FontSize;

    public int LineCount => Block.LineCount;

    /// <summary>Even at its smallest the text sticks out of its rectangle, or had to be broken within a word.</summary>
    public bool Overflows => Block.Overflows;

    /// <summary>The characters of the text that no font on this machine has; empty when all is well.</summary>
    public string MissingGlyphs => Block.MissingGlyphs;

    /// <summary>Set only when somebody asks, so that a game without a window pays nothing for most of its texts.</summary>
    internal TextBlock Block => (_shown ??= new TextBlock()).Set(Request(RectNode.Size));

    internal bool ShowsCaret { get; set; }

    void ILayout.Arrange(bool force)
    {
        if (!FitWidth && !FitHeight)
            return;
        var (size, wanted) = (RectNode.Size, PreferredSize);
        RectNode.Size = new Vector2(FitWidth ? MathF.Min(wanted.X, MaxWidth) : size.X, FitHeight ? wanted.Y : size.Y);
    }

    private TextRequest Request(Vector2 room) =>
        new(Value, FontSize, MinFontSize, room, Alignment, Wrap, Rich, Outline, World.TextLanguage);
}
