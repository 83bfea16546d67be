using HttpStatusCode = System.Net.HttpStatusCode;

namespace Tessaro;

/// <param name="platform">Of the account that was asked for.</param>
/// <param name="id">Of the account that was asked for.</param>
/// <param name="success">Whether the server gave a clear answer. If it has no copy, the file is not there.</param>
/// <param name="file">The name under which the copy lies beside the save.</param>
public delegate void ArchiveDownloaded(string platform, string id, bool success, string file);

public partial class TArchiveModule
{
    // A server that never answers must not leave a callback waiting. Neither request follows a redirect: the save
    // goes to no other host, and only this server can say what it holds.
    private const float CloudTimeout = 15;

    private readonly Queue<Action<bool>?> _archiveUploadCallBackList = new();
    private readonly List<(Account Account, ArchiveDownloaded? CallBack)> _waitingLoadCallBackList = [];
    private WebRequest? _uploadRequest;
    private WebRequest? _currentDownloadRequest;

    private static string cloud_url => App.Settings.SaveServer is { Length: > 0 } server ? server.TrimEnd('/') : EmbeddedSaveServer.Address;

    private static string upload_full_url => $"{cloud_url}/{SaveStore.UploadPage}";

    private Account Bound => new(bind_platform_name, bind_platform_id);

    /// <summary>Gives a save that belongs to nobody to an account, and uploads it.</summary>
    /// <param name="uploaded">Hears whether the server took that upload; not called when nothing is uploaded.</param>
    /// <returns>Whether the save now belongs to that account.</returns>
    public bool BindAccountInfo(string platform, string id, Action<bool>? uploaded = null)
    {
        var account = new Account(platform, id);
        if (!account.IsValid)
        {
            Log.Error("参数无效……");
            return false;
        }

        if (account == Bound)
            return true;
        if (Bound != new Account("", ""))
        {
            Log.Error("需要切换存放,请调用别的接口……");
            return false;
        }

        (_bind_platform_name, _bind_platform_id) = account;
        T.Trace($"存档成功认领,平台 {Logger.Outside(platform)} id {Logger.Outside(id)}");
        Saves.DeleteFile(account.DeviceFile);
        UploadArchive2Cloud(uploaded);
        return true;
    }

    /// <summary>Queues an upload for the bound account. Without one, the answer is false.</summary>
    public void UploadArchive2Cloud(Action<bool>? callback = null) => _archiveUploadCallBackList.Enqueue(callback);

    /// <summary>Queues a download of an account's copy, which leaves the save itself alone.</summary>
    public void DownloadSpecifyArchive(string platform, string id, ArchiveDownloaded? callBack)
    {
        var account = new Account(platform, id);
        if (account.IsValid)
            _waitingLoadCallBackList.Add((account, callBack));
        else
            Log.Error("参数无效");
    }

    /// <summary>Restarts the game on another account's downloaded copy, or on a new save if it has none.</summary>
    /// <returns>False when the save stays as it is.</returns>
    public bool ApplyCloudArchive(string platform, string id)
    {
        var account = new Account(platform, id);
        if (!account.IsValid || account == Bound)
            return false;
        if (TLaunchManager.instance is not { } launcher)
        {
            Log.Error("无法重启游戏，不能更换存档……");
            return false;
        }

        bool hasCopy = Saves.FileExists(account.DeviceFile);
        if (!(hasCopy ? Saves.ReplaceDefaultWith(account.DeviceFile) : Saves.DeleteFile()))
            return false;
        if (!hasCopy)
            (_bind_platform_name, _bind_platform_id) = account;
        launcher.ReStart(saveArchive: !hasCopy);
        return true;
    }

    public override void DoDestroy()
    {
        _uploadRequest?.Dispose();
        _currentDownloadRequest?.Dispose();
        base.DoDestroy();
    }

    // "There is no copy" leads to the cloud's or the local save being replaced, so only the server's word that the file
    // is not there may mean it: one that fails, refuses the request, is busy or sends us elsewhere has not said so.
    private static bool Keep(WebRequest download, string file)
    {
        if (download.Status == (int)HttpStatusCode.NotFound)
            return Saves.DeleteFile(file);
        if (download.Error is null && Saves.IsReadableSave(download.Bytes))
            return Saves.SaveRaw(download.Bytes, file);
        Log.Error(download.Error is { } error ? Logger.Outside(error) : "The server's copy is not a readable save.");
        return false;
    }

    private void UpdateUpload()
    {
        if (_uploadRequest is { IsDone: true, Error: var error } finished)
        {
            if (error is null)
                T.Trace($"存档上传成功,result {Logger.Outside(finished.Text)}");
            else
                Log.Error($"存档上传错误 error {Logger.Outside(error)}");
            finished.Dispose();
            _uploadRequest = null;
            _archiveUploadCallBackList.Dequeue()?.Invoke(error is null);
        }
        else if (_uploadRequest is null && _archiveUploadCallBackList.Count > 0 && !DoUpLoad())
        {
            _archiveUploadCallBackList.Dequeue()?.Invoke(false);
        }
    }

    private bool DoUpLoad()
    {
        if (!Bound.IsValid)
            return false;
        SaveAll(true);
        if (Saves.LoadRaw() is not { Length: > 0 } save)
        {
            if (T.logEnable)
                Log.Warning("当前存档文件内容为空");
            return false;
        }

        var fields = new Dictionary<string, string> { [SaveStore.GameField] = App.ProductName, [SaveStore.PlatformField] = Bound.Platform };
        _uploadRequest = Web.Post(upload_full_url, new WebForm(fields, new FormFile(SaveStore.FileField, Bound.CloudFile, save)), CloudTimeout, followRedirects: false);
        T.Trace($"开始上传存档,{Bound.CloudFile}");
        return true;
    }

    private void UpdateDownload()
    {
        if (_waitingLoadCallBackList is not [var (account, _), ..])
            return;
        if (_currentDownloadRequest is null)
            StartDownload(account);
        else if (_currentDownloadRequest.IsDone)
            FinishDownload(_currentDownloadRequest, account);
    }

    private void StartDownload(Account account)
    {
        SaveAll(true);
        string address = $"{Web.Escape(cloud_url)}/{Uri.EscapeDataString(App.ProductName)}/{Uri.EscapeDataString(account.Platform)}/{account.CloudFile}";
        _currentDownloadRequest = Web.Get(address, CloudTimeout, SaveStore.MaxBytes, followRedirects: false);
        T.Trace($"开始下载存档URL:{Logger.Outside(address)}");
    }

    private void FinishDownload(WebRequest download, Account account)
    {
        bool success = Keep(download, account.DeviceFile);
        download.Dispose();
        _currentDownloadRequest = null;
        var answered = _waitingLoadCallBackList.FindAll(waiting => waiting.Account == account);
        _waitingLoadCallBackList.RemoveAll(answered.Contains);
        foreach (var (_, callBack) in answered)
            callBack?.Invoke(account.Platform, account.Id, success, account.DeviceFile);
    }

    private readonly record struct Account(string Platform, string Id)
    {
        public bool IsValid => !string.IsNullOrEmpty(Platform) && !string.IsNullOrEmpty(Id);

        public string CloudFile => $"{Digest}.es3";

        public string DeviceFile => Digest + SaveFiles.TemporarySuffix;

        private string Digest => TTools.CalculateMD5Hash(Platform + Id);
    }
}
