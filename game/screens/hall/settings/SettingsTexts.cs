/*
 * Gives names to text sheet keys, which callers pass to TTools.GetLanguageText. The keys have
 * gaps, so a new constant takes the key of its row and not simply the next number.
 */
namespace Bonkyard.Game;

/// <summary>The rows of the text sheet that the settings, the cloud save and the rating prompt show.</summary>
[RowsOf<TextSheetData>]
public static class SettingsTexts
{
    public const int Title = 10301;
    public const int ChangeAccount = 10310;
    public const int SignIn = 10311;
    /// <summary>
    /// Takes the account's name as its argument.
    /// </summary>
    public const int SavedToAccount = 10312;
    /// <summary>
    /// Takes the stored account name, or the word "Null" when none is stored.
    /// </summary>
    public const int AskToChangeAccount = 10314;
    public const int Yes = 10315;
    public const int No = 10316;
    public const int WhichSave = 10317;
    public const int LocalSave = 10318;
    public const int CloudSave = 10319;
    public const int KeepLocal = 10320;
    public const int TakeCloud = 10321;
    /// <summary>
    /// Asked with Yes and No; Yes starts again at OnClickBind.
    /// </summary>
    public const int ConnectionFailed = 10325;
    public const int NotSignedIn = 10326;
    /// <summary>
    /// Asked with Yes and No; Yes sends the save again.
    /// </summary>
    public const int UploadFailed = 10327;
    public const int SaveWasLost = 10330;
    public const int NoRoomToSave = 10331;
    public const int Connected = 11101;
    public const int Continue = 11102;

    public const int HavingFun = 10500;
    public const int AskForRating = 10501;
    public const int Rate = 10502;
    public const int SendIdea = 10503;
    public const int NoThanks = 10504;
    public const int MailSubject = 10505;
    public const int MailBody = 10506;
    public const int Thanks = 10600;
    public const int ThanksNote = 10601;
    public const int Ok = 10602;
}
