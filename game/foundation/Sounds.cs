/*
 * Names the audio sheet keys that code hands to Play and Silence in Shortcuts. Each number has to
 * match a row of the sheet, so renumbering a row means changing its constant too.
 */
namespace Bonkyard.Game;

/// <summary>The rows of the audio sheet that code plays by key.</summary>
[RowsOf<AudioSheetData>]
public static class Sounds
{
    public const int Victory = 10003;
    public const int FuryDrums = 10004;
    public const int HeadShot = 20001;
    public const int ResultWon = 20003;
    public const int ResultLost = 20004;
    public const int SlowMotion = 20005;
    public const int Cheering = 20006;
    public const int Crash = 20007;
    public const int FuryMiss = 20008;
    public const int Click = 20009;
    public const int Switch = 20010;
    public const int CarouselTick = 20011;
    public const int Prize = 20012;
    public const int LotteryTick = 20013;
    public const int Chest = 20014;
    public const int NewCharacter = 20015;
    public const int LaunchDone = 20016;
    public const int FuryThrow = 20017;
    public const int FuryCharge = 20018;
    /// <summary>
    /// The keys jump from 20018 to 41001 here, so a new one can't be found by counting on from its
    /// neighbour.
    /// </summary>
    public const int Throw = 41001;
    public const int Bonk = 41003;
    public const int HeavyBonk = 41004;
    public const int FuryBurn = 41005;
    public const int GroundThud = 41006;
}
