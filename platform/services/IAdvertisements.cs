namespace Bonkyard.Platform;

public enum AdFormat
{
    Interstitial,
    Rewarded,
}

/// <param name="Unit">Any unit of the game: it names the account.</param>
/// <param name="Verbose">Whether the service writes its debug log.</param>
/// <param name="Networks">Where it asks for advertisements, in order.</param>
public sealed record AdSetUp(string Unit, bool Verbose, IReadOnlyList<string> Networks);

/// <summary>A source of advertisements. Each unit holds one at a time: it is loaded, and then shown once.</summary>
public interface IAdvertisements
{
    /// <summary>On the world's thread, and never inside the call that caused it.</summary>
    event Action<AdNotice>? Noticed;

    bool IsInitialized { get; }

    /// <summary>Whether the service wants its own consent dialog to be shown.</summary>
    bool WantsConsentDialog { get; }

    void Initialize(AdSetUp setUp);

    /// <summary>Makes units known, before any of them is loaded.</summary>
    void Prepare(AdFormat format, IReadOnlyList<string> units);

    /// <summary>Whether the networks may use the player's personal data.</summary>
    void SetConsent(bool granted);

    void LoadConsentDialog();

    void ShowConsentDialog();

    void Load(AdFormat format, string unit);

    bool IsReady(AdFormat format, string unit);

    void Show(AdFormat format, string unit);
}
