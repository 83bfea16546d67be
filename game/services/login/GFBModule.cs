using System.Diagnostics.CodeAnalysis;

namespace Bonkyard.Game;

/// <summary>The player's social account. A callback is answered from the update, never inside its request, with how things then stand.</summary>
public sealed class GFBModule : TModule
{
    private const string ProfilePath = "me?fields=id,name,picture";
    private const int FramesBetweenLogOutLooks = 10;

    private static readonly string[] ReadPermissions = ["public_profile", "email"];

    private readonly AnswerQueue _init = new(static () => Services.Login.IsInitialized);
    private readonly AnswerQueue _login = new(static () => Services.Login.IsLoggedIn);
    private readonly AnswerQueue _accountInfo;
    private bool _inLogOut;

    public GFBModule() => _accountInfo = new AnswerQueue(() => user_name.Length > 0);

    /// <summary>Of the last login that succeeded.</summary>
    public string? userID { get; private set; }

    /// <summary>Ids that the same account had before, where the network gives them; a copy bound then lies under one.</summary>
    public IReadOnlyList<string> formerUserIDs { get; private set; } = [];

    /// <summary>Empty from a login until the profile has been read.</summary>
    public string user_name { get; private set; } = "";

    /// <param name="callback">Gets whether the service is initialised.</param>
    public void RequestInit(Action<bool>? callback)
    {
        _init.Add(callback);
        if (_init.IsRunning)
            return;
        if (Services.Login.IsInitialized)
        {
            _init.Finish();
            return;
        }

        _init.IsRunning = true;
        Services.Login.Initialize(OnFbInited);
    }

    /// <param name="callback">Gets whether somebody is logged in.</param>
    /// <param name="needChange">Whether whoever is logged in is logged out first.</param>
    public void RequestLogin(Action<bool>? callback, bool needChange)
    {
        _login.Add(callback);
        if (_login.IsRunning)
            return;
        if (Services.Login.IsLoggedIn && needChange)
        {
            _inLogOut = true;
            Services.Login.LogOut();
        }
        else if (!_inLogOut)
        {
            _login.IsRunning = true;
            Services.Login.LogIn(ReadPermissions, OnFbLoginResult);
        }
    }

    /// <param name="callback">Gets whether the account's name is known.</param>
    public void RequestAccountInfo(Action<bool>? callback)
    {
        _accountInfo.Add(callback);
        if (!Services.Login.IsLoggedIn)
        {
            _accountInfo.AnswerSoon();
        }
        else if (!_accountInfo.IsRunning)
        {
            _accountInfo.IsRunning = true;
            Services.Login.Query(ProfilePath, OnGetAccountInfo);
        }
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        _init.Serve();
        _login.Serve();
        _accountInfo.Serve();
        if (_inLogOut && Time.FrameCount % FramesBetweenLogOutLooks == 0 && !Services.Login.IsLoggedIn)
        {
            _inLogOut = false;
            RequestLogin(null, needChange: true);
        }
    }

    /// <summary>Logs what went wrong, if anything did.</summary>
    private static bool Succeeded([NotNullWhen(true)] SocialResult? result, string errorLine, string cancelledLine)
    {
        string? complaint = result switch
        {
            { Error.Length: > 0 } => errorLine + result.Error,
            { Cancelled: true } => cancelledLine + result.Raw,
            { Raw: "" } => "Facebook 异常.",
            _ => null,
        };
        if (complaint != null)
            Log.Error(Logger.Outside(complaint));
        return result != null && complaint is null;
    }

    private void OnFbInited() => _init.Finish();

    private void OnFbLoginResult(SocialResult? result)
    {
        if (Succeeded(result, "Facebook 登陆错误 error ", "Facebook 登陆取消 rawResult "))
        {
            // Only the keys: the access token is among the values.
            T.Trace($"The login succeeded, with the entries {Logger.Outside(string.Join(", ", result.Entries.Keys))}");
            userID = result.Entries.GetValueOrDefault("user_id");
            formerUserIDs = result.Entries.GetValueOrDefault("former_user_ids", "").Split(',', StringSplitOptions.RemoveEmptyEntries);
            user_name = "";
            RequestAccountInfo(null);
        }

        _login.Finish();
    }

    private void OnGetAccountInfo(SocialResult? result)
    {
        if (Succeeded(result, "Facebook 获取账户信息 error ", "Facebook 获取账户信息取消 rawResult "))
        {
            T.Trace($"Facebook 获取账户信息成功.rawResult {Logger.Outside(result.Raw)}");
            foreach (var (key, value) in result.Entries)
                T.Trace($"获取账户信息 key {Logger.Outside(key)} value {Logger.Outside(value)}");
            user_name = result.Entries.GetValueOrDefault("name", "");
        }

        _accountInfo.Finish();
    }
}
