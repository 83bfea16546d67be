namespace Bonkyard.Game;

/// <summary>The rows of the text sheet that the main menu, the level map and the matching screen show.</summary>
[RowsOf<TextSheetData>]
public static class HallTexts
{
    public const int Shoot = 100025;
    public const int Play = 100026;

    public const int PlayLevel = 10107;
    public const int WithFullFury = 10807;
    public const int AllCleared = 100001;
    public const int RandomBattle = 100002;
    public const int Characters = 100015;

    public const int WaitingForServer = 100091;
}
