namespace Bonkyard.Content;

/// <summary>How a text is lettered. Vary one with <c>with</c>.</summary>
/// <param name="Outlined">In ink and with a lip, as any text must be that stands on a picture.</param>
public sealed record TextStyle(float Size, Color Color, bool Outlined = false, Alignment Alignment = Alignment.Center)
{
    private const float OutlineWidth = 0.1f, LipDepth = 0.07f;

    public static readonly TextStyle Title = new(60, Color.White, Outlined: true);

    /// <summary>On a picture.</summary>
    public static readonly TextStyle Caption = new(30, Color.White, Outlined: true);

    /// <summary>On ink or plum.</summary>
    public static readonly TextStyle Light = new(28, Color.White);

    /// <summary>On cream or sand, as are <see cref="Body"/> and <see cref="Aside"/>.</summary>
    public static readonly TextStyle Heading = new(40, Palette.Ink);

    public static readonly TextStyle Body = new(30, Palette.Ink);

    public static readonly TextStyle Aside = new(26, Palette.Plum);

    /// <summary>How far a long text may shrink.</summary>
    public float SmallestSize { get; init; } = 20;

    public TextStyle Left => this with { Alignment = Alignment.Left };

    public TextStyle Right => this with { Alignment = Alignment.Right };

    /// <summary>The height of a box for one line.</summary>
    public float LineHeight => MathF.Ceiling(Size * 1.5f);

    public Text Write(string value) => new()
    {
        Value = value,
        FontSize = Size,
        MinFontSize = MathF.Min(Size, SmallestSize),
        Color = Color,
        Alignment = Alignment,
        Outline = Outlined ? OutlineWidth : 0,
        Lip = Outlined ? LipDepth : 0,
        OutlineColor = Palette.Ink,
    };
}
