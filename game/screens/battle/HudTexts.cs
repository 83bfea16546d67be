/*
 * Keys that the screens pass to TTools.GetLanguageText for their captions. A number has to match
 * its row in the text sheet, so the two change together.
 */
namespace Bonkyard.Game;

/// <summary>The rows of the text sheet that the HUDs and the pause panel show.</summary>
[RowsOf<TextSheetData>]
public static class HudTexts
{
    public const int NoticeTitle = 10005;
    public const int CannotAfford = 10102;
    public const int ToShop = 10103;

    public const int Music = 10302;
    public const int Sound = 10303;
    public const int Paused = 10400;
    public const int MainMenu = 10401;
    public const int Continue = 10402;

    /// <summary>
    /// Labels the aiming readout, the hint card and the power control alike.
    /// </summary>
    public const int Power = 10801;
    public const int Angle = 10802;
    /// <summary>
    /// Replaces the percentage in the readout while a hint sets the power.
    /// </summary>
    public const int AutoPower = 100006;
    public const int Cancel = 90001;
    public const int TimeIsUp = 90002;

    public const int TooHigh = 90011;
    public const int TooShort = 90012;
    public const int HeadShot = 90013;
    public const int BounceHit = 90014;
    public const int UnleashFury = 90015;

    public const int Hint = 100003;
    public const int ExtraTime = 100004;
    public const int FillFury = 100005;
    public const int Free = 100008;
    public const int AddBalls = 100024;
}
