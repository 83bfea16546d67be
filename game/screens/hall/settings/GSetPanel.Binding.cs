namespace Bonkyard.Game;

// Ties the save to a social account: log in, download the account's copy, and bind or switch.
public sealed partial class GSetPanel
{
    /// <summary>One text for binding, downloading and applying, on every desktop system, or a copy is never found again.</summary>
    public const string CloudPlatform = "Facebook_Desktop";

    // The account whose copy was downloaded last.
    private string targetPlatform = "";
    private string targetID = "";

    // The choice between the two copies, followed until it is made.
    private readonly TSubscriptions _comparison = new();

    private static GFBModule Social => T.Module<GFBModule>()!;

    private static GConfirmArchivePanel Comparison => T.Panel<GConfirmArchivePanel>()!;

    private static bool IsBound => Archive.bind_platform_name != "" && Archive.bind_platform_id != "";

    private static bool IsBoundTo(string platform, string id) => (platform, id) == (Archive.bind_platform_name, Archive.bind_platform_id);

    private static void Ask(string question, Action onYes)
    {
        T.UIModule.ClosePanel<GWaitingPanel>();
        GPopupSecondPanel.OpenOn(new GPopupParams(
            TTools.GetLanguageText(HudTexts.NoticeTitle), question,
            TTools.GetLanguageText(SettingsTexts.Yes), _ => onYes(), TTools.GetLanguageText(SettingsTexts.No)));
    }

    public void OnClickBind()
    {
        if (IsBound)
            Ask(TTools.GetLanguageText(SettingsTexts.AskToChangeAccount, AccountName.Stored ?? "Null"), SureChangeAccount);
        else
            LogIn();
    }

    // The save is about to be replaced, so its own account gets it first.
    private void SureChangeAccount()
    {
        T.UIModule.OpenPanel<GWaitingPanel>();
        Archive.UploadArchive2Cloud(OnUpLoadCallBack);
    }

    private void OnUpLoadCallBack(bool success)
    {
        if (success)
            LogIn();
        else
            Ask(TTools.GetLanguageText(SettingsTexts.UploadFailed), SureChangeAccount);
    }

    private void LogIn()
    {
        if (Services.Login.IsInitialized)
            OnFBInited(true);
        else
            Social.RequestInit(OnFBInited);
        T.UIModule.OpenPanel<GWaitingPanel>();
    }

    private void OnFBInited(bool success)
    {
        if (success)
            Social.RequestLogin(OnFBLogin, needChange: true);
        else
            OfferAnotherTry();
    }

    private void OnFBLogin(bool success)
    {
        if (success)
            Social.RequestAccountInfo(OnGetFBAccountInto);
        else
            OfferAnotherTry();
    }

    private void OnGetFBAccountInto(bool success)
    {
        if (success && Social.userID is { Length: > 0 } id)
            OnLoginPlatformSuccess(CloudPlatform, id);
        else
            OfferAnotherTry();
    }

    // The wait lasts until the download is answered: what is earned meanwhile would be lost in a change of account.
    // A save bound under one of the account's former ids is still this account's.
    private void OnLoginPlatformSuccess(string platform, string id)
    {
        if (IsBoundTo(platform, id) || Social.formerUserIDs.Any(former => IsBoundTo(platform, former)))
            T.UIModule.ClosePanel<GWaitingPanel>();
        else
            Archive.DownloadSpecifyArchive(platform, id, OnArchiveLoadCallBack);
    }

    private void OnArchiveLoadCallBack(string platform, string id, bool success, string file) =>
        SeekFormerCopy(platform, id, 0, success, file, id);

    // Without a copy under its id, the account may still have one under an id that it had before. If none has one,
    // the account goes on under its id.
    private void SeekFormerCopy(string platform, string id, int next, bool success, string file, string asked)
    {
        bool isMissing = success && !Saves.FileExists(file);
        if (isMissing && next < Social.formerUserIDs.Count)
        {
            Archive.DownloadSpecifyArchive(platform, Social.formerUserIDs[next], (_, former, answered, copy) =>
                SeekFormerCopy(platform, id, next + 1, answered, copy, former));
        }
        else
        {
            OnCopyAnswered(platform, isMissing ? id : asked, success, file);
        }
    }

    private void OnCopyAnswered(string platform, string id, bool success, string file)
    {
        T.UIModule.ClosePanel<GWaitingPanel>();
        if (!success)
        {
            OfferAnotherTry();
            return;
        }

        (targetPlatform, targetID) = (platform, id);
        if (IsBound)
        {
            if (SwitchToTarget())
                AccountName.Store(Social.user_name);
        }
        else if (Saves.FileExists(file))
        {
            var comparison = Comparison;
            _comparison.On(h => comparison.onClickLocal += h, h => comparison.onClickLocal -= h, OnClickUseLocal);
            _comparison.On(h => comparison.onClickCloud += h, h => comparison.onClickCloud -= h, OnClickUseCloud);
            GConfirmArchivePanel.OpenOn(file, mustChoose: true);
        }
        else
        {
            BindToTarget();
        }
    }

    private void OnClickUseLocal()
    {
        EndComparison();
        BindToTarget();
    }

    private void OnClickUseCloud()
    {
        EndComparison();
        SwitchToTarget();
    }

    private void EndComparison()
    {
        _comparison.DropAll();
        T.UIModule.ClosePanel(Comparison);
    }

    private void BindToTarget()
    {
        T.UIModule.OpenPanel<GWaitingPanel>();
        Archive.BindAccountInfo(targetPlatform, targetID, OnBoundUpload);
        AccountName.Store(Social.user_name);
        UpdateBindBtnInfo();
    }

    // The notice says the game is in the account, so only the server's answer may open it. A refused upload keeps
    // the binding: the next one sends the save again.
    private void OnBoundUpload(bool success)
    {
        if (!success)
        {
            Ask(TTools.GetLanguageText(SettingsTexts.UploadFailed), UploadBoundSave);
            return;
        }

        T.UIModule.ClosePanel<GWaitingPanel>();
        T.UIModule.OpenPanel<GFBConnectedPanel>();
    }

    private void UploadBoundSave()
    {
        T.UIModule.OpenPanel<GWaitingPanel>();
        Archive.UploadArchive2Cloud(OnBoundUpload);
    }

    private bool SwitchToTarget()
    {
        bool restarts = Archive.ApplyCloudArchive(targetPlatform, targetID);
        if (!restarts)
            OfferAnotherTry();
        return restarts;
    }

    private void UpdateBindBtnInfo() => ShowAccount(ChangedColors);

    private void OfferAnotherTry() => Ask(TTools.GetLanguageText(SettingsTexts.ConnectionFailed), OnClickBind);
}
