namespace Bonkyard.Game;

/// <summary>The rows of the text sheet that the screens at the end of a battle show.</summary>
[RowsOf<TextSheetData>]
public static class ResultTexts
{
    public const int Lost = 10200;
    public const int Won = 10204;
    public const int WonUnhurt = 10205;
    public const int Bonus = 10208;
    public const int Claimed = 10907;
    public const int Next = 10209;
    public const int PlainNext = 10211;

    public const int OpenChest = 10202;
    public const int LeaveChest = 10203;
    public const int NewCharacter = 10701;

    public const int Banner = 10214;

    public const int ReviveTitle = 10805;
    public const int ReviveTip = 10806;
    public const int ShootReviveTip = 100023;
    public const int StartAgain = 10216;
    public const int Continue = 80008;
}
