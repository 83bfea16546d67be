namespace Bonkyard.Game;

/// <summary>The rows of the text sheet that the tips show: a heading, and its advice.</summary>
[RowsOf<TextSheetData>]
public static class TipTexts
{
    public const int HeadShot = 70100, HeadShotAdvice = 70101;
    public const int Lob = 70102, LobAdvice = 70103;
    public const int Fury = 70104, FuryAdvice = 70105;
    public const int Adjust = 70106, AdjustAdvice = 70107;
    public const int Bounce = 70108, BounceAdvice = 70109;
    public const int Daily = 70110, DailyAdvice = 70111;
}
