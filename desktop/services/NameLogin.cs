using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using ADRaffy.ENSNormalize;

namespace Bonkyard.Desktop;

public enum LoginFault
{
    None,
    Initializing,
    LoggingIn,
    Querying,
}

/// <summary>Stands in for the social login: an account is just a name, which a <see cref="LoginDialog"/> asks for.</summary>
public sealed partial class NameLogin : ISocialLogin
{
    private const int IdBytes = 16;

    private string? _account;

    /// <summary>What goes wrong from now on.</summary>
    public LoginFault Fault { get; set; }

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => _account != null;

    /// <summary>Hexadecimal digits whatever the name, as it becomes part of an address and of a file's name. One name is
    /// one account however it is typed: in capitals or not, its accents ready-made or combined, a final sigma or not.</summary>
    public static string IdOf(string account) =>
        Digest(ENSNormalize.NF.NFC(ENSNormalize.NF.NFC(account).ToLowerInvariant().Replace('ς', 'σ')));

    /// <summary>The ids that the name may have had when ids folded only the case, each from one way of typing it, most
    /// likely first. Saves and copies bound then carry them.</summary>
    public static IReadOnlyList<string> FormerIdsOf(string account)
    {
        string[] typings = [account, ENSNormalize.NF.NFC(account), ENSNormalize.NF.NFD(account)];
        var names = typings.Select(typing => typing.ToLowerInvariant())
            .SelectMany(name => new[] { name, FinalSigma().Replace(name.Replace('ς', 'σ'), "ς"), name.Replace('ς', 'σ') });
        return [.. names.Select(Digest).Distinct().Where(id => id != IdOf(account))];
    }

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

    // A sigma that ends a word, as lower case writes it.
    [GeneratedRegex(@"(?<=\p{L}\p{M}*)σ(?!\p{M}*\p{L})")]
    private static partial Regex FinalSigma();

    private static string Digest(string name) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name)), 0, IdBytes);

    private static SocialResult Answer(Dictionary<string, string> entries) =>
        new() { Raw = JsonSerializer.Serialize(entries), Entries = entries };

    private SocialResult Accept(string? account)
    {
        if (account is null)
            return new SocialResult { Cancelled = true, Raw = """{"cancelled":true}""" };
        if (account.Length == 0)
            return new SocialResult { Error = "no account name was given" };
        _account = account;
        var entries = new Dictionary<string, string> { ["user_id"] = IdOf(account) };
        if (FormerIdsOf(account) is { Count: > 0 } former)
            entries["former_user_ids"] = string.Join(',', former);
        return Answer(entries);
    }
}
