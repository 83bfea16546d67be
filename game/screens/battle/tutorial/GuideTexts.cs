namespace Bonkyard.Game;

/// <summary>The rows of the text sheet that the tutorial shows.</summary>
[RowsOf<TextSheetData>]
public static class GuideTexts
{
    public const int Title = 71000;
    public const int Press = 71001;
    public const int Drag = 71002;
    public const int Release = 71003;
}
