using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Bonkyard.Desktop;

public enum LoginFault
{
    None,
    Initializing,
    LoggingIn,
    Querying,
}

/// <summary>Stands in for the social login: an account is just a name, which a <see cref="LoginDialog"/> asks for.</summary>
public sealed class NameLogin : ISocialLogin
{
    private const int IdBytes = 16;

    private string? _account;

    /// <summary>What goes wrong from now on.</summary>
    public LoginFault Fault { get; set; }

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => _account != null;

    /// <summary>Hexadecimal digits whatever the name, as it becomes part of an address and of a file's name. Case does not matter.</summary>
    public static string IdOf(string account) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(account.ToLowerInvariant())), 0, IdBytes);

    public void Initialize(Action done) => World.Current.Post(() =>
    {
        IsInitialized = Fault != LoginFault.Initializing;
        done();
    });

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult?> done)
    {
        if (!IsInitialized || Fault == LoginFault.LoggingIn || !new LoginDialog(typed => done(Accept(typed?.Trim()))).TryOpen())
            World.Current.Post(() => done(new SocialResult { Error = "the login is not available" }));
    }

    public void LogOut() => World.Current.Post(() => _account = null);

    public void Query(string path, Action<SocialResult?> done) => World.Current.Post(() => done(
        _account is null || Fault == LoginFault.Querying
            ? new SocialResult { Error = "the profile is not available" }
            : Answer(new() { ["id"] = IdOf(_account), ["name"] = _account })));

    private static SocialResult Answer(Dictionary<string, string> entries) =>
        new() { Raw = JsonSerializer.Serialize(entries), Entries = entries };

    private SocialResult Accept(string? account)
    {
        if (account is null)
            return new SocialResult { Cancelled = true, Raw = """{"cancelled":true}""" };
        if (account.Length == 0)
            return new SocialResult { Error = "no account name was given" };
        _account = account;
        return Answer(new() { ["user_id"] = IdOf(account) });
    }
}
