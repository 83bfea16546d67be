namespace Bonkyard.Platform;

public enum AdEvent
{
    Initialized,
    Loaded,
    LoadFailed,
    Shown,

    /// <summary>Its detail is JSON that describes what was shown.</summary>
    Impression,

    /// <summary>Comes in place of <see cref="Shown"/>, and no <see cref="Closed"/> follows.</summary>
    PlayFailed,

    /// <summary>Its detail is the reward's label.</summary>
    Rewarded,
    Closed,
    ConsentDialogLoaded,
    ConsentDialogFailed,
}

/// <param name="Format">None for a notice about the service itself.</param>
/// <param name="Detail">For a failure, its reason.</param>
/// <param name="Amount">Of a reward.</param>
public sealed record AdNotice(AdEvent Event, AdFormat? Format = null, string Unit = "", string Detail = "", float Amount = 0);
