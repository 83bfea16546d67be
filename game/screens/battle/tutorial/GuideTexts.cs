namespace Bonkyard.Game;

/// <summary>The rows of the text sheet that the tutorial shows.</summary>
[RowsOf<TextSheetData>]
public static class GuideTexts
{
    public const int Title = 71000;
    public const int Press = 71001;
    public const int Drag = 71002;
    public const int Release = 71003;

    public const int StartDragging = 71011;
    public const int AimHigher = 71012;
    public const int AimLower = 71013;
    public const int LetGo = 71014;
    public const int UseFury = 71015;
    public const int PullBack = 71016;
}
