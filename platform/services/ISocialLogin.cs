using System.Collections.Immutable;

namespace Bonkyard.Platform;

/// <summary>The answer to a login or a query.</summary>
public sealed record SocialResult
{
    public string? Error { get; init; }

    public bool Cancelled { get; init; }

    /// <summary>The answer as it came.</summary>
    public string Raw { get; init; } = "";

    public IReadOnlyDictionary<string, string> Entries { get; init; } = ImmutableDictionary<string, string>.Empty;
}

/// <summary>The player's account with a social network. Answers come on the world's thread.</summary>
public interface ISocialLogin
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <param name="done">Is called whether or not it worked.</param>
    void Initialize(Action done);

    void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult?> done);

    /// <summary>May take some frames to show in <see cref="IsLoggedIn"/>.</summary>
    void LogOut();

    /// <summary>Reads a path of the account's profile.</summary>
    void Query(string path, Action<SocialResult?> done);
}
