namespace Bonkyard.Game;

/// <summary>The rows of the text sheet that only the shoot levels show.</summary>
[RowsOf<TextSheetData>]
public static class ShootTexts
{
    public const int Cleared = 60002;
    public const int BallsLeft = 100021;
    public const int Level = 100022;
}
